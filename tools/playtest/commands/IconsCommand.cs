/*
 * Writes the Windows and macOS icon files, drawn by AppIcons, into the folder given by --out and
 * reports the size of each.
 */
using System.CommandLine;

namespace Tumbleway.Playtest;

/// <summary>Draws the files that give the Windows and macOS builds the game's icon.</summary>
public static class IconsCommand
{
    public const string WindowsFile = "Tumbleway.ico";
    public const string MacFile = "Tumbleway.icns";

    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "The folder to write them to", Required = true };
        var command = new Command("icons", $"Draws {WindowsFile} and {MacFile} from the game's icon") { folder };
        command.SetAction(given => Write(given.GetRequiredValue(folder).FullName));
        return command;
    }

    private static void Write(string folder)
    {
        // Makes missing parent folders too, and does nothing if the folder is already there.
        Directory.CreateDirectory(folder);
        Save(Path.Combine(folder, WindowsFile), AppIcons.Ico());
        Save(Path.Combine(folder, MacFile), AppIcons.Icns());
    }

    private static void Save(string path, byte[] bytes)
    {
        // A file of the same name is replaced, so the command can be run again on the same folder.
        File.WriteAllBytes(path, bytes);
        Report.Line(Path.GetFileName(path), $"{bytes.Length} bytes");
    }
}
