using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Tumbleway.Desktop;

/// <summary>The game's typeface in its two weights. It answers for every family that an SVG may ask for.</summary>
internal sealed class Typefaces : ITypefaceProvider
{
    private const float MeasuringSize = 256;

    private static readonly SKTypeface Regular = Load("OpenSans-SemiBold.ttf");
    private static readonly SKTypeface Heavy = Load("OpenSans-ExtraBold.ttf");
    private static readonly float[] Advances = new float[2 * (char.MaxValue + 1)];

    public static SKFont Font(bool bold, float size) =>
        new(bold ? Heavy : Regular, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    /// <summary>A letter's width at size 1.</summary>
    public static float Advance(char letter, bool bold)
    {
        // Threads that race here write the same number, so the table needs no lock.
        ref float advance = ref Advances[2 * letter + (bold ? 1 : 0)];
        if (advance == 0 && IsPrintable(letter))
        {
            using SKFont font = Font(bold, MeasuringSize);
            advance = font.MeasureText(letter.ToString()) / MeasuringSize;
        }

        return advance;
    }

    public static bool IsPrintable(char letter) => !char.IsControl(letter) && !char.IsSurrogate(letter);

    public SKTypeface FromFamilyName(
        string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle) =>
        fontWeight >= SKFontStyleWeight.Bold ? Heavy : Regular;

    private static SKTypeface Load(string file)
    {
        string path = Path.Combine(AppContext.BaseDirectory, "fonts", file);
        return SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The typeface {path} is missing.");
    }
}
