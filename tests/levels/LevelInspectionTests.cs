namespace Tumbleway.Tests;

public class LevelInspectionTests
{
    private static readonly string[] Tiles =
    [
        "{Name:Plain,Type:Run,Powerups:[{type:Random,location:\"0,0.4,-15\"}]}",
        "{Name:Gate,Type:AreaTransition}",
        "{Name:\"Tutorial FreeMove\",Type:Run}",
        "{Name:Lofty,Type:Run,Powerups:[{type:Random,location:\"0,2,0\"}]}",
        Tile("Wall", ("TREE", -1.5, 0), ("TREE", 0, 0), ("TREE", 1.5, 0)),
        Tile("Gap", ("TREE", -1.5, -12), ("TREE", 0, -12)),
        Tile("Edge", ("BENCH", 0, 15)),
        Tile("Spring", ("RAMP", 0, 5)),
    ];

    [Fact]
    public void ItNamesEachSegmentThatBreaksARuleOrCannotBePassed() => Fresh.Run(() =>
    {
        (string Tile, string List, string? Problem)[] cases =
        [
            ("Plain", "City", null),
            ("Gap", "City2", null),
            ("Gate", "FromCity", null),
            ("Wall", "City", "not cleared from the middle lane"),
            ("Edge", "Park", "within 8 units of an end"),
            ("Spring", "Park", "into the next segment"),
            ("Lofty", "Park", "wrong height"),
            ("Gate", "Park", "has to be a Run"),
            ("Plain", "FromPark", "has to be an AreaTransition"),
            ("Tutorial FreeMove", "Park", "taken for a lesson"),
        ];
        ILookup<string, string> faults = Inspect(cases.Select(one => Segment(one.Tile, one.List)));

        foreach ((string tile, string list, string? problem) in cases)
        {
            string found = string.Join('\n', faults[$"segment \"{tile} in {list}\""]);
            Assert.True(problem is null ? found == "" : found.Contains(problem), $"{tile} in {list}: {found}");
        }

        // The game's own word on a list with nothing to draw, and the rules checked all the same.
        Assert.Contains(
            "The level data is incomplete. ServerData_segments: Park2 has no unlocked segment for the slowest speed, "
            + "0.45: none is filed under it",
            faults["the level files"]);
        Assert.Contains(faults["the level files"], problem => problem.Contains("tidy"));
    });

    [Fact]
    public void LevelsThatDoNotLoadFail() => Fresh.Run(() =>
    {
        ILookup<string, string> faults = Inspect([Segment("Missing", "City")]);
        Assert.Contains("no tile \"Missing\"", Assert.Single(faults["the level files"]));
    });

    private static ILookup<string, string> Inspect(IEnumerable<string> segments)
    {
        using var folder = new TempFolder();
        Write("tiles", $"{{Tiles:[{string.Join(',', Tiles)}]}}");
        Write("segments", $"{{Segments:[{string.Join(',', segments)}]}}");
        using var inspection = new LevelInspection(new DirectoryInfo(folder.Path));
        return inspection.Faults().ToLookup(fault => fault.Subject, fault => fault.Problem);

        void Write(string file, string text) =>
            File.WriteAllText(Path.Combine(folder.Path, $"ServerData_{file}.json"), text);
    }

    private static string Segment(string tile, string list) =>
        $"{{Name:\"{tile} in {list}\",location:{list},Tiles:[\"{tile}\"],"
        + "MinSpawnDistance:0,MaxSpawnDistance:0,TimeUntilNextAllowed:0}";

    private static string Tile(string name, params (string Type, double X, int Z)[] obstacles) =>
        $"{{Name:{name},Type:Run,Obstacles:[" + string.Join(',', obstacles.Select(one => FormattableString.Invariant(
            $"{{type:{one.Type},locationNodes:[\"{one.X},0,{one.Z}\"],")
            + "activationDistance:0,rotationActivationDistance:0,speed:0}")) + "]}";
}
