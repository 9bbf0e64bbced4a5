namespace Tumbleway.Content;

// Shapes turned about the y axis, centred on the origin. A "sides" of 0 means the kit's own number.
public sealed partial class MeshKit
{
    /// <summary>A sphere of about sides x sides triangles.</summary>
    public Shape Ball(Colour colour, float radius, int sides = 0) => Capsule(colour, radius, 2 * radius, sides);

    /// <summary>
    /// A ball blown up from a cube of 12 x steps x steps triangles. For its triangles it looks rounder than a
    /// <see cref="Ball"/>, whose poles spend many on little.
    /// </summary>
    public Shape Orb(Colour colour, float radius, int steps = 3)
    {
        Mark start = Here;
        foreach ((float pitch, float yaw) in (ReadOnlySpan<(float, float)>)
            [(0, 0), (0, 90), (0, 180), (0, 270), (90, 0), (-90, 0)])
        {
            // Spacing the points by angle keeps the middle of each face from bulging coarser than its edges.
            Surface(colour, steps, steps, (u, v) =>
                new(float.TanPi((u - 0.5f) / 2), float.TanPi((v - 0.5f) / 2), -1)).Turned(pitch, yaw, 0);
        }

        return Since(start).Warped(Curves.Unit).LitAsBall().Scaled(radius);
    }

    /// <summary>A ball with its own radius along each axis.</summary>
    public Shape Ellipsoid(Colour colour, float x, float y, float z, int sides = 0) =>
        Ball(colour, 1, sides).Scaled(x, y, z);

    /// <summary>The upper half of a ball, open below, its rim at y = 0.</summary>
    public Shape Dome(Colour colour, float radius, int sides = 0)
    {
        Mark start = Here;
        sides = SidesOr(sides);
        Arc(colour, default, radius, 0, 0.5f, Math.Max(2, (sides + 2) / 4), sides);
        return Skin(start, sides, closeRows: true);
    }

    /// <summary>An upright rod with round ends, <paramref name="height"/> from tip to tip.</summary>
    public Shape Capsule(Colour colour, float radius, float height, int sides = 0)
    {
        Mark start = Here;
        sides = SidesOr(sides);
        float reach = height / 2 - radius;
        if (reach > 0)
        {
            int steps = Math.Max(1, (sides + 1) / 4);
            Arc(colour, new(0, -reach), radius, -0.5f, 0, steps, sides);
            Arc(colour, new(0, reach), radius, 0, 0.5f, steps, sides);
        }
        else
        {
            Arc(colour, default, radius, -0.5f, 0.5f, Math.Max(2, (sides + 2) / 2), sides);
        }

        return Skin(start, sides, closeRows: true);
    }

    public Shape Cylinder(Colour colour, float radius, float height, int sides = 0) =>
        Cone(colour, radius, radius, height, sides);

    /// <summary>A closed cone, cut short unless <paramref name="topRadius"/> is 0.</summary>
    public Shape Cone(Colour colour, float bottomRadius, float topRadius, float height, int sides = 0)
    {
        float y = height / 2;
        return Lathe(colour, [(0, -y), (bottomRadius, -y), (topRadius, y), (0, y)], sides);
    }

    /// <summary>A ring lying level, <paramref name="radius"/> from its centre to the middle of its tube.</summary>
    public Shape Torus(Colour colour, float radius, float tubeRadius, int sides = 0, int tubeSides = 6)
    {
        Mark start = Here;
        sides = SidesOr(sides);
        Arc(colour, new(radius, 0), tubeRadius, 0, 2, Fewer(tubeSides), sides);
        return Skin(start, sides, closeRows: true);
    }

    /// <summary>A profile, listed from the bottom up, spun about y. Only its sharp bends are creased.</summary>
    public Shape Lathe(Colour colour, ReadOnlySpan<(float Radius, float Y)> profile, int sides = 0)
    {
        Mark start = Here;
        sides = SidesOr(sides);
        Vector2[] points = Polygon.Distinct(profile);
        foreach (Polygon.Corner corner in Polygon.Corners(points, closed: false))
        {
            Ring(colour, points[corner.Index], corner.Normal, sides);
        }

        return Skin(start, sides, closeRows: true);
    }

    /// <summary>A level circle facing up, shading from its middle to <paramref name="rim"/> if that is given.</summary>
    public Shape Disc(Colour colour, float radius, int sides = 0, Colour? rim = null)
    {
        Mark start = Here;
        sides = SidesOr(sides);
        Ring(rim ?? colour, new(radius, 0), Vector2.UnitY, sides);
        Ring(colour, default, Vector2.UnitY, sides);
        return Skin(start, sides, closeRows: true);
    }

    private int SidesOr(int sides) => Fewer(sides > 0 ? sides : Sides);

    /// <summary>A count of sides or steps as the kit's detail has it, though never cut below three.</summary>
    private int Fewer(int count) => Math.Max(Math.Min(count, 3), (int)MathF.Round(count * detail));

    /// <summary>Rings along an arc of the profile; the angles are in half turns above the level.</summary>
    private void Arc(Colour colour, Vector2 centre, float radius, float from, float to, int steps, int sides)
    {
        for (int i = 0; i <= steps; i++)
        {
            (float sin, float cos) = float.SinCosPi(from + (to - from) * i / steps);
            var normal = new Vector2(cos, sin);
            Ring(colour, centre + normal * radius, normal, sides);
        }
    }

    private void Ring(Colour colour, Vector2 point, Vector2 normal, int sides)
    {
        for (int i = 0; i < sides; i++)
        {
            (float x, float z) = float.SinCosPi(2f * i / sides);
            Point(new(x * point.X, point.Y, z * point.X), new(x * normal.X, normal.Y, z * normal.X), colour);
        }
    }
}
