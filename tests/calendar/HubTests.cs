using static Tumbleway.Tests.Almanac;
using static Tumbleway.Tests.Loop;

namespace Tumbleway.Tests;

public class HubTests
{
    private static MenuTreasureHunt Hunt => Menus.menuTreasureHunt;

    private static string Week => string.Join(
        '|', Hunt.completionText.Text, Hunt.rewardDescriptionText.Text,
        Hunt.claimRewardButton.Active ? "claim"
        : Hunt.objectiveCompleteImage.Active ? "claimed"
        : Hunt.objectiveFailedImage.Active ? "failed" : "open");

    [Fact]
    public void EveryTabLeadsToEveryOtherInPlaceAndTheHubReopensWhereItWasLeft() => Fresh.Run(() =>
    {
        (string Tab, string Title, string Menu)[] pages =
        [
            ("Daily Word", "Daily Task", "MenuMissions"), ("Missions", "Missions", "MenuMissions"),
            ("Hunt", "Treasure Hunt", "MenuTreasureHunt"), ("Awards", "Awards", "MenuAwards"),
        ];
        using Player player = Launch();
        foreach (var from in pages)
        {
            player.Tap(Menus.menuMain2.rewardsButton);
            player.Wait(1);
            foreach (var to in pages.SelectMany(page => new[] { page, from }))
            {
                player.Tap(to.Tab);
                Assert.Equal(($"{to.Menu} MenuMain2", to.Title), (Stack, Menus.topBar.titleText.Text));
                Assert.Equal(0, Sheet().LocalPosition.X);
            }

            player.Tap(Menus.topBar.closeButton);
            player.Tap(player.WaitFor<MenuMain2>().rewardsButton);
            player.WaitUntil(() => Menus.TopMenu is not MenuMain2);
            Assert.Equal((from.Title, true), (Menus.topBar.titleText.Text, Sheet().LocalPosition.X > 100));
            player.Press(Key.Escape);
            player.WaitFor<MenuMain2>();
        }

        static SceneObject Sheet() => ((SlidingMenu)Menus.TopMenu!).mainPanel!;
    });

    [Fact]
    public void AFourWeekHuntPaysEachReachedTargetOnce()
    {
        using var folder = new TempFolder();
        Fresh.Run(() =>
        {
            // The target is reached, and the menu never opened that week.
            using Player player = LaunchOn(June(3), folder);
            Assert.Equal("TreasureHunt", Hunt.Owner.Name);
            Find(10);
            Assert.False(Hunt.CanSpawnTreasureTokens());
        });
        Fresh.Run(() =>
        {
            using Player player = LaunchOn(June(11, 20), folder);
            Find(19);
            Menus.DisplayTreasureHuntMenu();
            player.Tap("Week 3");
            Assert.Equal(("0/40|Unknown|open", "3d  4h"), (Week, Hunt.timeLeftText.Text));
            player.Tap("Week 1");
            Assert.Equal("10/10|5 Rainbow Shields!|claim", Week);
            player.Tap(Hunt.claimRewardButton);
            Hunt.ClickClaimReward();
            Assert.Equal(10, SaveData.Helmet);
        });
        Fresh.Run(() =>
        {
            using Player player = LaunchOn(June(21), folder);
            Find(25);
            player.LeaveFor(TimeSpan.FromDays(7));
            Menus.DisplayTreasureHuntMenu();
            player.Tap("Week 1");
            Assert.Equal("10/10|5 Rainbow Shields!|claimed", Week);
            player.Tap("Week 2");
            Assert.Equal("19/20|3 Boosts!|failed", Week);

            // The fourth week carries on the third.
            Find(15);
            Reopen();
            Assert.Equal(("40/40|A Mega Gift Box!|claim", "current"), (Week, Hunt.week3ButtonStatusText.Text));
            player.Tap(Hunt.claimRewardButton);
            Assert.Equal((10, 2, 1), (SaveData.Helmet, SaveData.SuperBoost, SaveData.UnopenedMegaBoxes));

            // Monday's first minute is still the old cycle's. The new one names its own rewards at once.
            player.LeaveFor(June(29, 0).AddSeconds(30) - Clock.Now);
            Reopen();
            Assert.EndsWith("claimed", Week);
            player.LeaveFor(TimeSpan.FromMinutes(1));
            Reopen();
            Assert.Equal("0/10|2 Gems!|open", Week);
        });

        static void Find(int tokens)
        {
            for (int i = 0; i < tokens; i++)
            {
                Hunt.SaveTokens();
            }
        }

        static void Reopen()
        {
            Menus.ClearToMainMenu();
            Menus.DisplayTreasureHuntMenu();
        }
    }

    [Fact]
    public void AClockBeforeTheFirstHuntPlacesAndCountsNoTokens() => Fresh.Run(() =>
    {
        using Player player = LaunchOn(new(2018, 5, 1));
        Hunt.SaveTokens();
        Menus.DisplayTreasureHuntMenu();
        player.Step();
        Assert.Equal((0, 0, 100), (Hunt.GetTokens(), Hunt.CheckTokenLimit(), Hunt.GetTokenLimit()));
    });
}
