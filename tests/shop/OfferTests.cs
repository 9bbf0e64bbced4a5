/*
 * Checks which offer the pop-up picks after a run, and what its buttons do to coins, pets and the
 * menu stack. Tests of the picking use Choice, which sets the run count and asks the pop-up
 * directly. Most others start from AtOffer, which plays and gives up a run so that the offer is on
 * screen. They share static game state, so the steps inside a test depend on those before them.
 */
using static Tumbleway.Tests.Loop;

namespace Tumbleway.Tests;

public class OfferTests
{
    private static MenuUpgradePopUp Offers => Menus.menuUpgradePopUp;

    [Fact]
    public void PetsAndBoxesComeEveryFifthRunInTheirCycle() => Fresh.Run(() =>
    {
        using Player player = Launch();
        // The tuple fills from left to right: Choice writes 13, and its call brings PopupRuns down
        // to 10 before it is read.
        Assert.Equal(('P', 10), (Choice(runs: 13), SaveData.PopupRuns));
        MenuDeath.isFirstRun = false;
        Assert.Equal('-', Choice(runs: 7));
        // Rounds 0 to 12 stand for 0 to 60 runs. The letters repeat after seven rounds, so 35 runs
        // give a pet as 0 runs do.
        Assert.Equal("PPGPGPGPPGPGP", string.Concat(Enumerable.Range(0, 13).Select(round => Choice(5 * round))));

        PetSale.Pet(1).Unlocked = true;
        Assert.Equal(('P', "Greenjay", "7500"), (Choice(5), Offers.petNameText.Text, Offers.petCostText.Text));
        PetSale.Pet(2).Unlocked = PetSale.Pet(3).Unlocked = PetSale.Pet(4).Unlocked = true;
        Assert.Equal('G', Choice(5));
        SaveData.CompletedPinataTutorial = false;
        Assert.Equal('-', Choice(5));
    });

    [Fact]
    public void OfflineOnlyAnAffordableUpgradeIsOfferedAndItsButtonComesBack() => Fresh.Run(() =>
    {
        using Player player = Launch(setup: new() { Online = false });
        Assert.All(Enumerable.Range(0, 12), _ => Assert.Equal('-', Choice(5)));
        (SaveData.Coins, SaveData.CoinBoost) = (20_250, 4);
        // Every tenth call gives an upgrade, and the twelve calls without coins give no head
        // start. Stopping after 29 calls leaves the thirtieth to Show.
        Assert.Equal([9, 19], Enumerable.Range(0, 29).Where(_ => Choice(5) == 'U'));

        Offers.Show();
        player.Tap(Offers.upgradeBuyButton);
        Assert.Equal((5, 250), (SaveData.CoinBoost, SaveData.Coins));
        player.Tap(Offers.upgradeCloseButton);
        Assert.All(Enumerable.Range(0, 9), _ => Assert.Equal('-', Choice(5)));
        Offers.Show();
        player.Tap(Offers.upgradeBuyButton);
        // Nine calls and Show make ten again, and the 250 coins left over pay for the first magnet
        // level.
        Assert.Equal(1, SaveData.Magnet);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APetFromTheOfferIsSelectedAndTheResultsComeBack(bool forCoins) => Fresh.Run(() =>
    {
        using Player player = AtOffer(() => App.Preferences.Write("PetBuyAd1", 4));
        // Either price is met exactly, with 2,500 coins or with a fifth video after the four
        // stored ones, so both cases end at 0 coins.
        SaveData.Coins = forCoins ? 2_500 : 0;
        if (forCoins)
        {
            player.Tap(Offers.petBuyButton);
        }
        else
        {
            player.WatchVideoFor(Offers.rewardedAdsBuy.adButton);
        }

        Assert.Equal((0, 1, true), (SaveData.Coins, SaveData.CurrentCharacter, PetSale.Pet(1).Unlocked));
        Assert.NotNull(Menus.menuDeath.petHolder.Find(Pets.Idle(1).Name));
        player.Tap(Menus.topBar.closeButton);
        Assert.Equal("MenuMain2", Stack);
    });

    [Fact]
    public void TheBackKeyTakesTheOfferAlongWithTheResults() => Fresh.Run(() =>
    {
        using Player player = AtOffer();
        Assert.True(Offers.petWindow.ActiveInScene);
        player.Press(Key.Escape);
        Assert.Equal(("MenuMain2", false), (Stack, Offers.IsPanelShowing()));
    });

    [Theory]
    [InlineData(60, 1)]
    [InlineData(0, 0)]
    public void ThePetOnTrialIsLentOnlyWhileThereIsTime(int secondsLeft, int selected) => Fresh.Run(() =>
    {
        using Player player = AtOffer(() => SaveData.TryoutThursdayCharacter = 1, new() { Date = new(2026, 6, 11) });
        // The timer is set with the offer already open, so the tap itself has to notice that no
        // time is left.
        Menus.menuDailyEvent.tryoutThursdayTimer = secondsLeft;
        player.Tap(Offers.petBuyButton);
        player.Step();
        Assert.Equal((selected, secondsLeft == 0), (SaveData.CurrentCharacter, QZMsgBox.IsShowingDialog()));
    });

    [Fact]
    public void TheOfferStillCountsVideosAfterLendingItsPet() => Fresh.Run(() =>
    {
        using Player player = AtOffer(() => SaveData.TryoutThursdayCharacter = 1, new() { Date = new(2026, 6, 11) });
        player.Tap(Offers.petBuyButton);
        player.WatchVideoFor(Offers.rewardedAdsBuy.adButton);
        player.Wait(2);
        Assert.Equal("1/5", Offers.rewardedAdsBuy.adText.Text);
    });

    [Fact]
    public void AGiftBoxVideoCanBeTriedAgainAndOpensOneBox() => Fresh.Run(() =>
    {
        using Player player = AtOffer();
        player.Tap(Offers.petCloseButton);
        // Ten runs are round 2 of the cycle, which is a gift box.
        SaveData.PopupRuns = 10;
        Offers.Show();
        player.WaitForVideo();
        player.Tap(Offers.giftBoxVideoButton);
        player.CloseAdvert();
        player.Press(Key.Escape);
        player.WatchVideoFor(Offers.giftBoxVideoButton);
        Assert.Equal(("MenuGiftBox MenuDeath MenuMain2", false), (Stack, Offers.IsPanelShowing()));
    });

    private static Player AtOffer(Action? prepare = null, Setup? setup = null)
    {
        Player player = Launch(prepare, setup);
        SaveData.TotalRuns = 2;
        player.StartRun();
        player.GiveUp();
        return player;
    }

    /// <summary>Pet, gift box, upgrade or nothing.</summary>
    private static char Choice(int runs)
    {
        // The call below is no pure query: it can change PopupRuns and it counts towards the next
        // upgrade.
        SaveData.PopupRuns = runs;
        SceneObject? window = Offers.WhichWindowToShow();
        // Letters and array share one order: giftBoxWindow at index 2 gives G. A window missing
        // from the array gives -1, and the lookup throws.
        return "-PGU"[Array.IndexOf([null, Offers.petWindow, Offers.giftBoxWindow, Offers.upgradeWindow], window)];
    }
}
