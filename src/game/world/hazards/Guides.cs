namespace Tumbleway.Game;

/// <summary>Wire shapes that show a designer, for one frame, what the game itself never draws.</summary>
internal static class Guides
{
    private const int CircleSteps = 24;

    public static void Path(IEnumerable<Vector3> points, Colour colour)
    {
        foreach ((Vector3 from, Vector3 to) in points.Zip(points.Skip(1)))
        {
            Lines.Draw(from, to, colour);
        }
    }

    public static void Box(Bounds box, Colour colour)
    {
        // Each bit of a corner's number picks the far side on one axis; an edge joins corners one bit apart.
        for (int corner = 0; corner < 8; corner++)
        {
            for (int axis = 1; axis < 8; axis *= 2)
            {
                if ((corner & axis) == 0)
                {
                    Lines.Draw(Corner(corner), Corner(corner | axis), colour);
                }
            }
        }

        Vector3 Corner(int bits) => box.Min + box.Size * new Vector3(bits & 1, bits >> 1 & 1, bits >> 2);
    }

    public static void Sphere(Vector3 centre, float radius, Colour colour)
    {
        (float Sin, float Cos)[] circle =
            [.. Enumerable.Range(0, CircleSteps + 1).Select(step => MathF.SinCos(step * MathF.Tau / CircleSteps))];
        Path(circle.Select(at => centre + radius * new Vector3(at.Sin, at.Cos, 0)), colour);
        Path(circle.Select(at => centre + radius * new Vector3(at.Sin, 0, at.Cos)), colour);
        Path(circle.Select(at => centre + radius * new Vector3(0, at.Sin, at.Cos)), colour);
    }
}
