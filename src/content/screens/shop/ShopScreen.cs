/*
 * Builds the shop's widget tree and hands its working parts to a MenuShop on the stage. Build
 * makes the item parts and buttons first, because the same instances must go both into the cards
 * and into MenuShop. Ware lays out the things for sale and Reward the video prizes; Shelves then
 * stacks them section by section, reading each row's Height. Cards go into the clipped UnderSigns
 * group, while the signs stay outside it and share one limit marker.
 */
namespace Tumbleway.Content;

/// <summary>The shop: shelves that scroll under an awning, each with a sign that stays in view.</summary>
public static class ShopScreen
{
    /// <summary>
    /// A shelf holds two half-width cards and the gap between them, 2 * 182 + 8 = 372, so these
    /// three change together.
    /// </summary>
    private const float ShelfWidth = 372, HalfWidth = 182, Gap = 8;
    private const float ListTop = 96, SignHeight = 34, IconSize = 68;

    public static MenuShop Build(MenuStage stage)
    {
        // Array order sets both the place on the shelf and the MenuShop slot: boosters[0] is the
        // first card and booster1. Zip stops at the shorter list, so an item without a matching
        // colour would get no card.
        BoosterParts[] boosters = [new(IconSize), new(IconSize)];
        UpgradeParts[] upgrades = [new(IconSize), new(IconSize), new(IconSize), new(IconSize)];
        PushButton buyBox = new PriceButton(SaveData.GiftBoxCost, textSize: 19);
        PushButton coinVideo = Free("Coin video"), gemVideo = Free("Gem video");
        // A point without size, level with the top edge of the list. It stands beside the list and
        // not in its content, so it stays put while the signs scroll. Its offset and the list's
        // top margin must both keep using ListTop.
        var limit = new Widget("Sign limit") { Anchor = Anchor.Top, Size = Vector2.Zero, At = new(0, -ListTop) };
        var list = new ScrollView
        {
            Margin = new(0, ListTop, 0, FootBar.BarHeight),
            Content = Shelves(limit,
            [
                ("Boosters", Icons.HeadStart, Palette.Royal,
                    [.. boosters.Zip([Palette.Gem, Palette.Sky], Booster)]),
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
                new FootBar(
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

    // The signs come last, so that they stay in front of the shelves that slide under them.
    private static Widget Shelves(Widget limit, (string Name, Texture Icon, Colour Paint, Widget[] Rows)[] sections)
    {
        var shelves = new Widget("Shelves");
        Widget wares = shelves.Add(new UnderSigns(SignHeight));
        List<Widget> signs = [];
        // How far down the next row starts. The first sign is at 0, its cards at 42 (34 + 8) and
        // 174 (42 + 124 + 8), and the second sign at 306.
        float depth = 0;
        foreach (var (name, icon, paint, rows) in sections)
        {
            signs.Add(Sign(name, icon, paint, limit));
            foreach (Widget row in rows.Prepend(signs[^1]))
            {
                // A sign must not go among the wares, whose clip area leaves out the very strip
                // where the stuck sign is shown.
                Widget shelf = row == signs[^1] ? shelves : wares;
                (shelf.Add(row).Anchor, row.At, row.Width) = (Anchor.Top, new(0, -depth), ShelfWidth);
                // Each row needs an explicit Height; a null one throws here.
                depth += row.Height!.Value + Gap;
            }
        }

        signs.ForEach(sign => shelves.Add(sign));
        // The depth already ends in one gap, so four gaps (32) stay free below the last row: 1276
        // + 24 = 1300 with the present shelves.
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

    /// <summary>
    /// The height comes from the left card alone, so both cards must be equally tall. Shelves needs
    /// it to place whatever follows.
    /// </summary>
    private static Row Pair(Widget left, Widget right) =>
        new() { Height = left.Height, Gap = Gap, Children = [left, right] };

    private static PushButton Free(string name) => new("Watch", Palette.Go, Icons.Video, 18) { Name = name };

    private static Widget Booster(BoosterParts item, Colour paint) =>
        Item(item, item.Rules, paint, item.Emblem, item.Amount.Set(16, Anchor.Left).Placed(-10, -31, 144, 24));

    private static Widget Upgrade(UpgradeParts item, Colour paint) => Item(
        item, item.Rules, paint, item.Emblem, item.Levels.Placed(-14, -31, 136, 18), item.Max.Placed(132, -31, 80, 30));

    /// <summary>
    /// Attaches to the card the same rules component that Build gives to MenuShop. The rules come
    /// as an argument of their own, so that boosters and upgrades can share this method.
    /// </summary>
    private static Card Item(ItemParts item, Component rules, Colour paint, Widget emblem, params Widget[] extras)
    {
        Card card = Ware(paint, emblem, item.Title, item.About, item.Buy, extras);
        card.Attach(rules);
        return card;
    }

    /// <summary>
    /// Has no rules component of its own: its button reaches MenuShop as prizeBuyButton.
    /// </summary>
    private static Card GiftBox(PushButton buy) => Ware(
        Palette.Coin,
        Loot.Display(Prizes.Show(Prizes.GiftBox), 64, new(0, -3), yaw: 25),
        new Subheading("Gift Box"),
        new Paragraph("Open it now and see what's inside!") { Colour = Palette.Slate },
        buy);

    /// <summary>A thing for sale: its picture on the left, its name and use above its price.</summary>
    private static Card Ware(
        Colour paint, SceneObject picture, Label title, Label about, Button buy, params Widget[] extras) =>
        new(Palette.Cream)
        {
            Height = 124,
            Children =
            [
                new Showcase(paint, rays: 150) { Children = [picture] }.Placed(-134, 1.5f, 88, 105),
                title.Set(18, Anchor.Left).Placed(46, 43, 256, 24),
                about.Set(14, Anchor.TopLeft).Placed(46, 12, 256, 36),
                .. extras,
                buy.Placed(120, -29, 116, 46),
            ],
        };

    private static Card Reward(string name, Mesh prize, Colour paint, PushButton watch) => new(Palette.Cream)
    {
        Size = new(HalfWidth, 176),
        Children =
        [
            new Showcase(paint, rays: 190) { Children = [Loot.Display(Prizes.Show(prize), 70, Vector2.Zero)] }
                .Placed(0, 37, 166, 86),
            new Subheading(name, 17).Placed(0, -19, 166, 22),
            watch.Placed(0, -55, 130, 44),
        ],
    };
}
