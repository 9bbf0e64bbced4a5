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
            QZMsgBox.Show("", "In the way");
        }

        player.WatchVideo();
        if (message)
        {
            player.Wait(5);
            player.Tap("OK");
        }

        player.WaitUntil(() => Autopilot.IsRunning, patience: 1);
        Assert.Equal(
            ("MenuPlay MenuMain2", 1, 5, true),
            (Stack, TempData.BoughtResurrectionsThisRun, SaveData.Gems, Menus.canUseBackButton));
    });

    [Fact]
    public void CoinsAreDoubledOnceAfterASceneChangeAndOnlyForAWholeVideo() => Fresh.Run(() =>
    {
        using Player player = Launch();
        Scenes.Load("main");
        player.Step();
        player.StartRun();
        MenuDeath results = player.FinishRun(coins: 120, score: 500);
        player.WaitForVideo();
        player.Tap(results.doubleScoreButton);
        player.CloseAdvert();
        Assert.Equal((true, 120), (Player.Shows("No videos currently available"), SaveData.Coins));
        player.Tap("OK");

        player.WaitForVideo();
        player.Tap(results.doubleScoreButton);
        player.WatchVideo();
        player.Wait(3);
        Assert.Equal((240, "+240", false), (SaveData.Coins, results.CoinsValue.Text, results.doubleScoreButton.Active));
        Assert.False(QZMsgBox.IsShowingDialog());
    });
}
