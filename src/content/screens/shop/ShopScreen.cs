namespace Tumbleway.Content;

/// <summary>The shop: shelves that scroll under an awning, each with a sign that stays in view.</summary>
public static class ShopScreen
{
    private const float ShelfWidth = 372, HalfWidth = 182, Gap = 8;
    private const float ListTop = 96, SignHeight = 34, CounterHeight = 78;

    public static MenuShop Build(MenuStage stage)
    {
        BoosterParts[] boosters = [new(66), new(66)];
        UpgradeParts[] upgrades = [new(52), new(52), new(52), new(52)];
        PushButton buyBox = OfferWindow.Price(SaveData.GiftBoxCost);
        PushButton coinVideo = Free("Coin video"), gemVideo = Free("Gem video");
        var limit = new Widget("Sign limit") { Anchor = Anchor.Top, Size = Vector2.Zero, At = new(0, -ListTop) };
        var list = new ScrollView
        {
            Margin = new(0, ListTop, 0, CounterHeight),
            Content = Shelves(limit,
            [
                ("Boosters", Icons.HeadStart, Palette.Royal,
                    [Pair(Booster(boosters[0], Palette.Gem), Booster(boosters[1], Palette.Sky))]),
                ("Upgrades", Icons.Magnet, Palette.Alert,
                    [.. upgrades.Zip([Palette.Sky, Palette.Royal, Palette.Gem, Palette.Go], Upgrade)]),
                ("Surprises", Icons.Gift, Palette.Gem, [GiftBox(buyBox)]),
                ("Free for a video", Icons.Video, Palette.Go,
                [
                    Pair(
                        Reward($"{VideoRewardHelper.CoinsPerVideo} coins", Loot.CoinPile, Palette.Coin, coinVideo),
                        Reward("1 gem", Prizes.Gem, Palette.Royal, gemVideo)),
                ]),
            ]),
        };
        Button home, pets, prizes, free;
        Widget stall;
        var panel = new Wallpaper(Palette.Sky)
        {
            Children =
            [
                stall = new Widget("Stall") { Children = [list, limit] },
                new Image(Assets.Picture("shop/awning")) { Anchor = Anchor.Top, At = new(0, -50), Height = 46 },
                Footer(
                [
                    home = new TileButton("Home", Icons.Home),
                    pets = new TileButton("Pets", Icons.Paw),
                    prizes = new TileButton("Prizes", Icons.MegaGift),
                    free = new TileButton("Free", Icons.Coins),
                ]),
            ],
        };
        return stage.Add(new MenuShop
        {
            Panel = panel,
            title = "Shop",
            showTopBar = true,
            showPlusButtons = false,
            mainPanel = stall,
            scrollRect = list,
            backButton = home,
            petSelectButton = pets,
            prizeViewButton = prizes,
            freeCoinsButton = free,
            prizeBuyButton = buyBox,
            coinVideoButton = coinVideo,
            gemVideoButton = gemVideo,
            booster1 = boosters[0].Rules,
            booster2 = boosters[1].Rules,
            powerUp1 = upgrades[0].Rules,
            powerUp2 = upgrades[1].Rules,
            powerUp3 = upgrades[2].Rules,
            powerUp4 = upgrades[3].Rules,
        });
    }

    /// <summary>The bar of destinations along the foot.</summary>
    public static Box Footer(Button[] buttons)
    {
        Array.ForEach(buttons, button => button.Size = new(88, 64));
        return new()
        {
            Anchor = Anchor.Bottom,
            Height = CounterHeight + 3,
            Margin = new(-3, 0, -3, -3),
            Top = Palette.Royal,
            Bottom = Palette.Royal.Shaded(0.15f),
            Border = 3,
            BorderColour = Palette.Ink,
            Children = [new Row { Height = 64, Gap = 7, Children = buttons }],
        };
    }

    // The signs come last, so that they stay in front of the shelves that slide under them.
    private static Widget Shelves(Widget limit, (string Name, Texture Icon, Colour Paint, Widget[] Rows)[] sections)
    {
        var shelves = new Widget("Shelves");
        List<Widget> signs = [];
        float depth = 0;
        foreach (var (name, icon, paint, rows) in sections)
        {
            signs.Add(Sign(name, icon, paint, limit));
            foreach (Widget row in rows.Prepend(signs[^1]))
            {
                (shelves.Add(row).Anchor, row.At, row.Width) = (Anchor.Top, new(0, -depth), ShelfWidth);
                depth += row.Height!.Value + Gap;
            }
        }

        signs.ForEach(sign => shelves.Add(sign));
        shelves.Height = depth + 3 * Gap;
        return shelves;
    }

    private static Box Sign(string name, Texture icon, Colour paint, Widget limit) => new()
    {
        Height = SignHeight,
        Radius = 12,
        Top = paint.Lighter(0.2f),
        Bottom = paint,
        Border = 2.5f,
        BorderColour = Palette.Ink,
        Components = [new ShopBannerHeadLimit { yLimit = limit }],
        Children = [new Heading(name, 19), new Icon(icon, 26).Placed(-160, 0), new Icon(icon, 26).Placed(160, 0)],
    };

    private static Row Pair(Widget left, Widget right) =>
        new() { Height = left.Height, Gap = Gap, Children = [left, right] };

    private static PushButton Free(string name) => new("Watch", Palette.Go, Icons.Video, 18) { Name = name };

    private static Well Showcase(Colour paint, float rays, params SceneObject[] things) =>
        new(paint.Lighter(0.45f)) { Clips = true, Children = [new Sunburst(rays), .. things] };

    private static Card Booster(BoosterParts item, Colour paint) => new(Palette.Cream)
    {
        Size = new(HalfWidth, 196),
        Components = [item.Rules],
        Children =
        [
            Showcase(paint, 170).Placed(0, 51, 166, 78),
            item.Emblem.Placed(-38, 51),
            item.Amount.Placed(39, 51, 80, 24),
            item.Title.Set(17).Placed(0, 0, 166, 22),
            item.About.Set(12).Placed(0, -26, 170, 32),
            item.Buy.Placed(0, -66, 130, 44),
        ],
    };

    private static Widget Upgrade(UpgradeParts item, Colour paint) => new Card(Palette.Cream)
    {
        Height = 88,
        Components = [item.Rules],
        Children =
        [
            Showcase(paint, 90).Placed(-143, 1.5f, 70, 70),
            item.Emblem.Placed(-143, 1.5f),
            item.Title.Set(17, Anchor.Left).Placed(-15, 27, 170, 22),
            item.About.Set(12, Anchor.Left).Placed(-15, 2, 170, 30),
            item.Levels.Placed(-18, -25, 164, 15),
            item.Buy.Placed(126, 1, 104, 50),
            item.Max.Placed(126, -12, 100, 30),
        ],
    };

    private static Card GiftBox(PushButton buy) => new(Palette.Cream)
    {
        Height = 134,
        Children =
        [
            Showcase(Palette.Coin, 170, Loot.Display(Prizes.Show(Prizes.GiftBox), 82, new(0, -3), yaw: 25))
                .Placed(-112, 1.5f, 132, 116),
            new Paragraph("Gift Box", 19) { Bold = true }.Placed(68, 44, 210, 26),
            new Paragraph("Open it now and see what's inside!", 12) { Colour = Palette.Slate }.Placed(68, 20, 220, 20),
            buy.Placed(68, -26, 140, 52),
        ],
    };

    private static Card Reward(string name, Mesh prize, Colour paint, PushButton watch) => new(Palette.Cream)
    {
        Size = new(HalfWidth, 176),
        Children =
        [
            Showcase(paint, 170, Loot.Display(Prizes.Show(prize), 70, Vector2.Zero)).Placed(0, 37, 166, 86),
            new Paragraph(name, 17) { Bold = true }.Placed(0, -19, 166, 22),
            watch.Placed(0, -55, 130, 44),
        ],
    };
}
