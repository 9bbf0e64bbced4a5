using System.Runtime.InteropServices;

namespace Tumbleway.Content;

/// <summary>Builds one mesh of coloured shapes, each posed through the <see cref="Shape"/> it returns.</summary>
/// <example><code>
/// Mesh stool = MeshKit.Build(kit =>
/// {
///     kit.Cylinder(Wood, 0.05f, 0.5f).On(0.2f, 0, 0).Around(3);
///     kit.RoundedBox(Red, 0.6f, 0.1f, 0.6f, 0.04f).On(0, 0.5f, 0);
///     kit.All.Grounded();
/// });
/// </code></example>
public sealed partial class MeshKit
{
    private const float SmallestArea = 1e-16f;

    /// <summary>How many of their sides the round shapes of a coarse stand-in keep.</summary>
    private const float CoarseDetail = 0.6f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private float detail = 1;

    /// <summary>How many sides a round shape has when it does not say.</summary>
    public int Sides { get; set; } = 10;

    /// <summary>Everything built so far.</summary>
    public Shape All => Since(default);

    private Mark Here => new(vertices.Count, indices.Count);

    /// <summary>A mesh that runs <paramref name="model"/> when it is first needed.</summary>
    public static Mesh Build(Action<MeshKit> model) => new(() => Bake(model));

    /// <summary>The same, with a stand-in of fewer sides for where it is seen small.</summary>
    /// <param name="coarseBelow">The share of the picture's height below which the stand-in is drawn.</param>
    public static Mesh BuildWithCoarse(Action<MeshKit> model, float coarseBelow = Mesh.CoarseBelowAtFirst) =>
        new(() => Bake(model)) { Coarse = new(() => BakeCoarse(model)), CoarseBelow = coarseBelow };

    public static MeshData Bake(Action<MeshKit> model) => Bake(model, 1);

    /// <summary>Bakes a coarse stand-in: the round shapes with fewer sides.</summary>
    public static MeshData BakeCoarse(Action<MeshKit> model) => Bake(model, CoarseDetail);

    private static MeshData Bake(Action<MeshKit> model, float detail)
    {
        var kit = new MeshKit { detail = detail };
        model(kit);
        return new MeshData([.. kit.vertices], [.. kit.indices]);
    }

    /// <summary>Builds a smaller model in its own coordinates, to be posed as one shape.</summary>
    public Shape Group(Action<MeshKit> model)
    {
        Mark start = Here;
        int sides = Sides;
        model(this);
        Sides = sides;
        return Since(start);
    }

    /// <summary>Copies a baked model in, which is quicker than building it again.</summary>
    public Shape Add(MeshData model)
    {
        Mark start = Here;
        vertices.AddRange(model.Vertices);
        foreach (int index in model.Indices)
        {
            indices.Add(start.Vertex + index);
        }

        return Since(start);
    }

    internal Span<Vertex> VerticesOf(Mark start, Mark end) =>
        CollectionsMarshal.AsSpan(vertices)[start.Vertex..end.Vertex];

    internal Span<int> IndicesOf(Mark start, Mark end) => CollectionsMarshal.AsSpan(indices)[start.Index..end.Index];

    internal Shape Since(Mark start) => new(this, start, Here);

    internal Shape Copy(Mark start, Mark end)
    {
        Mark copy = Here;
        for (int i = start.Vertex; i < end.Vertex; i++)
        {
            vertices.Add(vertices[i]);
        }

        for (int i = start.Index; i < end.Index; i++)
        {
            indices.Add(indices[i] - start.Vertex + copy.Vertex);
        }

        return Since(copy);
    }

    private int Point(Vector3 position, Vector3 normal, Colour colour, Vector2 uv = default)
    {
        vertices.Add(new Vertex(position, normal, uv, colour));
        return vertices.Count - 1;
    }

    /// <summary>Adds a triangle facing the way of its normals, unless it has no area, as at a ball's pole.</summary>
    private void Triangle(int a, int b, int c)
    {
        Span<Vertex> all = CollectionsMarshal.AsSpan(vertices);
        Vector3 facing = Vector3.Cross(all[b].Position - all[a].Position, all[c].Position - all[a].Position);
        if (facing.LengthSquared() < SmallestArea)
        {
            return;
        }

        bool agrees = Vector3.Dot(facing, all[a].Normal + all[b].Normal + all[c].Normal) >= 0;
        indices.AddRange([a, agrees ? b : c, agrees ? c : b]);
    }

    private void Face(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Skins the points added since <paramref name="start"/>, taken as rows of equal length.</summary>
    private Shape Skin(Mark start, int rowLength, bool closeRows = false)
    {
        int faces = closeRows ? rowLength : rowLength - 1;
        for (int row = start.Vertex; row + rowLength < vertices.Count; row += rowLength)
        {
            for (int i = 0; i < faces; i++)
            {
                int next = (i + 1) % rowLength;
                Face(row + i, row + next, row + rowLength + next, row + rowLength + i);
            }
        }

        return Since(start);
    }

    /// <summary>A place in the growing vertex and index lists.</summary>
    internal readonly record struct Mark(int Vertex, int Index);
}
