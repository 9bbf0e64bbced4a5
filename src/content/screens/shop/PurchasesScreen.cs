/*
 * Builds a scrolling column of pack buttons with a foot bar below, and hands the buttons one by
 * one to a MenuPurchases. The coin and gem buttons are made from two arrays of amounts, whose
 * order decides both the order in the list and the field that a button goes to.
 */
namespace Tumbleway.Content;

/// <summary>A plain list of packs. No scene holds it.</summary>
public static class PurchasesScreen
{
    /// <summary>
    /// Matched by index to coinBtn1 to coinBtn6: 5_000 reads "5000 coins" and goes to coinBtn1.
    /// With fewer than six amounts Build fails with an index out of range; a seventh would be
    /// listed but reach no field.
    /// </summary>
    private static readonly int[] CoinPacks = [5_000, 15_000, 50_000, 120_000, 300_000, 1_000_000];
    /// <summary>
    /// Matched in the same way to gemBtn1 to gemBtn4, so it needs four amounts.
    /// </summary>
    private static readonly int[] GemPacks = [30, 150, 450, 1_500];

    public static MenuPurchases Build(MenuStage stage)
    {
        PushButton[] coins = [.. CoinPacks.Select(amount => Pack($"{amount} coins", Icons.Coins))];
        PushButton[] gems = [.. GemPacks.Select(amount => Pack($"{amount} gems", Icons.Gems))];
        PushButton resources = Pack("Resource pack", Icons.MegaGift), restore = Pack("Restore", Icons.Retry);
        Button back, pets, shop, free;
        // The margins keep the list clear of the top bar and the foot bar.
        var list = new ScrollView
        {
            Margin = new(0, MenuStage.TopBarHeight, 0, FootBar.BarHeight),
            Content = new Column { Gap = 6, Margin = 10, Children = [.. coins, .. gems, resources, restore] },
        };
        Widget footer = new FootBar(
        [
            back = new TileButton("Home", Icons.Home),
            pets = new TileButton("Pets", Icons.Paw),
            shop = new TileButton("Shop", Icons.Shop),
            free = new TileButton("Free", Icons.Coins),
        ]);
        return stage.Add(new MenuPurchases
        {
            Panel = new Wallpaper { Children = [list, footer] },
            title = "Packs",
            showTopBar = true,
            showPlusButtons = false,
            mainPanel = list,
            scrollRect = list,
            Back = back,
            Pets = pets,
            Shop = shop,
            Free = free,
            coinBtn1 = coins[0],
            coinBtn2 = coins[1],
            coinBtn3 = coins[2],
            coinBtn4 = coins[3],
            coinBtn5 = coins[4],
            coinBtn6 = coins[5],
            gemBtn1 = gems[0],
            gemBtn2 = gems[1],
            gemBtn3 = gems[2],
            gemBtn4 = gems[3],
            resourceBtn = resources,
            resourceTxt = resources.Label,
            restoreBtn = restore,
        });
    }

    /// <summary>
    /// Gives the button a PurchasePanel of its own, and the restore button gets one too.
    /// </summary>
    private static PushButton Pack(string text, Texture icon) =>
        new(text, Palette.Royal, icon) { Width = 300, Components = [new PurchasePanel()] };
}
