/*
 * Spawns the templates that match the given paths one after another, moves the scene on to each
 * wanted time and adds one picture for each direction to a shared sheet. Run owns the display and
 * the sheet, and hands each template from Matching to Photograph, which leaves its pictures on the
 * sheet. The sheet is saved once, after the last template. Errors are counted through the log, so
 * a path that matches nothing still lets the others be drawn but makes the exit code 1.
 */
using System.CommandLine;
using Tumbleway.Desktop;

namespace Tumbleway.Playtest;

/// <summary>Draws templates on a contact sheet, for judging art without playing up to it.</summary>
public static class SheetCommand
{
    /// <summary>
    /// The longest single frame while moving on to a wanted time; a later time is reached in
    /// several of them.
    /// </summary>
    private const float Step = 1 / 60f;

    private static readonly Argument<string[]> Paths = new("RESOURCE_PATH")
    {
        Description = "Templates to draw; a path that ends in * takes all that start so",
        Arity = ArgumentArity.OneOrMore,
    };

    private static readonly Option<string> Out = new("--out") { Description = "The PNG to write", Required = true };
    private static readonly Option<float[]> Yaws = Numbers("--yaw", "Directions to look in; 0 is along +z", 30);
    private static readonly Option<float[]> Times = Numbers("--at", "Seconds after the start to draw at", 0);
    private static readonly Option<float> Pitch =
        new("--pitch") { Description = "Degrees to look down by", DefaultValueFactory = _ => 15 };

    /// <summary>
    /// Has no usual value, so without the option the list is empty and the model is framed instead.
    /// </summary>
    private static readonly Option<float[]> Eye = Numbers("--eye", "x,y,z of the game's camera, in place of framing");
    private static readonly Option<string> Clip = new("--clip") { Description = "A clip to play" };
    private static readonly Option<int?> Columns = new("--columns") { Description = "Pictures in a row" };
    private static readonly Option<WindowSize?> Size = LaunchOptions.SizeOption("Each picture's size, such as 320x320");

    public static Command Create()
    {
        var command = new Command("sheet", "Draws templates on a contact sheet")
        {
            Paths, Out, Yaws, Pitch, Eye, Clip, Times, Size, Columns,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        // The display comes first because the sheet is built on it; they are disposed in reverse
        // order, the sheet before its display.
        using var display = new Display();
        using var sheet = new ContactSheet(display, given.GetValue(Size) ?? new WindowSize(320, 320));
        int errors = 0;
        // Subscribed before the catalogue registers and the paths are matched, so that errors from
        // both are counted.
        Log.Written += entry =>
        {
            errors += entry.Level >= LogLevel.Error ? 1 : 0;
            Console.Error.WriteLine(entry);
        };
        Catalogue.Register();
        foreach (Template template in given.GetRequiredValue(Paths).SelectMany(Matching))
        {
            Photograph(template, sheet, given);
        }

        sheet.Save(given.GetRequiredValue(Out), given.GetValue(Columns));
        Report.Line("pictures", sheet.Count);
        Report.Line("errors", errors);
        return errors == 0 ? 0 : 1;
    }

    private static void Photograph(Template template, ContactSheet sheet, ParseResult given)
    {
        SceneObject model = template.Spawn();
        model.Active = true;
        // A frame of no length runs before the clip is looked for, and uses up none of the time
        // that is counted below.
        App.Frame(0);
        if (given.GetValue(Clip) is { } clip)
        {
            // Only the first player that has the clip plays it; if none has it, the model is drawn
            // without.
            model.FindAll<ClipPlayer>().Find(player => player.Has(clip))?.Play(clip);
        }

        Report.Line($"{template} triangles", model.FindAll<MeshView>().Sum(view => view.Mesh.TriangleCount));
        float played = 0;
        // Time only moves forward here, so the times are taken in rising order: 0.5,0 draws at 0
        // and then at 0.5.
        foreach (float time in given.GetRequiredValue(Times).Order())
        {
            // At least one frame runs even for time 0. To reach 0.04 from 0 takes two steps of
            // 1/60 and one of about 0.0067. The small tolerance keeps a rounding remainder from
            // costing another frame, and the clamp keeps a step from going below zero.
            do
            {
                float step = Math.Clamp(time - played, 0, Step);
                App.Frame(step);
                played += step;
            }
            while (played < time - 1e-4f);

            string caption = time > 0 ? FormattableString.Invariant($"{template} at {time} s") : template.Name;
            foreach (float yaw in given.GetRequiredValue(Yaws))
            {
                // Matches exactly three numbers; any other count falls through to framing.
                if (given.GetValue(Eye) is [var x, var y, var z])
                {
                    sheet.AddFrom(caption, model, new Vector3(x, y, z), yaw, given.GetValue(Pitch));
                }
                else
                {
                    sheet.AddFramed(caption, model, yaw, given.GetValue(Pitch));
                }
            }
        }

        model.Destroy();
    }

    private static Template[] Matching(string pattern)
    {
        Template[] found = [.. Resources.Paths
            .Where(path => pattern.EndsWith('*')
                ? path.StartsWith(pattern[..^1], StringComparison.Ordinal)
                : path == pattern)
            .Select(Resources.Load<Template>).OfType<Template>()];
        if (found.Length == 0)
        {
            Log.Error($"There is no template at \"{pattern}\"");
        }

        return found;
    }

    /// <summary>
    /// Splits each token at its commas and joins the results, so "0,90" gives two numbers. Numbers
    /// are read with a decimal point whatever the machine's language. A text that is no number adds
    /// a parse error, which keeps the command's action from running.
    /// </summary>
    private static Option<float[]> Numbers(string name, string description, params float[] usual) => new(name)
    {
        Description = $"{description} (with commas between)",
        DefaultValueFactory = _ => usual,
        CustomParser = result => [.. result.Tokens.SelectMany(token => token.Value.Split(',')).Select(text =>
        {
            if (!float.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out float number))
            {
                result.AddError($"{name} \"{text}\" is not a number.");
            }

            return number;
        })],
    };
}
