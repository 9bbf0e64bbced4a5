/*
 * Drives the shop through its real buttons and checks prices, saved purchases, video rewards, the
 * way to other menus and back, and the clipping of the scrolled list. Tests launch a game with
 * chosen coins or settings, and reach the shop from the main menu through Open. Exact starting
 * sums make a wrong price or a double charge show up in the coins left.
 */
using static Tumbleway.Tests.Loop;

namespace Tumbleway.Tests;

public class ShopTests
{
    [Fact]
    public void EveryUpgradeIsBoughtToItsTopAndEverythingIsKept()
    {
        // The folder outlives both runs, so the second launch reads what the first one saved.
        using var folder = new TempFolder();
        Fresh.Run(() =>
        {
            using Player player = Launch(() => SaveData.Coins = 4 * 34_250 + 2_300, new() { DataFolder = folder.Path });
            MenuShop shop = Open(player);
            player.Tap(shop.booster1.buyBtn);
            player.Tap(shop.booster2.buyBtn);
            Assert.Equal(("Owned:6", "Owned:3"), (shop.booster1.amountTxt.Text, shop.booster2.amountTxt.Text));
            foreach (ShopPowerUpPanel upgrade in new[] { shop.powerUp1, shop.powerUp2, shop.powerUp3, shop.powerUp4 })
            {
                // The five prices add up to 34,250 for each upgrade, and the 2,300 beyond four
                // times that pays for the two boosters, so the coins end at 0. Level 0 costs 250
                // and has no bar lit.
                foreach ((int level, string price) in new[] { "250", "1000", "3000", "10000", "20000" }.Index())
                {
                    Assert.Equal((price, level), (upgrade.costTxt.Text, upgrade.bars.Count(bar => bar.Active)));
                    player.ScrollAndTap(upgrade.buyBtn);
                }

                Assert.True(upgrade.maxText!.Active && !upgrade.buyBtn.Active);
            }
        });
        Fresh.Run(() =>
        {
            using Player player = Launch(setup: new() { DataFolder = folder.Path });
            Assert.Equal((0, 6, 3), (SaveData.Coins, SaveData.Helmet, SaveData.SuperBoost));
            Assert.Equal(
                [5, 5, 5, 5], [SaveData.Magnet, SaveData.DoubleJump, SaveData.DoubleScore, SaveData.CoinBoost]);
        });
    }

    [Fact]
    public void AShortfallOffersAVideoAndAGiftBoxIsChargedOnce() => Fresh.Run(() =>
    {
        using Player player = Launch(() => SaveData.Coins = 749);
        MenuShop shop = Open(player);
        player.WaitForVideo();
        // The box costs 750, so 749 coins fall one short and bring up the question; the video then
        // adds 1,000.
        player.ScrollAndTap(shop.prizeBuyButton);
        player.Tap("Yes");
        player.WatchVideo();
        player.Press(Key.Escape);
        Assert.Equal(1_749, SaveData.Coins);

        player.Tap(shop.prizeBuyButton);
        // A second click before the box opens goes straight to the handler. Only one charge may
        // follow: 1,749 - 750 = 999, where two would leave 249.
        shop.PrizeBuyClick();
        Assert.Equal(999, SaveData.Coins);
        player.WaitFor<MenuGiftBox>();
    });

    [Fact]
    public void TheVideoButtonsRestSeparately() => Fresh.Run(() =>
    {
        using Player player = Launch(setup: new() { Online = false });
        MenuShop shop = Open(player);
        player.ScrollTo(shop.coinVideoButton);
        Assert.True(IsAnswered(shop.coinVideoButton));
        // The second tap comes while the coin button still rests, so no message appears; the gem
        // button keeps its own rest and answers at once.
        Assert.False(IsAnswered(shop.coinVideoButton));
        Assert.True(IsAnswered(shop.gemVideoButton));
        player.Wait(5);
        Assert.True(IsAnswered(shop.coinVideoButton));

        // Being offline, a button that is not resting answers with a message box. It is dismissed
        // each time, or it would still be showing at the next reading.
        bool IsAnswered(Button button)
        {
            player.Tap(button);
            player.Step();
            bool answered = QZMsgBox.IsShowingDialog();
            QZMsgBox._Instance!.ButtonOk_OnClick();
            return answered;
        }
    });

    [Fact]
    public void TheStallAndTheFreeCoinsAreReachedFromTheShopAndLeadBack() => Fresh.Run(() =>
    {
        using Player player = Launch(() => SaveData.Coins = 750);
        MenuShop shop = Open(player);
        player.Tap(shop.prizeViewButton);
        player.Tap(player.WaitFor<MenuPrizes>().buyButton);
        player.Tap(player.OpenBox().closeButton);
        Assert.Equal(("MenuPrizes MenuShop MenuMain2", 1), (Stack, SaveData.TotalGiftBoxesOpened));
        player.Press(Key.Escape);
        player.WaitFor<MenuShop>();

        player.Tap(shop.freeCoinsButton);
        // Read after the gift box is closed, so the comparison covers only the video's gem.
        int gems = SaveData.Gems;
        MenuFreeCoinGem free = player.WaitFor<MenuFreeCoinGem>();
        player.WatchVideoFor(free.WatchVideoGems);
        player.Tap("OK");
        player.Tap(free.Shop);
        player.WaitFor<MenuShop>();
        Assert.Equal(("MenuShop MenuMain2", gems + 1), (Stack, SaveData.Gems));
    });

    [Fact]
    public void WaresShowAndTakeTouchesOnlyBelowTheSignThatStaysAtTheTop() => Fresh.Run(() =>
    {
        using Player player = Launch();
        MenuShop shop = Open(player);
        player.ScrollTo(shop.powerUp2.buyBtn);
        float signHeight = ((Widget)Scenes.Find<ShopBannerHeadLimit>()!.Owner).Size.Y;
        // Heights grow upwards, so the sign's lower edge is the list's top less the sign's height.
        float below = shop.scrollRect.DrawnRect.Top - signHeight;

        // The first upgrade's button half under the sign.
        Button buy = shop.powerUp1.buyBtn;
        // Shifts the whole list by the gap between the edge and the button's centre: a centre at
        // 300 and an edge at 500 would move it up by 200.
        shop.scrollRect.Content.At += new Vector2(0, below - buy.DrawnRect.Centre.Y);
        player.Step();
        var drawn = new DrawList();
        Canvas.DrawAll(drawn);

        DrawItem[] wares = [.. drawn.Items.ToArray().Where(item => item.Text?.EndsWith("for longer!") == true)];
        // Assert.All passes on an empty list, so the labels must first be shown to exist.
        Assert.NotEmpty(wares);
        Assert.All(wares, item => Assert.True(item.Clip.Top <= below + 0.01f));
        // Four units above the edge the touch must miss the button, and four below it must hit.
        Assert.NotEqual(buy, Canvas.WidgetAt(new(buy.DrawnRect.Centre.X, below + 4))?.FindAbove<Button>());
        Assert.Equal(buy, Canvas.WidgetAt(new(buy.DrawnRect.Centre.X, below - 4))?.FindAbove<Button>());
    });

    private static MenuShop Open(Player player)
    {
        player.Tap(Menus.menuMain2.shopButton);
        return player.WaitFor<MenuShop>();
    }
}
