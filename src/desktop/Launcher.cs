using System.Runtime.InteropServices;
using SDL;
using Tumbleway.Content;
using Tumbleway.Local;

namespace Tumbleway.Desktop;

/// <summary>Puts the game together with the desktop around it, plays it, and ends it in good order.</summary>
public static class Launcher
{
    private const string EditorScene = "Editor";

    /// <summary>Plays the game as a player starts it, and returns the exit code.</summary>
    public static int Play(LaunchOptions options) => Play(
        options,
        () =>
        {
            Catalogue.Register();
            Scenes.Load(options.Editor ? EditorScene : Catalogue.FirstScene);
        },
        showsBoxes: true);

    /// <summary>Gets slow work out of the way of the frames. Call it before anything else.</summary>
    public static void WorkAhead()
    {
        NativeHeap.ShareArenas();
        Pictures.WarmUp();
        Mesh.BuildsAhead = true;
        Scenes.Unloaded += TidyMemory;
    }

    /// <summary>Plays whatever <paramref name="loadScene"/> loads, and returns the exit code.</summary>
    /// <param name="showsBoxes">
    /// Whether a failure is also shown in a message box, for a player who sees no terminal. The programs that test the
    /// game never wait on one.
    /// </param>
    public static int Play(LaunchOptions options, Action loadScene, bool showsBoxes = false)
    {
        WorkAhead();
        StopNotice? notice = PlayUntilStopped(options, loadScene);

        // Told once the window has gone, the save has been written and the signals are the system's again, so that a
        // player may leave the box open, or end the game from outside, as they like.
        notice?.Tell(showsBoxes);
        return notice is null ? 0 : 1;
    }

    private static StopNotice? PlayUntilStopped(LaunchOptions options, Action loadScene)
    {
        using var stop = new CancellationTokenSource();
        using PosixSignalRegistration interrupt = StopOn(PosixSignal.SIGINT, stop);
        using PosixSignalRegistration terminate = StopOn(PosixSignal.SIGTERM, stop);
        using PosixSignalRegistration hangUp = StopOn(PosixSignal.SIGHUP, stop);
        try
        {
            using DataFolder folder = DataFolder.Open(options.DataDir);
            using var log = new LogFile(folder.FileNamed("log.txt"));
#pragma warning disable RS0030 // The log tells the player's own time, not the game's.
            Log.Written += entry => log.Write($"{DateTime.Now:s} {entry}");
#pragma warning restore RS0030
            try
            {
                return Play(options, loadScene, folder, stop.Token);
            }
            catch (Exception failure) when (failure is not StartupException)
            {
                // Setting the game up, or ending it, went wrong.
                return Crash(failure, folder);
            }
        }
        catch (StartupException problem)
        {
            return StopNotice.CannotStart(problem.Message);
        }
    }

    private static StopNotice? Play(LaunchOptions options, Action loadScene, DataFolder folder, CancellationToken stop)
    {
        Settings settings = ReadSettings(folder);
        Screen.Landscape = options.Editor;
        using var display = new Display(options.Size);
        using var audio = new AudioDevice();
        Log.Info($"{App.Name} {App.Version} started");
        using var services = new LocalServices(folder.Path, settings, PictureFiles.Paint);
        services.Notifier.Announce = DesktopNotices.Announce;
        App.Start(services.Host with
        {
            ReadPicture = PictureFiles.Read,
#pragma warning disable RS0030 // This is where a game's seed comes from; tests and playtests give their own.
            Seed = Random.Shared.Next(),
#pragma warning restore RS0030
            IsOnline = !options.Offline,
            OpensEditor = options.Editor,
            OpenLink = new LinkOpener(settings.StoreAddress, address => SDL3.SDL_OpenURL(address)).Open,
            SendToBackground = display.Window.Minimise,
            CaptureScreen = display.SavePng,
        });
        try
        {
            loadScene();
            display.Window.SetIcon(Icons.App);
            var loop = new GameLoop(display, audio);
            loop.Resting += services.Notifier.DeliverDue;
            loop.Run(stop);
            return null;
        }
        catch (Exception failure)
        {
            return Crash(failure, folder);
        }
        finally
        {
            App.Stop();
            Log.Info($"{App.Name} ended");
        }
    }

    private static StopNotice Crash(Exception failure, DataFolder folder)
    {
        Log.Exception(failure);
        return StopNotice.HadToStop($"Tumbleway had to stop: {failure.Message} See {folder.FileNamed("log.txt")}.");
    }

    /// <summary>
    /// Between two scenes nobody sees a pause, and by then making sounds and meshes has left much litter.
    /// </summary>
    private static void TidyMemory()
    {
        if (Clock.Time > 1)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.GiveBack();
        }
    }

    private static Settings ReadSettings(DataFolder folder)
    {
        try
        {
            return Settings.Load(folder.FileNamed(Settings.FileName));
        }
        catch (InvalidDataException problem)
        {
            throw new StartupException(problem.Message);
        }
    }

    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            stop.Cancel();
        });
}
