/*
 * Compares the game's state with what it last passed on, and makes at most one kind of call per
 * frame to the listed objects. Pausing goes first, then resuming, then a changed time multiplier,
 * then the tutorial's speed. A multiplier that changes during a pause is therefore passed on only
 * in a frame after the resume.
 */
namespace Tumbleway.Game;

/// <summary>Tells every <see cref="AnimationSpeed"/> when the game pauses, resumes or slows down.</summary>
public class AnimationSpeedController : Component
{
    public static readonly List<AnimationSpeed> AnimationPauseList = [];

    private bool paused;
    private float currentSpeed = 1;

    protected override void OnFrame()
    {
        if (TempData.GameState == GameState.Pause)
        {
            if (!paused)
            {
                paused = true;
                AnimationPauseList.ForEach(static animated => animated.PauseAnimations());
            }
        }
        else if (paused)
        {
            paused = false;
            AnimationPauseList.ForEach(static animated => animated.ResumeAnimations());
        }
        else if (currentSpeed != TempData.UpdateTimeMultiplier)
        {
            currentSpeed = TempData.UpdateTimeMultiplier;
            AnimationPauseList.ForEach(static animated => animated.SlowMoAnimations());
        }
        else if (!SaveData.CompletedTutorial)
        {
            // Can repeat on each frame until the tutorial is completed, so the calls must not
            // build on their own result.
            AnimationPauseList.ForEach(TempData.TutorialSpeed != 1
                ? static animated => animated.UpdateTutorialSpeed()
                : static animated => animated.UpdateNormalSpeed());
        }
    }
}
