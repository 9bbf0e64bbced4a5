/*
 * Draws one mission on a row and plays the change from a completed mission to the next.
 * UpdateWithMission fills the row; AnimateComplete starts a chain in which the star's pulse ends
 * by starting a scroll, and the scroll refills the row between its two legs. The routines run on
 * csBrummaRun.Instance, as this class is no component, and stop stepping once a run starts.
 * MissionPanel reads IsAnimating to ignore skip clicks.
 */
namespace Tumbleway.Game;

/// <summary>One row of the missions panel.</summary>
public sealed class MissionTabObject
{
    public required SceneObject ParentObject, barHolder, completeTick;
    public required Image progressBar;
    public required Label costTxt, Description, Skip, Progress;
    public required SceneObject[] Stars;
    public required Button SkipMissionButton;

    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.7f;
    private const float ScrollSeconds = 1;
    private const float ShortScroll = 5, LongScroll = 50;

    private Mission? currentMission, nextMission;
    /// <summary>
    /// The row's resting place, null until a real mission is first shown.
    /// </summary>
    private Vector3? startPos;
    private int activeStars;

    public bool IsAnimating { get; private set; }

    private static bool RunHasStarted => TempData.GameState == GameState.Playing;

    public void UpdateWithMission(Mission mission, bool resetPos)
    {
        bool real = mission.Type != MissionType.NoMoreMissions;
        bool complete = real && mission.Progress >= mission.Goal;
        Description.Text = Mission.GenerateDescriptionFromMission(mission);
        barHolder.Active = real;
        completeTick.Active = complete;
        Switches.Set(real && !complete, SkipMissionButton, costTxt);
        // The closing entry has no progress or price to show, and leaves currentMission as it was.
        if (!real)
        {
            return;
        }

        // Taken once, before AnimateComplete can move the row, so that a refresh in mid-scroll
        // does not make a passing position the resting one.
        startPos ??= ParentObject.LocalPosition;
        Skip.Text = complete ? "COMPLETE" : "SKIP";
        Stars.SetActive(false);
        Stars.FirstOrDefault()?.Active = true;
        activeStars = 0;
        Progress.Text = FormattableString.Invariant($"{mission.Progress:N0} / {mission.Goal:N0}");
        currentMission = mission;
        if (resetPos)
        {
            ResetToStartPos();
        }

        progressBar.Fill = mission.Progress / mission.Goal;
        costTxt.ShowNumber(mission.Cost);
    }

    public void ResetToStartPos()
    {
        ParentObject.LocalPosition = startPos ?? ParentObject.LocalPosition;
        IsAnimating = false;
    }

    /// <summary>Pulses the star, then scrolls the row away and back with the next mission on it.</summary>
    public void AnimateComplete(Mission nextMission)
    {
        this.nextMission = nextMission;
        if (currentMission is null)
        {
            return;
        }

        if (activeStars < Stars.Length)
        {
            csBrummaRun.Instance.Run(ScaleUpDown(Stars[activeStars], new(PulseScale), PulseSeconds));
            IsAnimating = true;
        }
        else
        {
            Scroll(LongScroll);
        }
    }

    public IEnumerator<Wait> ScaleUpDown(SceneObject target, Vector3 scale, float time)
    {
        Vector3 start = target.LocalScale;
        yield return Animate(time, t => target.LocalScale = Maths.Lerp(start, scale, Maths.PingPong(2 * t, 1)));
        Scroll(ShortScroll);
    }

    public IEnumerator<Wait> ScrollOffThenOnScreen(SceneObject target, Vector3 right, Vector3 left, float time)
    {
        Vector3 start = target.LocalPosition;
        // Each leg gets half the time: with a reach of 5 the row slides to X = 5, jumps to X = -5
        // and slides back to its start.
        yield return Animate(time / 2, t => target.LocalPosition = Maths.Lerp(start, right, t));
        if (RunHasStarted)
        {
            yield break;
        }

        target.LocalPosition = left;
        if (nextMission is not null)
        {
            // Passes false because a reset here would snap the row to its resting place and clear
            // IsAnimating with the second leg still to come.
            UpdateWithMission(nextMission, false);
        }

        yield return Wait.EndOfFrame;
        yield return Animate(time / 2, t => target.LocalPosition = Maths.Lerp(left, start, t));
        IsAnimating = false;
    }

    private static Routine Animate(float seconds, Action<float> step)
    {
        return csBrummaRun.Instance.Run(UntilARunStarts(Steps.Over(seconds, step)));

        static IEnumerator<Wait> UntilARunStarts(IEnumerator<Wait> steps)
        {
            // Checked before each step, so no step is taken once a run has started; the routine
            // then ends and its caller carries on.
            while (!RunHasStarted && steps.MoveNext())
            {
                yield return steps.Current;
            }
        }
    }

    private void Scroll(float reach)
    {
        Vector3 at = ParentObject.LocalPosition;
        csBrummaRun.Instance.Run(
            ScrollOffThenOnScreen(ParentObject, at with { X = reach }, at with { X = -reach }, ScrollSeconds));
    }
}
