namespace Tumbleway.Content;

/// <summary>Makes one note of a pitch in hertz, held for some seconds (which struck instruments ignore).</summary>
internal delegate Signal Instrument(float hertz, float seconds);

/// <summary>Written music: steps of equal length, each a note ("C5"), a rest (".") or a hold ("-").</summary>
internal static class Notes
{
    private const string Letters = "C D EF G A B";

    /// <summary>There are no sharps or flats: everything in the game is in C major.</summary>
    public static float Hertz(string note) => Up(440, Letters.IndexOf(note[0]) - 9 + (12 * (note[1] - '4')));

    public static float Up(float hertz, int semitones) => hertz * MathF.Pow(2, semitones / 12f);

    public static string[] Steps(string line) => line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Each note of a line, with the step that it starts on and the number that it lasts.</summary>
    public static IEnumerable<(string Note, int Step, int Length)> Read(string line)
    {
        string[] steps = Steps(line);
        for (int step = 0; step < steps.Length; step++)
        {
            if (steps[step] is not ("." or "-"))
            {
                yield return (steps[step], step, 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count());
            }
        }
    }
}
