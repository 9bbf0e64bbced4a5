namespace Tumbleway.Game;

// Coins, distance and score, each reported to the missions as it is earned.
public static partial class TempData
{
    /// <summary>What a coin adds to the sprint meter in the tutorial, which ends with the first sprint.</summary>
    private const int TutorialMeterPerCoin = 9;

    private const int ManicMondayBonus = 5;

    /// <summary>Whether a run is under way, paused or not.</summary>
    public static bool IsInRun => GameState is GameState.Playing or GameState.Pause;

    /// <summary>Reads as the whole multiplier, rank included; writing sets only the power-up's share.</summary>
    public static int ScoreMultiplier
    {
        get
        {
            bool featured = MenuDailyEvent.isManicMonday()
                && SaveData.CurrentCharacter == SaveData.ManicMondayCharacter;
            return (Mission.CurrentRank + (featured ? ManicMondayBonus : 0)) * InnerScoreMultiplier;
        }

        set => InnerScoreMultiplier = value;
    }

    public static float HardModeMinSpeedMod => HardMode ? GameConstants.MinSpeedHardModifier : 0;

    public static float HardModeMaxSpeedMod => HardMode ? GameConstants.MaxSpeedHardModifier : 0;

    public static void AddCoinsToRun(int coins, bool isShiny)
    {
        if (!isShiny && !CoinSprintEnabled)
        {
            CoinSprint += PlayerCurrentCell?.CellSubTheme == enCellSubTheme.Tutorial ? TutorialMeterPerCoin : 1;
        }

        if (HasDoubleCoinsUpgrade)
        {
            coins *= 2;
        }

        if (CoinSprintEnabled)
        {
            CoinsCollectedDuringCoinBoost += coins;
        }

        coins *= CoinMultiplier;
        CoinsCollectedOnRun += coins;
        Mission.AddProgressToMissions(MissionType.CollectCoins, coins);
        if (MagnetTimeRemaining > 0)
        {
            Mission.AddProgressToMissions(MissionType.MagnetCoins, coins);
            Mission.AddProgressToMissions(MissionType.PickupWithMagnet, coins);
        }
    }

    public static void AddDistanceToRun(int dist)
    {
        DistanceThisRun += dist;
        Mission.AddProgressToMissions(MissionType.RunDistance, dist);
        if (PowerupsCollected <= 0)
        {
            Mission.AddProgressToMissions(MissionType.DistanceWithoutPowerup, dist);
        }

        if (CoinsCollectedOnRun <= 0)
        {
            Mission.AddProgressToMissions(MissionType.DistanceWithoutCoins, dist);
        }
    }

    public static void AddScoreToRun(float score)
    {
        ScoreThisRun += score;
        Mission.AddProgressToMissions(MissionType.GainPoints, score);
        if (ScoreMultiplierTimeRemaining > 0)
        {
            Mission.AddProgressToMissions(MissionType.GainPointsWithMultiplier, score);
        }
    }
}
