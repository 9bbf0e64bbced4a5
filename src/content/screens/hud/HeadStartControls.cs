/*
 * Lays out the head-start button with its stock badge, a smoke effect and a gauge, and exposes the
 * parts that HudScreen hands to MenuPlay. Apart from the badge, which updates itself, it holds no
 * logic.
 */
namespace Tumbleway.Content;

/// <summary>The head-start button, and the gauge of how many have been used.</summary>
public sealed class HeadStartControls : Widget
{
    private static readonly Vector2 ButtonPlace = new(-146, -90);

    public HeadStartControls()
    {
        Badge stock;
        Children =
        [
            Button = new TileButton("Head Start", Icons.HeadStart, Palette.Royal)
            {
                At = ButtonPlace,
                Size = new(88, 84),
                Components = [Motion.Throb()],
                Children = [stock = new Badge("", Palette.Go)],
            },
            Smoke.Owner,
            new Widget("Gauge")
            {
                At = new(24, -266),
                LocalScale = new(0.72f),
                Children =
                [
                    Caption = new Heading("HEAD START!", 22) { At = new(0, 32), Height = 32, Colour = Palette.Coin },
                    Levels = new Image { Size = new(224, 32), BlocksTouches = false },
                    Marker = new Icon(Icons.Arrow, 30) { At = new(0, -26) },
                ],
            },
        ];
        // The smoke is the button's sibling, not its child, so the shared ButtonPlace is what
        // keeps the two together.
        Smoke.Owner.LocalPosition = new(ButtonPlace, 0);
        // Reads the saved stock whenever the motion runs, so no other code has to refresh the
        // badge after a purchase or a use.
        stock.Attach(new Motion(_ => stock.Label.ShowNumber(SaveData.SuperBoost)));
    }

    public Button Button { get; }

    public Label Caption { get; }

    public Image Levels { get; }

    public Image Marker { get; }

    public Particles Smoke { get; } = Sparks.Smoke();
}
