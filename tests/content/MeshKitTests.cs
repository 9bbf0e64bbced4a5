/*
 * Checks the geometry that MeshKit makes, and that a mesh can drop its data and build it again.
 * The first test takes each entry of Solids, in full and coarse form, and compares the volume
 * enclosed by its triangles with the volume known from geometry. The second gathers the meshes of
 * the loadable models, releases them all, forces a collection, and only then reads their data
 * again to compare it with a copy. Release has to stay a separate method for the collection to
 * work.
 */
using System.Runtime.CompilerServices;
using Tumbleway.Content;
using Tumbleway.Playtest;

namespace Tumbleway.Tests;

public class MeshKitTests
{
    private static readonly Colour Paint = Colour.Hex(0xFFFFFF);

    /// <summary>
    /// Sizes are radii for round shapes and full lengths for boxes. The capsule of radius 1 and
    /// height 4 is a cylinder of 2π plus a ball of 4π/3, which makes 10π/3. The extrusion is an L
    /// of area 3, 2 deep, so 6. Shearing does not change a volume, and mirroring adds a second box.
    /// </summary>
    private static readonly Dictionary<string, (float Volume, Action<MeshKit> Model)> Solids = new()
    {
        ["box"] = (6, kit => kit.Box(Paint, 1, 2, 3)),
        ["rounded box"] = (5.95f, kit => kit.RoundedBox(Paint, 1, 2, 3, 0.1f, 2)),
        ["ellipsoid"] = (8 * MathF.PI, kit => kit.Ellipsoid(Paint, 1, 2, 3)),
        ["orb"] = (4 * MathF.PI / 3 * 8, kit => kit.Orb(Paint, 2, 12)),
        ["capsule"] = (10 * MathF.PI / 3, kit => kit.Capsule(Paint, 1, 4)),
        ["cone"] = (MathF.PI, kit => kit.Cone(Paint, 1, 0, 3)),
        ["torus"] = (MathF.PI * MathF.PI, kit => kit.Torus(Paint, 2, 0.5f, 40, 40)),
        ["tube"] = (10 * MathF.PI / 3, kit => kit.Tube(Paint, 1, [(0, 0, 0), (1, 0, 0), (2, 0, 0)])),
        ["concave, clockwise extrusion"] =
            (6, kit => kit.Extrude(Paint, [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)], 2, 0.02f)),
        ["mirrored pair"] = (2, kit => kit.Box(Paint, 1, 1, 1).Turned(10, 20, 30).At(2, 0, 0).Mirrored()),
        ["sheared box"] = (1, kit => kit.Box(Paint, 1, 1, 1).Warped(p => p with { X = p.X + 3 * p.Y })),
    };

    public static TheoryData<string, bool> Names
    {
        get
        {
            // The cases carry the name and not the model itself, so a failing test is reported
            // under a readable name. Each solid comes once in full and once coarse.
            var names = new TheoryData<string, bool>();
            foreach (string name in Solids.Keys)
            {
                names.Add(name, false);
                names.Add(name, true);
            }

            return names;
        }
    }

    // Faces that are missing or wound inwards take away from the signed volume. A coarse stand-in rounds off less.
    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwards(string name, bool coarse)
    {
        Mesh built = MeshKit.BuildWithCoarse(kit =>
        {
            // More sides bring round shapes closer to their true volume, which the narrow limits
            // below depend on.
            kit.Sides = 40;
            // Moved off the origin, because a face in a plane through the origin adds nothing to
            // the sum and could be missing unnoticed.
            kit.Group(Solids[name].Model).At(5, 6, 7);
        });
        MeshData mesh = coarse ? built.Coarse!.Data : built.Data;
        Assert.InRange(built.Coarse!.TriangleCount, 1, built.TriangleCount);

        float volume = 0;
        foreach (Vertex[] face in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            Vector3 facing = Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position);
            // Adds the signed volume of the tetrahedron between the face and the origin. For the
            // corners (1,0,0), (0,1,0) and (0,0,1) the cross product is (1,1,1), the dot product 1
            // and the share 1/6.
            volume += Vector3.Dot(face[0].Position, facing) / 6;
            // The normals used for lighting must point to the same side as the winding of the
            // triangle.
            Assert.True(Vector3.Dot(facing, face[0].Normal + face[1].Normal + face[2].Normal) > 0);
        }

        // Flat faces cut inside a curve, so a solid may fall short by 2 percent, or 5 when coarse,
        // but hardly exceed its volume.
        Assert.InRange(volume / Solids[name].Volume, coarse ? 0.95f : 0.98f, 1.01f);
    }

    // The renderer lets a mesh's data go once the graphics card has it, and whoever asks again gets it built anew.
    [Fact]
    public void EveryModelIsBuiltTheSameAgainOnceItsDataIsLetGo() => Fresh.Run(() =>
    {
        using Player player = Player.InEmptyScene();
        Dictionary<Mesh, string> meshes = [];
        foreach (string path in Resources.Paths)
        {
            // A track piece comes in versions, one after another.
            for (int i = 0; i < TrackPieces.StraightVersions && Resources.Load<Template>(path) is { } template; i++)
            {
                foreach (MeshView view in template.Build().FindAll<MeshView>())
                {
                    // Models can share a mesh. The first path found is kept, and it serves only to
                    // name the mesh in a failure message.
                    meshes.TryAdd(view.Mesh, path);
                    if (view.Mesh.Coarse is { } coarse)
                    {
                        meshes.TryAdd(coarse, $"{path}, seen small,");
                    }
                }
            }
        }

        (Mesh Mesh, MeshData Copy, WeakReference First)[] released = [.. meshes.Keys.Select(Release)];
        // A weak reference dies only with a collection, so all meshes are released first and then
        // collected together.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        foreach ((Mesh mesh, MeshData copy, WeakReference first) in released)
        {
            // Has to come before mesh.Data is read, which builds the data anew.
            Assert.False(first.IsAlive, $"{meshes[mesh]} keeps what it let go");
            Assert.True(
                copy.Vertices.SequenceEqual(mesh.Data.Vertices) && copy.Indices.SequenceEqual(mesh.Data.Indices),
                $"{meshes[mesh]} is built differently the second time");
        }
    });

    // Apart, so that no reference to the first data outlives it on the stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (Mesh, MeshData, WeakReference) Release(Mesh mesh)
    {
        MeshData first = mesh.Data;
        mesh.Release();
        // The copy has its own arrays, so it does not keep the first data alive; the weak
        // reference only watches it.
        return (mesh, new MeshData([.. first.Vertices], [.. first.Indices]), new WeakReference(first));
    }
}
