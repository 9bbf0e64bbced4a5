namespace Tumbleway.Content;

/// <summary>
/// The part of a <see cref="MeshKit"/> that was just built. Each step acts at once and about the origin, so scale and
/// turn a shape before placing it; turning it afterwards swings it round the origin. Angles are in degrees.
/// </summary>
public readonly struct Shape
{
    private const float WarpStep = 0.001f;

    private readonly MeshKit kit;
    private readonly MeshKit.Mark start;
    private readonly MeshKit.Mark end;

    internal Shape(MeshKit kit, MeshKit.Mark start, MeshKit.Mark end) =>
        (this.kit, this.start, this.end) = (kit, start, end);

    private Span<Vertex> Vertices => kit.VerticesOf(start, end);

    /// <summary>Moves the shape's origin to a place.</summary>
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 place)
    {
        foreach (ref Vertex vertex in Vertices)
        {
            vertex = vertex with { Position = vertex.Position + place };
        }

        return this;
    }

    /// <summary>Like <c>At</c>, but stands the shape's lowest point at height <paramref name="y"/>.</summary>
    public Shape On(float x, float y, float z) => At(x, y - Heights().Low, z);

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Turns about x: the top tips towards +z.</summary>
    public Shape Pitch(float degrees) => Turned(degrees, 0, 0);

    /// <summary>Turns about y: +z swings towards +x.</summary>
    public Shape Yaw(float degrees) => Turned(0, degrees, 0);

    /// <summary>Turns about z: the top tips towards -x.</summary>
    public Shape Roll(float degrees) => Turned(0, 0, degrees);

    public Shape Turned(float pitch, float yaw, float roll) =>
        Transformed(Matrix4x4.CreateFromQuaternion(Rotations.Euler(pitch, yaw, roll)));

    public Shape Transformed(Matrix4x4 pose)
    {
        Matrix4x4.Invert(pose, out Matrix4x4 inverse);
        Matrix4x4 normals = Matrix4x4.Transpose(inverse);
        foreach (ref Vertex vertex in Vertices)
        {
            vertex = vertex with
            {
                Position = Vector3.Transform(vertex.Position, pose),
                Normal = Curves.Unit(Vector3.TransformNormal(vertex.Normal, normals)),
            };
        }

        return pose.GetDeterminant() < 0 ? Rewound() : this;
    }

    /// <summary>Bends the shape by moving every point; its shading follows.</summary>
    public Shape Warped(Func<Vector3, Vector3> warp)
    {
        foreach (ref Vertex vertex in Vertices)
        {
            Vector3 axis = Math.Abs(vertex.Normal.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
            Vector3 across = Curves.Unit(Vector3.Cross(vertex.Normal, axis));
            Vector3 along = Vector3.Cross(vertex.Normal, across);
            Vector3 moved = warp(vertex.Position);
            Vector3 normal = Vector3.Cross(
                Curves.Unit(warp(vertex.Position + across * WarpStep) - moved),
                Curves.Unit(warp(vertex.Position + along * WarpStep) - moved));
            vertex = vertex with { Position = moved, Normal = Curves.Unit(normal) };
        }

        return this;
    }

    /// <summary>Adds the shape's mirror image across x = 0.</summary>
    public Shape Mirrored() => Copies(2, (copy, _) => copy.Scaled(-1, 1, 1));

    /// <summary>Adds the shape's mirror image across z = 0.</summary>
    public Shape MirroredInDepth() => Copies(2, (copy, _) => copy.Scaled(1, 1, -1));

    /// <summary>Makes a row of <paramref name="count"/>, each a step on from the last.</summary>
    public Shape Repeated(int count, float x, float y, float z) =>
        Copies(count, (copy, i) => copy.At(x * i, y * i, z * i));

    /// <summary>Makes a circle of <paramref name="count"/> about the y axis.</summary>
    public Shape Around(int count) => Copies(count, (copy, i) => copy.Yaw(360f * i / count));

    public Shape TwoSided() => Copies(2, (copy, _) => copy.InsideOut());

    /// <summary>Makes <paramref name="count"/> in all, changing copies 1 and up. Only for the latest shape.</summary>
    public Shape Copies(int count, Action<Shape, int> change)
    {
        if (kit.All.end != end)
        {
            throw new InvalidOperationException("Only the latest shape can be copied.");
        }

        for (int i = 1; i < count; i++)
        {
            change(kit.Copy(start, end), i);
        }

        return kit.Since(start);
    }

    public Shape InsideOut()
    {
        foreach (ref Vertex vertex in Vertices)
        {
            vertex = vertex with { Normal = -vertex.Normal };
        }

        return Rewound();
    }

    /// <summary>Points every normal away from the origin.</summary>
    public Shape LitAsBall()
    {
        foreach (ref Vertex vertex in Vertices)
        {
            vertex = vertex with { Normal = Curves.Unit(vertex.Position) };
        }

        return this;
    }

    /// <summary>Re-aims every normal from its position and present normal, to light a shape as a smoother one.</summary>
    public Shape Aimed(Func<Vector3, Vector3, Vector3> aim)
    {
        foreach (ref Vertex vertex in Vertices)
        {
            vertex = vertex with { Normal = Curves.Unit(aim(vertex.Position, vertex.Normal)) };
        }

        return this;
    }

    /// <summary>Takes the shape's colour from one point of its material's texture.</summary>
    public Shape Sampling(Vector2 uv)
    {
        foreach (ref Vertex vertex in Vertices)
        {
            vertex = vertex with { Uv = uv };
        }

        return this;
    }

    public Shape Painted(Colour colour) => Painted((_, _) => colour);

    /// <summary>Recolours every vertex from its position and its present colour.</summary>
    public Shape Painted(Func<Vector3, Colour, Colour> paint)
    {
        foreach (ref Vertex vertex in Vertices)
        {
            vertex = vertex with { Colour = paint(vertex.Position, vertex.Colour) };
        }

        return this;
    }

    /// <summary>Shades from the shape's own colour at its foot to <paramref name="top"/>.</summary>
    public Shape Gradient(Colour top)
    {
        (float low, float high) = Heights();
        return Painted((point, colour) => Colour.Lerp(colour, top, Curves.Ramp(low, high, point.Y)));
    }

    /// <summary>Darkens what is between y = 0 and <paramref name="height"/>, sparing faces that look up.</summary>
    public Shape Grounded(float height = 0.6f, float darkness = 0.3f)
    {
        foreach (ref Vertex vertex in Vertices)
        {
            float shade = darkness * Curves.Ramp(height, 0, vertex.Position.Y) * Curves.Ramp(1, 0.7f, vertex.Normal.Y);
            Colour c = vertex.Colour;

            // Blue fades least, so that the shade looks lit by the sky rather than dirty.
            vertex = vertex with
            {
                Colour = new Colour(c.R * (1 - shade), c.G * (1 - shade), c.B * (1 - 0.7f * shade), c.A),
            };
        }

        return this;
    }

    private (float Low, float High) Heights()
    {
        (float low, float high) = (float.MaxValue, float.MinValue);
        foreach (ref Vertex vertex in Vertices)
        {
            (low, high) = (Math.Min(low, vertex.Position.Y), Math.Max(high, vertex.Position.Y));
        }

        return (low, high);
    }

    private Shape Rewound()
    {
        Span<int> corners = kit.IndicesOf(start, end);
        for (int i = 0; i < corners.Length; i += 3)
        {
            (corners[i + 1], corners[i + 2]) = (corners[i + 2], corners[i + 1]);
        }

        return this;
    }
}
