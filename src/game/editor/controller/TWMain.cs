using Trackwright;
using static Tumbleway.Game.GameConstants;

namespace Tumbleway.Game;

/// <summary>The track editor's controller: it holds the level data, and hands it to the game for a test run.</summary>
public sealed partial class TWMain : Component
{
    /// <summary>How fast a held key changes the test speed or the grid step, per second.</summary>
    private const float KeyRate = 0.2f;

    // The statics outlive the scene: that is how the game learns of a test run.
    public static bool IsInTestingMode;

    /// <summary>Whether a test run speeds up as a normal one does, instead of keeping the testing speed.</summary>
    public static bool IsIncrementingSpeed;
    public static float TestingSpeed = MinSpeed;

    private bool m_HasEverDownloaded;
    private DateTime m_LastUpdateTime;

    public static TWMain? Instance { get; private set; }

    /// <summary>The latest lines of the log, oldest first.</summary>
    public static Queue<TWLog> DebugLogs { get; } = [];

    /// <summary>
    /// What the controls have asked for. It is done in the next frame, so no list changes while drawn.
    /// </summary>
    public List<Action> PendingGUIOperations { get; } = [];

    public static void Defer(Action<TWMain> action)
    {
        if (Instance is { } editor)
        {
            editor.PendingGUIOperations.Add(() => action(editor));
        }
    }

    public static void DebugLogCallback(string condition, string stackTrace, LogLevel type)
    {
        string message = type == LogLevel.Exception ? condition + Environment.NewLine + stackTrace : condition;
        DebugLogs.Enqueue(new TWLog(type, message));
        if (type >= LogLevel.Error && Instance is not null)
        {
            BaseWindow.GetWindow<DebugLogWindow>().Open();
        }

        if (DebugLogs.Count > TWSettings.MaxDebugLogs)
        {
            DebugLogs.Dequeue();
        }
    }

    public void StartTest()
    {
        HBSegmentManager.EditorReset();
        TWDataStore.Instance.DropListeners();
        Save(TempFileName);
        IsInTestingMode = true;
        Leave();
        Scenes.Load("main");
    }

    protected override void OnCreate()
    {
        TWDataStore store = TWDataStore.Instance;
        store.OnTileLoad += OnTileLoad;
        store.OnSegmentLoad += OnSegmentLoad;
        store.OnRenameSuccess += OnRenameSuccess;
        store.OnDeleteResponse += OnDeleteResponse;
        store.OnAddFailure += OnAddFailure;
    }

    protected override void OnFirstFrame()
    {
        Instance = this;
        Screen.Landscape = ShowsToolSet;
        SetUpCamera();

        // The banner outlives the game's scene, and would swallow the clicks under it.
        PluginInterface.AdServiceInstance.Banner.Hide();

        // Any thread may log.
        Log.Callback = line => App.Post(() => DebugLogCallback(line.Message, line.Stack, line.Level));
        if (!IsInTestingMode)
        {
            Load();
        }

        m_TarrowsFace = Resources.Load<Texture>(FacePath);
        BaseWindow.ReportRefreshRequired();
    }

    protected override void OnFrame()
    {
        RunPendingOperations();
        if (IsInTestingMode)
        {
            return;
        }

        UpdateCamera();
        SelectScheduledObject();
        if (RequiresRefresh)
        {
            LayOutWorkspace();
        }

        m_WorkspaceSegments.ForEach(it => it.MaxPolyCount = it.GetMaxPolys(TWSettings.NumTilesToCheckForLimits));
        UpdateSelectedObjects();
        ReadKeys();
        if (Gui.Size != m_ScreenSize)
        {
            OnScreenSizeChanged();
        }
    }

    protected override void OnDestroy()
    {
        TWDataStore.Instance.DropListeners();
        TWSettings.OnCoinSettingsChanged = null;
        Leave();
    }

    private static void Leave()
    {
        BaseWindow.DestroyAllWindows();
        Gui.DropFocus();
        (Instance, Screen.Landscape) = (null, false);
    }

    private static void ReadKeys()
    {
        float change = KeyRate * Clock.Delta;
        TWSettings.Gridstep = TWUtility.Held(Key.Backspace)
            ? TWSettings.GridStepDefault
            : TWSettings.Gridstep + TWUtility.Axis(Key.Minus, Key.Equals) * change;
        TestingSpeed = Math.Clamp(TestingSpeed + TWUtility.Axis(Key.Comma, Key.Period) * change, MinSpeed, MaxSpeed);
        if (TWUtility.Pressed(Key.Escape))
        {
            App.Quit();
        }
    }

    /// <summary>The last asked for runs first. What these ask for in turn waits for the next frame.</summary>
    private void RunPendingOperations()
    {
        for (int i = PendingGUIOperations.Count - 1; i >= 0 && !IsInTestingMode; i--)
        {
            Log.Guard(PendingGUIOperations[i]);
            PendingGUIOperations.RemoveAt(i);
        }
    }
}
