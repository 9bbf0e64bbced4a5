namespace Tumbleway.Content;

/// <summary>The plane geometry behind lathes and extrusions.</summary>
internal static class Polygon
{
    /// <summary>Edges that meet at more than about 50 degrees keep a crease.</summary>
    private const float CreaseCosine = 0.64f;
    private const float LongestMitre = 2.5f;

    public static Vector2[] Distinct(ReadOnlySpan<(float X, float Y)> outline)
    {
        var points = new List<Vector2>(outline.Length);
        foreach ((float x, float y) in outline)
        {
            if (points.Count == 0 || points[^1] != new Vector2(x, y))
            {
                points.Add(new Vector2(x, y));
            }
        }

        return [.. points];
    }

    public static Vector2[] Anticlockwise(ReadOnlySpan<(float X, float Y)> outline)
    {
        Vector2[] points = Distinct(outline);
        if (points[0] == points[^1])
        {
            points = points[..^1];
        }

        if (points.Select((point, i) => Cross(point, points[(i + 1) % points.Length])).Sum() < 0)
        {
            Array.Reverse(points);
        }

        return points;
    }

    /// <summary>The outward normal at each point; a creased point is listed twice, once for each edge.</summary>
    public static List<Corner> Corners(Vector2[] points, bool closed)
    {
        var corners = new List<Corner>();
        int count = points.Length;
        for (int i = 0; i < count; i++)
        {
            Vector2 before = EdgeNormal(closed || i > 0 ? i - 1 + count : i);
            Vector2 after = EdgeNormal(closed || i < count - 1 ? i : i - 1);
            float cosine = Vector2.Dot(before, after);
            Vector2 mitre = (before + after) / Math.Max(1 + cosine, 2 / (LongestMitre * LongestMitre));
            if (cosine > CreaseCosine)
            {
                corners.Add(new Corner(i, Vector2.Normalize(before + after), mitre));
            }
            else
            {
                corners.AddRange([new Corner(i, before, mitre), new Corner(i, after, mitre)]);
            }
        }

        return corners;

        Vector2 EdgeNormal(int from)
        {
            Vector2 edge = points[(from + 1) % count] - points[from % count];
            return Vector2.Normalize(new Vector2(edge.Y, -edge.X));
        }
    }

    /// <summary>Cuts an anticlockwise outline into triangles by clipping its ears.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangles(Vector2[] points)
    {
        List<int> left = [.. Enumerable.Range(0, points.Length)];
        for (int i = 0, misses = 0; left.Count >= 3; i %= left.Count)
        {
            (int a, int b, int c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

            // An outline that crosses itself runs out of ears: clip anyway, so that the loop ends.
            if (IsEar(a, b, c) || ++misses > left.Count)
            {
                yield return (a, b, c);
                left.RemoveAt(i);
                misses = 0;
            }
            else
            {
                i++;
            }
        }

        bool IsEar(int a, int b, int c) => Turn(a, b, c) > 0 && !left.Exists(p =>
            p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);

        float Turn(int a, int b, int c) => Cross(points[b] - points[a], points[c] - points[a]);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>A point of an outline; moving it by its mitre moves both of its edges outwards by one unit.</summary>
    public readonly record struct Corner(int Index, Vector2 Normal, Vector2 Mitre);
}
