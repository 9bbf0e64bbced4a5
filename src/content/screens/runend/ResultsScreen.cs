/*
 * Builds the results screen for MenuDeath: a sheet of score, coins and total with the pet beside
 * them, a strip for adverts or advice, and the buttons above the banner. The nested expression
 * fills the locals, which the last step passes to the menu. Line and Note make the wells and
 * captions for the figures. A Motion on the panel then keeps the pointer and the nudge in step
 * with the dim mask and the pinata button.
 */
namespace Tumbleway.Content;

/// <summary>The end of a run: the pet beside its score and coins, house adverts, and the ways on.</summary>
public static class ResultsScreen
{
    /// <summary>
    /// Keeps the row 8 units clear of the banner. The pointer takes its height from this too, so a
    /// change moves both.
    /// </summary>
    private const float ButtonsY = MenuStage.BannerHeight + 8;

    /// <summary>
    /// The notificationPanel comes from the caller and is passed on to the menu, but not added to
    /// this panel.
    /// </summary>
    public static MenuDeath Build(MenuStage stage, Widget notificationPanel)
    {
        Widget sheet, petStage, buttons, houseAds, pinataMark, pointer, nudge;
        Label score, multiplier, coins, total, doubled;
        Button play, pets, shop, pinata, doubleCoins;
        Image dim;
        // The pet isn't a child of the sheet, so the two must be moved together. The showcase
        // behind it runs from 14 to 156 of the sheet's 372, which puts its middle at 85 - 186 =
        // -101, close to the stand's x of -100.
        var stand = new PetStand(140, modelScale: 80) { At = new(-100, 38) };
        // The wells stack with gaps of 5: score from 34 to 92, coins from 97 to 151, total from
        // 156. The row of buttons is as wide as the sheet: 3 * 72 + 138 + 3 * 6 = 372. Adverts,
        // nudge and pinata advice share the strip below the sheet.
        var panel = new Wallpaper
        {
            Children =
            [
                sheet = new Panel("Great Run!")
                {
                    Size = new(372, 204),
                    At = new(0, 112),
                    Children =
                    [
                        new Showcase(Palette.Sky, rays: 220) { Margin = new(14, 34, 216, 18) },
                        Line("SCORE", top: 34, height: 58, score = new Subheading("", 30), [
                            new Icon(Icons.Star, 18) { Anchor = Anchor.TopRight, At = new(-42, -3) },
                            multiplier = Note("", Anchor.TopRight, new(-4, -4), 36),
                        ]),
                        Line("COINS", top: 97, height: 54, coins = new Subheading("", 26) { Colour = Palette.Royal }, [
                            new Icon(Icons.Coins, 30) { Anchor = Anchor.BottomRight, At = new(-4, 3) },
                            doubled = Note("DOUBLED!", Anchor.TopRight, new(-4, -4), 76),
                        ]),
                        new Well
                        {
                            Margin = new(162, 156, 14, 18),
                            Children =
                            [
                                Note("TOTAL", Anchor.Left, new(10, 0), 50),
                                total = new Subheading("", 17)
                                {
                                    Align = Anchor.Right,
                                    Margin = new(60, 0, 34),
                                },
                                new Icon(Icons.Coin, 24) { Anchor = Anchor.Right, At = new(-6, 0) },
                            ],
                        },
                    ],
                },
                petStage = new Widget("Pet") { Children = [stand] },
                houseAds = new Widget("House adverts")
                {
                    Size = new(372, 96),
                    At = new(0, -100),
                    Children = [HouseAdCarousel.Build()],
                },
                nudge = new Advice("Well done!", "Run again, and look\nout for a pinata!")
                {
                    At = new(0, -74),
                    Children = [new Icon(Icons.Pinata, 60) { At = new(142, 10), Components = [Motion.Sway(8)] }],
                },
                dim = new HintMask
                {
                    Children = [new Advice("You found a pinata!", "Let's open it and\nlook inside!").Placed(0, -74)],
                },
                buttons = new Widget("Buttons")
                {
                    Children =
                    [
                        doubleCoins = new PushButton("Double Coins", Palette.Coin, Icons.Video, 19)
                        {
                            Size = new(210, 48),
                            At = new(0, -20),
                        },
                        new Row
                        {
                            Anchor = Anchor.Bottom,
                            At = new(0, ButtonsY),
                            Height = 76,
                            Gap = 6,
                            Children =
                            [
                                pinata = new TileButton("Pinata", Icons.Pinata, Palette.Royal)
                                {
                                    Width = 72,
                                    Children = [pinataMark = new Badge()],
                                },
                                pets = new TileButton("Pets", Icons.Paw, Palette.Royal) { Width = 72 },
                                shop = new TileButton("Shop", Icons.Shop, Palette.Royal) { Width = 72 },
                                play = new PushButton("Play", icon: Icons.Play, textSize: 26) { Size = new(138, 76) },
                            ],
                        },
                    ],
                },
                pointer = TapHint.Looping(new(34, ButtonsY - 254), size: 68),
            ],
        };
        doubled.Colour = Palette.Alert;
        // Sits on the panel, so it doesn't depend on the parts it shows and hides. The pointer is
        // visible while dim is active and otherwise just has an alpha of 0; the nudge is there
        // while the pinata button is not.
        panel.Attach(new Motion(_ => (pointer.Alpha, nudge.Active) = (dim.Active ? 1 : 0, !pinata.Active)));
        // petStage fills both Panel2 and worldSpacePanel, and the pointer goes in as pinataMask.
        // The house mask is made here as a child of dim, so it can't show while dim is inactive.
        return stage.Add(new MenuDeath
        {
            Panel = panel,
            Panel2 = petStage,
            title = "Results",
            showTopBar = true,
            showPlusButtons = false,
            showBanner = true,
            RequiresAudioFilter = true,
            MainPanelParent = sheet,
            ButtonPanel = buttons,
            petHolder = stand.Holder,
            worldSpacePanel = petStage,
            houseAdWindow = houseAds,
            Tut_Img = dim,
            pinataMask = pointer,
            houseMask = dim.Add(new Widget("House mask")),
            pinataExclamationMark = pinataMark,
            notificationPanel = notificationPanel,
            ScoreValue = score,
            CoinsValue = coins,
            TotalCoins = total,
            multiplierText = multiplier,
            coinsDoubledText = doubled,
            PlayButton = play,
            addCharactersButton = pets,
            ShopButton = shop,
            doubleScoreButton = doubleCoins,
            pinataButton = pinata,
        });
    }

    /// <summary>
    /// Overwrites the margin of the value it is given, so one set by the caller would be lost. The
    /// left margin of 162 starts the well 6 units to the right of the showcase.
    /// </summary>
    private static Well Line(string caption, float top, float height, Label value, SceneObject[] extras)
    {
        value.Margin = new(8, 16, 8, 2);
        return new Well
        {
            Anchor = Anchor.Top,
            Margin = new(162, top, 14),
            Height = height,
            Children = [Note(caption, Anchor.TopLeft, new(10, -4), 60), value, .. extras],
        };
    }

    /// <summary>
    /// Text starts at the left of its box whatever the anchor, so the width decides where a
    /// right-hand note begins. The multiplier starts 4 + 36 = 40 from the edge, 2 units after the
    /// star, which ends at 42.
    /// </summary>
    private static Caption Note(string text, Anchor anchor, Vector2 at, float width) => new(text)
    {
        Anchor = anchor,
        At = at,
        Size = new(width, 16),
        Align = Anchor.Left,
    };
}
