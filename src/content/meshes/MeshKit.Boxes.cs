/*
 * Builds boxes, rectangles, flat outlines and extrusions by appending points and triangles to the
 * kit. A method marks its place with Here, adds its geometry, and returns all that came since the
 * mark as one Shape, which can then be moved or scaled as a whole. Box is made of Panels and
 * Floors, and these come down to Quad. RoundedBox and the walls of Extrude lay points in equal
 * rows for Skin to join, while flat outlines are cut up by Fill.
 */
namespace Tumbleway.Content;

// Shapes with flat faces. All are centred on the origin.
public sealed partial class MeshKit
{
    /// <summary>A sharp box of 12 triangles.</summary>
    public Shape Box(Colour colour, float width, float height, float depth)
    {
        Mark start = Here;
        // Each wall is pushed out to z = -0.5 and then turned about the origin, so moving must
        // come before turning. All is built at unit size and scaled once at the end.
        foreach (int yaw in (ReadOnlySpan<int>)[0, 90, 180, 270])
        {
            Panel(colour, 1, 1).At(0, 0, -0.5f).Yaw(yaw);
        }

        Floor(colour, 1, 1).At(0, 0.5f, 0);
        // Rolling half a turn carries the raised floor from y = 0.5 to -0.5 and makes it face
        // down.
        Floor(colour, 1, 1).At(0, 0.5f, 0).Roll(180);
        return Since(start).Scaled(width, height, depth);
    }

    /// <summary>A box with soft edges: 44 triangles with one step to a curve, 108 with two, 204 with three.</summary>
    public Shape RoundedBox(Colour colour, float width, float height, float depth, float radius, int steps = 1)
    {
        Mark start = Here;
        // No more than half the shortest side, or the core would turn negative. A 4 x 2 x 2 box
        // asked for radius 5 gets 1, and its core is (1, 0, 0).
        radius = Math.Min(radius, Math.Min(width, Math.Min(height, depth)) / 2);
        Vector3 core = new Vector3(width, height, depth) / 2 - new Vector3(radius);
        // Points in a quarter turn, both ends included.
        int corner = steps + 1;
        for (int row = 0; row < 2 * corner; row++)
        {
            // Taking off upper repeats the level row, once for each half, and the gap between the
            // two becomes the upright walls. With one step the four rows stand at -90, 0, 0 and 90
            // degrees.
            int upper = row / corner;
            (float rise, float spread) = float.SinCosPi((row - upper - steps) / (2f * steps));
            for (int i = 0; i < 4 * corner; i++)
            {
                // The same trick goes round the box: the last point of a quarter and the first of
                // the next share an angle but not a side, which leaves a flat wall between them.
                int quarter = i / corner;
                (float z, float x) = float.SinCosPi((i - quarter) / (2f * steps));
                var side = new Vector3(quarter is 0 or 3 ? 1 : -1, upper * 2 - 1, quarter < 2 ? 1 : -1);
                var normal = new Vector3(x * spread, rise, z * spread);
                Point(core * side + normal * radius, normal, colour);
            }
        }

        Skin(start, 4 * corner, closeRows: true);
        // In the first and last rows spread is 0, so each quarter's points fall together on one
        // corner. One from each quarter is enough to close the lid.
        foreach (int lid in (ReadOnlySpan<int>)[start.Vertex, vertices.Count - 4 * corner])
        {
            Face(lid, lid + corner, lid + 2 * corner, lid + 3 * corner);
        }

        return Since(start);
    }

    /// <summary>An upright rectangle facing -z, towards the runner. Its picture is the right way round.</summary>
    public Shape Panel(Colour colour, float width, float height)
    {
        (float x, float y) = (width / 2, height / 2);
        return Quad(colour, new(-x, -y, 0), new(-x, y, 0), new(x, y, 0), new(x, -y, 0));
    }

    /// <summary>A level rectangle facing up.</summary>
    public Shape Floor(Colour colour, float width, float depth) => Panel(colour, width, depth).Pitch(90);

    /// <summary>One face, its corners clockwise from the bottom left as seen from the front.</summary>
    public Shape Quad(Colour colour, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        Mark start = Here;
        // Crossing the diagonals takes all four corners into account. The corners' order decides
        // which way the face looks, and a quad without area gets a zero normal.
        Vector3 normal = Curves.Unit(Vector3.Cross(c - a, d - b));
        // The picture's v runs downwards, so the bottom corners have 1 and the top ones 0.
        Face(
            Point(a, normal, colour, new(0, 1)),
            Point(b, normal, colour, new(0, 0)),
            Point(c, normal, colour, new(1, 0)),
            Point(d, normal, colour, new(1, 1)));
        return Since(start);
    }

    /// <summary>A flat outline in x and y, facing -z. It may be concave; see <see cref="Outlines"/>.</summary>
    public Shape Flat(Colour colour, ReadOnlySpan<(float X, float Y)> outline)
    {
        Mark start = Here;
        Vector2[] points = Polygon.Anticlockwise(outline);
        foreach (Vector2 point in points)
        {
            Point(new Vector3(point, 0), -Vector3.UnitZ, colour);
        }

        Fill(start.Vertex, points);
        return Since(start);
    }

    /// <summary>An outline in x and y given depth along z, its rims softened by <paramref name="bevel"/>.</summary>
    public Shape Extrude(Colour colour, ReadOnlySpan<(float X, float Y)> outline, float depth, float bevel = 0)
    {
        Mark start = Here;
        Vector2[] points = Polygon.Anticlockwise(outline);
        List<Polygon.Corner> rim = Polygon.Corners(points, closed: true);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            int face = vertices.Count;
            var inner = new Vector2[points.Length];
            foreach (Polygon.Corner corner in rim)
            {
                // Stored by the corner's index, not its place in the rim, so that the inner points
                // keep the outline's order, which Fill relies on.
                inner[corner.Index] = points[corner.Index] - corner.Mitre * bevel;
            }

            foreach (Vector2 point in inner)
            {
                Point(new Vector3(point, side * depth / 2), Vector3.UnitZ * side, colour);
            }

            Fill(face, inner);
        }

        Mark wall = Here;
        // The first corner comes again at the end to close the wall, since Skin is not asked to
        // close the rows here.
        foreach (Polygon.Corner corner in rim.Append(rim[0]))
        {
            Vector2 point = points[corner.Index];
            Vector2 inner = point - corner.Mitre * bevel;
            var normal = new Vector3(corner.Normal, 0);
            if (bevel > 0)
            {
                Point(new Vector3(inner, -depth / 2), -Vector3.UnitZ, colour);
            }

            // With depth 1 and bevel 0.1 a row runs through z = -0.5, -0.4, 0.4 and 0.5. The outer
            // two points take the flat faces' normals, so the shading blends across the bevel.
            Point(new Vector3(point, bevel - depth / 2), normal, colour);
            Point(new Vector3(point, depth / 2 - bevel), normal, colour);
            if (bevel > 0)
            {
                Point(new Vector3(inner, depth / 2), Vector3.UnitZ, colour);
            }
        }

        // The row length must match the number of points added for each corner above.
        Skin(wall, bevel > 0 ? 4 : 2);
        return Since(start);
    }

    /// <summary>
    /// Triangles come as places in the outline, and first shifts them to the kit's vertices. The
    /// outline's points must already be there, one each, in order and without a gap.
    /// </summary>
    private void Fill(int first, Vector2[] outline)
    {
        foreach ((int a, int b, int c) in Polygon.Triangles(outline))
        {
            Triangle(first + a, first + b, first + c);
        }
    }
}
