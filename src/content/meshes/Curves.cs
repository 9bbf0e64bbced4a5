namespace Tumbleway.Content;

/// <summary>Flowing paths and blends for modelling.</summary>
public static class Curves
{
    /// <summary>A smooth path through the points, with <paramref name="steps"/> pieces between each two.</summary>
    public static (float X, float Y, float Z)[] Through(ReadOnlySpan<(float X, float Y, float Z)> path, int steps = 3)
    {
        Vector3[] points = Points(path);
        int last = points.Length - 1;
        return Sample(last * steps, along =>
        {
            int i = Math.Min((int)(along * last), last - 1);
            float t = along * last - i;
            (Vector3 a, Vector3 b) = (points[Math.Max(i - 1, 0)], points[i]);
            (Vector3 c, Vector3 d) = (points[i + 1], points[Math.Min(i + 2, last)]);
            return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        });
    }

    /// <summary>The path of <paramref name="point"/> from 0 to 1, in <paramref name="steps"/> pieces.</summary>
    public static (float X, float Y, float Z)[] Sample(int steps, Func<float, Vector3> point) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => point((float)i / steps)).Select(p => (p.X, p.Y, p.Z))];

    /// <summary>0 at <paramref name="from"/>, 1 at <paramref name="to"/>, and level beyond them.</summary>
    public static float Ramp(float from, float to, float value) =>
        from == to ? 0 : Math.Clamp((value - from) / (to - from), 0, 1);

    /// <summary>A <see cref="Ramp"/> that starts and ends gently.</summary>
    public static float Ease(float from, float to, float value)
    {
        float t = Ramp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    internal static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 0 ? Vector3.Normalize(vector) : default;

    internal static Vector3[] Points(ReadOnlySpan<(float X, float Y, float Z)> path) =>
        Array.ConvertAll(path.ToArray(), point => new Vector3(point.X, point.Y, point.Z));
}
