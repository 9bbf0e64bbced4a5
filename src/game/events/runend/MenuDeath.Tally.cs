/*
 * Counts the run's score and coins up on the results screen, and doubles the coins after a
 * rewarded video. StartTally shows the final figures at once if this run's count was already
 * finished; otherwise it runs Tally, which ends in FinishTally. VideoWatchedDoubleScore cuts a
 * running tally short, credits the coins and runs CountDoubling. The tally field holds whichever
 * count was started last, so StopTally can end either.
 */
namespace Tumbleway.Game;

// Counting the score and the coins up, and doubling the coins for a video.
public sealed partial class MenuDeath
{
    public required Label ScoreValue, CoinsValue, TotalCoins, coinsDoubledText;

    /// <summary>The share of a total that is counted in a second.</summary>
    private const float TallyRate = 1.5f;

    private Routine? tally;

    private static int RunCoins => TempData.CoinsCollectedOnRun;

    public void DoubleUpScore()
    {
        Rewarded.Show(RewardedVideoType.DeathScreenDoubleUp);
        doubleScoreButton.Active = false;
    }

    /// <summary>
    /// At least 1, so that a small total still moves: at 0.02 seconds a frame, a total of 1000
    /// steps by 30 and one of 10 by 1, not 0.
    /// </summary>
    private static int TallyStep(float total) => (int)MathF.Max(1, total * Clock.Delta * TallyRate);

    private static void RestartTallySound()
    {
        GameAudioController.StopScoreTally();
        GameAudioController.PlayScoreTally();
    }

    private void StartTally()
    {
        StopTally();
        bool seen = TempData.HasSeenDeathScreenThisRun;
        ScoreValue.ShowNumber(seen ? TempData.ScoreThisRun : 0, NumberText.Grouped);
        ShowCoins(seen ? RunCoins : 0);
        if (!seen)
        {
            tally = Run(Tally());
        }
    }

    private void StopTally()
    {
        tally?.Stop();
        GameAudioController.StopScoreTally();
    }

    private IEnumerator<Wait> Tally()
    {
        // Gives the panels that Show set moving time to arrive; the loop below then waits out an
        // open interstitial, so the count does not run behind it.
        yield return Wait.Seconds(TWEEN_POSITION_TIME);
        while (PluginInterface.AdServiceInstance.Interstitial.IsOpen)
        {
            yield return Wait.NextFrame;
        }

        RestartTallySound();
        for (int shown = 0, score = (int)TempData.ScoreThisRun; shown < score;)
        {
            shown += TallyStep(TempData.ScoreThisRun);
            // Caps an overshoot and skips a last step of 1: at a score of 100, both 99 and 115
            // become 100.
            shown = shown > score - 2 ? score : shown;
            ScoreValue.ShowNumber(shown, NumberText.Grouped);
            yield return Wait.EndOfFrame;
        }

        RestartTallySound();
        foreach (Wait wait in CountCoins(ShowCoins))
        {
            yield return wait;
        }

        FinishTally();
    }

    // The doubled coins go into the total as the tally put the first ones there.
    private IEnumerator<Wait> CountDoubling()
    {
        RestartTallySound();
        foreach (Wait wait in CountCoins(ShowTotal))
        {
            yield return wait;
        }

        GameAudioController.StopScoreTally();
    }

    private static IEnumerable<Wait> CountCoins(Action<int> show)
    {
        for (int shown = 0; shown < RunCoins;)
        {
            // A step adds one frame's share but is followed by two waits, so the coins fill more
            // slowly than the score. With no coins the loop shows nothing.
            shown = Math.Min(RunCoins, shown + TallyStep(RunCoins));
            show(shown);
            yield return Wait.EndOfFrame;
            yield return Wait.EndOfFrame;
        }
    }

    private void FinishTally()
    {
        StopTally();
        ScoreValue.ShowNumber((int)TempData.ScoreThisRun, NumberText.Grouped);
        ShowCoins(RunCoins);
        // Set once a count is completed or cut short by a video. A count stopped by Hide leaves it
        // unset, so the next Show starts from 0 again.
        TempData.HasSeenDeathScreenThisRun = true;
    }

    private void ShowCoins(int counted)
    {
        CoinsValue.ShowNumber(counted, NumberText.Grouped, "+");
        ShowTotal(counted);
    }

    // The balance already holds the coins being counted, so those not counted yet are taken off for show.
    private void ShowTotal(int counted) =>
        TotalCoins.ShowNumber(SaveData.Coins - RunCoins + counted, NumberText.Grouped);

    private void VideoWatchedDoubleScore()
    {
        if (tally is { IsDone: false })
        {
            FinishTally();
        }

        // ShowTotal takes RunCoins off the balance, so the credit must come before the count: with
        // 500 held and 40 from the run, the total climbs from 500 to 540.
        SaveData.Coins += RunCoins;
        CoinsValue.ShowNumber(2 * RunCoins, NumberText.Grouped, "+");
        coinsDoubledText.Active = true;
        tally = Run(CountDoubling());
    }

    private void NoVideoAvailableDoubleScore()
    {
        doubleScoreButton.Active = true;
        QZMsgBox.Show("Double Coins No Video", "No videos currently available, sorry");
    }
}
