using System.Collections.Concurrent;

namespace Tumbleway.Engine;

/// <summary>The running program. A host starts it, gives it frames, and ends it.</summary>
public static class App
{
    public const string Name = "Tumbleway";

    private static readonly ConcurrentQueue<Action> Posted = [];
    private static Host? host;

    /// <summary>Whether the scene was made in the frame before, and its objects have yet to start.</summary>
    private static bool sceneIsNew;

    public static Host Host => host ?? throw new InvalidOperationException("The engine has not been started.");

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

#if DEBUG
    public static bool IsDevelopmentBuild => true;
#else
    public static bool IsDevelopmentBuild => false;
#endif

    /// <summary>The save. Until the engine is started it is an empty store in memory.</summary>
    public static PreferenceStore Preferences { get; private set; } = new();

    public static Mixer Mixer { get; } = new();

    public static bool HasFocus { get; private set; } = true;

    public static bool QuitRequested { get; private set; }

    /// <summary>The frames per second that the host aims at.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>What may lie over the game, once there is a host.</summary>
    internal static AdvertNetwork? Adverts => host?.Adverts;

    /// <summary>Connects the engine to the outside. Load a scene next.</summary>
    public static void Start(Host outside)
    {
        host = outside;
        Dice.Seed(outside.Seed);
        Preferences = new(new DurableFile(Path.Combine(outside.DataFolder, "save.json"), outside.Disk));
    }

    /// <summary>Runs one frame, <paramref name="elapsed"/> real seconds after the last.</summary>
    public static void Frame(float elapsed, Action? draw = null)
    {
        if (Adverts is { FillsScreen: true } adverts)
        {
            Input.Advance();
            adverts.Frame(Clock.PassBy(elapsed));
            draw?.Invoke();
        }
        else
        {
            GameFrame(elapsed, draw);
        }

        // Requests whose time is up end here, and their callers hear of it next frame, as of any answer.
        WebRequest.EndOverdue();
        Preferences.EndFrame(elapsed);
        SaveIfInBackground();
    }

    /// <summary>Hands work from any thread to the start of the next frame.</summary>
    public static void Post(Action work) => Posted.Enqueue(work);

    /// <summary>On a desktop, losing the focus is going to the background.</summary>
    public static void SetFocus(bool focused)
    {
        if (focused == HasFocus)
        {
            return;
        }

        HasFocus = focused;
        Input.ReleaseAll();
        LifeCycle.Broadcast(Callback.Focus);
        LifeCycle.Broadcast(Callback.Background);
        SaveIfInBackground();
    }

    /// <summary>Asks the host to end the program after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>
    /// Ends the program in good order: the save is written, web requests still running are called off, and the work
    /// in the background has ended when this returns.
    /// </summary>
    public static void Stop()
    {
        SetFocus(false);
        LifeCycle.Broadcast(Callback.Quit);
        Scenes.Unload(keptToo: true);
        Preferences.FlushAndWait();
        WebRequest.EndAll();
        Background.WaitForAll();
    }

    private static void GameFrame(float elapsed, Action? draw)
    {
        Clock.Advance(elapsed);

        // Making a scene is a frame's work, starting its objects is the next one's, and it is first drawn in the one
        // after. Until then the screen keeps the last picture of the scene before.
        if (ChangesScene())
        {
            sceneIsNew = true;
            return;
        }

        while (Posted.TryDequeue(out Action? work))
        {
            Log.Guard(work);
        }

        Input.Advance();
        LifeCycle.Broadcast(Callback.Frame);
        Routine.Resume(endOfFrame: false);
        Tween.AdvanceAll();
        LifeCycle.Broadcast(Callback.Animate);
        LifeCycle.Broadcast(Callback.LateFrame);
        if (!sceneIsNew)
        {
            draw?.Invoke();
        }

        sceneIsNew = false;
        Routine.Resume(endOfFrame: true);
    }

    private static bool ChangesScene()
    {
        try
        {
            return Scenes.AdvanceLoading();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return false;
        }
    }

    /// <summary>In the background any frame may be the last.</summary>
    private static void SaveIfInBackground()
    {
        if (!HasFocus)
        {
            Preferences.FlushAndWait();
        }
    }
}
