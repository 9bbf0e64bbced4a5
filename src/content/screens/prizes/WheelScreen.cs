/*
 * Puts together the prize wheel screen. Build lays out the stand, rim, bulbs and pointer, and
 * gives PrizeWheel its prize table and the factories for segments, prizes and dividers. The wheel,
 * the two buttons and the panel then go to MenuWheelSpin. Slices, dividers, bulbs and pointer are
 * placed from Radius and RimRadius, so they follow when those change. Winnings makes the pop-up,
 * whose owner goes into the panel as the last child, over the rest.
 */
using static Tumbleway.Game.PrizeWheel;

namespace Tumbleway.Content;

/// <summary>The prize wheel in its ring of bulbs, and the pop-up that shows a win.</summary>
public static class WheelScreen
{
    private const float Radius = 156, RimRadius = 182, Height = 4, ButtonY = -245;
    private const int Bulbs = 20;

    private static readonly Texture BulbOff = Assets.Picture("prizes/bulb-off");
    private static readonly Texture BulbOn = Assets.Picture("prizes/bulb-on");

    /// <summary>
    /// The gradient in Build indexes these eight, as many as PrizeList has prizes. Neighbours
    /// differ, also where the last meets the first.
    /// </summary>
    private static readonly Colour[] Segments =
    [
        Palette.Royal, Palette.Sky, Paints.Orange, Palette.Go, Palette.Gem, Palette.Sky, Palette.Coin, Palette.Go,
    ];

    public static MenuWheelSpin Build(MenuStage stage)
    {
        Button video = Go(new PushButton("Free Spin", Palette.Coin, Icons.Video, 25));
        Button spin = Go(new PushButton("SPIN!", textSize: 32));
        spin.Attach(Motion.Throb(0.05f));
        Widget disc = new() { Size = new(2 * Radius) };
        Widget bulbs = new() { Children = [.. Enumerable.Range(0, Bulbs).Select(Bulb)] };
        Widget left = Lamp(-160), right = Lamp(160);
        Widget pointer =
            new Icon(Assets.Picture("prizes/pointer"), 62) { Pivot = new(0.5f, 0.67f), At = new(0, RimRadius + 4) };
        MoneyGainPopUp popUp = Winnings();

        // It takes the place of the top bar while that is away.
        Widget marquee = new() { Children = [PrizeKit.Bunting(), new Ribbon("Spin to Win!").Placed(0, 250)] };
        // Changes the alpha and leaves the marquee active. NMenuManager.manager is read when the
        // Motion runs, so by then it must be set, though not yet during Build.
        marquee.Attach(new Motion(_ => marquee.Alpha = NMenuManager.manager.topBar.panel.Active ? 0 : 1));
        // The gradient turns a share into an index: 0.375 * 8 = 3 gives Palette.Go, and rounding
        // absorbs float errors that truncation would turn into the colour before. Shares must stay
        // below 15/16, because 7.5 rounds to 8, past the last colour. The spinButton field takes
        // the video button, here and in the menu; SPIN! goes to the menu's spinWheelButton.
        var wheel = new PrizeWheel
        {
            prizeData = PrizeList(),
            prizeCirclePiece = new("Segment", () => Sector(Sector())),
            prizeObjectTemplate = new("Prize", PrizeView),
            prizeLine = new("Divider", Divider),
            gradient = share => Segments[(int)MathF.Round(share * Segments.Length)],
            lightsParent = bulbs,
            whiteLight = BulbOff,
            yellowLight = BulbOn,
            leftLight = left,
            rightLight = right,
            spinButton = video,
            rectTransform = disc,
            arrow = pointer.Attach(new ArrowPhysics()),
            moneyPopUp = popUp,
        };
        var panel = new Wallpaper(Palette.Sky)
        {
            Children =
            [
                new Sunburst(620) { At = new(0, Height) },
                marquee,
                new Image(Assets.Picture("prizes/wheel-stand")).Placed(0, -150, 240, 120),
                new Panel().Placed(0, -248, 284, 90),
                new Notice("Good luck!", Icons.Star, Palette.Coin, 24).Placed(0, ButtonY, 218, 54),
                left,
                right,
                new Widget("Wheel")
                {
                    At = new(0, Height),
                    Components = [wheel],
                    Children =
                    [
                        Disc(RimRadius, Palette.Alert),
                        Disc(Radius + 3, Palette.Ink),
                        disc,
                        bulbs,
                        Disc(31, Palette.Cream),
                        new Icon(Icons.Paw, 40),
                        pointer,
                    ],
                },
                video,
                spin,
                popUp.Owner,
            ],
        };
        return stage.Add(new MenuWheelSpin
        {
            Panel = panel,
            title = "Prize Wheel",
            showTopBar = true,
            showPlusButtons = false,
            prizeWheel = wheel,
            spinButton = video,
            spinWheelButton = spin,
        });
    }

    // The weights add up to 100.
    private static PrizeData[] PrizeList() =>
    [
        Prize(PrizeType.Jackpot, Icons.Crown, 2, JackpotCoins, JackpotCoins),
        Prize(PrizeType.Coins, Icons.Coin, 24, 200, 500, step: 50),
        Prize(PrizeType.Shield, Icons.Shield, 14, 1, 3),
        Prize(PrizeType.Gems, Icons.Gem, 12, 1, 1),
        Prize(PrizeType.Coins, Icons.Coins, 12, 1000, 1500, step: 250),
        Prize(PrizeType.Boost, Icons.HeadStart, 11, 1, 2),
        Prize(PrizeType.Gems, Icons.Gems, 5, 2, 4),
        Prize(PrizeType.Coins, Icons.Coins, 20, 500, 900, step: 100),
    ];

    /// <summary>
    /// The calls keep the span from least to most a whole number of steps: 200 to 500 by 50 is six.
    /// The name comes from the type, so the three coin prizes share one and it can't tell them
    /// apart.
    /// </summary>
    private static PrizeData Prize(
        PrizeType type, Texture icon, float weight, int least, int most, int step = 1) => new()
        {
            type = type,
            name = $"{type}",
            sprite = icon,
            weighting = weight,
            minValue = least,
            maxValue = most,
            valueSteps = step,
        };

    /// <summary>
    /// Puts both buttons in the same spot, over the Good luck! notice, which at 218 by 54 is
    /// smaller than either. It changes the button it is given and returns that same one.
    /// </summary>
    private static PushButton Go(PushButton button)
    {
        (button.At, button.Size) = (new(0, ButtonY), new(244, 62));
        return button;
    }

    private static Box Disc(float radius, Colour paint) => new()
    {
        Size = new(2 * radius),
        Radius = radius,
        Top = paint.Lighter(0.15f),
        Bottom = paint.Shaded(0.1f),
        Border = 3,
        BorderColour = Palette.Ink,
    };

    private static Box Sector(params SceneObject[] overlay) =>
        new() { Radius = Radius, FillMode = FillMode.Clockwise, Children = overlay };

    /// <summary>
    /// The odd numerator keeps the top free for the pointer: bulbs stand 18 degrees apart, starting
    /// at 9, and run anticlockwise because of the -sin. They sit on a circle of (156 + 182 + 1) / 2
    /// = 169.5, between slices and rim, so bulb 0 is at about (-26.5, 167.4) and bulb 19 mirrors
    /// it.
    /// </summary>
    private static Icon Bulb(int index)
    {
        (float sin, float cos) = float.SinCosPi((2f * index + 1) / Bulbs);
        return new(BulbOff, 30) { At = (Radius + RimRadius + 1) / 2 * new Vector2(-sin, cos) };
    }

    private static Icon Lamp(float x) =>
        new(Icons.Star, 52) { At = new(x, 192), Components = [Motion.Sway(12, 3), Motion.Throb(0.08f)] };

    /// <summary>
    /// Both parts lie straight above the view's origin, so turning the view swings them round the
    /// wheel. Their heights don't follow Radius: the picture reaches 116 + 27 = 143 of the slice's
    /// 156, and its lower edge at 89 meets the top of the value.
    /// </summary>
    private static Widget PrizeView()
    {
        Image picture = new Icon(null, 54) { At = new(0, 116) };
        Label value = new Heading("", 20) { At = new(0, 75), Size = new(58, 28) };
        return new() { Children = [picture, value], Components = [new PrizeObject { img = picture, text = value }] };
    }

    /// <summary>
    /// Centred at half its length, the line runs from the origin to the edge of the slices. The
    /// stud ends at 149 + 6.5 = 155.5, just inside it.
    /// </summary>
    private static Widget Divider() => new()
    {
        Children =
        [
            new Box { At = new(0, Radius / 2), Size = new(4, Radius), Paint = Palette.Cream },
            new Box { At = new(0, Radius - 7), Size = new(13), Radius = 7, Border = 2, BorderColour = Palette.Ink },
        ],
    };

    private static MoneyGainPopUp Winnings()
    {
        Image picture = new Icon(null, 120) { At = new(0, 68), Components = [Motion.Sway()] };
        Label value = new Subheading("", 44).Placed(0, -48, 260, 58);
        (Texture Icon, int Amount)[] bundle =
        [
            (Icons.Coins, JackpotCoins), (Icons.Gems, JackpotGems),
            (Icons.HeadStart, JackpotBoosts), (Icons.Shield, JackpotShields),
        ];
        Widget normal = Window("You Won!", Palette.Alert, picture, value);
        // Four icons 76 apart centre on zero, at -114, -38, 38 and 114. The 114 is half of 3 * 76,
        // so a fifth prize would need 152.
        Widget jackpot = Window("JACKPOT!", Palette.Royal,
        [
            new Icon(Icons.Crown, 120) { At = new(0, 70), Components = [Motion.Sway()] },
            .. bundle.Select((prize, i) => new Icon(prize.Icon, 46)
            {
                At = new(76 * i - 114, -38),
                Children = [new Subheading($"x{prize.Amount}", 18).Placed(0, -35, 72, 24)],
            }),
        ]);
        Button close = PrizeKit.Collect();
        close.At = new(0, -124);
        // The button belongs to neither window, so it has to watch both and show itself while one
        // is active.
        close.Attach(new Motion(_ => close.Alpha = normal.Active || jackpot.Active ? 1 : 0));
        var shade = new Shade { Name = "Win", Active = false, Children = [normal, jackpot, close] };
        // Attach returns the component, so Build receives the pop-up and reaches the shade through
        // its Owner.
        return shade.Attach(new MoneyGainPopUp
        {
            prizeValue = value,
            img = picture,
            closeBtn = close,
            normalWindow = normal,
            jackpotWindow = jackpot,
        });
    }

    private static PopUp Window(string title, Colour ribbon, params SceneObject[] prize) =>
        new(title, ribbon, Palette.Sky, height: 352) { Children = [.. prize, Confetti.Burst(110, 1100).Owner] };
}
