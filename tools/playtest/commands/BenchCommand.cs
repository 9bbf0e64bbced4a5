using System.CommandLine;
using System.Diagnostics;
using Tumbleway.Desktop;

namespace Tumbleway.Playtest;

/// <summary>Measures a long run in a real window, uncapped, against frames with nothing in them.</summary>
public static class BenchCommand
{
    private const int EmptyFrames = 200;

    // The first frames pay for compiling code and shaders, once in a session.
    private const int WarmUpFrames = 120;

    private static readonly Option<float> Minutes =
        new("--minutes") { Description = "Game minutes to run for", DefaultValueFactory = _ => 1 };

    private static readonly Option<bool> Poor = new("--poor") { Description = "Use the lowest quality level" };
    private static readonly Option<WindowSize?> Size = LaunchOptions.SizeOption("The window's size");
    private static readonly Option<string> Picture = new("--out") { Description = "A PNG of the last frame to write" };

    public static Command Create()
    {
        var command = new Command("bench", "Measures the frames of a long run") { Minutes, Poor, Size, Picture };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        using var player = new MeteredPlayer(new Setup { Scene = null }, Prepare, given.GetValue(Size));
        Quality.Level = given.GetValue(Poor) ? 0 : 1;
        FrameCost[] empty = Measure(player, EmptyFrames, () => player.Step());

        Scenes.Load("main");
        player.Step();
        var marathon = new Marathon(player);
        Measure(player, WarmUpFrames, marathon.Step);
        int frames = Math.Max(1, (int)(given.GetValue(Minutes) * 60 / player.FrameSeconds));
        FrameCost[] run = Measure(player, frames, marathon.Step);

        Report.Line("distance", marathon.Distance);
        Report.Line("frames", run.Length);
        Report.Line("frame ms median", Percentile(run, cost => cost.Milliseconds, 50));
        Report.Line("frame ms p99", Percentile(run, cost => cost.Milliseconds, 99));
        Report.Line("frame ms worst", run.Max(cost => cost.Milliseconds));
        Report.Line("empty frame ms", Percentile(empty, cost => cost.Milliseconds, 50));
        Report.Line("game ms median", Percentile(run, cost => cost.GameMilliseconds, 50));
        Report.Line("bytes per frame", run.Average(cost => cost.Bytes));
        Report.Line("bytes in the median frame", Percentile(run, cost => cost.Bytes, 50));
        Report.Line("full collections", run.Sum(cost => cost.FullCollections));
        Report.Line("triangles", Percentile(run, cost => cost.Triangles, 50));
        Report.Line("draw calls", Percentile(run, cost => cost.DrawCalls, 50));
        Report.Line("peak MB", Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
        Report.Line("errors", player.Errors);
        if (given.GetValue(Picture) is { } path)
        {
            player.Photograph(path);
        }

        return player.Errors == 0 ? 0 : 1;
    }

    private static void Prepare()
    {
        Profiles.Newcomer();
        SaveData.CompletedTutorial = SaveData.CompletedPinataTutorial = true;
        SceneryModel.BuildAhead();
    }

    private static FrameCost[] Measure(MeteredPlayer player, int frames, Action step)
    {
        var costs = new FrameCost[frames];
        for (int i = 0; i < frames; i++)
        {
            step();
            costs[i] = player.LastFrame;
        }

        return costs;
    }

    private static double Percentile(FrameCost[] costs, Func<FrameCost, double> figure, int percent) =>
        costs.Select(figure).Order().ElementAt(costs.Length * percent / 100);
}
