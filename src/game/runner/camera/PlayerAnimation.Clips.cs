/*
 * Names the animation clips as constants and pairs them with the states that the rest of the class
 * reads. Play and CrossFade start a clip and record its state together, so that HasClipRunOut
 * later knows which clips to wait for. PlayPlayerAnimation starts a clip without touching the
 * state. IsPlaying and SetSpeed take whole groups of clips, which the arrays here supply.
 */
namespace Tumbleway.Game;

// The clips that a pet's model carries, and the states that the animation can be in.
public partial class PlayerAnimation
{
    public const string RUN = "run";
    /// <summary>
    /// The next six names share the run clip, so IsPlaying(RUN) is also true while a landing, a
    /// swim or a helmet hit shows.
    /// </summary>
    public const string RUN_START = RUN;
    public const string RAMP_RUN = RUN;
    public const string RAMP_JUMP = RUN;
    public const string JUMP_LAND = RUN;
    public const string HELMET_HIT = RUN;
    public const string SWIM = RUN;
    public const string MOVE_LEFT = "turn left";
    public const string MOVE_RIGHT = "turn right";
    public const string JUMP1 = "jump1";
    public const string JUMP2 = "jump2";
    public const string JUMP3 = "jump3";
    public const string JUMP_DROP = "drop";
    public const string SLIDE1 = "slide1";
    public const string SLIDE2 = "slide2";
    public const string SLIDE3 = "slide3";
    public const string HIT_LARGE = "crash1";
    public const string HIT_MOVING = HIT_LARGE;
    public const string HIT_JUMP = HIT_LARGE;
    public const string HIT_DUCK = HIT_LARGE;
    public const string STUMBLE_LEFT = "stumble";
    public const string STUMBLE_RIGHT = STUMBLE_LEFT;
    public const string HEAD_TURN = "head turn";
    public const string BOOST = "basket";
    public const string RIDE_DEATH_ROCKET = "DeathRocketRide";
    public const string START_DEATH_ROCKET = "DeathRocketStart";
    public const string END_DEATH_ROCKET = "DeathRocketEnd";

    /// <summary>
    /// A head turn or a lane change counts as running here, so HasClipRunOut lets it play out
    /// before the run clip returns.
    /// </summary>
    private static readonly string[] RunningClips = [RUN, HEAD_TURN, MOVE_LEFT, MOVE_RIGHT];
    private static readonly string[] JumpClips = [JUMP1, JUMP2, JUMP3];
    private static readonly string[] SlideClips = [SLIDE1, SLIDE2, SLIDE3];
    private static readonly string[] RocketClips = [RIDE_DEATH_ROCKET, START_DEATH_ROCKET, END_DEATH_ROCKET];

    public enum AnimationState
    {
        RUNNING,
        RAMP_RUNNING,
        JUMPING,
        DOUBLE_JUMPING,
        FALLING,
        SLIDING,
        HIT_LARGE,
        HIT_MOVING,
        HIT_JUMP,
        HIT_DUCK,
        STUMBLE_LEFT,
        STUMBLE_RIGHT,
        HELMET_HIT,
        RAMP_JUMP,
        SUPER_BOOST,
        RIDE_DEATH_ROCKET,
    }

    /// <summary>
    /// The state stays as it was, so ChangeLane can turn a running or falling pet without ending
    /// that state.
    /// </summary>
    public void PlayPlayerAnimation(string anim, bool crossfade)
    {
        if (crossfade)
        {
            playerAnim.CrossFade(anim);
        }
        else
        {
            playerAnim.Play(anim);
        }
    }

    private void Play(string clip, AnimationState state)
    {
        playerAnim.Play(clip);
        m_playerAnimationState = state;
    }

    private void CrossFade(string clip, AnimationState state)
    {
        playerAnim.CrossFade(clip);
        m_playerAnimationState = state;
    }

    /// <summary>
    /// True if any one of the clips plays; an empty list gives false.
    /// </summary>
    private bool IsPlaying(params ReadOnlySpan<string> anyOf)
    {
        foreach (string clip in anyOf)
        {
            if (playerAnim.IsPlaying(clip))
            {
                return true;
            }
        }

        return false;
    }

    private void SetSpeed(float speed, params ReadOnlySpan<string> clips)
    {
        foreach (string clip in clips)
        {
            playerAnim[clip].Speed = speed;
        }
    }
}
