/*
 * Computes closed outlines as arrays of (X, Y) points, without repeating the first point at the
 * end. Circle and Star go through Polar and Bolt through Scaled, while Heart and Arch work out
 * their own points. Winding differs: Polar's shapes and Heart run clockwise, Bolt and Arch
 * anticlockwise, so code that takes an outline cannot count on one direction.
 */
namespace Tumbleway.Content;

/// <summary>Ready-made outlines, centred on the origin, for flat shapes and extrusions.</summary>
public static class Outlines
{
    public static (float X, float Y)[] Circle(float radius, int sides = 12) => Polar(sides, _ => radius);

    /// <summary>A star with one point straight up.</summary>
    public static (float X, float Y)[] Star(float outerRadius, float innerRadius, int points = 5) =>
        Polar(points * 2, i => i % 2 == 0 ? outerRadius : innerRadius);

    /// <summary>
    /// The curve starts in the notch, at 7/16 of the radius, and reaches its tip, at -15/16, half
    /// way round; an odd number of sides steps over the tip.
    /// </summary>
    public static (float X, float Y)[] Heart(float radius, int sides = 20) =>
    [
        .. Enumerable.Range(0, sides).Select(i => MathF.Tau * i / sides).Select(a => (
            radius * MathF.Pow(MathF.Sin(a), 3),
            radius * (13 * MathF.Cos(a) - 5 * MathF.Cos(2 * a) - 2 * MathF.Cos(3 * a) - MathF.Cos(4 * a) + 2) / 16)),
    ];

    /// <summary>A lightning bolt.</summary>
    public static (float X, float Y)[] Bolt(float radius) => Scaled(
        [(-0.1f, 1), (-0.6f, -0.15f), (-0.1f, -0.15f), (-0.35f, -1), (0.6f, 0.25f), (0.12f, 0.25f), (0.5f, 1)],
        radius);

    /// <summary>A doorway: straight sides under a half circle.</summary>
    public static (float X, float Y)[] Arch(float width, float height, int steps = 6) =>
    [
        (-width / 2, -height / 2),
        (width / 2, -height / 2),
        .. Enumerable.Range(0, steps + 1).Select(i => float.SinCosPi((float)i / steps))
            .Select(angle => (angle.CosPi * width / 2, (height - width + angle.SinPi * width) / 2)),
    ];

    /// <summary>Rounds an outline off by cutting every corner; each pass doubles its points.</summary>
    public static (float X, float Y)[] Softened((float X, float Y)[] outline, int passes = 1, float cut = 0.25f)
    {
        if (passes == 0)
        {
            // With no passes the caller gets its own array back, not a copy.
            return outline;
        }

        var softer = new List<(float, float)>();
        for (int i = 0; i < outline.Length; i++)
        {
            // The index wraps so that the closing edge is cut too. With a cut of 0.25, an edge
            // from 0 to 4 leaves points at 1 and 3.
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            softer.Add((float.Lerp(a.X, b.X, cut), float.Lerp(a.Y, b.Y, cut)));
            softer.Add((float.Lerp(b.X, a.X, cut), float.Lerp(b.Y, a.Y, cut)));
        }

        return Softened([.. softer], passes - 1);
    }

    public static (float X, float Y)[] Scaled((float X, float Y)[] outline, float factor) =>
        Array.ConvertAll(outline, point => (point.X * factor, point.Y * factor));

    /// <summary>
    /// Goes clockwise from straight up, as sine gives X and cosine Y: four points of radius 1 are
    /// (0, 1), (1, 0), (0, -1) and (-1, 0).
    /// </summary>
    private static (float X, float Y)[] Polar(int count, Func<int, float> radius) =>
    [
        .. Enumerable.Range(0, count)
            .Select(i => (radius(i) * float.SinPi(2f * i / count), radius(i) * float.CosPi(2f * i / count))),
    ];
}
