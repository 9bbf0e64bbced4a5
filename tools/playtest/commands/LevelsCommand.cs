/*
 * Runs a LevelInspection over the chosen level data, prints each fault it yields and ends with
 * exit code 1 if there were any.
 */
using System.CommandLine;

namespace Tumbleway.Playtest;

/// <summary>Holds level data to its rules, and proves every segment by playing it.</summary>
public static class LevelsCommand
{
    private static readonly Option<float> SwipeGap = new("--swipe-gap")
    {
        Description = "The least seconds between the autopilot's swipes",
        DefaultValueFactory = _ => Autopilot.QuickestSwipeGap,
    };

    public static Command Create()
    {
        var command = new Command("levels", "Checks the level data and plays every segment")
        {
            LevelFolder.Option, SwipeGap,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        // A gap below the autopilot's quickest is raised to it, so the option can only make the
        // trials harder to pass by spacing the swipes further apart.
        float swipeGap = MathF.Max(given.GetValue(SwipeGap), Autopilot.QuickestSwipeGap);
        using var inspection = new LevelInspection(given.GetValue(LevelFolder.Option), swipeGap);
        // A set of subjects, so a segment with three faults prints three lines but counts as one
        // failure.
        var failed = new HashSet<string>();
        foreach (LevelFault fault in inspection.Faults())
        {
            Report.Line("fault", $"{fault.Subject}: {fault.Problem}");
            failed.Add(fault.Subject);
        }

        Report.Line("segments", LevelRules.Segments.Count());
        Report.Line("trials", inspection.Trials);
        Report.Line("failed", failed.Count);
        return failed.Count == 0 ? 0 : 1;
    }
}
