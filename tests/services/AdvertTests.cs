/*
 * Checks rewarded videos, interstitials and banners: what they pay, how they hold the game still,
 * and how they keep clear of widgets. Most tests go through a launched Player and the real menus.
 * The failure test instead starts the App on a ScriptedNetwork, whose adverts do nothing by
 * themselves, and steps frames by hand so that it decides when an advert fails, closes or pays.
 */
using static Tumbleway.Game.PluginInterface;
using static Tumbleway.Tests.Loop;

namespace Tumbleway.Tests;

public class AdvertTests
{
    private static AdService Ads => AdServiceInstance;

    /// <summary>
    /// Gems start at 5 and PopupRuns at 12. A watched video pays 1000 coins or one gem and takes
    /// PopupRuns down to 10, while closing early or being offline leaves them as they were.
    /// </summary>
    [Theory]
    [InlineData("Coins", "watch", 1000, 5, "You earned 1000 coins")]
    [InlineData("Gem", "watch", 0, 6, "You earned  1 gem")]
    [InlineData("Coins", "close", 0, 5, "No Video Available")]
    [InlineData("Gem", "offline", 0, 5, "No Internet Connection")]
    public void OnlyAWholeVideoPays(string prize, string way, int coins, int gems, string message) => Fresh.Run(() =>
    {
        using Player player = Launch(() => SaveData.PopupRuns = 12, new() { Online = way != "offline" });

        // The helper of an earlier scene must not pay as well.
        Scenes.Load("main");
        player.Step();
        player.WaitFor<MenuMain2>();
        Menus.DisplayFreeCoinsGemsMenu();
        player.Tap($"Watch for {prize}");
        // Offline there is no advert to act on, so nothing is invoked and only the message is
        // expected.
        Action? act = way == "watch" ? player.WatchVideo : way == "close" ? player.CloseAdvert : null;
        act?.Invoke();

        player.Wait(1);
        Assert.True(Player.Shows(message));
        player.Tap("OK");
        player.Wait(1);
        Assert.Equal((coins, gems, way == "watch" ? 10 : 12), (SaveData.Coins, SaveData.Gems, SaveData.PopupRuns));
        Assert.False(QZMsgBox.IsShowingDialog() || Menus.advertLoadingPanel.Active || AudioManager.Music.Muted);
        Assert.Equal(way != "offline", Ads.Banner.isBannerShowing);
    });

    [Fact]
    public void TheGameGetsNoFramesOrKeysBehindAVideoAndTimeAwayDoesNotFinishIt() => Fresh.Run(() =>
    {
        using Player player = Launch(() => SaveData.SetBoolSecure(AudioManager.MUSIC_MUTED, true));
        Menus.DisplayFreeCoinsGemsMenu();
        player.Tap("Watch for Coins");
        player.WaitUntil(() => App.Host.Adverts.FillsScreen);
        long frame = Clock.Frame;
        // Aims at the Home button behind the video. If the tap got through, MenuFreeCoinGem would
        // be missing from the stack checked below.
        player.Tap(Canvas.ToScreen(Menus.menuFreeCoinGem.Home.DrawnRect.Centre));
        player.LeaveFor(TimeSpan.FromSeconds(1.5));
        player.Wait(2);
        // Neither the time away nor the two seconds waited may give the game a frame.
        Assert.Equal(frame, Clock.Frame);

        player.Press(Key.Escape);
        player.Tap("OK");
        Assert.Equal(("MenuFreeCoinGem MenuMain2", 0), (Stack, SaveData.Coins));
        // Sound effects come back after the video, but the music stays muted because the player
        // had muted it beforehand.
        Assert.True(GameAudioController.Instance.coinsCollected.Enabled && AudioManager.Music.Muted);

        // Less than five seconds have passed on the calendar since the last press.
        player.Calendar.AdjustTime(player.Calendar.GetUtcNow().AddSeconds(-3));
        player.Tap("Watch for Coins");
        Assert.False(Menus.advertLoadingPanel.Active);
    });

    [Fact]
    public void AVideoThatCannotShowIsClosedAndReplaced() => Fresh.Run(() =>
    {
        var network = new ScriptedNetwork();
        using var folder = new TempFolder();
        App.Start(new Host { DataFolder = folder.Path, Adverts = network });
        List<string> results = [];
        Ads.Rewarded.RewardedAdFailed += type => results.Add($"no {type}");
        Ads.Rewarded.RewardedAdComplete += type => results.Add($"{type}");
        Ads.Rewarded.Reload();

        Play(RewardedVideoType.Gems).ShowFailed!();
        Assert.False(Ads.Rewarded.isOpen);
        // Five seconds at 60 frames a second, plus two frames, is enough for the failed video to
        // be replaced by a second one.
        Frames(60 * 5 + 2);
        Assert.Equal(2, network.Made.Count);

        // The reward may lag ten frames behind the close, and no more.
        foreach (int lag in (int[])[9, 10])
        {
            // With a lag of 9 the reward still counts. With 10 the video has already been reported
            // as failed, and the late reward adds no further result.
            Advert video = Play(RewardedVideoType.PrizeWheel);
            video.Closed!();
            Frames(lag);
            video.Earned!();
            Frames(70);
        }

        Assert.Equal(["no Gems", "PrizeWheel", "no PrizeWheel"], results);

        // Shows the newest advert made and returns it, so a replacement must be loaded before the
        // next call. The 70 frames in the loop above allow for that.
        Advert Play(RewardedVideoType type)
        {
            Ads.Rewarded.Show(type);
            Frames(3);
            Assert.True(Ads.Rewarded.isOpen);
            return network.Made[^1];
        }

        static void Frames(int count) => Enumerable.Range(0, count).ToList().ForEach(_ => App.Frame(1 / 60f));
    });

    [Fact]
    public void TheBannerWaitsForTheInterstitialAndPushesWidgetsClear() => Fresh.Run(() =>
    {
        using Player player = Launch();
        // Left on, this would have the player skip the interstitial that the banner has to wait
        // behind.
        player.SkipsInterstitials = false;
        var adjuster = new AdAdjuster { gameObjectType = AdAdjuster.ObjectType.BannerBottom, addedHeight = 10 };
        Widget lifted = Scenes.Add(new Canvas()).Add(new Widget { Height = 10, Components = [adjuster] });
        Ads.Banner.Hide();
        Ads.Interstitial.Show();
        Ads.Banner.isBannerTop = false;
        Ads.Banner.Show();
        player.Wait(1);
        Assert.False(Ads.Banner.isBannerShowing);

        player.CloseAdvert();
        Assert.True(Ads.Banner.isBannerShowing && Menus.banneraAdLabelBottom.Active && Ads.Interstitial.IsReady());
        // The banner's height of 50, its bottom margin of 1.25 and the widget's own 10 make 61.25.
        Assert.Equal(50 + 1.25f + 10, lifted.At.Y, 0.01f);
        Assert.Null(Canvas.WidgetAt(new(0, -280)));

        // Three calls in a row with no frame between them: the last one wins, leaving no banner
        // area and no height.
        Ads.Banner.Hide();
        Ads.Banner.Show();
        Ads.Banner.Hide();
        player.Step(2);
        Assert.Equal((null, 0f), (player.Services.Adverts.BannerArea, Ads.Banner.GetHeight()));
    });

    [Fact]
    public void NoMenuHasAButtonUnderItsBanner() => Fresh.Run(() =>
    {
        using Player player = Launch();
        List<string> covered = [];
        foreach (IMenu menu in Scenes.FindAll<IMenu>().Where(menu => menu.showBanner))
        {
            // Widened to run from -200 to 200, so a control beside the banner at the same height
            // counts as covered too.
            Rect banner = Local.SampleArt.BannerArea(menu.isBannerTop) with { X = -200, Width = 400 };
            // A button inside a scroll view can move, so the view's whole rectangle is tested in
            // its place. Names are gathered first so that a failure lists them together.
            covered.AddRange(menu.Panel.FindAll<Button>()
                .Where(button => button is LippedButton && button.FindAbove<ScrollView>() is null)
                .Concat<Widget>(menu.Panel.FindAll<ScrollView>())
                .Where(control => control.DrawnRect.Overlaps(banner))
                .Select(control => $"{control}"));
        }

        Assert.Empty(covered);
    });

    /// <summary>
    /// Records the adverts it makes, in order, so a test can reach the latest one and call its
    /// callbacks.
    /// </summary>
    private sealed class ScriptedNetwork : AdvertNetwork
    {
        public List<Advert> Made { get; } = [];

        public override Advert Make(AdvertKind kind, string unit, int? width = null)
        {
            Made.Add(new Silent());
            return Made[^1];
        }

        private sealed class Silent : Advert
        {
            /// <summary>
            /// Loads at once and raises nothing, and showing only uses up the load. The outcome is
            /// left to the test.
            /// </summary>
            public override void Load(IReadOnlyDictionary<string, string> extras) => IsLoaded = true;

            public override void Show() => IsLoaded = false;
        }
    }
}
