using System.Runtime.InteropServices;

namespace Tumbleway.Desktop;

/// <summary>A frame's triangles in window pixels, in runs that each take one draw call.</summary>
internal sealed class QuadBatch
{
    /// <summary>A rectangle cut by two lines has at most this many corners.</summary>
    private const int MostCorners = 6;

    private readonly List<Vertex> vertices = [];
    private readonly List<Run> runs = [];
    private Rect shape;
    private Portion portion;
    private Vector4 topColour;
    private Vector4 bottomColour;

    /// <summary>From the coordinates of the quads to the window's pixels.</summary>
    public Matrix3x2 Transform { get; set; }

    public Rect Clip { get; set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<Run> Runs => CollectionsMarshal.AsSpan(runs);

    public void Clear()
    {
        vertices.Clear();
        runs.Clear();
    }

    /// <summary>Starts a shape made of the next quads: its gradient and its filled portion span them all.</summary>
    public void Begin(Rect whole, Colour top, Colour bottom, Portion filled)
    {
        shape = whole;
        portion = filled;
        topColour = Premultiplied(top);
        bottomColour = Premultiplied(bottom);
    }

    /// <summary>
    /// Adds a quad of a <see cref="GpuTexture"/>, or of the <see cref="Texture"/> that a camera draws into.
    /// </summary>
    public void Quad(object? source, Rect rect, Rect uv)
    {
        Rect shown = portion.Amount < 1 && !portion.IsRound ? rect.Intersect(portion.Of(shape)) : rect;
        if (shown.IsEmpty || source is null)
        {
            return;
        }

        if (runs.Count == 0 || runs[^1].Source != source || runs[^1].Clip != Clip)
        {
            runs.Add(new Run(source, Clip, vertices.Count));
        }

        ReadOnlySpan<Vector2> corners = [shown.Min, new(shown.Right, shown.Y), shown.Max, new(shown.X, shown.Top)];
        if (portion.Amount < 1 && portion.IsRound)
        {
            // Only up to half a turn is convex.
            Wedge(corners, 0, MathF.Min(portion.Amount, 0.5f), rect, uv);
            Wedge(corners, 0.5f, portion.Amount, rect, uv);
        }
        else
        {
            Fan(corners, rect, uv);
        }
    }

    public void Model(SceneObject root, float alpha) => runs.Add(new Run(root, Clip, vertices.Count, alpha));

    private static Vector4 Premultiplied(Colour colour) =>
        new Vector4(colour.R, colour.G, colour.B, 1) * Math.Clamp(colour.A, 0, 1);

    private void Wedge(ReadOnlySpan<Vector2> corners, float fromTurn, float toTurn, Rect rect, Rect uv)
    {
        if (toTurn > fromTurn)
        {
            Span<Vector2> once = Cut(corners, Ahead(fromTurn), stackalloc Vector2[MostCorners]);
            Fan(Cut(once, -Ahead(toTurn), stackalloc Vector2[MostCorners]), rect, uv);
        }
    }

    /// <summary>The way that the fill's hand is moving after a share of its turn.</summary>
    private Vector2 Ahead(float turn)
    {
        (float sin, float cos) = MathF.SinCos(turn * MathF.Tau);
        return new Vector2(portion.Mode == FillMode.Clockwise ? cos : -cos, -sin);
    }

    /// <summary>Keeps the side of a line through the shape's centre that a direction points to.</summary>
    private Span<Vector2> Cut(ReadOnlySpan<Vector2> corners, Vector2 towards, Span<Vector2> kept)
    {
        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 next = corners[(i + 1) % corners.Length];
            float here = Vector2.Dot(corners[i] - shape.Centre, towards);
            float there = Vector2.Dot(next - shape.Centre, towards);
            if (here >= 0 && count < kept.Length)
            {
                kept[count++] = corners[i];
            }

            if (here * there < 0 && count < kept.Length)
            {
                kept[count++] = Vector2.Lerp(corners[i], next, here / (here - there));
            }
        }

        return kept[..count];
    }

    private void Fan(ReadOnlySpan<Vector2> corners, Rect rect, Rect uv)
    {
        Span<Vertex> made = stackalloc Vertex[MostCorners];
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 corner = corners[i];
            Vector4 colour = Vector4.Lerp(bottomColour, topColour, (corner.Y - shape.Y) / shape.Height);
            colour = Vector4.Clamp(colour, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
            made[i] = new Vertex(
                Vector2.Transform(corner, Transform),
                uv.PointAt((corner - rect.Min) / rect.Size),
                (uint)colour.X | (uint)colour.Y << 8 | (uint)colour.Z << 16 | (uint)colour.W << 24);
        }

        for (int i = 2; i < corners.Length; i++)
        {
            vertices.Add(made[0]);
            vertices.Add(made[i - 1]);
            vertices.Add(made[i]);
        }
    }

    public readonly record struct Vertex(Vector2 Position, Vector2 Uv, uint Colour);

    /// <summary>The vertices from <paramref name="First"/> up to the next run's, or a model, which has none.</summary>
    public readonly record struct Run(object Source, Rect Clip, int First, float Alpha = 1);
}
