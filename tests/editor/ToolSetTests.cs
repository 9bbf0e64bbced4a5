/*
 * Works the level editor as a designer would, with clicks, typed text and held keys, and then
 * checks the editor's objects, the stored files or the track being played. The tests open it
 * through Studio.Open, either with its small store of A, B, Both and Twice or with the shipped
 * levels; the last one starts in the game instead. Each launch runs inside Fresh.Run, and
 * Designer.Editor gives the tests the running editor. The order of steps matters, because a click
 * acts on what earlier ones selected or opened.
 */
using Quenzel.IO;
using static Tumbleway.Playtest.Designer;

namespace Tumbleway.Tests;

public class ToolSetTests
{
    [Fact]
    public void ATrackIsBuiltPlayedAndStillThereAtTheNextLaunch()
    {
        // The folder outlives both launches: the first saves the track in it, and the second must
        // read back the same tile text.
        using var folder = new TempFolder();
        string built = Fresh.Run(() =>
        {
            using Player player = Studio.Open(out Designer designer, ToolSet with { DataFolder = folder.Path }, true);
            TWTileData tile = designer.NewTile("Mine").data;
            foreach (string button in (string[])["+ Obstacle", "+ Coin Set", "+ Coin Curve", "+ Powerup"])
            {
                // Each new item gets the same moves: one step of 1.5 along X and half a second at
                // 8 units a second along Z. That is the spot (1.5, 4) checked in the played track.
                designer.Place("Mine", button);
                player.Press(Key.RightBracket);
                designer.Hold(0.5f, Key.W);
            }

            designer.NewSegment("My way", "Mine");
            designer.Click("Segments");
            designer.Fill("Search:", "My way");
            designer.Click(" Test", "Test");
            Assert.Equal(("main", true, false), (Scenes.Current, TWMain.IsInTestingMode, Screen.Landscape));
            player.GetRunning();
            QZTile played = HBSegmentManager.Segments[SegmentSpawnLoc.City].Single().Definitions.Single();
            Assert.All(
                [
                    played.Obstacles[0].PositionNodes[0], played.CoinLocations[0],
                    played.CoinCurves[0].Position, played.Powerups[0].Position,
                ],
                spot => Assert.Equal((1.5f, 4), (spot.X, MathF.Round(spot.Z))));

            player.Press(Key.Shift, Key.P);
            designer.WaitForDownload();
            Assert.True(Screen.Landscape);
            player.Press(Key.Escape);
            Assert.Equal((true, 0), (App.QuitRequested, player.Errors));
            return tile.ConstructJSONString();
        });
        Fresh.Run(() =>
        {
            using Player player = Studio.Open(out _, ToolSet with { DataFolder = folder.Path }, true);
            Assert.Equal(built, Editor.GetSegmentByName("My way")!.Tiles.Single().data.ConstructJSONString());
        });
    }

    [Fact]
    public void ATestOfOneSegmentOnANewSaveHasItsTutorialAndAWayHome() => Fresh.Run(() =>
    {
        using Player player = Studio.Open(out Designer designer, shippedLevels: true);
        // The flags are cleared so that the run opens with the tutorial. Going home part way must
        // not complete it: the second run has to offer it again for the autopilot to finish.
        SaveData.CompletedTutorial = SaveData.CompletedPinataTutorial = SaveData.CompletedPinataTutorialHalf = false;
        Editor.GetSegmentByName("Street Party")!.ShouldTest = true;
        designer.Click("Test");
        MenuPlay hud = player.StartRun();
        player.WaitUntil(() => Player.Shows("Swipe Left To Move!"));

        player.Tap(hud.PauseButton);
        player.Tap(Player.Menus.menuPause.HomeButton);
        player.Tap("Yes");
        player.StartRun();
        Assert.True(new Autopilot(player).PlayUntil(() => SaveData.CompletedTutorial));
    });

    [Fact]
    public void TheShippedLevelsComeThroughTheStoreAndTheEditorUnchanged() => Fresh.Run(() =>
    {
        using Player player = Studio.Open(out Designer designer, shippedLevels: true);
        designer.Click("Save", "Load", "Load");
        Assert.DoesNotContain(Editor.GetMasterTileList(), tile => tile.IsDirty);
        designer.Click("Save");
        foreach (string kind in (string[])["tiles", "segments"])
        {
            // Compared as whole texts, so the order of records and the form of each number must
            // survive loading and saving, in the editor's own file and in the store.
            string shipped = Resources.Require<string>($"JSON/LevelData/ServerData_{kind}");
            Assert.Equal(shipped, QZFile.ReadAllText($"tempeditorfile_{kind}.json"));
            Assert.Equal(shipped, Studio.LevelFile(player.DataFolder, kind));
        }
    });

    [Fact]
    public void ReorderingRenamingAndDeletingATileReachItsSegmentsInTheStore() => Fresh.Run(() =>
    {
        using Player player = Studio.Open(out Designer designer);
        TWSegmentInstance both = designer.Show("Both");
        designer.Click("Save", "+", "B", "Move Up List", "Save");
        Assert.Equal(["Both: B A", "Twice: A A"], player.StoredSegments());

        designer.Click("A", "Rename");
        designer.Name("A", "C", "Rename");
        Assert.Equal(["Both: B C", "Twice: C C"], player.StoredSegments());
        List<string> innerNames = [];
        // Only the test now hears the tiles load, to see the names inside the records, which must
        // follow the rename as the keys do. The delete handler is put back because the deletion
        // below needs it.
        TWDataStore.Instance.DropListeners();
        TWDataStore.Instance.OnTileLoad += (_, text) => innerNames.Add(JsonItem.Parse(text)["Name"].Text);
        TWDataStore.Instance.OnDeleteResponse += Editor.OnDeleteResponse;
        TWMain.Load();
        designer.WaitForDownload();
        Assert.Equal(["C", "B"], innerNames);

        // Both now lists B and then C, so this is C's model, fetched while the segment still holds
        // it. Deleting C leaves Twice stored with no tiles.
        SceneObject model = both.Tiles[1].TileMesh!;
        designer.Click("Tiles", "C", "Delete", "Add To Workspace");
        Assert.Equal(["Both: B", "Twice: "], player.StoredSegments());
        Assert.Equal((true, 0, 1), (model.IsGone, Editor.Selection.Count, Editor.Workspace.Count()));
    });

    [Fact]
    public void LoadGoesBackToTheLastSaveAndRestoresWhatTheStoreLost() => Fresh.Run(() =>
    {
        using Player player = Studio.Open(out Designer designer);
        designer.Show("Both");
        designer.Click("Save", "Segments", "Twice", "Delete");
        // The deletion reached the store at once but not the editor's last save, so Load brings
        // Twice back and Save returns it to the store.
        Assert.Equal(["Both: A B"], player.StoredSegments());
        designer.Click("Load", "Save");
        Assert.Equal(["Both: A B", "Twice: A A"], player.StoredSegments());
        Assert.Equal((2, 0), (Editor.GetMasterSegmentList().Count, MeshView.Running.Length));
    });

    [Theory]
    [InlineData("", "The name cannot be empty.")]
    [InlineData("a\"b", "No quotes, backslashes or control characters.")]
    [InlineData("a\\b", "No quotes, backslashes or control characters.")]
    [InlineData("A", "Name already in use.")]
    public void ADialogSaysWhyItRefusesAName(string name, string reason) => Fresh.Run(() =>
    {
        using Player player = Studio.Open(out Designer designer);
        designer.Click("New Tile");
        designer.Name("New Tile 2", name);
        Assert.Contains(reason, Texts);
        Assert.Equal(2, Editor.GetMasterTileList().Count);
    });

    [Fact]
    public void FieldsKeepTheKeysToThemselvesAndTakeOnlyFiniteNumbers() => Fresh.Run(() =>
    {
        using Player player = Studio.Open(out Designer designer);
        TWSegmentInstance segment = designer.Show("Both");
        designer.Fill("Min Spawn:", "0.45");
        designer.Fill("Max Spawn:", "-1");
        // A negative distance becomes 0, and a minimum above the maximum is left to stand.
        Assert.Equal((0.45f, 0f), (segment.MinSpawn, segment.MaxSpawn));

        designer.Click("+");
        designer.Place("A", "+ Obstacle");
        TWObstacleData obstacle = segment.Tiles[0].data.Obstacles[0];
        designer.ClickBeside("Speed:");
        designer.Type("2.5");
        // Outside a field these keys move the obstacle and change the grid step and test speed.
        // While the field has the focus none of that may happen, and the typed 2.5 is taken only
        // when Escape leaves the field, which then does not quit.
        designer.Hold(0.2f, Key.W, Key.Minus, Key.Period, Key.LeftBracket);
        Assert.Equal(1, obstacle.Speed);
        player.Press(Key.Escape);
        Assert.Equal(
            (2.5f, Vector3.Zero, 1.5f, 0.3f, false),
            (obstacle.Speed, obstacle.StartPosition, TWSettings.Gridstep, TWMain.TestingSpeed, App.QuitRequested));
        // 1e99 is too large for a float and would become infinity.
        Array.ForEach(["NaN", "1e99", "abc"], text => designer.Fill("Speed:", text));
        Assert.Equal(2.5f, obstacle.Speed);

        // Eight seconds is long enough to run into both limits.
        designer.Hold(8, Key.Minus, Key.Period);
        Assert.Equal((0.1f, 0.5f), (TWSettings.Gridstep, TWMain.TestingSpeed));
    });

    [Fact]
    public void KeysMoveBothNodesOfAnObstacleUntilShiftPartsThem() => Fresh.Run(() =>
    {
        using Player player = Studio.Open(out Designer designer);
        designer.Show("Both");
        TWTileInstance tile = designer.NewTile("T");
        designer.Place("T", "+ Obstacle");
        TWObstacleInstance shown = tile.EditorObstacles[0];
        designer.Click("Save");
        // Both nodes go to Z 8, then Shift takes the end alone to Z 16 and 1.5 along X. Once they
        // are parted, the plain keys move and turn only the start, which goes back 4 and turns 90
        // degrees.
        designer.Hold(1, Key.W);
        designer.Hold(1, Key.Shift, Key.W, Key.RightBracket);
        designer.Hold(0.5f, Key.S, Key.Comma);
        Assert.Equal(
            ("(0.0, 0.0, 4.0)", "(1.5, 0.0, 16.0)", 90f, 0f, true),
            (Text(shown.Data.StartPosition), Text(shown.Data.EndPosition), shown.Data.StartRotation.Y,
                shown.Data.EndRotation.Y, tile.data.IsDirty));
        // The mesh stands in world space, where this tile begins at X 80; the node positions in
        // the data are relative to the tile.
        Assert.Equal("(81.5, 0.0, 16.0)", Text(shown.ObstacleEndMesh!.Position));
        var drawn = new MeshList();
        drawn.Collect(Camera.Main!);
        Assert.Equal(
            ["(80.0, 0.0, 4.0)", "(81.5, 0.0, 16.0)"],
            drawn.Vertices.ToArray()
                .Where(end => end.Colour == TWSettings.LineObstaclePositionColor).Select(end => Text(end.Position)));

        player.Press(Key.Control, Key.D);
        Assert.Equal(
            [shown.Data.StartPosition, shown.Data.StartPosition], tile.data.Obstacles.Select(it => it.StartPosition));
        designer.Click("_");
        Assert.Null(shown.ObstacleEndMesh);

        static string Text(Vector3 vector) => StringToVector.Vector3ToString(vector);
    });

    [Fact]
    public void AClickPicksTheMeshUnlessAPanelOrWindowIsInTheWay() => Fresh.Run(() =>
    {
        using Player player = Studio.Open(out Designer designer);
        TWTileInstance tile = designer.NewTile("T");
        designer.Click("+ Obstacle");
        player.Wait(1);
        Vector2 obstacle = Camera.Main!.ToScreen(new Vector3(0, 0.5f, 0)).AsVector2();
        // The settings window opens over the obstacle, so the click stops there and the tile stays
        // selected; once the window is dragged aside, the same point picks the obstacle.
        designer.Click("Coin Sett.");
        designer.Click(obstacle);
        Assert.Equal([tile], Editor.Selection);

        Vector2 title = Locate("Global Coin Settings");
        player.Drag(title, title + new Vector2(-300, 200));
        designer.Click(obstacle);
        Assert.Equal([tile.EditorObstacles[0]], Editor.Selection);
        designer.Click(new Vector2(940, 450));
        Assert.Equal([tile.EditorObstacles[0]], Editor.Selection);
    });

    [Fact]
    public void ControlSelectsSeveralAndTheCameraLooksBetweenThem() => Fresh.Run(() =>
    {
        using Player player = Studio.Open(out Designer designer);
        TWSegmentInstance both = designer.Show("Both"), twice = designer.Show("Twice");
        designer.Holding([Key.Control], () => designer.Click("Both"));
        player.Wait(2);
        // The selection keeps the order of the clicks: Show left Twice selected, and Control added
        // Both.
        Assert.Equal([twice, both], Editor.Selection);
        Assert.Equal(TWSettings.TileLength, Camera.Main!.Owner.Position.X, 1);

        // Both leaves the workspace, and Twice must move up to the origin.
        designer.Click("Remove Segment From Workspace");
        Assert.Equal((twice, Vector3.Zero), (Editor.Selection.Single(), twice.RenderParent!.Position));
    });

    /// <summary>
    /// One draft has no tiles at all and the other a single blank one. Passing a distance of 200
    /// within the wait shows that the track goes on being laid all the same.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TestingAnUnfinishedSegmentAloneNeitherHangsNorThrows(bool withNewTile) => Fresh.Run(() =>
    {
        using Player player = Studio.Open(out Designer designer, shippedLevels: true);
        TWSegmentInstance draft = designer.NewSegment("Draft");
        draft.ShouldTest = true;
        if (withNewTile)
        {
            Editor.CreateNewTileInSegment(draft, "Blank");
        }

        designer.Click("Test");
        player.GetRunning();
        player.Wait(40);
        Assert.True(TempData.DistanceThisRun > 200);
        Assert.Equal(0, player.Errors);
    });

    [Fact]
    public void EveryTypeRebuildsExactlyWhatIsInTheScene() => Fresh.Run(() =>
    {
        using Player player = Studio.Open(out Designer designer);
        TWTileInstance tile = designer.Show("Both").Tiles[0];
        designer.Show("Twice");
        designer.Click("Remove Segment From Workspace", "+");
        designer.Place("A", "+ Powerup");
        designer.Place("A", "+ Obstacle");
        designer.Click("Add Coin Set");
        // Each type is set in turn so that the scene is rebuilt again and again; the check on
        // MeshView.Running below then finds whatever was left running outside this segment, be it
        // from these changes or from the removed Twice.
        Array.ForEach(Enum.GetValues<enCellType>(), type => tile.data.Type = type);
        Array.ForEach(Enum.GetValues<PowerUpType>(), type => tile.data.Powerups[0].PowType = type);
        foreach (HBObstacleType type in Enum.GetValues<HBObstacleType>())
        {
            designer.Choose("Type:", type.ToString());
            Assert.Equal(ObstacleCatalogue.Of(type).Template.Name, tile.EditorObstacles[0].ObstacleMesh!.Name);
        }

        designer.Click("Coin Sett.");
        // The count is capped at 20, and 5.7 is cut down to 5, not rounded to 6.
        designer.Fill("Coins Per Set:", "4999");
        Assert.Equal(20, TWSettings.CoinNumberPerSpawn);
        designer.Fill("Coins Per Set:", "5.7");
        Assert.Equal(5, tile.EditorObstacles[0].EditorCoinSets[0].CoinMeshes!.Count(coin => coin.ActiveInScene));
        SceneObject segment = tile.CurrentParent!.RenderParent!;
        Assert.DoesNotContain(MeshView.Running.ToArray(), view => !view.Owner.IsWithin(segment));

        designer.Click("Remove Obstacle from Tile");
        // Tile data is shared by the segments that list it, so the removal must reach each
        // subscribed instance, not only the selected one.
        Assert.All(tile.data.SubscribedTiles, shown => Assert.Empty(shown.EditorObstacles));
        Assert.Empty(Editor.Selection);
    });

    [Fact]
    public void ShiftPOffersATestRunAtAChosenSpeed() => Fresh.Run(() =>
    {
        // Starts the game without the editor's tool set; Shift and P then bring up the test screen
        // upright, and the banner shown beforehand must be gone.
        using var player = new Player(prepare: Profiles.Regular);
        var designer = new Designer(player);
        player.GetRunning();
        QZBanner banner = PluginInterface.AdServiceInstance.Banner;
        banner.Show();
        player.WaitUntil(() => banner.isBannerShowing);
        player.Press(Key.Shift, Key.P);
        designer.WaitForDownload();
        Assert.Contains("Speed: Incrementing", Texts);
        Assert.Equal((false, false), (Screen.Landscape, banner.isBannerShowing));

        designer.Click(Screen.Size * new Vector2(0.5f, 0.75f));
        Assert.Contains("Speed: 0.400", Texts);
        // Found by the start of its label; Single also requires that just one such text is shown.
        designer.Click(Texts.Single(text => text.StartsWith("Play! 6/10/2026")));
        player.GetRunning();
        player.WaitUntil(() => TempData.DistanceThisRun > 0);
        Assert.Equal(0.4f, TempData.PlayerRunSpeed, 3);
    });
}
