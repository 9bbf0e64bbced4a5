/*
 * Fills an SVG template with a pattern and three shades of one colour, and keeps one texture for
 * each colour. The constructor asks Picture for its texture, Picture looks in the shared
 * dictionary, and Svg runs only when the texture calls for its drawing.
 */
using System.Globalization;
using System.Text;

namespace Tumbleway.Content;

/// <summary>
/// An opaque backdrop for a whole screen: soft rays and paw prints in one colour, above a bank of clouds.
/// </summary>
public class Wallpaper : Image
{
    private const int Rays = 14, PawRows = 7, PawColumns = 5;

    private static readonly Dictionary<Colour, Texture> Pictures = [];

    public Wallpaper(Colour? colour = null) => (Texture, KeepAspect) = (Picture(colour ?? Palette.Sky), false);

    /// <summary>The picture alone, in one colour.</summary>
    public static Texture Picture(Colour paint)
    {
        // A repeated colour keeps the first texture, so equal wallpapers share it.
        Pictures.TryAdd(paint, new VectorTexture("wallpaper", () => Svg(paint)));
        return Pictures[paint];
    }

    private static string Svg(Colour paint)
    {
        var pattern = new StringBuilder();
        for (int ray = 0; ray < Rays; ray++)
        {
            // Multiplying first keeps the rounding under a degree: ray 13 turns 4680 / 14 = 334,
            // not 13 * 25 = 325.
            pattern.Append($"""<use href="#ray" transform="rotate({ray * 360 / Rays} 200 250)"/>""");
        }

        for (int i = 0; i < PawRows * PawColumns; i++)
        {
            // Odd rows shift by half a column: paw 7, in row 1 and column 2, has x = 200 + 50 =
            // 250.
            int row = i / PawColumns, x = i % PawColumns * 100 + row % 2 * 50;
            // The remainder scatters the angles over -35 to 34, the same way each time: paw 7 gets
            // 329 % 70 - 35 = 14.
            int y = row * 88 + 24, angle = i * 47 % 70 - 35;
            pattern.Append(
                CultureInfo.InvariantCulture, $"""<use href="#paw" transform="translate({x} {y}) rotate({angle})"/>""");
        }

        // The pattern goes in last, so the colour replacements pass over the template alone.
        return Assets.Text("kit/wallpaper.svg")
            .Replace("#EEEEEE", paint.Lighter(0.4f).InSvg())
            .Replace("#999999", paint.InSvg())
            .Replace("#666666", paint.Shaded(0.2f).InSvg())
            .Replace("<!-- pattern -->", pattern.ToString());
    }
}
