using System.CommandLine;
using System.Diagnostics;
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
        player.Step();
        TimeSpan launch = DateTime.Now - Process.GetCurrentProcess().StartTime;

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
        int first = player.Frames.Count;
        Play(marathon, area, given.GetValue(Minutes) * 60);
        FrameCost[] run = [.. player.Frames.Skip(first).Where(cost => cost.InRun)];
        if (given.GetValue(Menus))
        {
            SaveData.FirstDeathRevive = false;
            player.GiveUp();
            player.Wait(ResultsSeconds);
        }

        FrameCost[] played = [.. player.Frames];
        long peak = Process.GetCurrentProcess().PeakWorkingSet64;
        GCMemoryInfo managed = GC.GetGCMemoryInfo();
        if (given.GetValue(Picture) is { } path)
        {
            player.Photograph(path);
        }

        Scenes.Register("empty", () => []);
        Scenes.Load("empty");
        player.Step(EmptyFrames);

        ReportPlaces(played);
        Report.Line("first frame ms", launch.TotalMilliseconds);
        Report.Line("distance", marathon.Distance);
        ReportRun(run);
        Report.Line("empty frame ms", Percentile([.. player.Frames.TakeLast(EmptyFrames)], Whole, 50));
        Report.Line("peak MB", peak >> 20);
        Report.Line("managed MB", $"{managed.HeapSizeBytes >> 20} in use, {managed.TotalCommittedBytes >> 20} held");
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

    private static void ReportPlaces(FrameCost[] frames)
    {
        foreach (IGrouping<string, FrameCost> place in frames.Where(cost => !cost.InRun).GroupBy(cost => cost.Place))
        {
            double median = Percentile([.. place], Whole, 50);
            Report.Line($"{place.Key} ms", $"{median:0.0} median, {place.Max(Whole):0} worst");
        }
    }

    private static void ReportRun(FrameCost[] run)
    {
        Report.Line("frames", run.Length);
        Report.Line("frame ms median", Percentile(run, Whole, 50));
        Report.Line("frame ms p99", Percentile(run, Whole, 99));
        Report.Line("frame ms worst", Percentile(run, Whole, 100));
        Report.Line("game ms median", Percentile(run, cost => cost.GameMilliseconds, 50));
        Report.Line("game ms worst", Percentile(run, cost => cost.GameMilliseconds, 100));
        Report.Line("bytes per frame", run.Select(cost => cost.Bytes).DefaultIfEmpty().Average());
        Report.Line("full collections", run.Sum(cost => cost.FullCollections));
        Report.Line("triangles", Percentile(run, cost => cost.Triangles, 50));
        Report.Line("draw calls", Percentile(run, cost => cost.DrawCalls, 50));
    }

    private static double Whole(FrameCost cost) => cost.Milliseconds;

    private static double Percentile(FrameCost[] costs, Func<FrameCost, double> figure, int percent) =>
        costs.Select(figure).Order().ElementAtOrDefault((costs.Length - 1) * percent / 100);
}
