/*
 * Plays one random outing for each seed and sums up what happened. All the outings write to a
 * single diary, so the visits, tallies and missed screens reported at the end cover every seed
 * together. An outing that fails does not stop the ones after it.
 */
using System.CommandLine;

namespace Tumbleway.Playtest;

/// <summary>Lets the monkey loose, headless, and reports what it broke and where it got to.</summary>
public static class MonkeyCommand
{
    private static readonly Option<float> Minutes =
        new("--minutes") { Description = "Game minutes for each seed", DefaultValueFactory = _ => 10 };

    private static readonly Option<int> Seed =
        new("--seed") { Description = "The same seed does the same things", DefaultValueFactory = _ => 1 };

    private static readonly Option<int> Seeds =
        new("--seeds") { Description = "How many seeds to play, counting up", DefaultValueFactory = _ => 1 };

    private static readonly Option<bool> Trace = new("--trace") { Description = "Print every action" };

    public static Command Create()
    {
        var command = new Command("monkey", "Taps, swipes, leaves and restarts at random")
        {
            Minutes, Seed, Seeds, Trace,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        var diary = new Diary(given.GetValue(Trace));
        float minutes = given.GetValue(Minutes);
        foreach (int seed in Enumerable.Range(given.GetValue(Seed), given.GetValue(Seeds)))
        {
            // Said beforehand, in case the game hangs.
            Report.Line("seed", seed);
            // A failure comes with the diary's latest entries, which show what led up to it, and
            // then the arguments that play this seed alone.
            if (Outing.Play(seed, minutes * 60, diary) is { } failure)
            {
                Console.Error.WriteLine($"{string.Join('\n', diary.Latest)}\n{failure}");
                // The invariant culture keeps a decimal point in the minutes, so 0.5 is not
                // printed as 0,5 on some systems.
                Report.Line("failed", FormattableString.Invariant($"monkey --seed {seed} --minutes {minutes}"));
            }
        }

        // The known names that no outing visited. They are reported but leave the exit code alone.
        string[] missed = [.. Sights.Names.Where(name => !diary.Visits.ContainsKey(name))];
        Report.Line("visits", string.Join(", ", diary.Visits.Select(visit => $"{visit.Key} {visit.Value}")));
        Report.Line("missed", missed.Length > 0 ? string.Join(", ", missed) : "none");
        Report.Line("screens", $"{diary.Visits.Count} of {diary.Visits.Count + missed.Length}");
        Report.Line("game minutes", diary[Tally.Seconds] / 60);
        Report.Line("launches", diary[Tally.Launches]);
        Report.Line("ways home found", diary[Tally.WaysHome]);
        Report.Line("fingerprint", $"{diary[Tally.Fingerprint]}");
        Report.Line("actions", diary[Tally.Actions]);
        Report.Line("errors", diary[Tally.Errors]);
        Report.Line("dead ends", diary[Tally.DeadEnds]);
        // Errors and dead ends from any seed make the exit code 1.
        return diary[Tally.Errors] + diary[Tally.DeadEnds] == 0 ? 0 : 1;
    }
}
