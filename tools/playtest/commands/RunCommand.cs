/*
 * Plays one autopilot marathon in equal slices and takes a census of memory and scene objects
 * after each slice. Create ties the options to Run, which launches a single player, keeps it and
 * its marathon for all the slices, and prints the totals after the last one. Crashes and deaths
 * are only reported; the exit code is 0 when the player counted no errors and 1 otherwise.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Tumbleway.Playtest;

/// <summary>Lets the autopilot play headless from a first launch, run after run.</summary>
public static class RunCommand
{
    /// <summary>How often what is alive gets counted. A leak shows as a rising row.</summary>
    private const int Censuses = 6;

    private static readonly Option<float> Minutes =
        new("--minutes") { Description = "Game minutes to play", DefaultValueFactory = _ => 5 };

    private static readonly Option<int> Seed =
        new("--seed") { Description = "The same seed plays the same runs", DefaultValueFactory = _ => 1 };

    private static readonly Option<float> FrameRate =
        new("--fps") { Description = "Frames in a game second", DefaultValueFactory = _ => 60 };

    private static readonly Option<float> RunSeconds = new("--run-seconds")
    {
        Description = "Crash on purpose after this long, since the autopilot seldom does",
        DefaultValueFactory = _ => float.PositiveInfinity,
    };

    public static Command Create()
    {
        var command = new Command("run", "Lets the autopilot play headless")
        {
            Minutes, Seed, FrameRate, RunSeconds, LevelFolder.Option,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        var setup = new Setup { Seed = given.GetValue(Seed), Scene = Catalogue.FirstScene, PastAgeGate = false };
        using var player = new Player(setup, () => LevelFolder.Use(given.GetValue(LevelFolder.Option)))
        {
            FrameSeconds = 1 / given.GetValue(FrameRate),
            StopsAtException = false,
        };
        var marathon = new Marathon(player) { RunSeconds = given.GetValue(RunSeconds) };
        // Runs only while Play does, so the forced collections and the object counts do not lower
        // the reported speed.
        var watch = new Stopwatch();
        List<(double Megabytes, int Objects)> alive = [];
        for (int i = 0; i < Censuses; i++)
        {
            watch.Start();
            // The minutes are the total for all slices: the usual 5 make 300 seconds, so each of
            // the 6 slices plays 50.
            marathon.Play(given.GetValue(Minutes) * 60 / Censuses);
            watch.Stop();
            // The full collection comes first, so that garbage nobody has collected yet does not
            // pass for a leak.
            alive.Add((GC.GetTotalMemory(forceFullCollection: true) / 1048576.0, Scenes.FindAll<SceneObject>().Count));
        }

        marathon.Crashes.ForEach(crash => Report.Line("crash", crash));
        // Entries that compare equal are printed once, however often they were logged.
        foreach (LogEntry error in player.Logged.Where(entry => entry.Level >= LogLevel.Error).Distinct())
        {
            Console.Error.WriteLine(error);
        }

        Report.Line("distance", marathon.Distance);
        Report.Line("coins", marathon.Coins);
        Report.Line("swipes", marathon.Pilot.Swipes);
        Report.Line("deaths", marathon.Crashes.Count);
        Report.Line("errors", player.Errors);
        Report.Line("live MB", string.Join(' ', alive.Select(census => $"{census.Megabytes:0.0}")));
        Report.Line("live objects", string.Join(' ', alive.Select(census => census.Objects)));
        // Game seconds over measured seconds: 300 played in 10 give 30.
        Report.Line("times real time", Clock.Time / watch.Elapsed.TotalSeconds);
        return player.Errors == 0 ? 0 : 1;
    }
}
