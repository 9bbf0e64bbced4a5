/*
 * Turns the events of a run into clips, with m_playerAnimationState as the shared record of what
 * the pet is doing. Event methods such as Jump, Slide and PlayDeathAnim start a clip and set the
 * state. CheckRightAnimationPlaying is the way back: it stores the player's state, asks
 * HasClipRunOut whether the clip for the current state is over, and if so calls PlayRun. JumpDrop
 * and Stumble read that stored player state, so they act on the value from its latest call.
 */
using static Tumbleway.Game.HBObstacleDefinition;

namespace Tumbleway.Game;

/// <summary>Picks the pet's clip for each event of a run, and falls back to running when nothing else plays.</summary>
public partial class PlayerAnimation
{
    private const float JumpClipSpeed = 0.2f;
    private const float DoubleJumpClipSpeed = 0.5f;
    private const float LookBackInterval = 15;

    /// <summary>A fall from lower than this is over too soon for the drop clip.</summary>
    private const float DropHeight = 0.3f;

    public AnimationState m_playerAnimationState = AnimationState.RUNNING;

    private readonly Component monBeh;
    private readonly SceneObject m_PlayerObject;
    private readonly SceneObject m_boostParticles;
    private readonly ClipPlayer playerAnim;
    private PlayerState currentPlayerState = PlayerState.Running;
    private bool playedStartRun;

    public PlayerAnimation(Component monBeh, SceneObject m_PlayerObject, Template boostParticles)
    {
        this.monBeh = monBeh;
        this.m_PlayerObject = m_PlayerObject;
        m_boostParticles = boostParticles.Spawn(m_PlayerObject);
        m_boostParticles.LocalPosition = BoostParticlesOffset;
        m_boostParticles.Active = false;
        playerAnim = m_PlayerObject.Find<ClipPlayer>()
            ?? throw new ArgumentException($"{m_PlayerObject.Name} has no clips.", nameof(m_PlayerObject));
        SetSpeed(JumpClipSpeed, JUMP1);
        SetSpeed(DoubleJumpClipSpeed, JUMP2);
        // Runs on csBrummaRun rather than on monBeh, so LookBack itself checks whether the pet is
        // gone.
        csBrummaRun.Instance.Run(LookBack());
    }

    public ClipPlayer Clips => playerAnim;

    private bool InSuperBoost => m_playerAnimationState == AnimationState.SUPER_BOOST;

    private bool IsCarried => InSuperBoost || m_playerAnimationState == AnimationState.RIDE_DEATH_ROCKET;

    private bool IsOnFoot => currentPlayerState is PlayerState.Running or PlayerState.SuperBoost;

    public void CheckRightAnimationPlaying(bool IsOnGround, PlayerState currentState)
    {
        currentPlayerState = currentState;
        if (IsOnFoot && HasClipRunOut(IsOnGround))
        {
            PlayRun();
        }
        else if (currentState == PlayerState.DeathRocket
            && m_playerAnimationState == AnimationState.RIDE_DEATH_ROCKET
            && !IsPlaying(RocketClips))
        {
            playerAnim.Play(RIDE_DEATH_ROCKET);
        }
    }

    /// <summary>
    /// If the run clip is already playing, nothing happens after the first call and the state is
    /// not set to RUNNING; EndBoost therefore sets it before it calls this.
    /// </summary>
    public void PlayRun()
    {
        if (!playedStartRun || !IsPlaying(RUN))
        {
            playedStartRun = true;
            CrossFade(RUN, AnimationState.RUNNING);
        }
    }

    public void ChangeLane(bool left, bool IsOnGround)
    {
        if (InSuperBoost)
        {
            return;
        }

        GameAudioController.PlayDodge();
        string clip = left ? MOVE_LEFT : MOVE_RIGHT;
        // A second dodge to the same side restarts its clip. Only a fresh dodge on the ground cuts
        // straight in; the others crossfade.
        bool again = IsPlaying(clip);
        if (again)
        {
            playerAnim.Rewind(clip);
        }

        PlayPlayerAnimation(clip, crossfade: again || !IsOnGround);
    }

    public void Jump()
    {
        if (!InSuperBoost)
        {
            Play(JUMP1, AnimationState.JUMPING);
        }
    }

    public void DoubleJump()
    {
        if (!InSuperBoost)
        {
            Mission.AddProgressToMissions(MissionType.DoubleJump, 1);
            Play(JUMP2, AnimationState.DOUBLE_JUMPING);
        }
    }

    /// <summary>Called on every movement step, with the runner's height above the ground.</summary>
    public void JumpDrop(float m_PlayerJumpVelocity, bool IsDead, float distance)
    {
        if (IsDead || IsCarried || !IsOnFoot || IsPlaying(RUN, JUMP_DROP) || IsPlaying(SlideClips))
        {
            return;
        }

        if (m_PlayerJumpVelocity < 0 && distance > DropHeight)
        {
            playerAnim.CrossFade(JUMP_DROP);
        }

        // Set even when no drop clip starts: HasClipRunOut is false for JUMPING and
        // DOUBLE_JUMPING, while FALLING lets the run return on the ground. At velocity -2 and
        // height 0.2 the jump clip goes on, but the state changes.
        m_playerAnimationState = AnimationState.FALLING;
    }

    /// <summary>
    /// After a fall without the drop clip this does nothing, and CheckRightAnimationPlaying brings
    /// the run back instead.
    /// </summary>
    public void JumpLand()
    {
        if (IsPlaying(JUMP_DROP))
        {
            Play(JUMP_LAND, AnimationState.RUNNING);
        }
    }

    public void Slide(bool onBelly)
    {
        if (InSuperBoost)
        {
            return;
        }

        playerAnim.Stop();
        // Picked even for a belly slide, which then ignores it, so onBelly does not change how
        // many picks are made.
        string anySlide = Dice.Game.Pick(SlideClips);
        CrossFade(onBelly ? SLIDE2 : anySlide, AnimationState.SLIDING);
    }

    public void CheckSlide()
    {
        if (!IsCarried && !IsPlaying(SlideClips))
        {
            PlayRun();
        }
    }

    /// <summary>One clip serves both sides.</summary>
    public void Stumble(bool left)
    {
        if (currentPlayerState != PlayerState.SuperBoost)
        {
            CrossFade(left ? STUMBLE_LEFT : STUMBLE_RIGHT, AnimationState.STUMBLE_RIGHT);
        }
    }

    /// <summary>
    /// The HIT clips are one and the same; only the state differs. HasClipRunOut is false for each
    /// state set here, which keeps CheckRightAnimationPlaying from bringing the run back over a
    /// death.
    /// </summary>
    public void PlayDeathAnim(AnimationType deathAnim)
    {
        if (deathAnim == AnimationType.HIT_MOVING)
        {
            GameAudioController.PlayCarSkid();
        }

        (string clip, AnimationState state) = deathAnim switch
        {
            AnimationType.HIT_MOVING or AnimationType.HIT_BANANA => (HIT_MOVING, AnimationState.HIT_MOVING),
            AnimationType.HIT_DUCK => (HIT_DUCK, AnimationState.HIT_DUCK),
            AnimationType.HIT_JUMP => (HIT_JUMP, AnimationState.HIT_JUMP),
            AnimationType.SWIM => (SWIM, AnimationState.HIT_MOVING),
            _ => (HIT_LARGE, AnimationState.HIT_LARGE),
        };
        Play(clip, state);
    }

    public void UpdateAnimationSpeeds(float PlayerUpdateTimeMultiplier)
    {
        SetSpeed(1, RUN);
        if (PlayerUpdateTimeMultiplier != 1)
        {
            // Capped at normal speed: 0.6 gives 0.6 and 1.5 gives 1. The result replaces the jump
            // speeds set in the constructor.
            float speed = MathF.Min(PlayerUpdateTimeMultiplier, 1);
            SetSpeed(speed * GameConstants.AnimationSpeedJump, JumpClips);
            SetSpeed(speed * GameConstants.AnimationSpeedSlide, SlideClips);
        }
    }

    public void RampJump() => Play(RAMP_JUMP, AnimationState.RAMP_JUMP);

    public void HelmetHit() => Play(HELMET_HIT, AnimationState.HELMET_HIT);

    /// <summary>
    /// The clip is left alone; if no running clip plays, the next check on foot sees RUNNING as run
    /// out and starts the run.
    /// </summary>
    public void StopHelicopter() => m_playerAnimationState = AnimationState.RUNNING;

    /// <summary>The rocket ride keeps the clip that was playing.</summary>
    public void StartDeathRocket()
    {
    }

    public void StopDeathRocket()
    {
    }

    /// <summary>
    /// For FALLING, a JUMP1 or SLIDE1 that still plays holds the run back, but JUMP2 and the drop
    /// clip do not. RUNNING needs no ground, so a turn that ends in the air also returns to the
    /// run.
    /// </summary>
    private bool HasClipRunOut(bool onGround) => m_playerAnimationState switch
    {
        AnimationState.RUNNING => !IsPlaying(RunningClips),
        AnimationState.FALLING => onGround && !IsPlaying(RunningClips) && !IsPlaying(JUMP1, SLIDE1),
        AnimationState.SLIDING => onGround && !IsPlaying(SlideClips),
        AnimationState.STUMBLE_LEFT or AnimationState.STUMBLE_RIGHT => onGround && !IsPlaying(STUMBLE_LEFT),
        AnimationState.HELMET_HIT => onGround && !IsPlaying(HELMET_HIT),
        AnimationState.SUPER_BOOST => true,
        _ => false,
    };

    private IEnumerator<Wait> LookBack()
    {
        while (!m_PlayerObject.IsGone)
        {
            // If another clip plays at this moment, the look is skipped until the next interval.
            if (IsPlaying(RUN))
            {
                playerAnim.CrossFade(HEAD_TURN);
            }

            yield return Wait.Seconds(LookBackInterval);
        }
    }
}
