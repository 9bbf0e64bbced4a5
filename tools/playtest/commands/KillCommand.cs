/*
 * Tests that saving survives a sudden kill. Each round starts the hidden victim command as a child
 * on the same data folder, reads which write the restarted game found, lets it save for a while
 * and kills it. The number of the last write it reported is carried into the next round, where the
 * save must be at least that recent. The first fault ends the test.
 */
using System.CommandLine;
using System.Diagnostics;
using Tumbleway.Desktop;

namespace Tumbleway.Playtest;

/// <summary>Kills the desktop program while it saves, over and over, and checks what each restart finds.</summary>
public static class KillCommand
{
    private const string VictimName = "keep-saving";
    private const int LongestLifeMilliseconds = 300;

    private static readonly Option<int> Times =
        new("--times") { Description = "How often to kill it", DefaultValueFactory = _ => 200 };

    private static readonly Option<int> Seed =
        new("--seed") { Description = "Draws the delays before the kills", DefaultValueFactory = _ => 1 };

    public static Command Create()
    {
        var command = new Command("kill", "Kills the game in a real window while it saves") { Times, Seed };
        command.SetAction(given => Run(given.GetValue(Times), given.GetValue(Seed)));
        Command victim = LaunchOptions.AddTo(
            new Command(VictimName) { Hidden = true }, options => Launcher.Play(options, RestlessSaver.Start));
        command.Add(victim);
        return command;
    }

    private static int Run(int times, int seed)
    {
        using var folder = new TempFolder();
        string sideFile = Path.Combine(folder.Path, "save.json.new");
        // The seed repeats the delays and the aim, but where a kill lands still depends on the
        // timing of the child.
        var random = new Random(seed);
        (int finished, int cutShort) = (0, 0);

        // The last start is there to check the last kill.
        for (int kills = 0; kills <= times; kills++)
        {
            // A side file left here means that the last kill interrupted a write. This has to be
            // looked at before the next game starts, as that game writes the same file.
            cutShort += File.Exists(sideFile) ? 1 : 0;
            using var game = new ChildProcess(
                "kill", VictimName, "--data-dir", folder.Path, "--size", "120x180", "--offline");
            string? found = game.ReadLine();
            if (Fault(found, finished, folder.Path) is { } fault)
            {
                Report.Line("failed", $"seed {seed}, after kill {kills}: {fault}");
                return 1;
            }

            // A write is so short a part of a frame that chance alone would seldom hit one.
            string? last = game.ReadLine();
            Thread.Sleep(random.Next(LongestLifeMilliseconds));
            // About three kills in four are aimed at a write, and the rest fall wherever the delay
            // ends.
            if (random.Next(4) > 0)
            {
                WaitForPartOfAWrite(sideFile, random.NextDouble());
            }

            game.Kill();
            // Lines printed before the kill may still be waiting to be read. Stopping short of the
            // last one would set the bar for the next round too low.
            while (game.ReadLine() is { } line)
            {
                last = line;
            }

            finished = int.Parse(last ?? throw new TimeoutException("The game finished no write"));
        }

        Report.Line("kills", times);
        Report.Line("in the middle of a write", cutShort);
        Report.Line("writes", finished);
        Report.Line("failed", 0);
        return 0;
    }

    /// <summary>
    /// A write may finish without its line getting out, so a newer save is fine: after write 57 was
    /// reported, 58 passes and 56 is a fault. A first line that is no number is itself taken as the
    /// fault.
    /// </summary>
    private static string? Fault(string? found, int finished, string folder) =>
        !int.TryParse(found, out int write) ? found ?? "the game did not start"
        : write < finished ? $"the save is that of write {write}, but write {finished} had finished"
        : Directory.GetFiles(folder, "*.unreadable-*") is [var file, ..] ? $"{file} was set aside"
        : null;

    /// <summary>Times one write by its side file, and returns that far into the next.</summary>
    private static void WaitForPartOfAWrite(string sideFile, double part)
    {
        // One watch covers all the waits, so together they give up after two seconds, and the kill
        // goes ahead even if no write was seen.
        var watch = Stopwatch.StartNew();
        TimeSpan SpinUntil(Func<bool> condition)
        {
            while (!condition() && watch.Elapsed.TotalSeconds < 2)
            {
            }

            return watch.Elapsed;
        }

        TimeSpan began = SpinUntil(() => File.Exists(sideFile));
        TimeSpan length = SpinUntil(() => !File.Exists(sideFile)) - began;
        // If the timed write took 4 ms and part is 0.5, the method returns about 2 ms after the
        // side file next appears.
        TimeSpan moment = SpinUntil(() => File.Exists(sideFile)) + length * part;
        SpinUntil(() => watch.Elapsed >= moment);
    }
}
