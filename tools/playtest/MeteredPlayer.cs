using System.Diagnostics;
using Tumbleway.Desktop;

namespace Tumbleway.Playtest;

/// <summary>What one frame cost.</summary>
/// <param name="GameMilliseconds">All but OpenGL's share.</param>
public readonly record struct FrameCost(
    double Milliseconds, double GameMilliseconds, long Bytes, int FullCollections, int Triangles, int DrawCalls);

/// <summary>Draws every frame as fast as it goes. What it measures leaves out the thinking of whoever steers.</summary>
public sealed class MeteredPlayer : WindowedPlayer
{
    private readonly Stopwatch drawing = new();

    public MeteredPlayer(Setup setup, Action prepare, WindowSize? size)
        : base(setup, prepare, size) => Draw = DrawToTheEnd;

    public FrameCost LastFrame { get; private set; }

    protected override void GiveFrame(float seconds)
    {
        int collections = GC.CollectionCount(2);
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        base.GiveFrame(seconds);
        TimeSpan whole = Stopwatch.GetElapsedTime(start);
        LastFrame = new FrameCost(
            whole.TotalMilliseconds,
            (whole - drawing.Elapsed + Display.Scene.Listing.Elapsed).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - bytes,
            GC.CollectionCount(2) - collections,
            Display.Scene.Triangles + Display.Overlay.Triangles,
            Display.Scene.DrawCalls + Display.Overlay.DrawCalls);
    }

    private void DrawToTheEnd()
    {
        drawing.Restart();
        Display.Draw();
        Display.Window.Gl.Finish();
        drawing.Stop();
    }
}
