/*
 * Checks what surrounds the track: the trash dumper, pedestrians, cars, collision areas, moving
 * scenery, small visual effects and shared textures. Put attaches a component to a scene object,
 * which is how managers reached through static members become available. Prop supplies templates
 * for pooled objects, and Shown looks those up under the pool's owner. Tests that need the pool or
 * the run controller open the game scene; the others use an empty one. Many expected positions
 * derive from the cell length of 39.99, whose half is 19.995.
 */
using static Tumbleway.Tests.TrackBench;

namespace Tumbleway.Tests;

public class SceneryTests
{
    private static Template Prop(string name) => new(name, () => new() { Components = [new MeshView(Prizes.Coin)] });

    private static T Put<T>(T component, SceneObject? on = null) where T : Component =>
        (on ?? Scenes.Add(new SceneObject())).Attach(component);

    /// <summary>
    /// Recycled objects stay children of the pool and are only switched off, so the Active filter
    /// is what tells used ones from free ones.
    /// </summary>
    private static List<SceneObject> Shown(string name) =>
        [.. PoolingManager.Manager.Owner.Children.Where(child => child.Active && child.Name == name)];

    [Fact]
    public void ADumperWaitsForTheRunnerThenDrivesOffThrowingTrash() => Fresh.Run(() =>
    {
        using Player player = Open();
        var dumper = Put(new HBTrashDumperManager
        {
            DumperPrefab = Prop("Dumper"),
            TrashItemPrefabs = [Prop("Trash")],
            DustParticles = Put(new Particles()),
            Speed = 100,
        });
        stCell start = LooseCell(heading: enCellDir.East);
        HBTrashDumperManager.CreateDumper(start);
        // The path runs ahead and then turns off to the right. Node 6 lies four cells on, 100 + 4
        // × 39.99 = 259.96, and 1.1 cells to the side, 43.989.
        AssertNear(new(254.247f, 0, 0), dumper.PositionNodes[4]);
        AssertNear(new(259.96f, 0, -43.989f), dumper.PositionNodes[6]);
        // The runner is not in the start cell yet, so the dumper must stay put for this second
        // however often it is updated.
        player.Drive(1, HBTrashDumperManager.OnUpdate);
        AssertNear(start.CellPosition, Shown("Dumper")[0].Position);

        TempData.PlayerCurrentCell = start;
        player.Drive(1, HBTrashDumperManager.OnUpdate);
        AssertNear(new(130, 0, 0), Shown("Dumper")[0].Position);
        // The trash stays about where it was thrown, while the dumper is already 30 units on.
        Assert.InRange(Shown("Trash")[0].Position.X, 99.4f, 100.4f);
        Assert.NotEmpty(dumper.DustParticles.Alive.ToArray());

        player.Drive(7, HBTrashDumperManager.OnUpdate);
        Assert.Empty(Shown("Dumper").Concat(Shown("Trash")));
    });

    [Fact]
    public void PedestriansAreSmashedAndReusedAndCarsGoWithTheirCell() => Fresh.Run(() =>
    {
        using Player player = Open();
        stCell cell = LooseCell();
        var crowd = Put(new ChavManager { ChavPrefabs = [Prop("Walker")], ShadowPrefab = Prop("Shade") });
        crowd.AddChav(cell, 0);
        Chav walker = crowd.Chavs.Single();
        walker.UpdateWalkingPosition(1);
        // Place 0 is the near edge of the cell at −19.995, and walking by 1 leads back to −20.995.
        Assert.Equal(-20.995f, walker.Position.Z, 0.001f);
        walker.UpdateSmashedPosition(0.5f);
        Assert.Equal(0.5f, walker.Position.Y, 0.001f);
        walker.UpdateSmashedSize(0.95f);
        walker.SetInactiveAfterSmash();
        // The crowd drops a smashed walker in its own update, so the count is right only after
        // this call.
        crowd.OnUpdate();
        Assert.Equal((0, 0), (crowd.Chavs.Count, Shown("Shade").Count));
        crowd.AddChav(cell, 4);
        Assert.Same(walker, crowd.Chavs.Single());
        // Places are a fifth of a cell apart: −19.995 + 4 × 7.998 = 11.997. The reused walker
        // keeps nothing of its old position.
        Assert.Equal(11.997f, walker.Position.Z, 0.001f);

        cell.CarManager = Put(new CarSceneryObjectManager { CarMeshPrefab = Prop("Car") });
        cell.CarManager.OnConstruct(2, cell);
        Assert.Equal([80, 100], Shown("Car").Select(car => Math.Round(car.Position.X)));
        // The cell releases its cars because CarManager was assigned to it above.
        cell.Release();
        Assert.Empty(Shown("Car"));
    });

    [Fact]
    public void CollisionAreasAreKeptOnTheirCell() => Fresh.Run(() =>
    {
        using var player = Player.InEmptyScene();
        var area = new CellCollisionArea { LengthStart = 1.7f, LengthEnd = 0.5f, LeanEnd = -3 };
        var areas = Put(new CellCollisionManager { CollisionAreas = [area] });
        areas.DrawGuides();

        // A start of 1.7 is beyond the cell and is held at its edge, −19.995, while the end of 0.5
        // falls on the middle, Z 0.
        AssertNear(new(0, 0, -19.995f), areas.BoxOf(area).Min);
        AssertNear(new(1.5f, 0.6f, 0), areas.BoxOf(area).Max);
    });

    [Fact]
    public void SceneryMovesWithTheRunnerAndFloatsWithItsParent() => Fresh.Run(() =>
    {
        using Player player = Open();
        TempData.PlayerCurrentCell = LooseCell();
        TempData.PlayerTimer = 1;
        var along = Put(new GameSceneryObject { CurrentCell = TempData.PlayerCurrentCell, IsMoving = true });
        var across = Put(new GameSceneryObject { CurrentCell = LooseCell(), IsMoving = true, IsOnCrossroad = true });
        SceneObject pickUp = Scenes.Add(new SceneObject { LocalPosition = new(0, 2, 0) });
        var mesh = Put(new MeshFloat(), pickUp.Add(new SceneObject { LocalPosition = new(0, 0.3f, 0) }));
        player.Wait(3);
        // The parent moves after the float has begun. The mesh must follow and keep its 0.3 above
        // the parent, give or take the 0.02 it floats; a remembered world position would leave it
        // behind.
        pickUp.Position = new Vector3(1, 0, 40);
        player.Step();

        AssertNear(new(100, 0, -19.995f), along.Owner.Position);
        AssertNear(new(119.995f, 0, 0), across.Owner.Position);
        AssertNear(new(1, 0.3f, 40), mesh.Owner.Position, 0.021f);
    });

    [Fact]
    public void SmallEffectsActOnWhatCarriesThem() => Fresh.Run(() =>
    {
        using var player = Player.InEmptyScene();
        Camera camera = Put(new Camera { IsMain = true });
        var grey = Put(new BlackAndWhite { BlackWhiteMaterial = new() { Greyness = 1 } }, camera.Owner);
        SceneObject sign = Prop("Sign").Spawn(new(3, 4, 0), Quaternion.Identity);
        (MeshView view, Trail trail) = (sign.Get<MeshView>()!, Put(new Trail(), sign));
        Put(new BillboardPlane(), sign);
        Put(new ScrollTexture { meshRenderer = view, scrollSpeed = 1 }, sign);
        Put(new MeshFilterTest { m_baseGameObject = sign, m_MeshArray = [Prizes.Gem] }, sign);
        Put(new TrailWidthChange(), sign);
        var scroll = Put(new UVScroll { material = new() }, sign);
        var icon = Scenes.Add(new Image { Colour = Colour.Black }).Add(new Image());
        var coin = new SpinCoin { origSprite = new EncodedTexture("a", []), alternateSprite = Icons.App };
        Put(new CopyTransparency(), icon);
        Put(coin, icon);
        player.Wait(1.1f);

        Assert.Same(grey.BlackWhiteMaterial, camera.Effect);
        // The sign's up axis points to the camera at the origin: −(3, 4, 0) / 5.
        AssertNear(new(-0.6f, -0.8f, 0), sign.Up);
        // After 1.1 seconds at speed 1 the offset has wrapped past 1 to 0.1. The check on
        // Material.Plain below makes sure that the scrolling did not touch the material others
        // share.
        Assert.Equal(0.1f, view.Material.TextureOffset.Y, 0.02f);
        // UVScroll takes its offset from the X and Y of the sign's position.
        Assert.Equal((Vector2.Zero, new Vector2(3, 4)), (Material.Plain.TextureOffset, scroll.material.TextureOffset));
        Assert.Same(Prizes.Gem, view.Mesh);
        Assert.Equal(0.4f, trail.Width, 0.02f);
        Assert.Equal((Colour.Black, coin.alternateSprite), (icon.Colour, icon.Texture));
    });

    [Fact]
    public void TexturesAreSharedByCountAndFollowTheQuality() => Fresh.Run(() =>
    {
        using var player = Player.InEmptyScene();
        Resources.Register("Wall", new EncodedTexture("full", []));
        Resources.Register("Wall-sd", new EncodedTexture("reduced", []));
        QZSmartMaterial first = new() { Mat = new(), TexturePath = "Wall" };
        QZSmartMaterial second = new() { Mat = new(), TexturePath = "Wall" };
        Put(new SKVResourceManager());
        // The null entry is skipped and the repeated material counts once, so two users remain.
        // Unloading each of them once therefore empties the cache.
        SKVResourceManager.Instance!.LoadTextureList([first, null, second, second]);
        Assert.Equal(("full", 2), (second.Mat.Texture?.Name, QZSmartMaterial.m_CachedTextures["Wall"].RefCount));
        SKVResourceManager.Instance.UnloadTextureList([first, second]);
        Assert.Empty(QZSmartMaterial.m_CachedTextures);

        Resources.Register("Prop", Prop("Prop"));
        Assert.Equal("Prop", new QZSmartPrefab { prefabName = "Prop" }.GetPrefab()?.Name);
        // "Wall" is registered as a texture, so asking for it as a prefab gives null.
        Assert.Null(new QZSmartPrefab { prefabName = "Wall" }.GetPrefab());
        Assert.Equal("Unset", new QZSmartMesh().ToString());
        Assert.Equal([("reduced", 2), ("full", 1)], [AtQuality(0), AtQuality(1)]);

        static (string?, float) AtQuality(int level)
        {
            // The level is static and picks between "Wall" and "Wall-sd", so it is set before the
            // texture is made. Level 0 gives the reduced image with a size multiplier of 2.
            Quality.Level = level;
            var texture = new SmartTexture2D("Wall");
            return (texture.Texture?.Name, texture.SizeMultiplier);
        }
    });
}
