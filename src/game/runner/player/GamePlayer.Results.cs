/*
 * Closes a run, in a fixed order that starts at SendToDeathMenu: clear the per-run state, release
 * the scene objects, then fold the run's totals from TempData into SaveData. Clearing before
 * saving works only because ResetPlayerData leaves alone the coin, distance, score and streak
 * values that SavePlayerData and CheckAwards read afterwards. Keep it so when adding a field to
 * the reset.
 */
namespace Tumbleway.Game;

// The end of a run: putting the runner away and saving what it achieved.
public partial class GamePlayer
{
    /// <summary>
    /// CheckExactCompletion only moves a level from this value to AwardReady; a level with another
    /// value is left as it is.
    /// </summary>
    private const float AwardOpen = 0;
    private const float AwardReady = 1;

    private static AwardsPanel AwardsBoard => NMenuManager.manager.menuAwards.awardPanel;

    /// <summary>Ends the run for good, saves it and leads on to the end-of-run menu.</summary>
    public void SendToDeathMenu()
    {
        SaveData.TotalRuns++;
        SaveData.PopupRuns++;
        brummaRunClass.StopObstacleSounds();
        Mission.ResetOneRunMissions();
        ResetPlayerData();
        TempData.GameState = GameState.Death;
        // Must follow ResetPlayerData, which sets the state back to Running and would otherwise
        // leave a live runner behind.
        currentPlayerState = PlayerState.Dead;
        CleanupPlayerObjects();
        SavePlayerData();
        SaveData.SaveAll();
        Mission.AddProgressToMissions(MissionType.PlayGame, 1);
        Run(LoadingScreen(firstRun: false));
    }

    public void SavePlayerData()
    {
        int coins = TempData.CoinsCollectedOnRun;
        SaveData.TotalDistance += TempData.DistanceThisRun;
        SaveData.TotalCoins += coins;
        SaveData.MostCoins = Math.Max(SaveData.MostCoins, coins);
        SaveData.FurthestDistance = Math.Max(SaveData.FurthestDistance, TempData.DistanceThisRun);
        CheckAwards();
        SaveData.Coins += coins;
        SaveData.CoinsCollected += coins;
        DailyTaskManager.Manager.Save();
        Mission.SaveAll();
        SaveData.BestScore = MathF.Max(SaveData.BestScore, TempData.ScoreThisRun);
    }

    /// <summary>The accuracy award is for ending a run on exactly its number of coins.</summary>
    public void CheckExactCompletion()
    {
        // Each vector holds one number per level. With goals (50, 100, 200), states (1, 0, 0) and
        // 100 coins, only the second level changes, which gives (1, 1, 0).
        Vector3 goals = AwardsBoard.GetLevelCondition(Awards.Accuracy);
        Vector3 states = AwardsBoard.GetAwardComplete(Awards.Accuracy);
        for (int level = 0; level < 3; level++)
        {
            if (states[level] == AwardOpen && goals[level] == TempData.CoinsCollectedOnRun)
            {
                states[level] = AwardReady;
            }
        }

        AwardsBoard.SetAwardComplete(Awards.Accuracy, states);
    }

    /// <summary>
    /// The target tilt and the jump position are not cleared here; ResetGameValues does that when
    /// the next run is built.
    /// </summary>
    public void ResetPlayerData()
    {
        TempData.ShouldDeathRocket = false;
        TempData.HelicopterMod = 1;
        TempData.PlayerRunSpeed = GameConstants.MinSpeed;
        TempData.IsResurrectionActive = false;
        TempData.BoughtResurrectionsThisRun = 0;
        TempData.IsSuperBoosting = false;
        TempData.CoinSprint = 0;
        TempData.InvincibilityTimeRemaining = 0;
        TempData.BoostTimeRemaining = 0;
        TempData.MagnetTimeRemaining = 0;
        TempData.SprintTimeRemaining = 0;
        TempData.CoinMultiplierTimeRemaining = 0;
        TempData.ScoreMultiplierTimeRemaining = 0;

        playerMovement.m_tilt = 0;
        playerMovement.m_PlayerJumpHeight = 0;
        playerMovement.m_PlayerJumpVelocity = 0;
        playerMovement.m_PlayerSlide = 0;
        timeRunning = 0;
        m_Stumble = 0;
        currentPlayerState = PlayerState.Running;
        m_IsInResurrectionMenu = false;

        // A run may be abandoned in the middle of a head start or a lesson. Neither reaches into the next.
        headStart?.Stop();
        // Set outright, because EaseBoost only closes the gap bit by bit and would carry leftover
        // speed into the next run.
        boostMult = 1;
        playerAnim.ResetFieldOfView();
        // Lessons.Pace hands the current value back until a halting tile begins to slow, so a
        // leftover 0 would hold the next runner still at its start.
        TempData.TutorialSpeed = tutorialMult = 1;
    }

    public void CleanupPlayerObjects()
    {
        PoolingManager.Recycle(m_PlayerShadow);
        // CastShadow needs a shadow, so no movement step may run from here until AttachEffects has
        // spawned another.
        m_PlayerShadow = null;
        m_CameraSmoothFollow.StopLerp();
        gameCamera.Cleanup();
        EndTrail();
        RemoveModel();
    }

    private void CheckAwards()
    {
        // A streak still going at the end counts too: a best of 12 seconds and a current 20 give
        // 20.
        TempData.MaxTimeWithoutJumping = MathF.Max(TempData.MaxTimeWithoutJumping, TempData.CurrentTimeWithoutJumping);
        TempData.MaxTimeInSingleLane = MathF.Max(TempData.MaxTimeInSingleLane, TempData.CurrentTimeInSingleLane);
        AwardsBoard.CheckCompletion(Awards.LongDistance, TempData.DistanceThisRun);
        AwardsBoard.CheckCompletion(Awards.IndestrucoPet, TempData.ResurrectionsThisRun);
        AwardsBoard.CheckCompletion(Awards.CoinBoostBounty, TempData.CoinsCollectedDuringCoinBoost);
        AwardsBoard.CheckCompletion(Awards.MagnetMad, TempData.MagnetsCollected);
        AwardsBoard.CheckCompletion(Awards.OneLaneWonder, TempData.MaxTimeInSingleLane);
        AwardsBoard.CheckCompletion(Awards.DontJump, TempData.MaxTimeWithoutJumping);
        CheckExactCompletion();
    }
}
