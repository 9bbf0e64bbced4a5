/*
 * Builds the doubler's menu on the stage and, apart from it, a small countdown tag on the HUD, and
 * gives the parts of both to one MenuCoins. Several parts share a place on the panel: the length,
 * the two countdowns and the offline text lie over the same well, and the two buttons and the
 * notice share the foot. Nothing here hides them, so MenuCoins must choose among them. The tag
 * slides in and out through a state machine driven by two flags.
 */
namespace Tumbleway.Content;

/// <summary>The coin doubler's menu, and its countdown on the HUD.</summary>
public static class DoublerScreen
{
    /// <summary>
    /// The tag is 96 wide and rests 8 from the right edge, so a slide has to exceed 104 to clear
    /// it; 130 does.
    /// </summary>
    private const float SlideSeconds = 0.45f, SlideDistance = 130;

    public static MenuCoins Build(MenuStage stage, SceneObject hud)
    {
        Button close, watch, play;
        Meter used;
        Label clock, left, reset, length, offline;
        Widget tomorrow;
        var panel = new Wallpaper(Palette.Royal)
        {
            Children =
            [
                close = new Button { Name = "Background" },
                new Panel("Double Coins", Palette.Coin)
                {
                    Size = new(348, 476),
                    At = new(0, -32),
                    Components = [new PopIn()],
                    Children =
                    [
                        Coins(),
                        new Paragraph("Every coin that you collect counts twice!", 15).Placed(0, 4, 316, 24),
                        new Well().Placed(0, -52, 316, 76),
                        length = new Subheading("", 20).Placed(0, -52, 220, 60),
                        clock = Countdown(Palette.Go.Shaded(), "Doubling for"),
                        reset = Countdown(Palette.Royal, "More in"),
                        offline = new Paragraph("You are offline. Connect to the internet to double your coins!", 17)
                            .Placed(0, -52, 280, 66),
                        new Caption("Used today", 14) { Align = Anchor.Left }.Placed(-76, -106, 150, 20),
                        left = new Subheading("", 14) { Align = Anchor.Right }.Placed(76, -106, 150, 20),
                        used = new Meter(Palette.Coin).Placed(0, -128, 308, 22),
                        watch = new PushButton("Activate", Palette.Go, Icons.Video, 25).Placed(0, -184, 210, 62),
                        play = new PushButton("Play", Palette.Go, Icons.Play, 26).Placed(0, -184, 190, 62),
                        tomorrow = new Notice("Come back tomorrow!", Icons.Calendar, Palette.Sky)
                            .Placed(0, -182, 316, 58),
                    ],
                },
            ],
        };
        // Attached in a separate step because Attach returns the component and not the button, so
        // it cannot end the chain that assigns watch.
        watch.Attach(Motion.Throb(0.02f));
        play.Attach(Motion.Throb(0.02f));
        // Under the HUD's coins, far enough down that their two coins do not touch.
        var tag = new Counter(Icons.DoubleCoins, "00:00", 26) { Name = "Doubler", Anchor = Anchor.TopRight };
        (tag.At, tag.Width, tag.Label.Colour) = (new(-8, -90), 96, Palette.Coin);
        tag.Label.Align = Anchor.Right;
        // The tag sits in a widget of its own, which holds the state machine. The clips refer to
        // the tag by tag.Name, so the name must be set before this.
        return stage.Add(new MenuCoins
        {
            Panel = panel,
            title = "Doubler",
            showTopBar = true,
            showPlusButtons = false,
            closeButton = close,
            rewardedAdButton = watch,
            playButton = play,
            progressSlider = used,
            timeRemaining = clock,
            activatesRemaining = left,
            resetTimeRemaining = reset,
            timeActivateFor = length,
            returnTomorrow = tomorrow,
            offlineText = offline,
            inGameTimeRemaining = tag.Label,
            x2CoinsPanelAnimator = hud.Add(new Widget("Doubler slide") { Children = [tag] }).Attach(Slider(tag.Name)),
        });
    }

    private static Showcase Coins() => new(Palette.Sky, rays: 340)
    {
        At = new(0, 112),
        Size = new(316, 184),
        Children =
        [
            Loot.Display(Prizes.Show(Prizes.Coin), 104, new(-84, 18), yaw: -16),
            Loot.Display(Prizes.Show(Prizes.Coin), 124, new(-30, -12), yaw: 12),
            new Widget
            {
                At = new(88, 0),
                Size = new(120, 110),
                Components = [new Cheer(() => SaveData.CoinDoubler, reach: 110)],
                Children = [new Heading("x2", 84) { Colour = Palette.Coin, Components = [Motion.Sway(6)] }],
            },
            Sparks.Glitter(280, 140).Owner,
        ],
    };

    /// <summary>
    /// The caption is a child of the label, so it moves and hides with the time that it explains.
    /// </summary>
    private static Subheading Countdown(Colour colour, string caption) => new Subheading("", 38)
    {
        Colour = colour,
        Children = [new Caption(caption).Placed(0, 31, 200, 18)],
    }.Placed(0, -60, 280, 54);

    /// <summary>
    /// Away stands still at the full distance. In takes the distance from 1 down to 0 as the ease
    /// goes from 0 to 1, and Out takes it back up.
    /// </summary>
    private static StateMachine Slider(string part) => new(
        Slide("Away", part, _ => 1),
        Slide("In", part, t => 1 - Ease.Overshoot.At(t)),
        Slide("Out", part, t => Ease.In.At(t)))
    {
        // The way in names no starting state, but the way out leads from In alone, so a tag that
        // is still Away has no slide out.
        Transitions = [new(null, "In", MenuCoins.SlideInFlag), new("In", "Out", MenuCoins.SlideOutFlag)],
    };

    /// <summary>
    /// Turns a share of the way, 1 for away and 0 for at rest, into a sideways offset: 0.5 gives
    /// 65. Ending.Hold keeps the last pose, so the tag stays where a slide leaves it.
    /// </summary>
    private static Clip Slide(string name, string part, Func<float, float> away) =>
        new(name, SlideSeconds, Ending.Hold, new Track(part, t => new Pose(new(SlideDistance * away(t), 0, 0))));
}
