using System.CommandLine;
using Quenzel.IO;

namespace Tumbleway.Playtest;

/// <summary>Rewrites level files as the editor would save them, so that opening them there changes nothing.</summary>
public static class TidyCommand
{
    private const string Stem = "ServerData";

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Holds the two level files" };
        var command = new Command("tidy", "Puts level files into their canonical form") { folder.AcceptExistingOnly() };
        command.SetAction(given => Tidy(given.GetRequiredValue(folder).FullName));
        return command;
    }

    /// <summary>The two level texts after the editor has loaded and saved them.</summary>
    /// <exception cref="FormatException">A text is no JSON.</exception>
    public static (string Tiles, string Segments) Canonical(string tiles, string segments)
    {
        // The editor would skip a broken text in silence.
        _ = (JsonItem.Parse(tiles), JsonItem.Parse(segments));
        QZFile.WriteAllText(TWMain.TilesFile(Stem), tiles);
        QZFile.WriteAllText(TWMain.SegmentsFile(Stem), segments);
        var editor = new TWMain();
        editor.Load(Stem);
        editor.Save(Stem, saveOnline: false);
        return (QZFile.ReadAllText(TWMain.TilesFile(Stem)), QZFile.ReadAllText(TWMain.SegmentsFile(Stem)));
    }

    private static void Tidy(string folder)
    {
        Log.Written += entry => Console.Error.WriteLine(entry);
        string tilesPath = Path.Combine(folder, TWMain.TilesFile(Stem));
        string segmentsPath = Path.Combine(folder, TWMain.SegmentsFile(Stem));
        (string Tiles, string Segments) before = (File.ReadAllText(tilesPath), File.ReadAllText(segmentsPath));
        (string Tiles, string Segments) after = Canonical(before.Tiles, before.Segments);
        File.WriteAllText(tilesPath, after.Tiles);
        File.WriteAllText(segmentsPath, after.Segments);
        Report.Line("changed", after != before ? "yes" : "no");
    }
}
