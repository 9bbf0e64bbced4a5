namespace Tumbleway.Content;

/// <summary>Two videos to choose from: one for coins and one for a gem.</summary>
public static class FreeCoinsScreen
{
    public static MenuFreeCoinGem Build(MenuStage stage)
    {
        Widget sheet, buttons;
        Button home, pets, shop, free;
        var panel = new Wallpaper(Palette.Go)
        {
            Children =
            [
                sheet = new Panel("Watch and Earn")
                {
                    Size = new(372, 358),
                    At = new(0, 34),
                    Children =
                    [
                        Offer("1,000", "Coins", Palette.Sky, CoinHeap(), -88, out Button coinVideo),
                        Offer("1", "Gem", Palette.Royal, [Prop(Prizes.Gem, default, 104, 0)], 88, out var gemVideo),
                        new Paragraph("Watch a short video to its end, and it's yours!", 14)
                        {
                            Anchor = Anchor.Bottom,
                            At = new(0, 16),
                            Size = new(340, 28),
                        },
                    ],
                },
                buttons = new Row
                {
                    Anchor = Anchor.Bottom,
                    At = new(0, MenuStage.BannerHeight + 8),
                    Height = 76,
                    Gap = 8,
                    Children =
                    [
                        home = new TileButton("Home", Icons.House),
                        pets = new TileButton("Pets", Icons.Paw),
                        shop = new TileButton("Shop", Icons.Shop),
                        free = new TileButton("Free", Icons.Video, Palette.Coin),
                    ],
                },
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

    private static Card Offer(
        string amount, string what, Colour paint, Widget[] props, float x, out Button watch) => new(paint)
        {
            Size = new(166, 274),
            At = new(x, 4),
            Children =
        [
            new Sunburst(160) { At = new(0, 54) },
            new Widget("Prize") { At = new(0, 58), Children = props },
            new Heading(amount, 34) { At = new(0, -26), Size = new(150, 44), Colour = Palette.Coin },
            new Heading(what, 19) { At = new(0, -56), Size = new(150, 26) },
            watch = new PushButton("Watch", icon: Icons.Video)
            {
                Name = $"Watch for {what}",
                Size = new(144, 52),
                At = new(0, -99),
                Components = [Motion.Throb(0.02f)],
            },
        ],
        };

    private static Widget[] CoinHeap() =>
    [
        Prop(Prizes.Coin, new(54, 46), 28, 3),
        Prop(Prizes.Coin, new(-50, -36), 42, 1),
        Prop(Prizes.Coin, new(-4, 6), 92, 0),
        Prop(Prizes.Coin, new(42, -32), 54, 2),
    ];

    /// <summary>A prize that floats and turns from side to side.</summary>
    private static Widget Prop(Mesh prize, Vector2 at, float size, float phase)
    {
        SceneObject model = Prizes.Show(prize);
        model.LocalScale = new(size);
        model.Attach(new Motion(time =>
        {
            model.LocalAngles = new(-10, 32 * MathF.Sin(time * 1.6f + phase), 0);
            model.LocalPosition = new(0, 4 * MathF.Sin(time * 2.2f + phase), 0);
        }));
        return new() { Size = Vector2.Zero, At = at, Children = [model] };
    }
}
