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
        using var player = new WindowedPlayer(new Setup { Scene = null }, size: given.GetValue(Size));
        var meter = new FrameMeter(player);
        Quality.Level = given.GetValue(Poor) ? 0 : 1;
        FrameCost[] empty = Measure(meter, EmptyFrames, () => { });

        Action steer = StartRun(player);
        Measure(meter, WarmUpFrames, steer);
        int collections = GC.CollectionCount(2);
        FrameCost[] run = Measure(meter, Math.Max(1, (int)(given.GetValue(Minutes) * 60 / player.FrameSeconds)), steer);
        collections = GC.CollectionCount(2) - collections;

        Report.Line("frames", run.Length);
        Report.Line("frame ms median", Percentile(run, cost => cost.Milliseconds, 50));
        Report.Line("frame ms p99", Percentile(run, cost => cost.Milliseconds, 99));
        Report.Line("frame ms worst", run.Max(cost => cost.Milliseconds));
        Report.Line("empty frame ms", Percentile(empty, cost => cost.Milliseconds, 50));
        Report.Line("game ms median", Percentile(run, cost => cost.GameMilliseconds, 50));
        Report.Line("bytes per frame", run.Average(cost => cost.Bytes));
        Report.Line("bytes in the median frame", Percentile(run, cost => cost.Bytes, 50));
        Report.Line("full collections", collections);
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

    /// <summary>Gets a run going, and returns what steers it before each frame.</summary>
    private static Action StartRun(WindowedPlayer player)
    {
        Atmosphere.Current = Sky.Atmosphere;
        Template[] pieces = [.. Resources.Paths.Where(path => path.StartsWith("Env/") && path.EndsWith("Straight"))
            .Select(Resources.Require<Template>)];
        const float Cell = 39.99f;
        const int Cells = 48;
        for (int cell = 0; cell < Cells; cell++)
        {
            pieces[cell * pieces.Length / Cells].Spawn(new Vector3(0, 0, cell * Cell), Quaternion.Identity);
            for (int coin = 0; coin < 10; coin++)
            {
                PickUps.Coin.Spawn(new Vector3(cell % 2 * 3 - 1.5f, 0.5f, cell * Cell + coin * 2), Quaternion.Identity);
            }
        }

        SceneObject rig = Scenes.Add(new SceneObject
        {
            Children =
            [
                new() { LocalPosition = new(0, 1.9f, -4), LocalAngles = new(10, 0, 0), Components = [new Camera()] },
                Pets.Runner(0).Build(),
                Sky.Backdrop(),
            ],
        });
        return () => rig.Position = new Vector3(0, 0, (rig.Position.Z + 20 * player.FrameSeconds) % ((Cells - 5) * Cell));
    }

    private static FrameCost[] Measure(FrameMeter meter, int frames, Action steer)
    {
        var costs = new FrameCost[frames];
        for (int i = 0; i < frames; i++)
        {
            steer();
            costs[i] = meter.Step();
        }

        return costs;
    }

    private static double Percentile(FrameCost[] costs, Func<FrameCost, double> figure, int percent) =>
        costs.Select(figure).Order().ElementAt(costs.Length * percent / 100);
}
