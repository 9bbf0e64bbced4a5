namespace Tumbleway.Engine;

public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Colour Colour);

/// <summary>Triangles, three indices each. One with the corners a, b, c faces along (b - a) x (c - a).</summary>
public sealed record MeshData(Vertex[] Vertices, int[] Indices)
{
    public Bounds Bounds { get; } = Enclose(Vertices);

    public int TriangleCount => Indices.Length / 3;

    internal static Bounds Enclose(ReadOnlySpan<Vertex> vertices)
    {
        Bounds bounds = vertices is [var first, ..] ? new(first.Position, first.Position) : default;
        foreach (Vertex vertex in vertices)
        {
            bounds = bounds.Including(vertex.Position);
        }

        return bounds;
    }
}

/// <summary>
/// A shape that is built when it is first needed, on whichever thread asks. Share one among all its users.
/// </summary>
public sealed class Mesh
{
    private static readonly Errands Building = new();

    private readonly Lazy<MeshData> data;

    public Mesh(Func<MeshData> build)
    {
        data = new(build);
        if (BuildsAhead)
        {
            // Not before the next frame: a recipe may read the statics of a class that is still being set up.
            App.Post(() => Building.Add(() => _ = Data));
        }
    }

    /// <summary>
    /// Whether new meshes are built in the background, so that no frame stalls at its first sight of one.
    /// </summary>
    public static bool BuildsAhead { get; set; }

    public string Name { get; init; } = "";

    public MeshData Data => data.Value;

    public Bounds Bounds => Data.Bounds;
}
