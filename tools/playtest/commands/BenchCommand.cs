using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Tumbleway.Desktop;

namespace Tumbleway.Playtest;

/// <summary>
/// Measures the game as a player meets it, in a real window with sound: the launch, the menus and a long run, against
/// frames with nothing in them.
/// </summary>
public static class BenchCommand
{
    private const int EmptyFrames = 200;
    private const float HomeSeconds = 8;
    private const float ResultsSeconds = 4;
    private const int MostStepsBack = 3;

    /// <summary>The track that was laid before an area was asked for is behind the runner by then.</summary>
    private const float LeadInSeconds = 15;

    private static readonly Option<float> Minutes =
        new("--minutes") { Description = "Game minutes to run for", DefaultValueFactory = _ => 1 };

    private static readonly Option<enCellSubTheme?> Area = new Option<enCellSubTheme?>("--area")
    {
        Description = "Stay in one area",
    }.AcceptOnlyFromAmong("City1", "City2", "Park1", "Park2");

    private static readonly Option<bool> Menus = new("--menus") { Description = "Visit the menus, and end the run" };
    private static readonly Option<bool> Poor = new("--poor") { Description = "Use the lowest quality level" };
    private static readonly Option<WindowSize?> Size = LaunchOptions.SizeOption("The window's size");
    private static readonly Option<string> Picture = new("--out") { Description = "A PNG of the run's end to write" };

    public static Command Create()
    {
        var command = new Command("bench", "Measures the launch, the menus and a long run")
        {
            Minutes, Area, Menus, Poor, Size, Picture,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        Launcher.WorkAhead();
        using var player = new MeteredPlayer(
            new Setup { Scene = Catalogue.FirstScene }, Profiles.Regular, given.GetValue(Size));
        var record = new Record();
        player.WaitUntil(() => player.HasDrawn);
        TimeSpan launch = DateTime.UtcNow - Process.GetCurrentProcess().StartTime.ToUniversalTime();

        // The frames up to the first picture are the launch's, which has a budget of its own.
        player.Measured = record.Add;

        player.WaitUntil(() => Scenes.Current == "main");
        Quality.Level = given.GetValue(Poor) ? 0 : 1;
        player.Wait(HomeSeconds);
        if (given.GetValue(Menus))
        {
            VisitMenus(player);
        }

        var marathon = new Marathon(player);
        enCellSubTheme? area = given.GetValue(Area);
        Play(marathon, area, area is null ? 0 : LeadInSeconds);
        record.Now = Stretch.Run;
        Play(marathon, area, given.GetValue(Minutes) * 60);
        record.Now = Stretch.After;
        if (given.GetValue(Menus))
        {
            SaveData.FirstDeathRevive = false;
            player.GiveUp();
            player.Wait(ResultsSeconds);
        }

        long peak = Process.GetCurrentProcess().PeakWorkingSet64;
        GCMemoryInfo managed = GC.GetGCMemoryInfo();
        if (given.GetValue(Picture) is { } path)
        {
            player.Photograph(path);
        }

        record.Now = Stretch.Empty;
        Scenes.Register("empty", () => []);
        Scenes.Load("empty");
        player.Step(EmptyFrames);

        ReportPlaces(record.Places);
        ReportSlowest(record.Slowest);
        Report.Line("first frame ms", launch.TotalMilliseconds);
        Report.Line("distance", marathon.Distance);
        ReportRun(record.Run);
        Report.Line("empty frame ms", record.Empty.Percentile(50));
        Report.Line("peak MB", peak >> 20);
        Report.Line("managed MB", $"{managed.HeapSizeBytes >> 20} in use, {managed.TotalCommittedBytes >> 20} held");
        Report.Line("collector", Collector.Settings());
        Report.Line("compiler", Collector.Compiler());
        Report.Line("errors", player.Errors);
        return player.Errors == 0 ? 0 : 1;
    }

    /// <summary>Opens whatever the home screen leads to, and comes back.</summary>
    private static void VisitMenus(Player player)
    {
        MenuMain2 home = NMenuManager.manager.menuMain2;
        GoHome();
        foreach (Button button in Player.ButtonsInReach().Except([home.playButton, home.tapToPlayButton]))
        {
            if (Player.CanTap(button))
            {
                player.Tap(button);
                player.Wait(2);
                GoHome();
            }
        }

        void GoHome()
        {
            for (int i = 0; i < MostStepsBack && !Player.CanTap(home.playButton); i++)
            {
                player.Press(Key.Escape);
                player.Wait(1);
            }
        }
    }

    private static void Play(Marathon marathon, enCellSubTheme? area, float seconds)
    {
        for (float end = Clock.Time + seconds; Clock.Time < end;)
        {
            if (area is { } kept)
            {
                (TempData.CurrentSubTheme, HBSegmentManager.timeSinceTransition) = (kept, 0);
            }

            marathon.Step();
        }
    }

    private static void ReportPlaces(Dictionary<string, Histogram> places)
    {
        foreach ((string place, Histogram times) in places)
        {
            Report.Line($"{place} ms", $"{times.Percentile(50):0.0} median, {times.Percentile(100):0} worst");
        }
    }

    /// <summary>What the slowest frames spent their time on, to find a stall by.</summary>
    private static void ReportSlowest(List<FrameCost> slowest)
    {
        foreach (FrameCost frame in slowest.OrderByDescending(frame => frame.Milliseconds))
        {
            Report.Line(
                $"slow frame in {frame.Place}{(frame.InRun ? " (run)" : "")} ms",
                $"{frame.Milliseconds:0}: {frame.GameMilliseconds:0} out of OpenGL, "
                + $"{frame.PauseMilliseconds:0} in collections, {frame.CompileMilliseconds:0} compiling, "
                + $"{frame.Bytes >> 10} KB allocated");
        }
    }

    private static void ReportRun(FrameTally run)
    {
        Report.Line("frames", run.Count);
        Report.Line("frame ms median", run.Milliseconds.Percentile(50));
        Report.Line("frame ms p99", run.Milliseconds.Percentile(99));
        Report.Line("frame ms worst", run.Milliseconds.Percentile(100));
        Report.Line("game ms median", run.GameMilliseconds.Percentile(50));
        Report.Line("game ms worst", run.GameMilliseconds.Percentile(100));
        Report.Line("bytes per frame", run.Count == 0 ? 0 : (double)run.Bytes / run.Count);
        Report.Line("full collections", run.FullCollections);
        Report.Line("triangles", Math.Round(run.Triangles.Percentile(50)));
        Report.Line("draw calls", Math.Round(run.DrawCalls.Percentile(50)));
    }

    /// <summary>Which frames are being counted, and where.</summary>
    private enum Stretch
    {
        /// <summary>The menus, and the run before the measured part of it.</summary>
        Before,

        /// <summary>The measured part of the run.</summary>
        Run,

        /// <summary>From the end of the measured run until the empty scene.</summary>
        After,

        /// <summary>Frames with nothing in them.</summary>
        Empty,
    }

    /// <summary>The bench's record, which takes the same room for an hour as for a minute.</summary>
    private sealed class Record
    {
        public Stretch Now { get; set; }

        /// <summary>Frames outside a run, by the menu on top, or else the scene.</summary>
        public Dictionary<string, Histogram> Places { get; } = [];

        public FrameTally Run { get; } = new();

        public Histogram Empty { get; } = FrameTally.Times();

        /// <summary>
        /// The slowest frames from the home screen on, which has a tighter budget than the launch, until the empty
        /// scene; the slowest last.
        /// </summary>
        public List<FrameCost> Slowest { get; } = [];

        public void Add(FrameCost cost)
        {
            if (Now != Stretch.Empty && cost.Place != MeteredPlayer.Boot)
            {
                KeepIfSlow(cost);
            }

            if (Now == Stretch.Empty)
            {
                Empty.Add(cost.Milliseconds);
            }
            else if (!cost.InRun)
            {
                ref Histogram? times = ref CollectionsMarshal.GetValueRefOrAddDefault(Places, cost.Place, out _);
                (times ??= FrameTally.Times()).Add(cost.Milliseconds);
            }
            else if (Now == Stretch.Run)
            {
                Run.Add(cost);
            }
        }

        private void KeepIfSlow(FrameCost cost)
        {
            const int Kept = 12;
            if (Slowest.Count < Kept || cost.Milliseconds > Slowest[0].Milliseconds)
            {
                int place = Slowest.FindIndex(kept => kept.Milliseconds > cost.Milliseconds);
                Slowest.Insert(place < 0 ? Slowest.Count : place, cost);
                if (Slowest.Count > Kept)
                {
                    Slowest.RemoveAt(0);
                }
            }
        }
    }
}
