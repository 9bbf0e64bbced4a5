/*
 * Lays a heading over a tinted band picture, 270 by 52 until its user resizes it.
 */
namespace Tumbleway.Content;

/// <summary>A title on a swallow-tailed band.</summary>
public class Ribbon : Widget
{
    public Ribbon(string text, Colour? colour = null)
    {
        Colour paint = colour ?? Palette.Royal;
        Size = new(270, 52);
        // The 48 units at each end keep their shape while the middle stretches.
        Children =
        [
            new Image(Assets.Picture("kit/ribbon")) { Colour = paint, Slice = new(48, 0, 48, 0), KeepAspect = false },
            Label = new Heading(text, 23) { Margin = new(36, 4, 36, 14) },
        ];
    }

    public Label Label { get; }
}
