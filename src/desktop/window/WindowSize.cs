using System.Globalization;

namespace Tumbleway.Desktop;

/// <summary>A width and height in whole pixels.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int SmallestSide = 120;
    public const int LargestSide = 8192;

    public static readonly WindowSize Portrait = new(640, 960);
    public static readonly WindowSize Landscape = new(1440, 900);

    /// <summary>Reads "640x960"; null for anything else, or for a side that no window could have.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var across, var down] && Side(across) is int width && Side(down) is int height
            ? new WindowSize(width, height)
            : null;

    /// <summary>The largest size of this shape that fits inside another.</summary>
    public WindowSize FittedTo(WindowSize space)
    {
        double scale = Math.Min((double)space.Width / Width, (double)space.Height / Height);
        return new(Math.Max(1, (int)Math.Round(Width * scale)), Math.Max(1, (int)Math.Round(Height * scale)));
    }

    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int side)
        && side is >= SmallestSide and <= LargestSide
            ? side
            : null;
}
