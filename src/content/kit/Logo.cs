/*
 * Sets nine letters side by side by their listed widths, then bends the row into an arch over a
 * cape picture.
 */
namespace Tumbleway.Content;

/// <summary>The game's name, tumbling along an arch in front of a cape. Scale it to taste.</summary>
public class Logo : Widget
{
    private const float LetterSize = 54, Arch = 900;

    private static readonly (string Letter, float Width, float Tumble, Colour Colour)[] Letters =
    [
        ("T", 29, 3, Palette.Coin), ("u", 35, -5, Palette.Coin), ("m", 53, 3, Palette.Coin),
        ("b", 35, -4, Palette.Coin), ("l", 18, 4, Palette.Coin), ("e", 33, -7, Palette.Coin),
        ("w", 48, 4, Colour.White), ("a", 33, -4, Colour.White), ("y", 32, 5, Colour.White),
    ];

    public Logo()
    {
        Size = new(370, 170);
        Add(new Image(Assets.Picture("kit/cape")) { BlocksTouches = false });
        // The widths come to 316, so the row starts at -158 and is centred on 0.
        float left = -Letters.Sum(letter => letter.Width) / 2;
        foreach (var (letter, width, tumble, colour) in Letters)
        {
            float x = left + width / 2;
            // A parabola lowers the ends, y being up: the T, at x = -143.5, sits at about -16.9.
            // The slope there, softened to 0.6, adds about 11 degrees to its tumble of 3.
            Add(new Heading(letter, LetterSize)
            {
                Size = new(80),
                At = new(x, 6 - x * x / Arch),
                Angle = tumble - 2 * x / Arch * Maths.Degrees * 0.6f,
                Colour = colour,
                Shadow = 5,
            });
            left += width;
        }
    }
}
