/*
 * Plays the star count after a run as one chain of routines. Show lays out the stars and starts
 * SlideIn, which hands over to UpdateMissionTab. That routine visits the mission rows in order and
 * runs MoveStars for each completed one, with RankUp in between whenever the rank's row is full.
 * At the end, or earlier on a back press, BackButtonOnClick runs SlideOut and changes menus. Each
 * place on screen has two row objects, and the showingSlide flags record which of the two is there
 * now.
 */
namespace Tumbleway.Game;

/// <summary>Flies a star from each completed mission into the rank's row, then leaves for the run's results.</summary>
/// <remarks>No screen leads here. Whoever shows it first hands it the three current missions.</remarks>
public sealed partial class MissionCompleteMenu : IMenu
{
    public required RankObject Rank, SlideInRank;
    public required MissionTabObject[] MissionTabs, SlideInMissionsTabs;
    public Mission? currentMissionA, currentMissionB, currentMissionC;

    // Rows rest at x = 0, wait at the left, and leave to either side.
    private const float xoffscreenOffset = -10, WaitingX = -5, ReplacedX = 3;
    private const float Stagger = 0.05f, Beat = 0.3f, SwapSeconds = 1;

    private static readonly Vector3 RankPos = new(0, 0.69f, 2.5f);
    private static readonly Vector3 Mission1Pos = new(0, 0.1937f, 2.5f);
    private static readonly Vector3 Mission2Pos = new(0, -0.1963f, 2.5f);
    private static readonly Vector3 Mission3Pos = new(0, -0.6263f, 2.5f);
    private static readonly Vector3[] MissionPos = [Mission1Pos, Mission2Pos, Mission3Pos];

    /// <summary>
    /// One flag per mission place, true once the replacement row has taken it. SlideRows reads it
    /// to move the row the player actually sees.
    /// </summary>
    private readonly bool[] showingSlideMission = new bool[Mission.MissionsPerSet];
    private bool showingSlideRank;
    private bool isLeaving;
    private int currentMission;

    public bool isAnimating { get; private set; }

    /// <summary>
    /// The two rank rows trade places at every rank-up, so a second rank-up in one visit brings the
    /// first object back in from the left.
    /// </summary>
    private RankObject RankOnScreen => showingSlideRank ? SlideInRank : Rank;

    private Mission?[] Missions => [currentMissionA, currentMissionB, currentMissionC];

    public override void Show()
    {
        base.Show();
        // The flags outlive a visit, so they are cleared to make the original rows count as the
        // ones on screen again.
        Array.Clear(showingSlideMission);
        (showingSlideRank, isLeaving) = (false, false);
        Rank.UpdateStars();
        foreach ((MissionTabObject tab, Mission? mission) in MissionTabs.Zip(Missions))
        {
            // All three missions must be set by now, because UpdateStars reads the mission's type
            // and would throw on null.
            tab.UpdateStars(mission!);
        }

        Run(SlideIn());
    }

    public override void OnBackButtonPressed() => BackButtonOnClick();

    public void BackButtonOnClick()
    {
        // Both the back button and the end of the star sequence come here. Without the flag a
        // press followed by the normal ending would pop the menus twice.
        if (!isLeaving)
        {
            isLeaving = true;
            Run(SlideOut());
        }
    }

    public void UpdateAllMissionTabs() => Run(UpdateMissionTab());

    private static void Place(StarRow row, Vector3 rest, float x) => Slide(row, rest, x, 0);

    private static void Slide(StarRow row, Vector3 rest, float x, float seconds = TWEEN_POSITION_TIME) =>
        QZUtility.TweenPositionEaseInOut(row.ParentObject, seconds, rest with { X = x });

    /// <summary>
    /// The old row moves off to x = 3, and 0.3 seconds later the new one starts from x = -5 towards
    /// 0, at the same height and depth.
    /// </summary>
    private static IEnumerator<Wait> Swap(StarRow leaving, StarRow coming, Vector3 rest)
    {
        Place(coming, rest, WaitingX);
        Slide(leaving, rest, ReplacedX);
        yield return Wait.Seconds(Beat);
        Slide(coming, rest, 0);
    }

    private IEnumerator<Wait> SlideIn()
    {
        Place(Rank, RankPos, xoffscreenOffset);
        Place(SlideInRank, RankPos, WaitingX);
        foreach ((int pos, Vector3 rest) in MissionPos.Index())
        {
            Place(MissionTabs[pos], rest, xoffscreenOffset);
            Place(SlideInMissionsTabs[pos], rest, WaitingX);
        }

        // Every row heads for x = 0. With three missions this wait takes 3 × 0.05 + 0.3 = 0.45
        // seconds, and only then does the star sequence begin.
        yield return Run(SlideRows(_ => 0));
        UpdateAllMissionTabs();
    }

    private IEnumerator<Wait> SlideOut()
    {
        GameAudioController.PlayMenuBack();
        // Replacements go back to their waiting place at -5 and original rows to -10. The menus
        // change only after this wait.
        yield return Run(SlideRows(isReplacement => isReplacement ? WaitingX : xoffscreenOffset));
        Menus.PopMenu(true);
        Menus.PopMenu(false);
        Menus.DisplayLevelEndMenu();
    }

    /// <summary>Sends the rows that are on screen sideways, one shortly after another.</summary>
    private IEnumerator<Wait> SlideRows(Func<bool, float> x)
    {
        isAnimating = true;
        // The callback is given whether the visible row is a replacement, so one routine serves
        // both sliding in and sliding out.
        Slide(RankOnScreen, RankPos, x(showingSlideRank));
        foreach ((int pos, bool replaced) in showingSlideMission.Index())
        {
            yield return Wait.Seconds(Stagger);
            Slide((replaced ? SlideInMissionsTabs : MissionTabs)[pos], MissionPos[pos], x(replaced));
        }

        yield return Wait.Seconds(Beat);
        isAnimating = false;
    }

    private IEnumerator<Wait> UpdateMissionTab()
    {
        isAnimating = true;
        for (currentMission = 0; currentMission < MissionTabs.Length; currentMission++)
        {
            (Mission mission, MissionTabObject tab) = (Missions[currentMission]!, MissionTabs[currentMission]);
            if (mission.Type == MissionType.NoMoreMissions)
            {
                continue;
            }

            if (tab.Complete is null)
            {
                yield break;
            }

            // Reaching the goal exactly counts as complete, so progress of 10 against a goal of 10
            // sends its stars flying.
            tab.Complete.Active = mission.Progress >= mission.Goal;
            if (tab.Complete.Active)
            {
                yield return Run(MoveStars(tab));
            }
        }

        isAnimating = false;
        BackButtonOnClick();
    }

    private IEnumerator<Wait> MoveStars(MissionTabObject tab)
    {
        // Only the stars that LayOut made active are taken; the rest of the array is hidden
        // spares.
        foreach (SceneObject star in tab.Stars.Take(tab.starsOnMission))
        {
            // Aimed by where the rows rest, since they may still be settling.
            Vector3 between = RankPos + RankOnScreen.StarHolder.LocalPosition
                - MissionPos[tab.pos] - tab.StarHolder.LocalPosition;
            // The count is used and then raised, so with two stars held this one goes to Stars[2]
            // and the count becomes 3. The slot is relative to the rank's holder while the star
            // sits under its mission's holder, and "between" bridges the two: for the first
            // mission its y is 0.69 - 0.1937 = 0.4963, as the -0.07 offsets cancel.
            Vector3 slot = RankOnScreen.Stars[Mission.StarsInRank++].LocalPosition;
            QZUtility.TweenPositionEaseInOut(star, TWEEN_POSITION_TIME, between + slot);
            if (Mission.StarsInRank >= Mission.Ranks[Mission.CurrentRank].StarsInLevel)
            {
                // Waiting here matters when stars are left over, since the next one must aim at
                // the new rank's row and start again from slot 0.
                yield return Run(RankUp());
            }

            Mission.M_IsRankDirty = true;
            yield return Wait.Seconds(Beat);
        }

        Mission.UpdateIndividualMission(tab.pos);
        showingSlideMission[tab.pos] = true;
        Run(Swap(tab, SlideInMissionsTabs[tab.pos], MissionPos[tab.pos]));
        // Swap ends as soon as the new row starts to slide, so a fixed second is waited instead of
        // the routine's end.
        yield return Wait.Seconds(SwapSeconds);
        Mission.SaveAll();
    }

    private IEnumerator<Wait> RankUp()
    {
        yield return Wait.Seconds(2 * Beat);
        // The index stops at the last rank, where the star count still restarts from zero.
        Mission.CurrentRank = Math.Min(Mission.CurrentRank + 1, Mission.Ranks.Length - 1);
        Mission.StarsInRank = 0;
        // Taken before the flag flips, because RankOnScreen names the other row afterwards.
        RankObject full = RankOnScreen;
        showingSlideRank = !showingSlideRank;
        // Needs both the new rank and the flipped flag, so that the incoming row is laid out for
        // the rank it will show.
        RankOnScreen.UpdateStars();
        yield return Run(Swap(full, RankOnScreen, RankPos));
    }
}
