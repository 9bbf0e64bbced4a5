/*
 * Costs one frame at a time by lending the player a draw callback for a single step and
 * subtracting the time spent in it from the step's whole time.
 */
using System.Diagnostics;
using Tumbleway.Desktop;

namespace Tumbleway.Playtest;

/// <summary>What one frame cost.</summary>
/// <param name="GameMilliseconds">All but OpenGL's share.</param>
public readonly record struct FrameCost(
    double Milliseconds, double GameMilliseconds, long Bytes, int Triangles, int DrawCalls);

/// <summary>Steps and draws frames as fast as they go, and notes the cost of each.</summary>
public sealed class FrameMeter
{
    private readonly WindowedPlayer player;
    private readonly Stopwatch drawing = new();
    private readonly Action draw;

    public FrameMeter(WindowedPlayer player)
    {
        this.player = player;
        draw = () =>
        {
            drawing.Restart();
            player.Display.Draw();
            // Finish blocks until OpenGL has carried out its commands; without it the stopwatch
            // would miss work that is still queued.
            player.Display.Window.Gl.Finish();
            drawing.Stop();
        };
    }

    public FrameCost Step()
    {
        Display display = player.Display;
        player.Draw = draw;
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        player.Step();
        TimeSpan whole = Stopwatch.GetElapsedTime(start);
        player.Draw = null;
        // The scene's listing time is added back to the game's share: 10 ms in all, with 6 of
        // drawing and 1 of listing, gives 5.
        return new FrameCost(
            whole.TotalMilliseconds,
            (whole - drawing.Elapsed + display.Scene.Listing.Elapsed).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - bytes,
            display.Scene.Triangles + display.Overlay.Triangles,
            display.Scene.DrawCalls + display.Overlay.DrawCalls);
    }
}
