/*
 * Renders five PNG contact sheets: the obstacles alone, and streets seen from around the runner's
 * place. Write pairs each sheet's name, cell size and column count with the method that fills it,
 * then opens, fills and saves one sheet at a time. Apart from Obstacles, the fillers have Street
 * lay a row of cells, picture it and destroy it before the next, since the rows stand in the same
 * place. Pieces are found by resource path, so the endings and area names in the paths decide what
 * is pictured.
 */
using Tumbleway.Desktop;

namespace Tumbleway.Playtest;

/// <summary>Contact sheets of the obstacles, and of the track pieces as the runner's camera sees them.</summary>
public static class TownSheets
{
    private const float CellLength = 39.99f;
    private const float LaneWidth = 1.5f;
    private const int CellsInView = 5;
    private const float RunPitch = 12.5f;

    /// <summary>
    /// Each name has to be both a part of the resource paths and a member of enCellSubTheme,
    /// because StraightOf searches with it and Approaches parses it.
    /// </summary>
    private static readonly string[] Areas = ["City1", "City2", "Park1", "Park2"];
    private static readonly Vector3 RunEye = new(0, 1.89f, -22);
    private static readonly WindowSize View = new(400, 600);

    /// <summary>Writes every sheet into a folder and says how many there are.</summary>
    public static int Write(Display display, string folder)
    {
        (string Name, WindowSize Cell, int Columns, Action<ContactSheet> Fill)[] sheets =
        [
            ("obstacles", new(280, 260), 7, Obstacles),
            ("areas", View, 4, sheet => Streets(sheet, "_Straight", "_Crossroad")),
            ("obstacles-ahead", new(320, 480), 6, Approaches),
            ("transitions", new(320, 480), 6, sheet => Streets(sheet, Areas)),
            ("starts", View, 4, Starts),
        ];
        Directory.CreateDirectory(folder);
        foreach ((string name, WindowSize cell, int columns, Action<ContactSheet> fill) in sheets)
        {
            using var sheet = new ContactSheet(display, cell);
            fill(sheet);
            sheet.Save(Path.Combine(folder, $"sheet-{name}.png"), columns);
        }

        return sheets.Length;
    }

    private static void Obstacles(ContactSheet sheet)
    {
        foreach (Obstacle obstacle in ObstacleCatalogue.All)
        {
            SceneObject model = obstacle.Template.Spawn();
            sheet.AddFramed(obstacle.Type.ToString(), model, -20, 16);
            model.Destroy();
        }
    }

    /// <summary>The obstacles in threes, from 12 to 40 units away, in each area in turn and dressed for it.</summary>
    private static void Approaches(ContactSheet sheet)
    {
        foreach ((int number, Obstacle[] three) in ObstacleCatalogue.All.Chunk(3).Index())
        {
            string area = Areas[number % Areas.Length];
            string straight = StraightOf(area);
            SceneObject street = Street(straight, straight);
            foreach ((int place, Obstacle obstacle) in three.Index())
            {
                // An obstacle wider than a lane stands in the middle; the others take x = -1.5, 0
                // and 1.5 by their place in the three.
                float x = obstacle.Width > LaneWidth ? 0 : LaneWidth * (place - 1);
                Template dressed = ObstacleCatalogue.Of(obstacle.Type, Enum.Parse<enCellSubTheme>(area)).Template;
                // With the eye at z = -22, the three stand at z = -10, 4 and 18. They are spawned
                // under the street, whose Destroy is the only clean-up here.
                dressed.Spawn(street).Position = new(x, 0, RunEye.Z + 12 + 14 * place);
            }

            sheet.AddFrom(string.Join(", ", three.Select(obstacle => (int)obstacle.Type)), street, RunEye, 0, RunPitch);
            street.Destroy();
        }
    }

    private static void Streets(ContactSheet sheet, params string[] endings)
    {
        foreach (string path in endings.SelectMany(Pieces))
        {
            // For a path like Env/City1_Park2, City1 is found at 4 and Park2 at 10, so Park2's
            // straight follows. An absent area counts as -1.
            SceneObject street = Street(path, StraightAfter(path));
            sheet.AddFrom(Path.GetFileName(path), street, RunEye, 0, RunPitch);
            street.Destroy();
        }
    }

    private static void Starts(ContactSheet sheet)
    {
        foreach ((string start, string area) in new[] { ("StartTile", "City1"), ("StartTile2", "Park1") })
        {
            // Paths are matched by their ending, so StartTile does not also find StartTile2.
            SceneObject street = Street(Pieces(start).Single(), StraightOf(area));
            sheet.AddFrom("At home", street, new(2, 0.86f, -6.2f), 280, 10);
            sheet.AddFrom("Swinging round", street, new(1, 1.4f, -8), 320, 11);
            sheet.AddFrom("On the line", street, new(0, 1.89f, -9.7f), 0, RunPitch);
            sheet.AddFrom("Looking back", street, new(0.1f, 0.71f, 0.33f), 180, 14);
            street.Destroy();
        }
    }

    private static SceneObject Street(string first, string rest)
    {
        SceneObject street = Scenes.Add(new SceneObject("Street"));
        street.Add(Sky.Backdrop()).Position = RunEye + new Vector3(0, 0, 130);
        for (int i = 0; i < CellsInView; i++)
        {
            // Only the nearest cell is the piece to be shown; the four beyond it, from z = 39.99
            // to 159.96, repeat the straight.
            Resources.Require<Template>(i == 0 ? first : rest).Spawn(street).Position = new(0, 0, i * CellLength);
        }

        return street;
    }

    private static IEnumerable<string> Pieces(string ending) => Resources.Paths.Where(path =>
        path.StartsWith("Env/", StringComparison.Ordinal) && path.EndsWith(ending, StringComparison.Ordinal));

    /// <summary>
    /// Single throws unless exactly one straight names the area.
    /// </summary>
    private static string StraightOf(string area) =>
        Pieces("_Straight").Single(path => path.Contains(area, StringComparison.Ordinal));

    /// <summary>The last area that a piece's path names is the one that it leads into.</summary>
    private static string StraightAfter(string path) =>
        StraightOf(Areas.MaxBy(area => path.LastIndexOf(area, StringComparison.Ordinal))!);
}
