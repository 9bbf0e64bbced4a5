using Microsoft.Extensions.Time.Testing;
using Tumbleway.Desktop;
using Tumbleway.Local;

namespace Tumbleway.Playtest;

/// <summary>
/// Starts the game and plays it as a person would, by touches and keys, one fixed frame at a time. The game keeps its
/// state in statics, so there is one player to a load context: see <see cref="Fresh"/>.
/// </summary>
public partial class Player : IDisposable
{
    private static readonly TimeSpan AnswerPatience = TimeSpan.FromMinutes(1);

    private readonly TempFolder? ownFolder;
    private readonly List<LogEntry> log = [];
    private int checkedEntries;
    private bool stopped;

    /// <param name="prepare">Runs before the scene loads, to write the save or replace resources.</param>
    public Player(Setup? setup = null, Action? prepare = null)
    {
        Setup = setup ?? new();
        Calendar = new FakeTimeProvider(new DateTimeOffset(Setup.Date, TimeSpan.Zero));
        DataFolder = Setup.DataFolder ?? (ownFolder = new TempFolder()).Path;
        Log.Written += Record;
        Services = new LocalServices(DataFolder, Setup.Settings, PaintPng, Setup.Disk);
        App.Start(Services.Host with
        {
            ReadPicture = PictureFiles.Read,
            Calendar = Calendar,
            Seed = Setup.Seed,
            IsOnline = Setup.Online,
            OpenLink = Links.Add,
            OpensEditor = Setup.EditorTools,
        });
        Catalogue.Register();
        if (Setup is { Scene: not null, PastAgeGate: true } && !SaveData.VerifyAge)
        {
            Profiles.Newcomer();
        }

        prepare?.Invoke();
        if (Setup.Scene is { } scene)
        {
            Scenes.Load(scene);
        }
    }

    public Setup Setup { get; }

    public string DataFolder { get; }

    public LocalServices Services { get; }

    public FakeTimeProvider Calendar { get; }

    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>Called in each frame's drawing phase. Headless, there is nothing to call.</summary>
    public Action? Draw { get; set; }

    /// <summary>Whether a logged exception ends the play with one of its own.</summary>
    public bool StopsAtException { get; set; } = true;

    /// <summary>
    /// Whether each frame waits for the local services' answers to requests of the frames before, as if they were
    /// made at once: however slow the machine, a play then goes the same way.
    /// </summary>
    public bool WaitsForLocalAnswers { get; set; } = true;

    /// <summary>The addresses that the game has asked to open.</summary>
    public List<string> Links { get; } = [];

    public IReadOnlyList<LogEntry> Logged
    {
        get
        {
            lock (log)
            {
                return [.. log];
            }
        }
    }

    public int Errors => Logged.Count(entry => entry.Level >= LogLevel.Error);

    /// <summary>A player in front of an empty scene, for trying out a few objects.</summary>
    public static Player InEmptyScene() => new(new() { Scene = null });

    public bool HasLogged(string text) => Logged.Any(entry => entry.Message.Contains(text));

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            RunFrame(FrameSeconds);
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    public void WaitUntil(
        Func<bool> condition, float patience = 20,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            Step(waited < patience ? 1 : throw new TimeoutException($"Waited {patience} s in vain for {what}"));
        }
    }

    /// <summary>Puts the game in the background for a while, and comes back.</summary>
    public void LeaveFor(TimeSpan absence)
    {
        App.SetFocus(false);
        Step();
        Calendar.Advance(absence);
        Services.Notifier.DeliverDue();
        App.SetFocus(true);
        App.Frame((float)absence.TotalSeconds, Draw);
        CheckLog();
    }

    /// <summary>Closes the game, as closing its window would.</summary>
    public void Quit()
    {
        if (!stopped)
        {
            stopped = true;
            App.Stop();
            Services.Dispose();
        }
    }

    public virtual void Dispose()
    {
        Quit();
        ownFolder?.Dispose();
        GC.SuppressFinalize(this);
        CheckLog();
    }

    protected virtual void GiveFrame(float seconds) => App.Frame(seconds, Draw);

    private void RunFrame(float seconds)
    {
        if (WaitsForLocalAnswers && !SpinWait.SpinUntil(() => !Services.IsAnswering, AnswerPatience))
        {
            throw new TimeoutException($"A local service took more than {AnswerPatience} to answer");
        }

        Calendar.Advance(TimeSpan.FromSeconds(seconds));
        GiveFrame(seconds);
        SkipInterstitial();
        CheckLog();
    }

    private void Record(LogEntry entry)
    {
        lock (log)
        {
            log.Add(entry);
        }
    }

    private void CheckLog()
    {
        lock (log)
        {
            while (checkedEntries < log.Count)
            {
                if (log[checkedEntries++] is { Level: LogLevel.Exception } entry && StopsAtException)
                {
                    throw new InvalidOperationException($"The game logged an exception:\n{entry.Stack}");
                }
            }
        }
    }
}
