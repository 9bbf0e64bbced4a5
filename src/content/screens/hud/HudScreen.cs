/*
 * Builds the widgets of the HUD and wires them into a MenuPlay, which is returned to the caller.
 * Build first makes the parts, keeping in locals those that are needed again, then gathers them in
 * one panel, and last assigns them to MenuPlay's fields together with the pictures it uses. The
 * notification card and the banner gauge go to the stage's Notices instead of the panel, and the
 * shop is added to the HUD's owner. PowerUpBar makes one of the four power-up bars.
 */
namespace Tumbleway.Content;

/// <summary>The HUD. It keeps to the edges of the screen and leaves the track clear.</summary>
public static class HudScreen
{
    /// <summary>
    /// At a pitch of 8.5 from x 23, the tenth segment ends at 106.5 of the bar's 112. More segments
    /// need a wider bar or a smaller pitch.
    /// </summary>
    private const int PowerBarSegments = 10;

    public static MenuPlay Build(MenuStage stage)
    {
        // These are assigned inside the panel's initialiser, which lets them be written in place
        // and still be handed to MenuPlay below.
        Button pause;
        Meter sprint;
        Counter score, coins, shields;
        Label sprinting;
        Image digit;
        Particles glitter = Sparks.Glitter(96, 14);
        var multiplier = new MultiplierBadge { Anchor = Anchor.TopRight, At = new(-154, -10) };
        // Row 0 is the lowest on the screen. The index here decides which bar becomes powerBar1 to
        // powerBar4.
        PowerBar[] bars = [PowerUpBar(0), PowerUpBar(1), PowerUpBar(2), PowerUpBar(3)];
        var prompt = new TutorialPrompt();
        var headStart = new HeadStartControls();
        var pinatas = new PinataTray();
        var panel = new Widget("Panel")
        {
            Children =
            [
                pause = new IconButton(Icons.Pause, size: 44)
                {
                    Name = "Pause",
                    Anchor = Anchor.TopLeft,
                    At = new(8, -8),
                },
                sprint = new Meter(Palette.Coin)
                {
                    Anchor = Anchor.TopLeft,
                    At = new(80, -13),
                    Size = new(110, 22),
                    BlocksTouches = false,
                    Children =
                    [
                        new Icon(Icons.CoinBoost, 36) { Anchor = Anchor.Left, At = new(-20, 0) },
                        sprinting = new Heading("COIN BOOST!", 15) { At = new(6, -22), Colour = Palette.Coin },
                        new Widget { Children = [glitter.Owner] },
                    ],
                },
                score = new Counter(Icons.Star, height: 32) { Anchor = Anchor.TopRight, At = new(-8, -8), Width = 134 },
                multiplier,
                coins = new Counter(Icons.Coin, height: 26) { Anchor = Anchor.TopRight, At = new(-8, -46), Width = 80 },
                shields = new Counter(Icons.Shield, height: 32)
                {
                    Anchor = Anchor.BottomRight,
                    At = new(-8, 12),
                    Width = 72,
                },
                .. bars.Select(bar => bar.Owner),
                headStart,
                pinatas,
                prompt,
                digit = new Icon(null, 170) { At = new(0, 50) },
            ],
        };
        // Aligned to the right, a growing number extends leftwards and its last digit keeps its
        // place.
        score.Label.Align = coins.Label.Align = Anchor.Right;
        // The card lives outside the panel, so it does not depend on the panel being shown.
        NotificationCard notice = stage.Notices.Add(new NotificationCard());
        // Made before MenuPlay because its buttons and labels are assigned there, but added to the
        // tree only afterwards, since that needs the finished HUD's owner.
        var shop = new HeadStartWindow();
        // Some fields share an object: boostBarWindow and boostBar are the same image, so hiding
        // or changing one affects the other. The ability and trail boxes are added to the panel
        // while this initialiser runs, and so come after its other children. The mark after
        // sprint.Bar only quiets the compiler; a null would be passed on as it is.
        MenuPlay hud = stage.Add(new MenuPlay
        {
            Panel = panel,
            ScoreText = score.Label,
            CoinText = coins.Label,
            ScoreMultiplierText = multiplier.Label,
            shields = shields,
            shieldTxt = shields.Label,
            staminaBar = sprint.Bar!,
            StarBar = glitter,
            CoinBoostTxt = sprinting,
            powerBar1 = bars[0],
            powerBar2 = bars[1],
            powerBar3 = bars[2],
            powerBar4 = bars[3],
            PauseButton = pause,
            resumeCountdown = digit,
            resumeCountdown1 = Assets.Picture("hud/count1"),
            resumeCountdown2 = Assets.Picture("hud/count2"),
            resumeCountdown3 = Assets.Picture("hud/count3"),
            abilityBox = panel.Add(new Widget("Ability")),
            trailBox = panel.Add(new Widget("Trail")),

            tutorial = prompt.Bubble,
            tutorialText = prompt.Text,
            tutorialArrow = prompt.Arrow,
            tapClip = prompt.Finger,
            tap1 = TapHint.Raised,
            tap2 = TapHint.Touching,
            tap3 = TapHint.Pressed,

            SuperBoostButton = headStart.Button,
            boostBarWindow = headStart.Levels,
            boostBar = headStart.Levels,
            boostArrow = headStart.Marker,
            boostTxt = headStart.Caption,
            boost1 = Assets.Picture("hud/boost1"),
            boost2 = Assets.Picture("hud/boost2"),
            boost3 = Assets.Picture("hud/boost3"),
            m_Smoke = headStart.Smoke,
            buyBoostWindow = shop,
            buyBoostButton = shop.Accept,
            closeBoostWindow = shop.Close,
            totalCoinsText = shop.Balance,
            boostAmountText = shop.Amount,

            NotificationObject = notice,
            NotificationTitle = notice.Title,
            NotificationDescription = notice.Description,
            WordBlack = notice.Word,
            WordWhite = notice.Word.Found,
            notificationImage = notice.Icon,
            starSprite = Icons.Star,
            coinSprite = Icons.Coin,
            ladybirdSprite = Icons.Ladybird,
            giftBoxSprite = Icons.Gift,
            pinataSprite = Icons.Pinata,
            adAdjuster = stage.Notices.Add(new Widget("Banner gauge")).Attach(new AdAdjuster()),

            pinataWindow = pinatas.Window,
            pinataHolders = pinatas.Holders,
            pinatas = pinatas.Pinatas,
            pinataTransform = pinatas.Flier,
            holderSparks = pinatas.Sparkle,
        });
        hud.Owner.Add(shop);
        return hud;
    }

    /// <summary>
    /// Returns the component, not the box, because MenuPlay works with the component; Build reaches
    /// the box through Owner. Rows are 38 apart, so they sit at 17, 55, 93 and 131 above the
    /// bottom.
    /// </summary>
    private static PowerBar PowerUpBar(int row)
    {
        // One array serves both as the box's children and as the component's bars, so bars[0] is
        // the leftmost segment.
        SceneObject[] segments = [.. Enumerable.Range(0, PowerBarSegments).Select(Segment)];
        var bar = new Box
        {
            Anchor = Anchor.BottomLeft,
            At = new(22, 17 + 38 * row),
            Size = new(112, 22),
            Radius = 9,
            Paint = Palette.Ink.WithAlpha(0.72f),
            Touchable = false,
            Children = segments,
        };
        return bar.Attach(new PowerBar
        {
            bars = segments,
            Magnet = Emblem(Icons.Magnet),
            Shield = Emblem(Icons.Shield),
            DoubleJump = Emblem(Icons.DoubleJump),
            X2 = Emblem(Icons.DoubleScore),
        });

        // The four emblems are put in the same spot, so they overlap whenever more than one is
        // active. Each call also adds its icon to the bar, after the segments.
        Icon Emblem(Texture icon) => bar.Add(new Icon(icon, 38) { Anchor = Anchor.Left, At = new(-16, 0) });

        // The last few turn from green to red.
        static Box Segment(int index)
        {
            // Indices 0 and 1 are red, 2 and 3 are coin-coloured, and 4 to 9 are green. The
            // warning colours are on the left, so they are what remains if the bar empties from
            // the right.
            Colour paint = index < 2 ? Palette.Alert : index < 4 ? Palette.Coin : Palette.Go;
            return new Box
            {
                Anchor = Anchor.Left,
                At = new(23 + 8.5f * index, 0),
                Size = new(7, 14),
                Radius = 2.5f,
                Top = paint.Lighter(0.35f),
                Bottom = paint,
            };
        }
    }
}
