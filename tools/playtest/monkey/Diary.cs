namespace Tumbleway.Playtest;

public enum Tally { Seconds, Launches, Actions, WaysHome, Errors, DeadEnds, Fingerprint }

/// <summary>
/// What the monkey has done and seen. All of it is held in the base library's collections, so that the copy which
/// <see cref="Fresh"/> hands to each launch writes in the same book.
/// </summary>
public sealed class Diary(bool aloud)
{
    private const int LinesKept = 30;

    private readonly long[] tallies = new long[Enum.GetValues<Tally>().Length];

    public Queue<string> Latest { get; } = [];

    /// <summary>How often each screen has come up.</summary>
    public SortedDictionary<string, int> Visits { get; } = [];

    public ref long this[Tally tally] => ref tallies[(int)tally];

    /// <summary>Notes an action together with the state that it meets. Equal plays have equal fingerprints.</summary>
    public void Note(string action)
    {
        string line = FormattableString.Invariant(
            $"{Clock.Time,7:0.00} {action,-44} [{Sights.Stack}] {TempData.GameState}, {SaveData.Coins} coins");
        this[Tally.Actions]++;
        foreach (char letter in line)
        {
            this[Tally.Fingerprint] = (this[Tally.Fingerprint] * 31 + letter) % int.MaxValue;
        }

        Latest.Enqueue(line);
        if (Latest.Count > LinesKept)
        {
            Latest.Dequeue();
        }

        if (aloud)
        {
            Console.WriteLine(line);
        }
    }
}
