using System.Diagnostics;
using System.Runtime;
using SDL;
using Tumbleway.Desktop;

namespace Tumbleway.Playtest;

/// <summary>What one frame cost.</summary>
/// <param name="Place">The menu on top, or else the scene; "boot" until the home screen shows.</param>
/// <param name="GameMilliseconds">All but OpenGL's share.</param>
/// <param name="PauseMilliseconds">How long the collector held the game's threads.</param>
/// <param name="CompileMilliseconds">How long the frame's own thread spent compiling methods.</param>
public readonly record struct FrameCost(
    string Place, bool InRun, double Milliseconds, double GameMilliseconds, long Bytes, int FullCollections,
    int Triangles, int DrawCalls, double PauseMilliseconds, double CompileMilliseconds);

/// <summary>
/// Draws every frame and plays the sound, as the real game does. A run goes as fast as it can; all else keeps to real
/// time, which the work in the background counts on. What is measured leaves out the thinking of whoever steers.
/// </summary>
public sealed class MeteredPlayer : WindowedPlayer
{
    /// <summary>The place of every frame until the home screen shows.</summary>
    public const string Boot = "boot";

    private readonly Stopwatch drawing = new();
    private readonly AudioDevice audio;
    private int collections;

    public MeteredPlayer(Setup setup, Action prepare, WindowSize? size)
        : base(setup, prepare, size)
    {
        // A device that plays to nobody costs as much as a real one, and every machine has it.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy"u8);
        audio = new AudioDevice { Playing = true };
        Draw = DrawToTheEnd;

        // As in the game, the frames go on while an answer is made.
        WaitsForLocalAnswers = false;
    }

    /// <summary>Told what each frame cost.</summary>
    public Action<FrameCost>? Measured { get; set; }

    public override void Dispose()
    {
        audio.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The menu on top, or else the scene. The logo screen that ends the launch is the boot's, until it starts to
    /// uncover the home screen.
    /// </summary>
    private static string Place =>
        Scenes.Current == "main" && csBrummaRun.Instance is { fauxLoadingPanel: { ActiveInScene: true, Fill: >= 1 } }
            ? Boot
            : NMenuManager.manager?.TopMenu?.GetType().Name ?? Scenes.Current;

    protected override void GiveFrame(float seconds)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        TimeSpan paused = GC.GetTotalPauseDuration(), compiling = JitInfo.GetCompilationTime(currentThread: true);
        base.GiveFrame(seconds);
        paused = GC.GetTotalPauseDuration() - paused;
        compiling = JitInfo.GetCompilationTime(currentThread: true) - compiling;
        TimeSpan whole = Stopwatch.GetElapsedTime(start);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        bool inRun = Scenes.Current == "main" && Autopilot.IsRunning;
        Measured?.Invoke(new FrameCost(
            Place,
            inRun,
            whole.TotalMilliseconds,
            (whole - drawing.Elapsed + Display.Scene.Listing.Elapsed).TotalMilliseconds,
            bytes,
            GC.CollectionCount(2) - collections,
            Display.Scene.Triangles + Display.Overlay.Triangles,
            Display.Scene.DrawCalls + Display.Overlay.DrawCalls,
            paused.TotalMilliseconds,
            compiling.TotalMilliseconds));
        collections = GC.CollectionCount(2);
        if (!inRun && whole.TotalSeconds < seconds)
        {
            Thread.Sleep(TimeSpan.FromSeconds(seconds) - whole);
        }
    }

    /// <summary>Whether a frame has been drawn: the first comes after the boot scene is made and started.</summary>
    public bool HasDrawn { get; private set; }

    private void DrawToTheEnd()
    {
        HasDrawn = true;
        drawing.Restart();
        Display.Draw();
        Display.Window.Gl.Finish();
        drawing.Stop();
    }
}
