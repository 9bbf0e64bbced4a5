using static Tumbleway.Tests.Loop;

namespace Tumbleway.Tests;

public class DormantScreenTests
{
    [Theory]
    [InlineData(true, 10, "you need 1 more gem")]
    [InlineData(false, 12, "you need 3 more coins")]
    [InlineData(false, 0, "")]
    public void AShortfallSaysWhatIsMissingAndOnlyCloses(bool gems, int cost, string text) => Fresh.Run(() =>
    {
        using Player player = Launch(() => SaveData.Coins = SaveData.Gems = 9);
        ShortfallPopUp popUp = gems ? Menus.menuNotEnoughGems : Menus.menuNotEnoughCoins;
        popUp.Show(cost);
        Assert.Equal(text, popUp.Panel.Find<Paragraph>()!.Text);
        player.Wait(0.4f);
        player.Tap(popUp.Panel.Find<PushButton>()!);
        Assert.Equal((false, "MenuMain2", 9, 9), (popUp.IsPanelShowing(), Stack, SaveData.Coins, SaveData.Gems));
    });

    [Fact]
    public void TheFreeGemsAreGivenOnce() => Fresh.Run(() =>
    {
        using Player player = Launch();
        IMenu panel = Place(ShortfallScreens.FreeGems);
        for (int i = 0; i < 2; i++)
        {
            Menus.PushMenu(panel);
            player.Wait(0.8f);
            player.Tap("Collect");
            Assert.Equal((10, i == 1), (SaveData.Gems, panel.IsPanelShowing()));
        }
    });

    [Fact]
    public void ThePurchasePageSellsNothingAndGivesWayToTheShop() => Fresh.Run(() =>
    {
        using Player player = Launch(() => SaveData.BoughtResourcePack = true);
        MenuPurchases page = Place(PurchasesScreen.Build);
        Menus.PushMenu(page);
        player.Tap(page.coinBtn1);
        player.Tap(page.Shop);
        player.Tap(page.Pets);
        player.Wait(1);
        Assert.Equal((0, "purchased", "MenuShop MenuMain2"), (SaveData.Coins, page.resourceTxt.Text, Stack));
    });

    [Fact]
    public void TheOlderHomeStartsARunAndThenHandsOver() => Fresh.Run(() =>
    {
        using Player player = Launch(() => SaveData.CurrentCharacter = 1);
        Menus.PushMenu(Menus.menuMain);
        player.Wait(0.5f);
        Assert.True(Player.CanTap(Menus.menuMain.SettingsObject.Find<Button>()!));
        player.Tap(Menus.menuMain.tapToPlayButton);
        player.WaitFor<MenuPlay>();
        Assert.Equal(0, SaveData.CurrentCharacter);
        Menus.PopMenu();
        Assert.Equal("MenuMain2", Stack);
    });

    [Theory]
    [InlineData(2, true, 3)]
    [InlineData(5, true, 5)]
    [InlineData(5, false, 1)]
    public void ThePagerHasADotForEachPage(int pages, bool wired, int dots) => Fresh.Run(() =>
    {
        using Player player = Player.InEmptyScene();
        Row row = Scenes.Add(new Row());
        Box dot = row.Add(new Box { Size = new(12), Radius = 6, Paint = Palette.Gem });
        row.Attach(new WhatsNewScroller { screens = new SceneObject[pages], navigationDotToDuplicate = wired ? dot : null });
        player.Step();
        Assert.Equal(dots, row.Children.Count);
        Assert.All(row.Children, copy => Assert.Equal((dot.Size, dot.Radius, dot.Top), (((Box)copy).Size, ((Box)copy).Radius, ((Box)copy).Top)));
    });

    private static T Place<T>(Func<MenuStage, T> build)
    {
        var stage = new MenuStage();
        T menu = build(stage);
        Menus.menuShop.Owner.Parent!.Add(stage.Menus);
        return menu;
    }
}
