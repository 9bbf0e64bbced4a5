/*
 * Checks how web requests and background work come to an end: by a reply, by the time-out or by
 * the player quitting. Each test runs in Fresh.Run with a loopback server that picks the reply by
 * request, and a Player whose frames are stepped by hand. Game time and real time can so be told
 * apart: what happens without a Step happens on the wall clock.
 */
using static Tumbleway.Tests.LoopbackServer;

namespace Tumbleway.Tests;

public class WebRequestTests
{
    [Fact]
    public void ARequestsTimeRunsOnTheGamesClockAndOnTheWallOnlyAtQuit() => Fresh.Run(() =>
    {
        using var server = new LoopbackServer(request => request.Path == "/late" ? Late : Silence);
        using var player = new Player(new() { Scene = null, Settings = new() { EeaStatusAddress = server.Address } });
        player.FrameSeconds = 1;
        var silent = WebRequest.Get($"{server.Address}silent");
        // Fourteen frames of one second leave the request open and the fifteenth ends it, so the
        // time-out is pinned to the frame.
        player.Step(14);
        Assert.False(silent.IsDone);
        player.Step();
        Assert.Equal("The request timed out", silent.Error);

        // However long the machine takes, no time passes for the game between frames.
        WebRequest.Timeout = TimeSpan.FromSeconds(0.01);
        // The reply takes at least 100 ms, ten times the new time-out, and still arrives, because
        // no frame is stepped during the spin.
        var late = WebRequest.Get($"{server.Address}late");
        Assert.True(SpinWait.SpinUntil(() => late.IsDone, TimeSpan.FromMinutes(1)));
        Assert.Equal((null, "late"), (late.Error, late.Text));

        var atQuit = WebRequest.Get($"{server.Address}silent");
        // Again no frame is stepped, so the time-out that Finish reports can come only from real
        // time.
        atQuit.Finish();
        Assert.Equal("The request timed out", atQuit.Error);
    });

    [Fact]
    public void StoppingCallsOffRequestsAndWaitsForTheWorkInTheBackground() => Fresh.Run(() =>
    {
        using var server = new LoopbackServer(_ => Silence);
        using var player = new Player(new() { Scene = null, Settings = new() { EeaStatusAddress = server.Address } });
        var silent = WebRequest.Get($"{server.Address}silent");
        bool slowWorkEnded = false, laterWorkBegan = false;
        using var slowWorkBegan = new ManualResetEventSlim();
        var errands = new Errands();
        errands.Add(() =>
        {
            slowWorkBegan.Set();

            // Still under way when the stop comes, however slowly the machine goes.
            SpinWait.SpinUntil(() => Background.IsStopping, TimeSpan.FromSeconds(10));
            // Keeps the errand busy past the stop, so a Quit that did not wait would find
            // slowWorkEnded still false.
            Thread.Sleep(100);
            slowWorkEnded = true;
        });
        errands.Add(() => laterWorkBegan = true);
        Task write = Background.Run(() => Thread.Sleep(200));

        // An errand that has not begun by the stop is left undone, so the stop must come while the first is under way.
        Assert.True(slowWorkBegan.Wait(TimeSpan.FromSeconds(10)));
        player.Quit();
        Assert.Equal((true, true, false), (write.IsCompleted, slowWorkEnded, laterWorkBegan));
        Assert.Equal("The request timed out", silent.Error);
    });

    private static Reply Late { get; } = async (client, stop) =>
    {
        await Task.Delay(100, stop);
        await Text("late")(client, stop);
    };
}
