namespace Tumbleway.Tests;

/// <summary>The real game scene on level data of a test's own, with the tutorials behind it.</summary>
internal static class TrackBench
{
    public const string PlainTile = """{Name:Plain,Type:Run}""";

    public static csBrummaRun Controller => csBrummaRun.Instance;

    public static List<stCell> Cells => Controller.m_cells;

    /// <param name="segments">By default, one segment of the tile "Plain" for every area.</param>
    public static Player Open(string tiles = PlainTile, string? segments = null, Action? prepare = null)
    {
        var player = new Player(prepare: () =>
        {
            SaveData.VerifyAge = SaveData.CompletedTutorial = SaveData.CompletedPinataTutorial = true;
            UseLevels(tiles, segments ?? Segment("Plain"));
            prepare?.Invoke();
        });
        player.Step(2);
        return player;
    }

    public static void UseLevels(string tiles, string segments)
    {
        Resources.Register("JSON/LevelData/ServerData_tiles", $"{{Tiles:[{tiles}]}}");
        Resources.Register("JSON/LevelData/ServerData_segments", $"{{Segments:[{segments}]}}");
    }

    /// <summary>A later key wins, so <paramref name="keys"/> may replace the defaults.</summary>
    public static string Segment(string tiles, string keys = "") =>
        $"{{Name:\"{tiles}\",Tiles:[{tiles}],MinSpawnDistance:0,MaxSpawnDistance:0,TimeUntilNextAllowed:0,{keys}}}";

    public static string Obstacle(string keys = "") => $$"""
        {type:BENCH,locationNodes:["1.5,0,0"],activationDistance:0,rotationActivationDistance:0,speed:1,{{keys}}}
        """;

    /// <summary>Starts a run without the menus, and waits for the camera to get behind the runner.</summary>
    public static void BeginRun(this Player player)
    {
        NMenuManager.manager.PlayGame();
        player.WaitUntil(() => TempData.ScoreThisRun > 1);
    }

    /// <summary>A cell off the track, far from the runner.</summary>
    public static stCell LooseCell(QZTile? tile = null, enCellDir heading = enCellDir.North) =>
        new(new Vector3(100, 0, 0), heading, enCellType.Run, null) { TileDefinition = tile };

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but it was {actual}");

    /// <summary>Runs something in every frame, as the run controller would.</summary>
    public static void Drive(this Player player, float seconds, Action step)
    {
        for (int frame = 0; frame < MathF.Round(seconds / player.FrameSeconds); frame++)
        {
            player.Step();
            step();
        }
    }
}
