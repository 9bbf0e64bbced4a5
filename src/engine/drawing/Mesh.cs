namespace Tumbleway.Engine;

public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Colour Colour);

/// <summary>Triangles, three indices each. One with the corners a, b, c faces along (b - a) x (c - a).</summary>
public sealed record MeshData(Vertex[] Vertices, int[] Indices)
{
    public Bounds Bounds { get; } = Enclose(Vertices);

    public int TriangleCount => Indices.Length / 3;

    private static Bounds Enclose(Vertex[] vertices)
    {
        Bounds bounds = vertices is [var first, ..] ? new(first.Position, first.Position) : default;
        foreach (Vertex vertex in vertices)
        {
            bounds = bounds.Including(vertex.Position);
        }

        return bounds;
    }
}

/// <summary>A shape that is built when it is first needed, on whichever thread asks. Share one among all its users.</summary>
public sealed class Mesh(Func<MeshData> build)
{
    private readonly Lazy<MeshData> data = new(build);

    public string Name { get; init; } = "";

    public MeshData Data => data.Value;

    public Bounds Bounds => Data.Bounds;
}
