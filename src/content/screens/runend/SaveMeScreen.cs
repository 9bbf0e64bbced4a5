/*
 * Builds the save-me offer and hands its parts to MenuResurrection. The dial nests the gold ring
 * inside the timer box, and the menu gets both, so it can handle the whole dial or the ring's fill
 * alone. Below the dial are buttons to pay, to watch or to go on for free, with one to decline
 * under the panel.
 */
namespace Tumbleway.Content;

/// <summary>The save-me offer: a beating heart in a ring of time, and what it costs to run on.</summary>
public static class SaveMeScreen
{
    public static MenuResurrection Build(MenuStage stage)
    {
        Widget timer;
        Box ring;
        Counter gems;
        // Declared as PushButton because the menu also takes the Label of pay.
        PushButton pay, watch, free, skip;
        TapHint hint;
        // The row has room for pay and watch, 149 + 10 + 149 = 308, or for free by itself, but not
        // for all three, which need 508 in a panel 340 wide. The tap hint at y -98 falls within
        // the row, which runs from -122 to -62.
        var body = new Panel("Save Me!", Palette.Alert)
        {
            Size = new(340, 304),
            At = new(0, 40),
            Children =
            [
                new Showcase(Palette.Sky, rays: 340).Placed(0, 36, PopUp.InnerWidth, 164),
                new Widget
                {
                    Size = new(144),
                    At = new(0, 36),
                    Children =
                    [
                        timer = new Box
                        {
                            Radius = 99,
                            Paint = Palette.Slate.Shaded(0.15f),
                            Border = 3,
                            BorderColour = Palette.Ink,
                            Children =
                            [
                                ring = new Box
                                {
                                    Margin = 3,
                                    Radius = 99,
                                    Top = Palette.Coin.Lighter(0.3f),
                                    Bottom = Palette.Coin,
                                    FillMode = FillMode.Anticlockwise,
                                },
                            ],
                        },
                        new Box { Margin = 17, Radius = 99, Border = 3, BorderColour = Palette.Ink },
                        new Icon(Icons.Heart, 80) { At = new(0, -3), Components = [Motion.Throb(0.08f)] },
                    ],
                },
                gems = new Counter(Icons.Gem) { Anchor = Anchor.TopRight, At = new(-22, -42), Width = 62 },
                new Row
                {
                    Anchor = Anchor.Bottom,
                    At = new(0, 30),
                    Height = 60,
                    Gap = 10,
                    Children =
                    [
                        pay = new PushButton("Pay gems", Palette.Go, Icons.Gem, 26) { Size = new(149, 60) },
                        watch = new PushButton("Watch", Palette.Royal, Icons.Video) { Size = new(149, 60) },
                        free = new PushButton("Free!", textSize: 26) { Size = new(190, 60) },
                    ],
                },
                skip = new PushButton("No thanks", Palette.Slate, textSize: 17)
                {
                    Anchor = Anchor.Bottom,
                    At = new(0, -62),
                    Height = 46,
                },
                hint = new TapHint { At = new(64, -98) },
            ],
        };
        // The body sits inside a plain widget, so scaling ScaleParent leaves Panel as it is.
        // GemsCostTextFront is the pay button's own label, so a cost written there replaces the
        // words Pay gems. SpeedUp is the No thanks button.
        return stage.Add(new MenuResurrection
        {
            Panel = new Widget("Panel") { Children = [body] },
            RequiresShadowBackground = true,
            RequiresAudioFilter = true,
            ScaleParent = body,
            timer = timer,
            timerFill = ring,
            GemsCostTextFront = pay.Label,
            CurrentGems = gems.Label,
            ButtonSaveMe = pay,
            ButtonWatchVid = watch,
            ButtonSaveMeFree = free,
            SpeedUp = skip,
            tutorialTap = hint,
            tap1 = TapHint.Raised,
            tap2 = TapHint.Touching,
            tap3 = TapHint.Pressed,
        });
    }
}
