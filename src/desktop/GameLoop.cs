using System.Diagnostics;
using SDL;

namespace Tumbleway.Desktop;

/// <summary>Gives the game its frames in real time while its window has the focus.</summary>
public sealed class GameLoop(Display display, AudioDevice audio)
{
    private const int BackgroundWaitMilliseconds = 100;

    private readonly WindowEvents events = new(display.Window);
    private readonly Stopwatch time = Stopwatch.StartNew();
    private readonly Action draw = display.Draw;
    private TimeSpan lastFrame;
    private TimeSpan nextFrame;

    /// <summary>Raised several times a second while the game is in the background and gets no frames.</summary>
    public event Action? Resting;

    /// <summary>Runs until the game quits, its window is closed, or <paramref name="stop"/> is signalled.</summary>
    public void Run(CancellationToken stop)
    {
        display.Window.WaitForDisplay();
        bool hadFocus = true;
        while (!App.QuitRequested && !stop.IsCancellationRequested)
        {
            bool uncovered = events.Pump();
            display.Refit();
            audio.Playing = App.HasFocus;

            // One more frame after the focus has gone shows what the game made of that, such as its pause menu.
            if (App.HasFocus || hadFocus)
            {
                RunFrame();
            }
            else
            {
                Rest(uncovered);
            }

            hadFocus = App.HasFocus;
        }
    }

    private void RunFrame()
    {
        TimeSpan now = time.Elapsed;
        App.Frame((float)(now - lastFrame).TotalSeconds, draw);
        lastFrame = now;

        // A late frame is not made up for by hurrying the next ones.
        nextFrame += TimeSpan.FromSeconds(1.0 / Math.Max(1, App.TargetFrameRate));
        TimeSpan spare = nextFrame - time.Elapsed;
        if (spare > TimeSpan.Zero)
        {
            SDL3.SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
        else
        {
            nextFrame -= spare;
        }
    }

    private void Rest(bool uncovered)
    {
        if (uncovered)
        {
            display.Draw();
        }

        Log.Guard(Resting);
        WindowEvents.Await(BackgroundWaitMilliseconds);
    }
}
