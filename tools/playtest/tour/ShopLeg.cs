/*
 * Spends coins in the shop, switches on the coin doubler and then steps through the offers that
 * follow a run. The order matters: Doubler ends inside a run, which GiveUp in Walk brings to its
 * end for the first offer. Later offers need no further runs, as ShowOffer sets the run count and
 * asks for the pop-up itself.
 */
namespace Tumbleway.Playtest;

/// <summary>The shop, the coin doubler and the offers after a run.</summary>
public sealed class ShopLeg : TourLeg
{
    private static MenuUpgradePopUp Offers => Menus.menuUpgradePopUp;

    protected override void Prepare()
    {
        base.Prepare();
        (SaveData.Coins, SaveData.Magnet, SaveData.DoubleJump, SaveData.TotalRuns) = (64_000, 4, 2, 8);
        SaveData.SeenWhatsNew = true;
    }

    protected override void Walk()
    {
        Shop();
        Doubler();
        Player.GiveUp();
        Picture("offer-pet", after: 1);
        // Each offer is bought or closed before the next is requested, since a panel still showing
        // would satisfy ShowOffer's condition.
        Player.Tap(Offers.petBuyButton);
        ShowOffer("offer-next-pet", runs: 5);
        Player.Tap(Offers.petCloseButton);
        ShowOffer("offer-gift-box", runs: 10);
        Player.Tap(Offers.giftBoxCloseButton);
        ShowOffer("offer-upgrade", runs: 1);
        Player.Tap(Offers.upgradeBuyButton);
        Picture("offer-upgraded", after: 0.2f);
    }

    private void Shop()
    {
        Player.Tap(Player.WaitFor<MenuMain2>().shopButton);
        MenuShop shop = Player.WaitFor<MenuShop>();
        Picture("boosters");
        Player.Tap(shop.booster1.buyBtn);
        Player.Tap(shop.booster2.buyBtn);
        foreach (ShopPowerUpPanel upgrade in new[] { shop.powerUp1, shop.powerUp2, shop.powerUp4, shop.powerUp3 })
        {
            Player.ScrollAndTap(upgrade.buyBtn);
        }

        Picture("upgrades", after: 0.2f);
        Player.ScrollTo(shop.gemVideoButton);
        Picture("surprises");
        Player.Tap(shop.backButton);
    }

    private void Doubler()
    {
        Player.Tap(Player.WaitFor<MenuMain2>().X2CoinsButton);
        MenuCoins doubler = Player.WaitFor<MenuCoins>();
        Picture("doubler");
        // The open menu takes up a changed save when Show is called again. The count goes from 0,
        // for the used-up picture, to 3, so that the video can be watched.
        SaveData.X2CoinsActivatesRemaining = 0;
        doubler.Show();
        Picture("doubler-used-up");
        SaveData.X2CoinsActivatesRemaining = 3;
        doubler.Show();
        Player.WatchVideoFor(doubler.rewardedAdButton);
        Picture("doubler-on");
        Player.Tap(doubler.playButton);
        Picture("doubler-run", after: 2);
        (TempData.ScoreMultiplierTimeRemaining, TempData.ScoreMultiplier) = (10, 2);
        // The multiplier was written straight to the run's data, so the display has to be told to
        // catch up.
        Menus.UpdateMultiplyerDisplay();
        Picture("doubler-run-score-doubled", after: 1);
    }

    // As if run after run had ended at this count, until one brought an offer.
    private void ShowOffer(string stop, int runs)
    {
        SaveData.PopupRuns = runs;
        // The condition does work as well as test: each check asks for a pop-up again, until a
        // panel is showing.
        Player.WaitUntil(() =>
        {
            Menus.DisplayUpgradePopUp();
            return Offers.IsPanelShowing();
        });
        Picture(stop);
    }
}
