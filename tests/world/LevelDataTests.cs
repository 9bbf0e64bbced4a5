using Quenzel.IO;
using static Tumbleway.Game.HBSegmentManager;
using static Tumbleway.Tests.TrackBench;

namespace Tumbleway.Tests;

public class LevelDataTests
{
    [Fact]
    public void TilesTakeTheirValuesOrTheirDefaults() => Fresh.Run(() =>
    {
        using var player = Player.InEmptyScene();
        Load($$"""
            {Name:A,Type:" 2 ",CoinLocations:[" 1, 2 ,3,4",,""],Powerups:[{type:Magnet}],
             CoinCurveData:[{JumpType:RAMP,MinCoins:"",FromCenter:TRUE},{JumpType:RAMP,MaxCoins:2000000000}],
             Obstacles:[{{Obstacle("wrapMode:\"\"")}},
                        {{Obstacle("wrapMode:PingPong,rotationSpeed:fast,hitSound:WOOD")}}]}
            """, "");

        QZTile tile = QZTileLoader.tileList()!["A"];
        Assert.Equal(enCellType.CrossRoad, tile.Type);
        Assert.Equal([new(1, 2, 3)], tile.CoinLocations);
        Assert.True(tile.Powerups is [{ Type: PowerUpType.Magnet, Chance: 100, UseGlobalPowerupChance: true }]);
        Assert.True(tile.CoinCurves is [{ MinCoins: 6, MaxCoins: 12, FromCenter: true }, { MaxCoins: 1000 }]);
        Assert.Equal(
            [(NodeWrapMode.Once, 1f, "DEFAULT"), (NodeWrapMode.PingPong, 0f, "WOOD")],
            tile.Obstacles.Select(o => (o.NodeWrapMode, o.RotationSpeed, $"{o.hitSoundToPlay}")));
    });

    [Fact]
    public void EveryFaultNamesItsFileEntryAndKey() => Fresh.Run(() =>
    {
        const string Tile = "ServerData_tiles, tile \"A\", ", Part = "ServerData_segments, segment \"Plain\", ";
        (string Tiles, string Segments, string Place)[] faults =
        [
            ("{Name:A}", "", Tile + "key \"Type\""),
            ("{Name:A,Type:run}", "", Tile + "key \"Type\""),
            ("{Name:A,Type:9}", "", Tile + "key \"Type\""),
            ("{Name:A,Type:\"Run,CrossRoad\"}", "", Tile + "key \"Type\""),
            ("{Name:A,Type:Run},{Name:A,Type:Run}", "", Tile + "key \"Name\""),
            ("{Name:A,Type:Run,CoinLocations:[\"1,2\"]}", "", Tile + "key \"CoinLocations\""),
            ("{Name:A,Type:Run,CoinCurveData:[{MinCoins:6.0}]}", "", Tile + "coin curve 1, key \"MinCoins\""),
            ("{Name:A,Type:Run,CoinCurveData:[{FromCenter:yes}]}", "", Tile + "coin curve 1, key \"FromCenter\""),
            (With(Obstacle("locationNodes:[]")), "", Tile + "obstacle 1, key \"locationNodes\""),
            (With(Obstacle() + "," + Obstacle("speed:NaN")), "", Tile + "obstacle 2, key \"speed\""),
            ("{Name:A", "", "ServerData_tiles: not readable as JSON at line 1"),
            (PlainTile, Segment("Plain", "Tiles:[Lost]"), Part + "key \"Tiles\": there is no tile \"Lost\""),
            (PlainTile, Segment("Plain", "MinSpawnDistance:\"\""), Part + "key \"MinSpawnDistance\""),
        ];

        using var player = Player.InEmptyScene();
        foreach ((string tiles, string segments, string place) in faults)
        {
            Assert.StartsWith(place, Assert.Throws<LevelDataException>(() => Load(tiles, segments)).Message);
            Assert.Empty(Segments);
        }

        static string With(string obstacles) => $"{{Name:A,Type:Run,Obstacles:[{obstacles}]}}";
    });

    [Fact]
    public void TilesReadAheadAreLeftAloneOnceOtherLevelDataTakesTheirPlace() => Fresh.Run(() =>
    {
        using var player = Player.InEmptyScene();
        UseLevels("{Name:Early,Type:Run}", "");
        Task ahead = QZTileLoader.ReadAhead();
        Assert.True(SpinWait.SpinUntil(() => ahead.IsCompleted, TimeSpan.FromMinutes(1)));

        Load("{Name:Later,Type:Run}", "");
        Assert.Equal(["Later"], QZTileLoader.tileList()!.Keys);
    });

    [Fact]
    public void FaultsOfBothFilesAreReportedAndTheGameStillPlays() => Fresh.Run(() =>
    {
        using Player player = Open(tiles: "{Name:Broken}");
        player.BeginRun();
        player.WaitUntil(() => TempData.DistanceThisRun >= 100);

        Assert.Equal(
            [
                "ServerData_tiles, tile \"Broken\", key \"Type\": it is missing",
                "ServerData_segments, segment \"Plain\", key \"Tiles\": "
                + "there is no tile \"Plain\" in what was read of the tiles file",
            ],
            player.Logged.Where(entry => entry.Level >= LogLevel.Error)
                .Select(entry => entry.Message.Replace("The level data did not load. ", "")));
    });

    [Fact]
    public void EachListWithNothingToDrawAtTheSlowestSpeedIsLoggedWithWhatKeptItsSegmentsOut() => Fresh.Run(() =>
    {
        string[] elsewhere = ["City2", "Park", "Park2", "FromCity", "FromCity2", "FromPark", "FromPark2"];
        string segments = string.Join(',', [
            Segment("Plain", "Name:Hill,location:City,MinSpawnDistance:0.5"),
            Segment("Plain", "Name:Rest,location:City,MinSpawnDistance:0.5,TimeUntilNextAllowed:5"),
            Segment("Plain", "Name:Short,location:City,MaxSpawnDistance:0.4"),
            .. elsewhere.Select(list => Segment("Plain", $"location:{list}")),
        ]);
        const string Start = "The level data is incomplete. ServerData_segments: ";
        const string Slowest = "has no unlocked segment for the slowest speed, 0.45: ";

        using var player = Player.InEmptyScene();
        Load(PlainTile, segments);
        Assert.Equal(
            [
                Start + "City " + Slowest + "segment \"Hill\" is refused by \"MinSpawnDistance\" 0.5; "
                + "segment \"Rest\" is refused by \"MinSpawnDistance\" 0.5 and \"TimeUntilNextAllowed\" 5; "
                + "segment \"Short\" is refused by \"MaxSpawnDistance\" 0.4",
                Start + "Tutorial " + Slowest + "none is filed under it",
            ],
            player.Logged.Where(entry => entry.Level >= LogLevel.Error).Select(entry => entry.Message));

        // A test of a few marked segments leaves the other lists empty on purpose.
        TWMain.IsInTestingMode = true;
        QZFile.WriteAllText("tempeditorfile_tiles.json", $"{{Tiles:[{PlainTile}]}}");
        QZFile.WriteAllText(
            "tempeditorfile_segments.json", $"{{Segments:[{Segment("Plain", "location:Park,ShouldTest:True")}]}}");
        Load("", "");
        Assert.Equal(2, player.Errors);
    });

    [Theory]
    [InlineData(false, "Park", "City: A B; Park: B C; FromPark: B")]
    [InlineData(true, "Park", "City: ; Park: C; FromPark: ")]
    [InlineData(true, "FromPark", "City: A B; Park: B; FromPark: B C")]
    public void SegmentsAreFiledByLocationAndTestMarks(bool testing, string marked, string expected) => Fresh.Run(() =>
    {
        using var player = Player.InEmptyScene();
        string segments = string.Join(',',
            Segment("Plain", "Name:A,location:City"),
            Segment("Plain", "Name:B"),
            Segment("Plain", $"Name:C,location:{marked},ShouldTest:yes"),
            Segment("Unfinished", "EditorDev:yes,ShouldTest:true"));
        QZFile.WriteAllText("tempeditorfile_tiles.json", $"{{Tiles:[{PlainTile}]}}");
        QZFile.WriteAllText("tempeditorfile_segments.json", $"{{Segments:[{segments}]}}");
        TWMain.IsInTestingMode = testing;
        Load(testing ? "" : PlainTile, testing ? "" : segments);

        SegmentSpawnLoc[] lists = [SegmentSpawnLoc.City, SegmentSpawnLoc.Park, SegmentSpawnLoc.FromPark];
        Assert.Equal(expected, string.Join("; ", lists.Select(list =>
            $"{list}: {string.Join(' ', Segments[list].Select(segment => segment.Name))}")));
    });

    [Fact]
    public void DrawsFollowAreaSpeedTimerAndLocks() => Fresh.Run(() =>
    {
        string[] names = ["Slow", "Fast", "Gate", "Once", "Lawn"];
        using Player player = Open(
            string.Join(',', names.Select(name => $"{{Name:{name},Type:Run}}")),
            string.Join(',',
                Segment("Slow", "location:City,MaxSpawnDistance:0.45"),
                Segment("Fast", "location:City,MinSpawnDistance:0.5,MaxSpawnDistance:0.6"),
                Segment("Gate", "location:FromCity"),
                Segment("Once", "location:City2,TimeUntilNextAllowed:5"),
                Segment("Lawn", "location:Park")));

        Assert.Equal(
            ["Slow", "Slow", "Fast", "Fast", "Slow", "Slow"],
            ((float[])[0.3f, 0.45f, 0.46f, 0.6f, 0.61f, 0.81f]).Select(speed => Draw(enCellSubTheme.Default, speed)));

        timeSinceTransition = 29.9f;
        Assert.Equal("Slow", Draw(enCellSubTheme.City1));
        timeSinceTransition = 30;
        Assert.Equal(["Gate", "Slow"], [Draw(enCellSubTheme.City1), Draw(enCellSubTheme.City1)]);

        // Empty and wholly locked lists fall back, instead of crashing or drawing for ever.
        timeSinceTransition = 30;
        Assert.Equal(["Lawn", "Straight empty"], [Draw(enCellSubTheme.Park1), Draw(enCellSubTheme.Park2)]);
        Assert.Equal(["Once", "Straight empty"], [Draw(enCellSubTheme.City2), Draw(enCellSubTheme.City2)]);
        player.Wait(5.1f);
        Assert.Equal("Once", Draw(enCellSubTheme.City2));

        static string Draw(enCellSubTheme area, float speed = 0.3f)
        {
            (TempData.CurrentSubTheme, TempData.PlayerRunSpeed) = (area, speed);
            TempData.TileSpawnList.Clear();
            AddSegments(1);
            return TempData.TileSpawnList.Single().Name;
        }
    });

    private static void Load(string tiles, string segments)
    {
        Scenes.Add(new SceneObject { Components = [new QZTileLoader(), new QZSegmentLoader()] });
        UseLevels(tiles, segments);
        QZTileLoader.Load("ServerData_tiles");
        QZSegmentLoader.Load("ServerData_segments");
    }
}
