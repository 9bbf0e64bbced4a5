/*
 * Builds the pinata menu: a wide panel for the pinatas found on runs, two offers below it, and an
 * "About" box over everything. Small helpers make the repeated pieces, such as slots, foot buttons
 * and offers, and Build keeps a reference to each one that has to change later. All of these go to
 * a MenuPinata, which decides what to show. The card game's menu is passed in, so that screen has
 * to be built before this one.
 */
namespace Tumbleway.Content;

/// <summary>The pinata menu: the pinatas found on runs, above the free and the premium one.</summary>
public static class PinataScreen
{
    /// <summary>
    /// Height of a foot button above the bottom edge of its panel, the same for the wide panel and
    /// both offers.
    /// </summary>
    private const float ButtonRow = 17;

    // Low enough that the box's cross stands well apart from the top bar's, which leaves the whole screen.
    private const float AboutHeight = -40;

    public static MenuPinata Build(MenuStage stage, MenuPinataMinigame cardGame)
    {
        // Four, to match the menu's normPinata1 to normPinata4, the slots of the tray in the game
        // and the "About" text. Change them together.
        Image[] held = [.. Enumerable.Range(0, 4).Select(_ => new Icon(Icons.Pinata, 36))];
        Image mask, starburst = new Icon(Assets.Picture("kit/sunburst"), 130) { At = new(0, 18) };
        Widget outline = new Box { Radius = 10, Paint = Colour.White, Border = 3, BorderColour = Palette.Coin };
        Widget freeWindow, premiumWindow, about = About(out Button closeAbout);
        // Stands where the "Three prizes" paragraph is, and later in the list, so it covers the
        // text while it is showing.
        ClockPill regularTimer = new(36) { At = new(84, -8) };
        ClockPill freeTimer = new(34) { Anchor = Anchor.Bottom, At = new(2, 26), Width = 146 };
        Button info, open, buy, gift, video, free;
        // The price is read once, when the screen is built, as is that of the regular pinata.
        var premium = new PushButton($"{SaveData.PremiumPinataPrice}", Palette.Royal, Icons.Gem, 24);
        // Two versions of one button. The wide one stands alone in the middle; the narrow one
        // shares the row with the video button. It spans -170 to 6 and the video button 14 to 170,
        // which leaves a gap of 8 and centres the pair.
        PushButton gemsAlone = OpenNow(220, 0), gemsBeside = OpenNow(176, -82);
        Label amount;
        // Open, buy, gift and the wide gem button have the same place and width, so no more than
        // one of them should be active at a time, and none beside the narrow pair. The "About" box
        // is last, to lie over all the rest.
        var panel = new Wallpaper(Palette.Gem)
        {
            Children =
            [
                mask = Mask(),
                new Panel("Your Pinatas")
                {
                    Size = new(376, 264),
                    At = new(0, 78),
                    Children =
                    [
                        new Showcase(Palette.Coin, rays: 240).Placed(-95, 22, 162, 152),
                        Shown(PinataRig.RegularSkin, 104, new(-95, 14)),
                        new Subheading("Found on runs", 14)
                        {
                            At = new(54, 86),
                            Size = new(112, 22),
                            Align = Anchor.Left,
                        },
                        amount = new Subheading { Colour = Palette.Royal, Align = Anchor.Right }
                            .Placed(140, 86, 56, 26),
                        new Row
                        {
                            At = new(82, 46),
                            Height = 44,
                            Gap = 3,
                            Children = [Slot(outline, held[0]), .. held[1..].Select(icon => Slot(icon))],
                        },
                        new Paragraph("Three prizes\nin every one!", 14)
                        {
                            At = new(82, -8),
                            Size = new(150, 38),
                            Colour = Palette.Slate,
                        },
                        regularTimer,
                        open = AtFoot(new PushButton("Open", textSize: 25), 220),
                        buy = AtFoot(new PushButton($"Buy for {SaveData.RegularPinataPrice}", icon: Icons.Coin), 220),
                        gift = AtFoot(new PushButton("Open Now: Free!", Palette.Coin), 220),
                        gemsAlone,
                        gemsBeside,
                        video = AtFoot(new PushButton("Skip Wait", Palette.Coin, Icons.Video, 18), 156, 92),
                        info = new IconButton(Icons.Info, size: 42)
                        {
                            Name = "About",
                            Anchor = Anchor.TopRight,
                            At = new(6, 14),
                        },
                    ],
                },
                freeWindow = Offer("Free", Palette.Go, -96, new Sunburst(130) { At = new(0, 18) }, PinataRig.FreeSkin,
                    freeTimer, free = AtFoot(new PushButton("Free", icon: Icons.Video, textSize: 22), 150)),
                premiumWindow = Offer("Premium", Palette.Royal, 96, starburst, PinataRig.PremiumSkin,
                    AtFoot(premium, 150)),
                Finger(mask),
                about,
            ],
        };
        // The s_ fields take the gem button that stands alone and the d_ fields the one beside the
        // video button; a swap would put the price on the wrong one. The held icons go in from the
        // left, and the outline belongs to the first.
        return stage.Add(new MenuPinata
        {
            Panel = panel,
            title = "Pinatas",
            showTopBar = true,
            showPlusButtons = false,
            MenPinMinigame = cardGame,
            freePinataTimeHolder = freeTimer,
            freePinataCountdown = freeTimer.Label,
            freePinataTimerFill = freeTimer.Face,
            regPinataTimeHolder = regularTimer,
            regPinataCountdown = regularTimer.Label,
            regPinataTimerFill = regularTimer.Face,
            toolTipWindow = about,
            tooltipButton = info,
            tooltipCloseButton = closeAbout,
            freePinWindow = freeWindow,
            PremPinWindow = premiumWindow,
            pinataAmount = amount,
            s_regBuyNowCost = PriceOn(gemsAlone),
            d_regBuyNowCost = PriceOn(gemsBeside),
            freePinataButton = free,
            premiumPinataButton = premium,
            regOpenButton = open,
            s_regOpenNowGemsButton = gemsAlone,
            d_regOpenNowGemsButton = gemsBeside,
            d_regOpenNowVideoButton = video,
            regBuyPinataButton = buy,
            regPinataFreeButton = gift,
            premiumPinataStarburst = starburst,
            pinTutImage = mask,
            normPinata1 = held[0],
            normPinata2 = held[1],
            normPinata3 = held[2],
            normPinata4 = held[3],
            normPinata1Outline = outline,
        });
    }

    /// <summary>
    /// Turns a pinata left of its parent's middle to 195, which is 180 + 15 and so the mirror image
    /// of -15. The position is relative to the parent: the one at -95 is mirrored, while both
    /// offers pass 0 and get -15.
    /// </summary>
    private static SceneObject Shown(Texture skin, float size, Vector2 at) =>
        Loot.Display(PinataRig.Model(PinataRig.Dressed(skin)), size, at, yaw: at.X < 0 ? 195 : -15);

    /// <summary>
    /// The children lie in the order given, so the outline has to come before the icon. Four slots
    /// of 41 with gaps of 3 make a row 173 wide, which ends short of the panel's edge: 82 + 86.5 =
    /// 168.5 of 188.
    /// </summary>
    private static Well Slot(params SceneObject[] held) => new() { Size = new(41, 44), Radius = 10, Children = held };

    /// <summary>
    /// Changes the button it is given and returns the same one, so that a list of children can
    /// place it and assign it to a variable at once.
    /// </summary>
    private static PushButton AtFoot(PushButton button, float width, float x = 0)
    {
        (button.Anchor, button.At, button.Width) = (Anchor.Bottom, new(x, ButtonRow), width);
        return button;
    }

    private static PushButton OpenNow(float width, float x) =>
        AtFoot(new PushButton("Open Now", Palette.Royal, textSize: 18), width, x);

    /// <summary>
    /// Call it once for each button, as every call adds another gem and label. The gem covers 8 to
    /// 36 from the right edge and the price 36 to 60, so the margin of 62 keeps the button's own
    /// text clear of both. The label returned is empty until the menu fills it.
    /// </summary>
    private static Label PriceOn(PushButton button)
    {
        button.Label.Margin = new(10, 2, 62, 2);
        button.Face.Add(new Icon(Icons.Gem, 28) { Anchor = Anchor.Right, At = new(-8, 0) });
        return button.Face.Add(new Heading("", 22) { Anchor = Anchor.Right, At = new(-36, 0), Size = new(24, 34) });
    }

    /// <summary>
    /// At x = -96 and 96 the two offers span -188 to -4 and 4 to 188, flush with the panel above.
    /// The well's lower margin of 76 leaves the foot free for buttons and the timer. The rays come
    /// from the caller, which keeps the premium ones to hand to the menu.
    /// </summary>
    private static Panel Offer(
        string name, Colour paint, float x, Image rays, Texture skin, params Widget[] foot) => new()
        {
            Size = new(184, 224),
            At = new(x, -178),
            Children =
        [
            new Well(paint.Lighter(0.35f)) { Margin = new(10, 10, 10, 76), Radius = 17 },
            rays,
            Shown(skin, 88, new(0, 13)),
            new Heading(name, 21) { Anchor = Anchor.Top, At = new(0, -9), Size = new(160, 30) },
            .. foot,
        ],
        };

    /// <summary>Darkens all but the regular pinata's panel, which lies over it.</summary>
    private static HintMask Mask() =>
        new() { Children = [new Advice("You found a pinata!", "Open it and see\nwhat falls out.").Placed(0, -176)] };

    private static TapHint Finger(Image mask)
    {
        TapHint finger = TapHint.Looping(new(92, -32));
        // Sets Alpha and not Active, because the motion is on the finger itself and has to go on
        // running to bring it back. The finger fades with the mask and is fully opaque once the
        // mask is half so: an alpha of 0.25 gives 0.5, and 0.5 gives 1.
        finger.Attach(new Motion(_ => finger.Alpha = mask.Active ? 2 * mask.Colour.A : 0));
        return finger;
    }

    /// <summary>
    /// Gives the close button back through the out parameter, as the menu needs it apart from the
    /// window.
    /// </summary>
    private static Widget About(out Button close)
    {
        (Texture Icon, string Text)[] lines =
        [
            (Icons.Pinata, "Find pinatas on your runs. You can hold four."),
            (Icons.Clock, "Press Open and wait, or open one at once for gems."),
            (Icons.Video, "A video opens a free pinata every few hours."),
            (Icons.Trophy, "Premium pinatas hold the most, and often a trophy!"),
        ];
        // The shade is far larger than the box, to darken the screen around it, and touches stop
        // here. The rows are 72 high and 79 apart, centred at 112, 33, -46 and -125. A fifth would
        // be at -204, beyond the panel's lower edge at -186, so a new line needs a taller panel.
        return new Widget("About")
        {
            BlocksTouches = true,
            Children =
            [
                new Shade { Size = new(4000) },
                new Panel("About Pinatas")
                {
                    Size = new(376, 372),
                    At = new(0, AboutHeight),
                    Children =
                    [
                        .. lines.Select((line, i) => new Well
                        {
                            At = new(0, 112 - 79 * i),
                            Size = new(340, 72),
                            Children =
                            [
                                new Icon(line.Icon, 48) { Anchor = Anchor.Left, At = new(10, 0) },
                                new Paragraph(line.Text, 17) { Margin = new(70, 6, 8, 6), Align = Anchor.Left },
                            ],
                        }),
                        close = new CloseButton(),
                    ],
                },
            ],
        };
    }
}
