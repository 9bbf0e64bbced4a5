using System.CommandLine;

namespace Tumbleway.Playtest;

/// <summary>Level data from a folder, in place of the game's own.</summary>
public static class LevelFolder
{
    public static Option<DirectoryInfo> Option { get; } = new Option<DirectoryInfo>("--levels")
    {
        Description = "A folder with ServerData_tiles.json and ServerData_segments.json",
    }.AcceptExistingOnly();

    /// <summary>Call it before the scene loads. With no folder, the game keeps its own levels.</summary>
    public static void Use(DirectoryInfo? folder)
    {
        if (folder is null)
        {
            return;
        }

        foreach (string file in (string[])["ServerData_tiles", "ServerData_segments"])
        {
            string path = Path.Combine(folder.FullName, $"{file}.json");
            Resources.Register($"JSON/LevelData/{file}", () => File.ReadAllText(path));
        }
    }
}
