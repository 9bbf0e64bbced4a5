namespace Tumbleway.Content;

// Shapes that follow a path or a formula.
public sealed partial class MeshKit
{
    private const float SlopeStep = 0.002f;

    /// <summary>A round-ended tube through the points; <see cref="Curves.Through"/> makes a path flow.</summary>
    public Shape Tube(Colour colour, float radius, ReadOnlySpan<(float X, float Y, float Z)> path, int sides = 0) =>
        Tube(colour, _ => radius, path, sides);

    /// <summary>A tube whose radius changes from its start (0) to its end (1).</summary>
    public Shape Tube(
        Colour colour, Func<float, float> radius, ReadOnlySpan<(float X, float Y, float Z)> path, int sides = 0)
    {
        Mark start = Here;
        sides = SidesOr(sides);
        Vector3[] points = Curves.Points(path);
        int last = points.Length - 1;
        int capSteps = Math.Max(1, (sides + 1) / 3);
        Vector3 across = default;
        for (int i = 0; i <= last; i++)
        {
            (int before, int after) = (Math.Max(i - 1, 0), Math.Min(i + 1, last));
            Vector3 along = Curves.Unit(
                Curves.Unit(points[after] - points[i]) + Curves.Unit(points[i] - points[before]));
            if (i == 0)
            {
                across = Math.Abs(along.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
            }

            // Carrying the last ring's direction forward keeps the tube from twisting.
            across = Curves.Unit(across - along * Vector3.Dot(across, along));
            float taper = (radius((float)before / last) - radius((float)after / last))
                / Vector3.Distance(points[before], points[after]);
            for (int step = i == 0 ? -capSteps : 0; step <= (i == last ? capSteps : 0); step++)
            {
                (float lean, float spread) = float.SinCosPi(0.5f * step / capSteps);
                for (int side = 0; side < sides; side++)
                {
                    (float sin, float cos) = float.SinCosPi(2f * side / sides);
                    Vector3 outward = (across * cos + Vector3.Cross(along, across) * sin) * spread + along * lean;
                    Vector3 normal = step == 0 ? Curves.Unit(outward + along * taper) : outward;
                    Point(points[i] + outward * radius((float)i / last), normal, colour);
                }
            }
        }

        return Skin(start, sides, closeRows: true);
    }

    /// <summary>A two-sided cloth through <paramref name="point"/>(u, v) for u and v in 0..1.</summary>
    public Shape Sheet(Colour colour, int columns, int rows, Func<float, float, Vector3> point) =>
        Surface(colour, columns, rows, point).TwoSided();

    /// <summary>One side of a sheet: the side from which u runs to the right and v upwards.</summary>
    public Shape Surface(Colour colour, int columns, int rows, Func<float, float, Vector3> point)
    {
        Mark start = Here;
        (columns, rows) = (Fewer(columns), Fewer(rows));
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                (float u, float v) = ((float)column / columns, (float)row / rows);

                // Slopes are taken just inside the edges, where a surface may pinch to a point.
                float s = Math.Clamp(u, SlopeStep, 1 - SlopeStep);
                float t = Math.Clamp(v, SlopeStep, 1 - SlopeStep);
                Vector3 right = Curves.Unit(point(s + SlopeStep, t) - point(s - SlopeStep, t));
                Vector3 up = Curves.Unit(point(s, t + SlopeStep) - point(s, t - SlopeStep));
                Point(point(u, v), Curves.Unit(Vector3.Cross(up, right)), colour, new(u, 1 - v));
            }
        }

        return Skin(start, columns + 1);
    }
}
