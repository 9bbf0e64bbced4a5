/*
 * Checks which meshes a MeshList collects for a camera or a canvas, and how it groups and orders
 * them. The tests place boxes at telling distances in an empty scene, call Collect, and read back
 * Batches and Instances. A batch is a range within the instances, so positions serve to tell which
 * object went where.
 */
namespace Tumbleway.Tests;

public class MeshListTests
{
    [Fact]
    public void ACameraListsOnlyWhatItCanSee() => Fresh.Run(() =>
    {
        using var player = Player.InEmptyScene();
        Camera camera = Scenes.Add(new SceneObject()).Attach(new Camera { LayerMask = Layers.Mask(0) });
        Mesh box = Box();
        Vector3[] seen = [new(0, 0, 10), new(3.2f, 0, 10), new(0, 0, 0)];
        // In turn behind the camera, past the right, left, top and bottom edges of the view, and
        // too far away. At depth 10 the right edge falls between the boxes at 3.2 and 4.
        Vector3[] unseen =
            [new(0, 0, -5), new(4, 0, 10), new(-4, 0, 10), new(0, 6, 10), new(0, -6, 10), new(0, 0, 200)];
        Array.ForEach([.. seen, .. unseen], at => Place(box, at));
        // Layer 3 is outside the camera's mask. Together with the inactive box and the one under a
        // canvas below, it lies in plain view but must not be listed.
        Place(box, new(0, 0, 11)).Layer = 3;
        Place(box, new(0, 0, 12)).Active = false;
        Place(box, new(0, 0, 13)).MoveUnder(Scenes.Add(new Canvas()));
        // Without fog a mesh is seen farther off: this one is listed at 201, though the box with
        // the default material is left out at 200. At 300 even an unfogged one is too far.
        Place(box, new(0, 0, 201), new Material { Fogged = false });
        Place(box, new(0, 0, 300), new Material { Fogged = false });

        var list = new MeshList();
        list.Collect(camera);
        // Both sides are sorted as text because the order of the instances does not matter here.
        Assert.Equal(
            seen.Append(new(0, 0, 201)).Select(at => at.ToString()).Order(),
            list.Instances.ToArray().Select(instance => instance.World.Translation.ToString()).Order());
    });

    [Fact]
    public void SolidsComeNearFirstWithCopiesTogetherAndThenGlassFarFirstWithShadowsTogether() => Fresh.Run(() =>
    {
        using var player = Player.InEmptyScene();
        Camera camera = Scenes.Add(new SceneObject()).Attach(new Camera());
        Mesh coin = Box(), shadow = Box();
        var glass = new Material { Blending = Blending.Alpha };
        var shade = new Material { Blending = Blending.Alpha, Batched = true };
        Place(shadow, new(0, 0, 3), shade);
        Place(shadow, new(0, 0, 30), shade);
        Place(Box(), new(0, 0, 12), glass);
        Place(Box(), new(0, 0, 2), glass);
        Place(coin, new(0, 0, 40));
        Place(Box(), new(0, 0, 20));
        Place(Box(), new(0, 0, 50), glass);
        Place(coin, new(0, 0, 10));
        Place(Box(), new(0, 0, 5));

        var list = new MeshList();
        list.Collect(camera);
        // Counts batches and not instances: the four solid boxes make three, as the two coins
        // share one.
        Assert.Equal(3, list.SolidCount);
        // A batch takes its place by one of its copies. The coins at 10 and 40 go by the nearer,
        // before the solid at 20; the shadows at 3 and 30 go by the farther, between the glass at
        // 50 and at 12.
        Assert.Equal(["5", "10 40", "20", "50", "3 30", "12", "2"], list.Batches.ToArray().Select(batch => string.Join(
            ' ',
            list.Instances.Slice(batch.FirstInstance, batch.InstanceCount).ToArray()
                .Select(instance => instance.World.Translation.Z).Order())));
    });

    [Fact]
    public void ListingAllocatesNothingAndLinesLastOneFrame() => Fresh.Run(() =>
    {
        using var player = Player.InEmptyScene();
        Camera camera = Scenes.Add(new SceneObject()).Attach(new Camera());
        SceneObject comet = Place(Box(), new(0, 0, 5));
        comet.Attach(new Particles { Burst = 20 });
        comet.Attach(new Trail());
        player.Step();
        // Moving between two frames gives the trail a stretch to draw.
        comet.Position += Vector3.UnitX;
        player.Step();
        Lines.Draw(Vector3.Zero, Vector3.One, Colour.White);

        var list = new MeshList();
        // The first call may allocate while the list grows to size; the second, which is measured,
        // may not.
        list.Collect(camera);
        long before = GC.GetAllocatedBytesForCurrentThread();
        list.Collect(camera);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // One box, 20 particles, one trail and one line make 23 instances in 4 batches.
        Assert.Equal((4, 23), (list.Batches.Length, list.Instances.Length));

        player.Step();
        list.Collect(camera);
        Assert.DoesNotContain(list.Batches.ToArray(), batch => batch.Kind == BatchKind.Lines);
    });

    [Fact]
    public void AMeshSeenSmallIsDrawnAsItsCoarseStandIn() => Fresh.Run(() =>
    {
        using var player = Player.InEmptyScene();
        Camera camera = Scenes.Add(new SceneObject()).Attach(new Camera());
        Mesh coarse = Box();
        var box = new Mesh(() => coarse.Data) { Coarse = coarse };
        SceneObject near = Place(box, new(0, 0, 5));
        Place(box, new(0, 0, 40));

        var list = new MeshList();
        list.Collect(camera);
        Assert.Equal([box, coarse], list.Batches.ToArray().Select(batch => batch.Mesh));

        // On a canvas the same box is a speck in a picture 600 units high, and fills one 4 units high.
        list.Collect(near, Matrix4x4.CreateScale(2f / 600));
        Assert.Same(coarse, list.Batches[0].Mesh);
        // The picture spans 2 units of the projection, so a scale of 2/4 makes the box of height 1
        // fill a quarter of it, against 1/600 before.
        list.Collect(near, Matrix4x4.CreateScale(2f / 4));
        Assert.Same(box, list.Batches[0].Mesh);
        list.Collect(near);
        Assert.Same(box, list.Batches[0].Mesh);
    });

    private static Mesh Box() => MeshKit.Build(kit => kit.Box(Colour.White, 1, 1, 1));

    private static SceneObject Place(Mesh mesh, Vector3 at, Material? material = null) =>
        Scenes.Add(new SceneObject { Position = at, Components = [new MeshView(mesh, material)] });
}
