/*
 * Lays out a speech bubble, an arrow and a tapping finger, and exposes them so that other code can
 * set the words and switch the pointers on, while a motion derives the keyboard hint from them.
 */
namespace Tumbleway.Content;

/// <summary>The speech bubble of the first run, with the arrow or finger that shows the move.</summary>
public sealed class TutorialPrompt : Widget
{
    public TutorialPrompt()
    {
        Touchable = false;
        Label keys;
        Children =
        [
            Bubble = new Panel
            {
                Size = new(310, 72),
                At = new(0, 176),
                Children =
                [
                    new Icon(Icons.Paw, 44) { Anchor = Anchor.TopLeft, At = new(-12, 16), Angle = 18 },
                    Text = new Subheading("", 21) { Margin = new(24, 5, 24, 11) },
                    keys = new Heading("", 17) { At = new(0, -404), Size = new(380, 26) },
                    Finger = new TapHint(120) { At = new(0, -150), Active = false },
                ],
            },
            new Widget
            {
                At = new(0, 40),
                Children = [Arrow = new Icon(Icons.Arrow, 110) { Colour = Palette.Coin, Active = false }],
            },
        ];
        // The finger is tested first, so it decides the hint if both pointers are active. With
        // neither active, as at the start, the text is empty.
        Attach(new Motion(_ => keys.Text = Finger.Active ? "Double-click, or press Space"
            : Arrow.Active ? "Drag the mouse, or press the arrow key" : ""));
    }

    public Widget Bubble { get; }

    public Label Text { get; }

    public Image Arrow { get; }

    public Image Finger { get; }
}
