/*
 * Fills three tabs and the rank labels from the static state of Mission, and turns a click on a
 * skip button into a purchase. The click runs through SkipSlot to SkipMission, which checks the
 * purchase, completes the mission, saves and refreshes the tabs. The refresh can itself replace a
 * finished set and raise the rank, so the labels have to be written after it.
 */
namespace Tumbleway.Game;

/// <summary>Shows the three current missions, and sells the skipping of them.</summary>
public sealed class MissionPanel : Component
{
    public required Label CurrentMultiplier, ProgressToNext, MissionSetText;
    public required MissionTabObject[] MissionTabs;

    /// <summary>
    /// Built anew at each read, so it follows a set that has just been replaced.
    /// </summary>
    private static int[] Slots => [Mission.CurrentMissionA, Mission.CurrentMissionB, Mission.CurrentMissionC];

    public void Show()
    {
        UpdateAllMissionTabs();
        SetMultiplierText(Mission.CurrentRank);
    }

    public void UpdateAllMissionTabs()
    {
        Mission.UpdateCurrentMissionSet();
        UpdateMissionTabA();
        UpdateMissionTabB();
        UpdateMissionTabC();
    }

    public void UpdateMissionTabA() => UpdateTab(0);

    public void UpdateMissionTabB() => UpdateTab(1);

    public void UpdateMissionTabC() => UpdateTab(2);

    public void SetMultiplierText(int currentRank)
    {
        // The multiplier is kept counting from 0, so a new player sees x1.
        CurrentMultiplier.Text = $"x{Mission.CurrentMultiplier + 1}";
        ProgressToNext.Text = $"{Mission.CompleteInSet}/{Mission.Ranks[Mission.CurrentRank].StarsInLevel}";
        MissionSetText.Text = $"Set {Mission.CurrentRank} - Complete:";
    }

    public void FinishMissionAOnClick() => SkipSlot(0);

    public void FinishMissionBOnClick() => SkipSlot(1);

    public void FinishMissionCOnClick() => SkipSlot(2);

    public void SkipMission(Mission missionToSkip, int abc)
    {
        // A mission already at its goal must not be paid for again.
        if (missionToSkip.Progress >= missionToSkip.Goal)
        {
            return;
        }

        if (NMenuManager.manager.CanSpendAmountAndPurchase(missionToSkip.Cost)
            != NMenuManager.PurchaseResult.HAS_ENOUGH_GOLD)
        {
            CoinVideoOffer.Show();
            return;
        }

        missionToSkip.Progress = missionToSkip.Goal;
        Mission.SaveAll();
        // The routine starts with a wait, so it writes the labels after the refresh below has
        // settled the set and the rank.
        Run(UpdateProgressBar(missionToSkip.Stars, Mission.StarsInRank, Mission.CurrentRank));
        UpdateAllMissionTabs();
        // Comes last so that slots and rank changed by the refresh are already set.
        SaveData.SaveAll();
    }

    public IEnumerator<Wait> UpdateProgressBar(int stars, int missionCurrentStars, int currentRank)
    {
        yield return Wait.EndOfFrame;
        SetMultiplierText(currentRank);
    }

    /// <summary>Swells an object and shrinks it back. The pulse holds still while the game is paused.</summary>
    public IEnumerator<Wait> ScaleUpDown(SceneObject target, Vector3 scale, float time)
    {
        Vector3 start = target.LocalScale;
        for (float t = 0; t < 1 && TempData.GameState != GameState.Playing;)
        {
            t = MathF.Min(1, t + (TempData.GameState == GameState.Pause ? 0 : Clock.Delta / time));
            // Full scale is reached at t = 0.5 and the starting scale again at t = 1; at t = 0.25
            // the object is halfway up.
            target.LocalScale = Maths.Lerp(start, scale, Maths.PingPong(2 * t, 1));
            yield return Wait.EndOfFrame;
        }
    }

    protected override void OnCreate()
    {
        MissionTabs[0].SkipMissionButton.Clicked += FinishMissionAOnClick;
        MissionTabs[1].SkipMissionButton.Clicked += FinishMissionBOnClick;
        MissionTabs[2].SkipMissionButton.Clicked += FinishMissionCOnClick;
    }

    private void UpdateTab(int slot) => MissionTabs[slot].UpdateWithMission(Mission.MissionList[Slots[slot]], true);

    private void SkipSlot(int slot)
    {
        // A tab in mid-scroll may show another mission than its slot holds, so its clicks are
        // dropped.
        if (Slots[slot] < Mission.MissionList.Length && !MissionTabs[slot].IsAnimating)
        {
            SkipMission(Mission.MissionList[Slots[slot]], slot);
        }
    }
}
