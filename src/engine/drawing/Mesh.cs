using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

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
/// <remarks>
/// Once the graphics card has a copy of the shape, <see cref="Release"/> lets the collector take the data. Whoever asks
/// for it again then gets it built anew, so a recipe must build the same every time.
/// </remarks>
public sealed class Mesh
{
    /// <summary>
    /// The most meshes built ahead at a time, or waiting to be taken up: a scene asks for hundreds at once, and their
    /// data would all be held together.
    /// </summary>
    private const int MostAhead = 16;

    private static readonly Errands Building = new();
    private static readonly ConcurrentQueue<Mesh> BuiltAhead = new();
    private static readonly Queue<Mesh> ToBuildAhead = new();
    private static int aheadInHand;

    private readonly Func<MeshData> build;
    private readonly Lock gate = new();
    private MeshData? held;
    private WeakReference<MeshData>? taken;
    private bool released;
    private volatile bool built;
    private Bounds bounds;
    private int triangleCount;

    public Mesh(Func<MeshData> build)
    {
        this.build = build;
        if (BuildsAhead)
        {
            // Not before the next frame: a recipe may read the statics of a class that is still being set up.
            App.Post(() =>
            {
                ToBuildAhead.Enqueue(this);
                KeepBuildingAhead();
            });
        }
    }

    /// <summary>
    /// Whether new meshes are built in the background, so that no frame stalls at its first sight of one.
    /// </summary>
    public static bool BuildsAhead { get; set; }

    public string Name { get; init; } = "";

    /// <summary>Of <see cref="CoarseBelow"/>.</summary>
    public const float CoarseBelowAtFirst = 0.14f;

    /// <summary>The same shape in fewer triangles, drawn in its place where it is seen small.</summary>
    public Mesh? Coarse { get; init; }

    /// <summary>
    /// <see cref="Coarse"/> is drawn where the mesh's box would fill less than this share of the picture's height.
    /// </summary>
    public float CoarseBelow { get; init; } = CoarseBelowAtFirst;

    public MeshData Data => Volatile.Read(ref held) ?? Fetch();

    // These are read every frame, so they outlast the data.
    public Bounds Bounds => built ? bounds : Data.Bounds;

    public int TriangleCount => built ? triangleCount : Data.TriangleCount;

    /// <summary>
    /// Hands out the new meshes that have been built ahead, in turn, for a renderer to take up before they are first
    /// drawn: the sooner it lets their data go, the sooner that is collected.
    /// </summary>
    public static bool TryTakeBuiltAhead([MaybeNullWhen(false)] out Mesh mesh)
    {
        if (!BuiltAhead.TryDequeue(out mesh))
        {
            return false;
        }

        Interlocked.Decrement(ref aheadInHand);
        KeepBuildingAhead();
        return true;
    }

    /// <summary>On the main thread: hands the next meshes to the builder while few are in hand.</summary>
    private static void KeepBuildingAhead()
    {
        while (Volatile.Read(ref aheadInHand) < MostAhead && ToBuildAhead.TryDequeue(out Mesh? next))
        {
            Interlocked.Increment(ref aheadInHand);
            Building.Add(() =>
            {
                _ = next.Data;
                BuiltAhead.Enqueue(next);
            });
        }
    }

    /// <summary>Stops holding the data, which may then be collected. Headless play never calls it.</summary>
    public void Release()
    {
        lock (gate)
        {
            if (held is { } data)
            {
                (taken, held) = (new(data), null);
            }

            released = true;
        }
    }

    private MeshData Fetch()
    {
        lock (gate)
        {
            MeshData? data = held;
            if (data is null && !(taken is { } weak && weak.TryGetTarget(out data)))
            {
                data = build();
                if (!built)
                {
                    (bounds, triangleCount) = (data.Bounds, data.TriangleCount);
                    built = true;
                }
            }

            if (released)
            {
                (taken ??= new(data)).SetTarget(data);
            }
            else
            {
                Volatile.Write(ref held, data);
            }

            return data;
        }
    }
}
