/*
 * Takes the tour's legs one by one, each inside its own Fresh.Run, and adds up their pictures and
 * errors. Run picks the wanted legs by name, Walk finds the leg again by that name and takes it,
 * and DrawSheets follows after the last leg. The exit code depends on the errors that the legs
 * return.
 */
using System.CommandLine;
using Tumbleway.Desktop;

namespace Tumbleway.Playtest;

/// <summary>Walks to every screen in a real window, and saves a picture of each.</summary>
public static class TourCommand
{
    /// <summary>
    /// A name that --only accepts beside those of the legs; it stands for the contact sheets, which
    /// are no leg.
    /// </summary>
    private const string Sheets = "sheets";

    private static readonly Option<string> Folder =
        new("--out") { Description = "The folder to write to", Required = true };

    private static readonly Option<string> Size =
        new("--size") { Description = "The window's size", DefaultValueFactory = _ => "640x960" };

    private static readonly Option<string[]> Only =
        new("--only") { Description = "The legs to walk, if not all", AllowMultipleArgumentsPerToken = true };

    public static Command Create()
    {
        // The names come from the legs themselves, so a new leg can be chosen at once and a
        // misspelt one is refused while parsing, not skipped.
        Only.AcceptOnlyFromAmong([.. TourLeg.All().Select(leg => leg.Name), Sheets]);
        var command = new Command("tour", "Pictures every screen and area") { Folder, Size, Only };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        // An existing folder is kept as it is; the full path is what the legs and sheets receive.
        string folder = Directory.CreateDirectory(given.GetRequiredValue(Folder)).FullName;
        WindowSize size = WindowSize.Parse(given.GetRequiredValue(Size))
            ?? throw new StartupException("Give --size as in 640x960.");
        // Null and empty both mean that no choice was made, and IsWanted then accepts each name.
        string[] only = given.GetValue(Only) ?? [];
        (int screens, int errors) = (0, 0);
        foreach (string leg in TourLeg.All().Select(leg => leg.Name).Where(IsWanted))
        {
            (int pictures, int faults) = Walk(leg, folder, size);
            (screens, errors) = (screens + pictures, errors + faults);
        }

        Report.Line("sheets", IsWanted(Sheets) ? DrawSheets(folder) : 0);
        Report.Line("screens", screens);
        Report.Line("errors", errors);
        return errors == 0 ? 0 : 1;

        bool IsWanted(string leg) => only.Length == 0 || only.Contains(leg);
    }

    /// <summary>
    /// Only the name goes in, and the leg is looked up inside the fresh run. Single throws if two
    /// legs share a name, so names must be unique.
    /// </summary>
    private static (int, int) Walk(string name, string folder, WindowSize size) =>
        Fresh.Run(() => TourLeg.All().Single(leg => leg.Name == name).Take(folder, size));

    private static int DrawSheets(string folder) => Fresh.Run(() =>
    {
        using var display = new Display();
        Catalogue.Register();
        Atmosphere.Current = Sky.Atmosphere;
        return CastSheets.Write(display, folder) + TownSheets.Write(display, folder);
    });
}
