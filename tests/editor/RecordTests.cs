/*
 * Tests how tiles and segments are read from level JSON and written back, and how coin sets and
 * curves turn into coin positions. Tiles go in through Read and come out through
 * ConstructJSONString, and the expected texts are compared character by character once their line
 * breaks are removed. Bad input may cost only itself: a value falls back to its default, or a
 * single obstacle is left out, and the rest of the record is still read.
 */
namespace Tumbleway.Tests;

public class RecordTests
{
    private const string Origin = "\"0.00,0.00,0.00\"";
    private const string NewObstacle =
        $$"""{"type":"BARRICADE","locationNodes":[{{Origin}},{{Origin}}],"rotationNodes":[{{Origin}},{{Origin}}],""" +
        """
        "CoinLocations":[],"CoinSetData":[],"scale":1,"activationDistance":0,"rotationActivationDistance":0,
        """ + """
        "wrapMode":"","speed":1,"rotationSpeed":1,"animation":"HIT_LARGE","hitSound":"DEFAULT","idleSound":"DEFAULT"}
        """;

    [Fact]
    public void NewRecordsAreWrittenInTheLevelFormatAndReadBack() => Fresh.Run(() =>
    {
        var tile = new TWTileData { Name = "A \"B\" \\" };
        tile.CreateNewPowerup();
        tile.CreateNewObstacle();
        tile.CreateNewCoinSet();
        tile.CreateNewCoinCurve();
        tile.CreateNewCoin();
        // Two decimals would turn this into -0.00; the expected text has a plain 0.00, so the sign
        // must be dropped.
        tile.Obstacles[0].StartPosition = new(-0.001f, 0, 0);

        string text = tile.ConstructJSONString();
        // The four coin locations come from the coin set: 8 units in three gaps of 2.67, at the
        // set's height of 0.50.
        Assert.Equal(
            $$"""
            {"Name":"A \"B\" \\","Type":"StartTile",
            "Powerups":[{"type":"Invincibility","chance":"0","location":{{Origin}},"UseGlobalChance":"False"}],
            "Obstacles":[{{NewObstacle}}],
            "CoinLocations":["0.00,0.50,0.00","0.00,0.50,2.67","0.00,0.50,5.33","0.00,0.50,8.00"],
            "CoinSetData":[{"Position":"0.00,0.50,0.00","Curved":"False","XOffset":"0.00","YOffset":"0.00",
            "ZOffset":"0.00","CoinNumOffset":"0"}],
            "CoinCurveData":[{"Position":"0.00,0.50,0.00","CurrentSpeed":"0.3","MinCoins":"6","MaxCoins":"12",
            "JumpType":"STANDARD","FromCenter":"False"}],"CameraEffect":""}
            """.ReplaceLineEndings(""),
            text);
        Assert.Equal((text, false), (Read(text).ConstructJSONString(), Read(text).IsDirty));
    });

    [Fact]
    public void AnAbsentOrBadKeyCostsOnlyItself() => Fresh.Run(() =>
    {
        // UFO is no known type and TREE has a node of two numbers, so both obstacles go and BENCH
        // stays. A power-up is kept instead, with Invincibility for an unknown type and 100 for a
        // missing chance.
        TWTileData tile = Read("""
            {"Type": "run", "Powerups": [{"type": "Magnet"}, {"type": "?", "location": "1,2", "chance": 5}],
             "CoinCurveData": [{"JumpType": "RAMP"}],
             "Obstacles": [{"type": "UFO"}, {"type": "TREE", "locationNodes": ["1,0"]},
                           {"type": "BENCH", "locationNodes": ["1,0,5"], "hitSound": "WOOD"}]}
            """);
        Assert.Equal(enCellType.StartTile, tile.Type);
        Assert.Equal(
            [(PowerUpType.Magnet, 100f, true), (PowerUpType.Invincibility, 5f, true)],
            tile.Powerups.Select(slot => (slot.PowType, slot.SpawnChance, slot.UseGlobalChance)));
        Assert.Equal((6, 12), (tile.CoinCurveData[0].MinCoins, tile.CoinCurveData[0].MaxCoins));
        TWObstacleData bench = Assert.Single(tile.Obstacles);
        Assert.Equal(
            (new Vector3(1, 0, 5), HBObstacleDefinition.HitSound.WOOD, 1f, HBObstacleDefinition.AnimationType.DEFAULT),
            (bench.EndPosition, bench.HitSound, bench.RotationSpeed, bench.AnimationOverride));

        var editor = new TWMain();
        // The key passed in wins over the record's own Name, and fields that are absent are
        // written back with their defaults.
        editor.ParseSegment(
            "Key", JsonItem.Parse("""{"Name": "Inner", "EditorDev": "True", "MaxSpawnDistance": 0.5}"""));
        Assert.Equal(
            """
            {"Name":"Key","ShouldTest":"False","EditorDev":"True","MaxPolyCount":0,"location":"Anywhere","Tiles":[],
            "MinSpawnDistance":"0","MaxSpawnDistance":"0.5","TimeUntilNextAllowed":"0"}
            """.ReplaceLineEndings(""),
            editor.GetMasterSegmentList()[0].ConstructJSONString());
    });

    /// <summary>
    /// Enum.TryParse would also accept numbers, padded names and comma-separated lists, so the rows
    /// hold one of each besides a change of case.
    /// </summary>
    [Fact]
    public void OnlyAnExactMemberNameIsReadAndAnyOtherIsLoggedAgainstItsRecord() => Fresh.Run(() =>
    {
        (string Tile, string Obstacle, string Slot, bool IsExact)[] texts =
        [
            ("Run", "BENCH", "Magnet", true),
            ("1", "1", "3", false),
            (" Run", " BENCH", "Magnet ", false),
            ("run", "bench", "MAGNET", false),
            ("Run,CrossRoad", "BENCH,TREE", "Magnet,Sprint", false),
        ];
        List<string> logged = [];
        Log.Written += entry => logged.Add(entry.Message);

        foreach ((string type, string obstacle, string slot, bool isExact) in texts)
        {
            logged.Clear();
            TWTileData tile = Read($$"""
                {"Name": "T", "Type": "{{type}}", "Powerups": [{"type": "{{slot}}", "location": "0,0,1"}],
                 "Obstacles": [{"type": "{{obstacle}}", "locationNodes": ["1,0,5"]}]}
                """);
            string read = $"{tile.Type} [{string.Join(' ', tile.Obstacles.Select(o => o.ObsType))}] "
                + string.Join(' ', tile.Powerups.Select(p => $"{p.PowType} {p.Position.Z}"));
            // A tile or power-up with a bad type falls back to a default and keeps its other data,
            // here a Z of 1, while an obstacle is left out altogether.
            Assert.Equal(isExact ? "Run [BENCH] Magnet 1" : "StartTile [] Invincibility 1", read);
            Assert.Equal(
                isExact ? [] :
                [
                    $"Tile \"T\": \"Type\" is \"{type}\", no enCellType by name, so it reads as StartTile",
                    $"Tile \"T\", power-up 1: \"type\" is \"{slot}\", no PowerUpType by name, "
                    + "so it reads as Invincibility",
                    $"Tile \"T\", obstacle 1 is left out: \"type\" is \"{obstacle}\", no HBObstacleType by name",
                ],
                logged);
        }
    });

    /// <summary>
    /// A set has four coins plus CoinNumOffset: -3 leaves one, while -4 and -9 leave none. The
    /// curved row ends at its YOffset of 1 after rising above it on the way.
    /// </summary>
    [Theory]
    [InlineData("""{"Curved":true,"YOffset":1}""", "0.00,0.00,0.00 0.00,1.09,2.64 0.00,1.64,5.30 0.00,1.00,8.00")]
    [InlineData("""{"Position":"1,2,3","CoinNumOffset":-3}""", "1.00,2.00,3.00")]
    [InlineData("""{"CoinNumOffset":-9},{"CoinNumOffset":-3},{"CoinNumOffset":-4}""", "0.00,0.00,0.00")]
    public void CoinSetsBakeIntoValidText(string sets, string coins) => Fresh.Run(() =>
    {
        string written = Read($$"""{"CoinSetData":[{{sets}}]}""").ConstructJSONString();
        // A strict parser refuses a stray comma, which a set without coins could leave between its
        // neighbours.
        using var strict = System.Text.Json.JsonDocument.Parse(written);
        Assert.Equal(coins, string.Join(' ', strict.RootElement.GetProperty("CoinLocations").EnumerateArray()));
    });

    [Fact]
    public void ACurvePreviewsTheArcAtItsSpeed() => Fresh.Run(() =>
    {
        // The counts lie on a line from 6 coins at 0.3 to 12 at 0.5, with halves rounded up: 0.35
        // gives 7.5, so 8. The line goes on past 12, and where it falls below zero there are no
        // coins.
        Assert.Equal(
            [6, 8, 9, 11, 12, 15, 0],
            new[] { 0.3f, 0.35f, 0.4f, 0.45f, 0.5f, 0.6f, -1 }
                .Select(speed => new TWCoinCurveData { CurrentSpeed = speed }.CoinPositions.Length));
        var spring = new TWCoinCurveData { JumpType = CoinCurveGenerator.JumpType.SPRING, FromCenter = true };
        // FromCenter puts the position in the middle of the arc, so its ends lie equally far to
        // either side.
        Assert.Equal(-9.375f, spring.CoinPositions[0].Z, 0.001f);
        Assert.Equal(9.375f, spring.CoinPositions[^1].Z, 0.001f);
    });

    private static TWTileData Read(string text) => TWTileData.CreateFromJSONNode(JsonItem.Parse(text));
}
