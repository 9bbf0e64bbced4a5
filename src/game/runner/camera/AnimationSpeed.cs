/*
 * Keeps a list of one object's clips, each with the speed to go back to, and sets their speeds
 * when AnimationSpeedController calls. The component joins the controller's static list on its
 * first frame and leaves it when destroyed. prevSpeed links the calls: pausing may store it, and
 * resuming and the tutorial's calls read it.
 */
namespace Tumbleway.Game;

/// <summary>Lets the pause menu freeze this object's clips and the tutorial slow them down.</summary>
public class AnimationSpeed : Component
{
    private readonly List<InternalAnimationStates> animationStates = [];
    private ClipPlayer? m_Animation;

    public ClipPlayer? Animation => m_Animation ??= Owner.Find<ClipPlayer>();

    public void PauseAnimations()
    {
        foreach (InternalAnimationStates clip in animationStates)
        {
            // A second pause would otherwise store the speed of 0, and resuming would leave the
            // clip still.
            if (clip.animationPaused)
            {
                continue;
            }

            // A speed that the tutorial has scaled is not the one to come back to.
            if (TempData.TutorialSpeed == 1)
            {
                clip.prevSpeed = clip.state.Speed;
            }

            clip.animationPaused = true;
            clip.state.Speed = 0;
        }
    }

    public void ResumeAnimations()
    {
        foreach (InternalAnimationStates clip in animationStates)
        {
            if (clip.animationPaused)
            {
                clip.animationPaused = false;
                clip.state.Speed = clip.prevSpeed;
            }
        }
    }

    public void SlowMoAnimations()
    {
        foreach (InternalAnimationStates clip in animationStates)
        {
            // The multiplier becomes the speed itself, whatever the clip had: 1.5 under a
            // multiplier of 0.5 turns into 0.5.
            clip.prevSpeed = TempData.UpdateTimeMultiplier;
            if (!clip.animationPaused && clip.state.Speed != 0)
            {
                clip.state.Speed = clip.prevSpeed;
            }
        }
    }

    public void UpdateTutorialSpeed()
    {
        foreach (InternalAnimationStates clip in animationStates)
        {
            // Worked out from prevSpeed because this runs frame after frame; scaling the current
            // speed would shrink it each time, to 0.5, 0.25 and so on.
            clip.state.Speed = clip.prevSpeed * TempData.TutorialSpeed;
        }
    }

    public void UpdateNormalSpeed()
    {
        foreach (InternalAnimationStates clip in animationStates)
        {
            // A clip that stood still when listed has no speed to return to, so it takes on the
            // one it has since been given.
            if (clip.prevSpeed != 0)
            {
                clip.state.Speed = clip.prevSpeed;
            }
            else
            {
                clip.prevSpeed = clip.state.Speed;
            }
        }
    }

    protected override void OnFirstFrame()
    {
        // Without a ClipPlayer the list stays empty and the calls do nothing.
        animationStates.AddRange(Animation?.States.Select(state => new InternalAnimationStates(state)) ?? []);
        AnimationSpeedController.AnimationPauseList.Add(this);
    }

    protected override void OnDestroy() => AnimationSpeedController.AnimationPauseList.Remove(this);

    /// <summary>One clip, and the speed that it returns to.</summary>
    private sealed class InternalAnimationStates(ClipState clipState)
    {
        public readonly ClipState state = clipState;
        public bool animationPaused;
        public float prevSpeed = clipState.Speed;
    }
}
