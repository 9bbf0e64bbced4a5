using System.Globalization;

namespace Tumbleway.Game;

/// <summary>The run controller: owns the track, starts and ends runs, and is the only driver of their frames.</summary>
public sealed partial class csBrummaRun : Component
{
    private const float RunNearPlane = 1;
    private const float MenuNearPlane = 0.01f;
    private const float TestingSpeedPerSecond = 0.2f;
    private const int ParkStartPercent = 50;
    private const float TutorialPinataDistance = 30;

    /// <summary>A pinata is on its way, so no second one is queued.</summary>
    public static bool waitingToReachPinata;

    /// <summary>Treasure-hunt tokens on the track: 0 or 1.</summary>
    public static int tokensSpawned;

    /// <summary>The live cells in track order, oldest first.</summary>
    public readonly List<stCell> m_cells = [];

    public required GamePlayer m_GamePlayer;
    public required GameCoinManager m_CoinManager;
    public required Image fauxLoadingPanel;
    public required SceneObject fauxLoadingPanelLogo;
    public required SceneObject fauxLoadingCharHolder;
    public required Camera mainCam;
    public required RainbowWall RainbowObject;
    public required BrummaRunThemePack HollywoodPack;
    public required Powerups PowerupPrefabs;
    public required BrummaRunObstacles Obstacles;
    public required MenuTreasureHunt MTH;

    private bool forceSpawnPinata;
    private bool spawnedStartingSet;

    public static csBrummaRun Instance { get; private set; } = null!;

    /// <summary>Starts a run on the track that already stands behind the menus.</summary>
    public void StartNewGame()
    {
        forceSpawnPinata |= SaveData.CompletedTutorial && !SaveData.CompletedPinataTutorial;
        RestartSpawnWait();
        if (!SaveData.CompletedTutorial)
        {
            TempData.CurrentSubTheme = enCellSubTheme.Tutorial;
        }

        TempData.ResetData();
        CreatePlayer();
        TempData.GameState = GameState.Playing;
        ForcePinataSpawn();
        GameAudioController.PlayMainMusic();
        GameAudioController.PlayCurrentPetSound(-1);
        Mission.AddProgressToMissions(MissionType.RunAsKitten, 1);
        waitingToReachPinata = false;
        RestartRunTimers();
    }

    /// <summary>Replaces the run's track with a fresh one for the home screen.</summary>
    public void EndGame()
    {
        waitSpawnObjects?.Stop();
        DestroyAllCells();
        SKVEnvironmentManager.Instance.UnloadEnvironment(TempData.CurrentTheme);
        ResetData();
        ChooseStartingArea();
        EndRunBonuses();
        spawnedStartingSet = false;
        CreateCells();
        GameAudioController.PlayAmbientStreet();
        ApplyInstantCameraTransform(CutsceneCameraTransform.HBR2_MAINMENU, false);
    }

    /// <summary>Starts over without passing the home screen.</summary>
    public void RunAgain()
    {
        TempData.ResetData();
        DestroyAllCells();
        ResetData();
        CreateCells();
        StartNewGame();
    }

    public void ResetData()
    {
        TempData.CurrentSubTheme = SaveData.CompletedTutorial ? enCellSubTheme.Default : enCellSubTheme.Tutorial;
        TempData.DistanceThisRun = 0;
        HBSegmentManager.ResetData();
    }

    public void CreatePlayer() => m_GamePlayer.CreatePlayer();

    /// <summary>Hangs the pinata that opens the pinata tutorial just ahead of the runner.</summary>
    public void ForcePinataSpawn()
    {
        if (!forceSpawnPinata)
        {
            return;
        }

        Log.Info("Force Spawning Pinata");
        forceSpawnPinata = false;
        Vector3 position = m_GamePlayer.PlayerTransform.Position + Vector3.UnitZ * TutorialPinataDistance;
        PlacePowerup(m_cells[1], PowerUpType.Pinata, position);
    }

    protected override void OnCreate()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        fauxLoadingPanel.Active = true;
        Instance = this;

        // Statics outlive the scene, and the editor can be opened in the middle of a run.
        TempData.ForgetRun();
        tokensSpawned = 0;
        ResetData();
        EndRunBonuses();
    }

    protected override void OnFrame()
    {
        HBSegmentManager.Update();
        if (TWUtility.ShiftHeld() && Input.WasPressed(Key.P))
        {
            TWMain.IsInTestingMode = false;
            Scenes.Load("Editor");
        }

        mainCam.Near = TempData.GameState == GameState.Playing ? RunNearPlane : MenuNearPlane;
        if (TempData.GameState == GameState.Playing)
        {
            AdvanceRun();
        }

        AdjustTestingSpeed();
    }

    private static void ChooseStartingArea()
    {
        if (!SaveData.CompletedTutorial)
        {
            TempData.CurrentSubTheme = enCellSubTheme.Tutorial;
        }
        else if (Dice.Game.Int(0, 100) < ParkStartPercent)
        {
            TempData.CurrentSubTheme = enCellSubTheme.Park1;
        }
    }

    /// <summary>Left on, the doubler would show on the home screen and the sprint would empty the next track.</summary>
    private static void EndRunBonuses()
    {
        TempData.InnerScoreMultiplier = 1;
        TempData.CoinSprintEnabled = false;
    }

    private static void AdjustTestingSpeed()
    {
        float change = TestingSpeedPerSecond * Clock.Delta;
        if (Input.IsHeld(Key.Comma))
        {
            TWMain.TestingSpeed = MathF.Max(TWMain.TestingSpeed - change, GameConstants.MinSpeed);
        }

        if (Input.IsHeld(Key.Period))
        {
            TWMain.TestingSpeed = MathF.Min(TWMain.TestingSpeed + change, GameConstants.MaxSpeed);
        }
    }

    private void AdvanceRun()
    {
        if (!TempData.IsPaused)
        {
            m_GamePlayer.OnUpdate();
            m_cells.ForEach(static cell => cell.OnUpdate());
            HBTrashDumperManager.OnUpdate();
        }

        m_CoinManager.OnUpdate();
        CreateNewCellsIfNeeded(false);
    }
}
