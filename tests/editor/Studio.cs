namespace Tumbleway.Tests;

/// <summary>Opens the editor's desktop tools for a test.</summary>
public static class Studio
{
    /// <summary>Starts on a store with the tiles A and B, and the segments "Both" (A, B) and "Twice" (A, A).</summary>
    public static Player Open(out Designer designer, Setup? setup = null, bool shippedLevels = false)
    {
        (Screen.Width, Screen.Height) = (1440, 900);
        var player = new Player(setup ?? Designer.ToolSet, () =>
        {
            Profiles.Regular();
            if (!shippedLevels)
            {
                Resources.Register("JSON/LevelData/ServerData_tiles", """
                    {"Tiles": [{"Name": "A", "Type": "Run"}, {"Name": "B", "Type": "Run"}]}
                    """);
                Resources.Register("JSON/LevelData/ServerData_segments", """
                    {"Segments": [{"Name": "Both", "Tiles": ["A", "B"]}, {"Name": "Twice", "Tiles": ["A", "A"]}]}
                    """);
            }
        });
        LoopbackServer.Await(player, () => TWMain.Instance is not null && !TWDataStore.IsDownloadingNewData);
        player.Step(2);
        designer = new Designer(player);
        return player;
    }

    /// <summary>One of the two level files that the store keeps.</summary>
    public static string LevelFile(string dataFolder, string kind) =>
        File.ReadAllText(Path.Combine(dataFolder, "levels", $"ServerData_{kind}.json"));

    /// <summary>The stored segments, as in "Both: A B".</summary>
    public static IEnumerable<string> StoredSegments(this Player player) =>
        JsonItem.Parse(LevelFile(player.DataFolder, "segments"))["Segments"].Items
            .Select(segment => $"{segment["Name"]}: {string.Join(' ', segment["Tiles"].Items)}");

    public static TWSegmentInstance Show(this Designer designer, string segment)
    {
        designer.Click("Segments", segment, "Add To Workspace", "X");
        return Designer.Editor.GetSegmentByName(segment)!;
    }
}
