using static Tumbleway.Tests.Loop;

namespace Tumbleway.Tests;

public class DoublerTests
{
    private static MenuCoins Doubler => Menus.menuCoins;

    private static bool IsOnHud => Doubler.inGameTimeRemaining is { ActiveInScene: true, DrawnRect.Left: < 200 };

    [Fact]
    public void ItDoublesARunUntilItRunsOutAndItsPanelSurvivesAPause() => Fresh.Run(() =>
    {
        using Player player = Launch();
        Activate(player);
        player.Tap(Doubler.playButton);
        player.Wait(1);
        Assert.True(TempData.HasDoubleCoinsUpgrade && IsOnHud);
        Assert.Equal("04:58", Doubler.inGameTimeRemaining.Text);

        player.LeaveFor(TimeSpan.FromSeconds(292));
        player.Tap(player.WaitFor<MenuPause>().ResumeButton);
        player.WaitFor<MenuPlay>();
        Assert.True(IsOnHud);
        player.WaitUntil(() => !TempData.HasDoubleCoinsUpgrade, patience: 7);
        player.Wait(0.6f);
        Assert.Equal((0, false), (SaveData.CoinDoubler, IsOnHud));
    });

    [Theory]
    [InlineData(120, 180)] // Past the hour and midnight.
    [InlineData(3_660, -1)] // The same minute of another hour.
    [InlineData(-1_800, 300)] // The clock was put back.
    public void TimeAwayCountsAcrossARestartAndNeverLengthensIt(int away, int left)
    {
        using var folder = new TempFolder();
        DateTime closed = Fresh.Run(() =>
        {
            using Player player = Launch(setup: new() { DataFolder = folder.Path, Date = new(2026, 6, 9, 23, 59, 0) });
            Activate(player);
            return Clock.Now;
        });
        Fresh.Run(() =>
        {
            using var player = new Player(new() { DataFolder = folder.Path, Date = closed.AddSeconds(away) });
            player.Step(3);
            Assert.Equal(left > 0 ? 1 : 0, SaveData.CoinDoubler);
            Assert.InRange(MathF.Max(-1, Doubler.timer), left - 2, left);
            Menus.DisplayCoinMenu();
            Assert.Equal(away > 0 ? 5 : 4, SaveData.X2CoinsActivatesRemaining);
        });
    }

    [Fact]
    public void TheLastActivationLeavesACountdownToMidnight() => Fresh.Run(() =>
    {
        using Player player = Launch(
            () => (SaveData.Date, SaveData.X2CoinsActivatesRemaining) = ("6/10/2026", 1),
            new() { Date = new(2026, 6, 10, 23, 50, 0) });
        player.Tap(Menus.menuMain2.X2CoinsButton);
        player.WaitForVideo();
        player.Tap(Doubler.rewardedAdButton);
        player.CloseAdvert();
        player.Press(Key.Escape);
        Assert.Equal((0, true), (SaveData.CoinDoubler, Player.Shows("1 Remaining")));

        player.WatchVideoFor(Doubler.rewardedAdButton);
        player.LeaveFor(new DateTime(2026, 6, 10, 23, 59, 55) - Clock.Now);
        Assert.True(Player.Shows("00:00:05") && Doubler.returnTomorrow.Active && !Doubler.rewardedAdButton.Active);
        player.Wait(6);
        Assert.True(Player.Shows("5 Remaining") && Doubler.rewardedAdButton.Active && !Doubler.returnTomorrow.Active);
    });

    [Theory]
    [InlineData(2, 4)]
    [InlineData(0, 0)]
    public void ARaisedDailyNumberAddsToWhatIsLeft(int before, int after) => Fresh.Run(() =>
    {
        using Player player = Launch();
        (SaveData.Date, SaveData.SavedMaxActivates, SaveData.X2CoinsActivatesRemaining) = ("6/10/2026", 3, before);
        player.Tap(Menus.menuMain2.X2CoinsButton);
        Assert.Equal(after, SaveData.X2CoinsActivatesRemaining);
    });

    [Fact]
    public void TheOfflineTextGivesWayToAnyOtherState() => Fresh.Run(() =>
    {
        using Player player = Launch(setup: new() { Online = false });
        player.Tap(Menus.menuMain2.X2CoinsButton);
        Assert.True(Doubler.offlineText.Active && !Doubler.rewardedAdButton.Active);
        Doubler.VideoCompleted();
        Assert.False(Doubler.offlineText.Active);
    });

    private static void Activate(Player player)
    {
        player.Tap(Menus.menuMain2.X2CoinsButton);
        player.WatchVideoFor(Doubler.rewardedAdButton);
    }
}
