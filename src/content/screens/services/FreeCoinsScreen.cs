/*
 * Builds two offer cards on a sheet with a foot bar below, and hands the buttons to a
 * MenuFreeCoinGem. Offer returns a whole card and passes its Watch button out separately, because
 * the sheet needs the card and the menu needs the button. The amounts on the cards are plain text
 * and are not passed to the menu, so they must be kept equal to what a video pays.
 */
namespace Tumbleway.Content;

/// <summary>Two videos to choose from: one for coins and one for a gem.</summary>
public static class FreeCoinsScreen
{
    public static MenuFreeCoinGem Build(MenuStage stage)
    {
        Widget sheet, buttons;
        Button home, pets, shop, free;
        // The foot bar is raised by the height of the advert tray because this menu also asks for
        // a banner with showBanner.
        var panel = new Wallpaper
        {
            Children =
            [
                sheet = new Panel("Watch and Earn")
                {
                    Size = new(372, 358),
                    At = new(0, 24),
                    Children =
                    [
                        Offer("1,000", "Coins", Palette.Coin, CoinHeap(), -88, out Button coinVideo),
                        Offer("1", "Gem", Palette.Royal, [Prop(Prizes.Gem, 104, default)], 88, out var gemVideo),
                        new Paragraph("Watch a short video to its end, and it's yours!", 14)
                        {
                            Anchor = Anchor.Bottom,
                            At = new(0, 16),
                            Size = new(340, 28),
                        },
                    ],
                },
                buttons = new FootBar(
                [
                    home = new TileButton("Home", Icons.Home),
                    pets = new TileButton("Pets", Icons.Paw),
                    shop = new TileButton("Shop", Icons.Shop),
                    free = new TileButton("Free", Icons.Coins, Palette.Coin),
                ], above: AdvertScreens.TrayHeight),
            ],
        };
        return stage.Add(new MenuFreeCoinGem
        {
            Panel = panel,
            title = "Free",
            showTopBar = true,
            showPlusButtons = false,
            showBanner = true,
            mainPanel = sheet,
            bottomPanel = buttons,
            Home = home,
            Pets = pets,
            Shop = shop,
            MoreCoins = free,
            WatchVideo = coinVideo,
            WatchVideoGems = gemVideo,
        });
    }

    /// <summary>
    /// Cards 166 wide at x -88 and 88 span -171 to -5 and 5 to 171, which leaves a gap of 10 and
    /// fits the sheet's 372.
    /// </summary>
    private static Card Offer(string amount, string what, Colour paint, SceneObject[] props, float x, out Button watch)
    {
        // Both buttons read "Watch", so the name tells them apart, as in "Watch for Gem".
        watch = new PushButton("Watch", icon: Icons.Video)
        {
            Name = $"Watch for {what}",
            Components = [Motion.Throb(0.02f)],
        };
        return new Card
        {
            Children =
            [
                new Showcase(paint, rays: 230) { Children = props }.Placed(0, 56, 150, 146),
                new Subheading($"{amount} {what}", 22).Placed(0, -42, 150, 32),
                watch.Placed(0, -96, 144, 54),
            ],
        }.Placed(x, 4, 166, 274);
    }

    private static SceneObject[] CoinHeap() =>
    [
        Prop(Prizes.Coin, 28, new(50, 46)),
        Prop(Prizes.Coin, 42, new(-46, -38)),
        Prop(Prizes.Coin, 88, new(-4, 6)),
        Prop(Prizes.Coin, 52, new(40, -34)),
    ];

    private static SceneObject Prop(Mesh prize, float size, Vector2 at) => Loot.Display(Prizes.Show(prize), size, at);
}
