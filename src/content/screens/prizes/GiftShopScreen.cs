/*
 * Builds the shop page for a gift box: a sheet with the turning model, a row of possible contents
 * and the jackpot, and a price button below. Build reads the cost and the jackpot once, while it
 * makes the widgets. It then hands them to a MenuPrizes, which it puts on the stage and returns.
 */
namespace Tumbleway.Content;

/// <summary>The screen that sells a gift box, with a look at what might be in it.</summary>
public static class GiftShopScreen
{
    /// <summary>
    /// Each pair becomes a tile. Four tiles of 74 with gaps of 6 take 314 of the sheet's 352; a
    /// fifth would need 394 and stick out.
    /// </summary>
    private static readonly (Texture Icon, string Name)[] Contents =
        [(Icons.Coins, "Coins"), (Icons.Shield, "Shields"), (Icons.Gems, "Gems"), (Icons.HeadStart, "Boosts")];

    public static MenuPrizes Build(MenuStage stage)
    {
        Button background, buy = new PriceButton(SaveData.GiftBoxCost);
        (buy.Anchor, buy.At, buy.Size) = (Anchor.Bottom, new(0, 26), new(210, 62));
        Widget sheet;
        // The background button comes first, so it lies under the sheet and the price button. The
        // price button is the sheet's sibling, not its child, because the menu takes the two as
        // separate panels.
        var panel = new Wallpaper
        {
            Children =
            [
                background = new Button { Name = "Background" },
                sheet = new Panel("Gift Box")
                {
                    Size = new(352, 402),
                    At = new(0, 5),
                    Children =
                    [
                        new Showcase(Palette.Coin, rays: 340).Placed(0, 70, 314, 194),
                        new SceneObject("Gift")
                        {
                            LocalPosition = new(0, 64, 0),
                            Components =
                            [
                                new ExclamationShaker { rotationSize = 7, rotationSpeed = 24, shakeTime = 0.5f },
                            ],
                            Children = [Loot.Display(Prizes.Show(Prizes.GiftBox), 134, default, yaw: 30)],
                        },
                        new Subheading("What will you find inside?", 18)
                        {
                            At = new(0, -46),
                            Size = new(310, 28),
                        },
                        new Row { At = new(0, -104), Height = 80, Gap = 6, Children = [.. Contents.Select(Tile)] },
                        new Paragraph($"The jackpot is {BoxPrize.Jackpot.Amount:N0} coins!", 15)
                        {
                            At = new(0, -166),
                            Size = new(310, 24),
                            Colour = Palette.Slate,
                        },
                    ],
                },
                buy,
            ],
        };
        return stage.Add(new MenuPrizes
        {
            Panel = panel,
            title = "Prizes",
            showTopBar = true,
            showPlusButtons = false,
            mainPanel = sheet,
            bottomPanel = buy,
            backgroundButton = background,
            buyButton = buy,
        });
    }

    /// <summary>
    /// The icon spans -15 to 35 and the name -36 to -18, so they stay apart within the tile's 40
    /// either way.
    /// </summary>
    private static Well Tile((Texture Icon, string Name) prize) => new()
    {
        Size = new(74, 80),
        Children =
        [
            new Icon(prize.Icon, 50) { At = new(0, 10) },
            new Subheading(prize.Name, 13) { At = new(0, -27), Size = new(70, 18) },
        ],
    };
}
