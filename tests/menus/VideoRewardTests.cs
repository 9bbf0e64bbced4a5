/*
 * Checks that a reward video pays once, and only when it is watched to the end. WaitForVideo comes
 * before the button is used, then WatchVideo sees the advert through or CloseAdvert breaks it off.
 * Totals records how the coin total runs on screen, so that two tallies can be compared step by
 * step.
 */
using System.Globalization;
using static Tumbleway.Tests.Loop;

namespace Tumbleway.Tests;

public class VideoRewardTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFinishedVideoRevivesEvenBehindAMessage(bool message) => Fresh.Run(() =>
    {
        using Player player = Launch(() => SaveData.FirstDeathRevive = false);
        player.WaitForVideo();
        player.StartRun();
        player.Tap(player.Crash().ButtonWatchVid);
        if (message)
        {
            // The message goes up after the button is tapped, so the reward arrives while
            // something else is on top.
            QZMsgBox.Show("", "In the way");
        }

        player.WatchVideo();
        if (message)
        {
            player.Wait(5);
            player.Tap("OK");
        }

        player.WaitUntil(() => Autopilot.IsRunning, patience: 1);
        // The revival counts as one bought, but the gems stay at 5 because the video paid for it.
        Assert.Equal(
            ("MenuPlay MenuMain2", 1, 5, true),
            (Stack, TempData.BoughtResurrectionsThisRun, SaveData.Gems, Menus.canUseBackButton));
    });

    [Fact]
    public void CoinsAreDoubledOnceAfterASceneChangeAndOnlyForAWholeVideo() => Fresh.Run(() =>
    {
        using Player player = Launch();
        // Loads the scene again first, so that a listener left over from the old one would show up
        // as coins paid twice.
        Scenes.Load("main");
        player.Step();
        player.StartRun();
        MenuDeath results = player.FinishRun(coins: 120, score: 500);
        player.WaitForVideo();
        player.Tap(results.doubleScoreButton);
        player.CloseAdvert();
        // A video broken off leaves the 120 coins as they were and says so.
        Assert.Equal((true, 120), (Player.Shows("No videos currently available"), SaveData.Coins));
        player.Tap("OK");

        player.WaitForVideo();
        player.Tap(results.doubleScoreButton);
        player.WatchVideo();
        player.Wait(3);
        // Paid twice over, the reward would give 360 instead of 240.
        Assert.Equal((240, "+240", false), (SaveData.Coins, results.CoinsValue.Text, results.doubleScoreButton.Active));
        Assert.False(QZMsgBox.IsShowingDialog());
    });

    [Fact]
    public void DoubledCoinsCountIntoTheTotalAsTheFirstOnesDid() => Fresh.Run(() =>
    {
        using Player player = Launch(() => SaveData.Coins = 1000);
        player.StartRun();
        MenuDeath results = player.FinishRun(coins: 120, score: 500);
        List<int> tally = Totals(player, results, () => TempData.HasSeenDeathScreenThisRun);
        player.WaitForVideo();
        player.Tap(results.doubleScoreButton);
        int settled = 0;
        // The coins are saved before the text has caught up. As && stops at a false left side,
        // settled counts only from the moment 1240 is saved, and the 120 extra checks let the text
        // finish.
        List<int> doubling = Totals(player, results, () => SaveData.Coins == 1240 && ++settled > 120);
        // The first tally runs from 1,000 to 1,120 and the second from 1,120 to 1,240, so the
        // steps must match with 120 added.
        Assert.Equal(tally.Select(total => total + 120), doubling);
        Assert.Equal("1,240", results.TotalCoins.Text);
    });

    // Each total that the results showed in turn, until the condition holds.
    private static List<int> Totals(Player player, MenuDeath results, Func<bool> until)
    {
        List<int> totals = [];
        player.WaitUntil(() =>
        {
            int shown = int.Parse(results.TotalCoins.Text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
            // Keeps changes only. The test for an empty list has to come first, because totals[^1]
            // throws on one.
            if (totals.Count == 0 || totals[^1] != shown)
            {
                totals.Add(shown);
            }

            // Asked after the recording, so the total of the last check is included. It runs once
            // per check, which the counting condition above depends on.
            return until();
        });
        return totals;
    }
}
