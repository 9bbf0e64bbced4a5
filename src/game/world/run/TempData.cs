namespace Tumbleway.Game;

/// <summary>The state of the current run, shared by the track, the runner and the menus. None of it is saved.</summary>
public static partial class TempData
{
    /// <summary>Seconds of play between pinatas.</summary>
    public const float PinataSpawnTime = 270;

    private const int FirstCoinSprintValue = 200;
    private const float LongExpired = -10000;

    // Both lie behind the start, so that no coin counts as a sprint's before the first one.
    private static readonly Vector3 NoFirstCoinBoostCell = new(0, 0, -120);
    private static readonly Vector3 NoLastCoinBoostCell = new(0, 0, -100);

    // Run and track
    public static readonly List<QZTile> TileSpawnList = [];
    public static GameState GameState;
    public static bool IsPaused;
    public static stCell? PlayerCurrentCell;
    public static float PlayerTimer; // Progress through the current cell, 0 to 1.
    public static Vector3 PlayerPosition;
    public static float PlayerRunSpeed = GameConstants.MinSpeed; // Cells per second.
    public static enCellTheme CurrentTheme;
    public static enCellSubTheme CurrentSubTheme; // The area that new cells are built in, ahead of the runner's.
    public static int DistanceThisRun;
    public static float ScoreThisRun;
    public static int CoinsCollectedOnRun;
    public static int InnerScoreMultiplier = 1;
    public static int ScoreCoinMultiplier;
    public static bool HardMode;
    public static float HelicopterMod = 1;
    public static float UpdateTimeMultiplier = 1;

    // Coin sprint
    public static int CoinSprint; // The meter; a sprint starts when it reaches CoinSprintValue.
    public static int CoinSprintValue = FirstCoinSprintValue;
    public static bool CoinSprintEnabled;
    public static float CoinSprintTime;
    public static int CoinsCollectedDuringCoinBoost;
    public static Vector3 FirstCoinBoostCellPos = NoFirstCoinBoostCell;
    public static Vector3 LastCoinBoostCellPos = NoLastCoinBoostCell;
    public static bool HasDoubleCoinsUpgrade;
    public static int CoinMultiplier = 1;
    public static float CoinMultiplierTimeRemaining = LongExpired;

    // Power-up clocks and head start: each runs while above zero.
    public static float MagnetTimeRemaining = LongExpired;
    public static float ScoreMultiplierTimeRemaining = LongExpired;
    public static float DoubleJumpTimeRemaining = -1000;
    public static float InvincibilityTimeRemaining;
    public static float InvincibilityCooldown;
    public static float SprintTimeRemaining = LongExpired;
    public static float BoostTimeRemaining;
    public static int SuperBoostLevel;
    public static bool IsSuperBoosting;
    public static float SuperBoostTime;
    public static bool ShouldDeathRocket;

    // Counters for awards
    public static int PowerupsCollected;
    public static int MagnetsCollected;
    public static float CurrentTimeInSingleLane;
    public static float MaxTimeInSingleLane;
    public static bool ResetTimeInSingleLane;
    public static float CurrentTimeWithoutJumping;
    public static float MaxTimeWithoutJumping;
    public static bool ResetTimeWithoutJumping;

    // Pacing of rare pick-ups: the timers carry over, so that short runs earn them too.
    public static float CurrentTimeWithoutSpawningGiftBox;
    public static float CurrentTimeWithoutSpawningLadyBird;
    public static float CurrentTimeWithoutSpawningPinata;
    public static bool PinataCollectedLastRun;

    // Revival
    public static int ResurrectionsThisRun;
    public static int BoughtResurrectionsThisRun;
    public static bool IsResurrectionActive;
    public static float ResurrectionTimeLeft;
    public static float ResurrectionCooldownLeft;
    public static bool HasSeenDeathScreenThisRun;

    // Character, options and presentation
    public static int CharacterUsedOnRun;
    public static int CurrentCharacterCostume;
    public static int CharacterCostumeUsedOnRun;
    public static bool InCutscene;
    public static bool ShowEndTutorial;
    public static float TutorialSpeed = 1;
    public static int BestScore;
    public static float GliderPower;
    public static float OptionSensitivity;
    public static float OptionMusicVolume;
    public static float OptionSoundVolume;
    public static bool DraggingFood;

    public static void LoadSavedData() => BestScore = (int)SaveData.BestScore;

    /// <summary>Clears what the end of a run would have, for one that was cut short by a change of scene.</summary>
    public static void ForgetRun()
    {
        GameState = GameState.MainMenu;
        IsPaused = false;
        PlayerCurrentCell = null;
        TileSpawnList.Clear();
        IsSuperBoosting = false;
        ShouldDeathRocket = false;
        IsResurrectionActive = false;
        BoughtResurrectionsThisRun = 0;
        TutorialSpeed = 1;
    }

    /// <summary>Sets back everything that belongs to a single run.</summary>
    public static void ResetData()
    {
        PlayerRunSpeed = GameConstants.MinSpeed;
        DistanceThisRun = 0;
        ScoreThisRun = 0;
        CoinsCollectedOnRun = 0;
        ScoreCoinMultiplier = 0;

        CoinSprint = 0;
        CoinSprintValue = FirstCoinSprintValue;
        CoinSprintEnabled = false;
        CoinSprintTime = 0;
        CoinsCollectedDuringCoinBoost = 0;
        FirstCoinBoostCellPos = NoFirstCoinBoostCell;
        LastCoinBoostCellPos = NoLastCoinBoostCell;
        HasDoubleCoinsUpgrade = SaveData.CoinDoubler == 1;

        MagnetTimeRemaining = 0;
        ScoreMultiplierTimeRemaining = 0;
        DoubleJumpTimeRemaining = 0;
        InvincibilityTimeRemaining = 0;
        InvincibilityCooldown = 0;
        SuperBoostLevel = 0;
        SuperBoostTime = 0;

        PowerupsCollected = 0;
        MagnetsCollected = 0;
        CurrentTimeInSingleLane = 0;
        MaxTimeInSingleLane = 0;
        ResetTimeInSingleLane = false;
        CurrentTimeWithoutJumping = 0;
        MaxTimeWithoutJumping = 0;
        ResetTimeWithoutJumping = false;
        PinataCollectedLastRun = false;

        ResurrectionsThisRun = 0;
        ResurrectionCooldownLeft = GameConstants.ResurrectionTimeout;
        HasSeenDeathScreenThisRun = false;
        InCutscene = false;
    }
}
