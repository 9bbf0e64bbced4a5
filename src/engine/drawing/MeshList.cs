using System.Runtime.InteropServices;

namespace Tumbleway.Engine;

/// <summary>
/// What one camera sees, as batches in drawing order: solid things from near to far, so that hidden pixels are never
/// shaded, then see-through things from far to near. It is filled anew for every picture and keeps its buffers.
/// Positions count from the camera, or else rounding would make meshes tremble some miles down the track.
/// </summary>
public sealed partial class MeshList
{
    // Copies of a mesh up to this size are drawn together; larger ones gain more from strict near-first order.
    private const int SmallMeshTriangles = 1200;

    private readonly List<MeshBatch> pieces = [];
    private readonly List<MeshInstance> unsorted = [];
    private readonly List<Place> places = [];
    private readonly Dictionary<(Mesh, Material, bool), int> groupOf = [];
    private readonly List<float> groupDistance = [];
    private readonly List<ulong> keys = [];
    private readonly List<int> order = [];
    private readonly List<MeshBatch> batches = [];
    private readonly List<MeshInstance> instances = [];
    private readonly List<Vertex> vertices = [];
    private Vector3 origin;

    public ReadOnlySpan<MeshBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(instances);

    /// <summary>The corners of strips and the ends of lines, in the world; their instances move them.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>How many of the batches, from the first on, are solid.</summary>
    public int SolidCount { get; private set; }

    /// <summary>The box around all that the list draws, outlines included. It must not be empty.</summary>
    public Bounds Enclose()
    {
        Bounds? all = null;
        for (int i = 0; i < pieces.Count; i++)
        {
            Bounds own = pieces[i].Mesh?.Bounds
                ?? MeshData.Enclose(Vertices.Slice(pieces[i].FirstVertex, pieces[i].VertexCount));
            Vector3 outlined = own.Size + new Vector3(2 * pieces[i].Material.Outline);
            Bounds placed = Bounds.Around(own.Centre, outlined).Transformed(unsorted[i].World);
            all = all?.Including(placed) ?? placed;
        }

        return all!.Value;
    }

    private void Clear()
    {
        pieces.Clear();
        unsorted.Clear();
        places.Clear();
        groupOf.Clear();
        groupDistance.Clear();
        vertices.Clear();
    }

    private void Add(
        Mesh mesh, Material material, in Matrix4x4 world, Colour tint, float distance, bool unoutlined = false)
    {
        bool mirrored = Vector3.Dot(Vector3.Cross(world.X.AsVector3(), world.Y.AsVector3()), world.Z.AsVector3()) < 0;
        Add(new MeshBatch(BatchKind.Mesh, mesh, material, mirrored) { Unoutlined = unoutlined }, world, tint, distance);
    }

    /// <summary>Adds the vertices written since <paramref name="firstVertex"/>.</summary>
    private void AddVertices(BatchKind kind, Material material, int firstVertex, float distance)
    {
        if (vertices.Count > firstVertex)
        {
            var piece = new MeshBatch(kind, null, material, false, firstVertex, vertices.Count - firstVertex);
            Add(piece, Matrix4x4.Identity, Colour.White, distance);
        }
    }

    private void Add(in MeshBatch piece, in Matrix4x4 world, Colour tint, float distance)
    {
        int group = groupDistance.Count;
        bool solid = piece.Material.Blending == Blending.Opaque;
        if (piece is { Mesh.TriangleCount: <= SmallMeshTriangles } && (solid || piece.Material.Batched)
            && !groupOf.TryAdd((piece.Mesh, piece.Material, piece.Unoutlined), group))
        {
            // A see-through batch goes where its farthest copy would, before all that may lie over it.
            group = groupOf[(piece.Mesh, piece.Material, piece.Unoutlined)];
            groupDistance[group] = solid
                ? MathF.Min(groupDistance[group], distance)
                : MathF.Max(groupDistance[group], distance);
        }
        else
        {
            groupDistance.Add(distance);
        }

        pieces.Add(piece);
        unsorted.Add(
            new MeshInstance(world with { Translation = world.Translation - origin }, tint * piece.Material.Tint));
        places.Add(new Place(group, solid));
    }

    private void SortIntoBatches()
    {
        keys.Clear();
        order.Clear();
        foreach (Place place in places)
        {
            // The bits of a float that is not negative sort as the float does.
            uint nearness = BitConverter.SingleToUInt32Bits(MathF.Max(0, groupDistance[place.Group])) & int.MaxValue;
            order.Add(keys.Count);
            keys.Add((ulong)(place.Solid ? nearness : ~nearness) << 32 | (uint)place.Group);
        }

        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(order));
        batches.Clear();
        instances.Clear();
        SolidCount = 0;
        foreach (int index in order)
        {
            MeshBatch piece = pieces[index];
            if (batches is [.., var last] && last with { FirstInstance = 0, InstanceCount = 0 } == piece)
            {
                batches[^1] = last with { InstanceCount = last.InstanceCount + 1 };
            }
            else
            {
                batches.Add(piece with { FirstInstance = instances.Count, InstanceCount = 1 });
                SolidCount += places[index].Solid ? 1 : 0;
            }

            instances.Add(unsorted[index]);
        }
    }

    private readonly record struct Place(int Group, bool Solid);
}
