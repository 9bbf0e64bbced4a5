using static Tumbleway.Tests.Almanac;
using static Tumbleway.Tests.Loop;

namespace Tumbleway.Tests;

public class AwardTests
{
    private static AwardsPanel Panel => Menus.menuAwards.awardPanel;

    private static string[] Order =>
        [.. Menus.menuAwards.scrollView.Content.Find("Awards")!.Children.Select(row => row.Name)];

    private static string Row(Awards award) => Panel.awardTabArray[(int)award] is var row
        ? $"{row.awardDescription.Text}|{row.completionPercentage.Text}|{row.rewardAmountText.Text}"
        : "";

    [Fact]
    public void LevelsAreCollectedOneAtATimeAndNeverTwice()
    {
        using var folder = new TempFolder();
        Fresh.Run(() =>
        {
            using Player player = LaunchOn(June(10), folder, () => SaveData.CoinsCollected = 60_000);
            player.Tap(Menus.menuMain2.rewardsButton);
            player.WaitFor<MenuAwards>();
            Assert.Equal(("CoinCollector", "Collect 10000 coins|100%|1"), (Order[0], Row(Awards.CoinCollector)));
            player.Tap("Collect");
            Assert.Equal((6, "Collect another 50000 coins|100%|2"), (SaveData.Gems, Row(Awards.CoinCollector)));
            player.Tap("Collect");
            Panel.CollectRewardOnClick(Awards.CoinCollector, 2);
            Assert.Equal((8, "Collect another 250000 coins|19.35%|3"), (SaveData.Gems, Row(Awards.CoinCollector)));
        });
        Fresh.Run(() =>
        {
            using Player player = LaunchOn(June(10, 12), folder);
            Assert.Equal((8, false), (SaveData.Gems, Menus.menuMain2.awardsExclamationMark.Active));
            SaveData.CoinsCollected = 310_000;
            Menus.DisplayAwardsMenu();
            player.Tap("Collect");
            Assert.Equal((11, "|100%|"), (SaveData.Gems, Row(Awards.CoinCollector)));
            Assert.Equal((19, "PetFriends", "CoinCollector"), (Order.Length, Order[0], Order[^1]));
        });
    }

    [Fact]
    public void EveryLifetimeAwardFollowsItsOwnValue() => Fresh.Run(() =>
    {
        using Player player = Launch();
        (Awards Award, int Needed, Action<int> Set)[] cases =
        [
            (Awards.RegularRunner, 100, n => SaveData.TotalRuns = n),
            (Awards.GiftBoxBonanza, 30, n => SaveData.TotalGiftBoxesOpened = n),
            (Awards.TreasureHunter, 50, n => SaveData.TotalTreasureHuntTokensCollected = n),
            (Awards.HeadstartHero, 10, n => SaveData.TotalHeadstartsUsed = n),
            (Awards.PetFriends, 2, n => CharacterData.Instance.GetDataForID(n - 1).Unlocked = true),
            (Awards.PowerupParadise, 500, n => SaveData.TotalPowerupsCollected = n),
            (Awards.Upgrader, 1, n =>
                (SaveData.Magnet, SaveData.DoubleJump, SaveData.DoubleScore, SaveData.CoinBoost) = (5, 1, 2, n)),
            (Awards.WinningWithWords, 3, n => Profiles.Streak(n)),
            (Awards.MissionMaster, 5, n => Mission.CurrentRank = n),
            (Awards.MegaMagicMysteries, 5, n => SaveData.TotalMegaGiftBoxesOpened = n),
        ];
        foreach ((Awards award, int needed, Action<int> set) in cases)
        {
            set(needed - 1);
            Panel.UpdateTabs();
            Assert.Equal((award, Vector3.Zero), (award, Panel.GetAwardComplete(award)));
            Assert.InRange(Panel.AwardCompletion(award, 0), 50, 99.9f);
            set(needed);
            Panel.UpdateTabs();
            Assert.Equal((award, Vector3.UnitX), (award, Panel.GetAwardComplete(award)));
        }

        Assert.Equal(cases.Length, Panel.awardTabArray.Count(row => row.collectRewardButton.Active));
    });

    [Fact]
    public void AnExactHaulReadiesItsLevelOutOfTurn() => Fresh.Run(() =>
    {
        using Player player = Launch();
        player.StartRun();
        player.FinishRun(coins: 500, score: 1);
        Menus.DisplayAwardsMenu();
        int gems = SaveData.Gems;
        Assert.EndsWith("|2", Row(Awards.Accuracy));
        player.Tap("Collect Accuracy");
        Assert.Equal(
            (gems + 2, "(0.0, 2.0, 0.0)", 2), (SaveData.Gems, SaveData.Award11Complete, SaveData.Award11Level));
    });
}
