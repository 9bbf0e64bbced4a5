namespace Tumbleway.Playtest;

/// <summary>A run at a steady speed over chosen tiles, for proving a stretch of track or trying out a rule.</summary>
public sealed class Trial
{
    /// <summary>Where the first tile begins.</summary>
    public const float Start = GameConstants.CellSpacing / 2;

    /// <summary>Enough to keep the track from growing segments of its own within the autopilot's sight.</summary>
    private const int EmptyTilesAfter = 7;

    private readonly float finish;

    /// <summary>
    /// Abandons any run and starts one with the runner in <paramref name="lane"/> (-1, 0 or 1). The first tile begins
    /// 26 units ahead of it, and the camera's opening swing is skipped.
    /// </summary>
    public Trial(
        Player player, IReadOnlyList<QZTile> tiles, float speed = GameConstants.MinSpeed, int lane = 0,
        float swipeGap = Autopilot.QuickestSwipeGap, enCellSubTheme area = enCellSubTheme.Default)
    {
        player.WaitUntil(() => Scenes.Find<csBrummaRun>() is { m_cells.Count: > 0 });
        if (Runner.m_PlayerObject != null)
        {
            Runner.KillPlayer(forceDeath: true, hitObject: null, instantKill: false);
        }

        (TWMain.IsInTestingMode, TWMain.IsIncrementingSpeed, TWMain.TestingSpeed) = (true, false, speed);
        SaveData.CompletedTutorial = SaveData.CompletedPinataTutorial = true;
        Lay(tiles, speed, area);
        NMenuManager.manager.PlayGame();
        Camera.Main!.Owner.Get<csSmoothFollow>()!.StopLerp();
        Runner.playerMovement.m_tilt = Runner.playerMovement.m_TargetTilt = lane * GamePlayer.LaneWidth;

        // A coin sprint would sweep away what is on trial.
        TempData.CoinSprintValue = int.MaxValue;
        finish = Start + tiles.Count * GameConstants.CellSpacing;
        Pilot = new Autopilot(player, swipeGap);
        player.Step();
    }

    public static GamePlayer Runner => GamePlayer.Manager;

    public Autopilot Pilot { get; }

    public bool IsFinished => TempData.PlayerPosition.Z >= finish;

    /// <summary>Lets the autopilot play, and answers whether it passed the last tile without even a stumble.</summary>
    public bool Clear() => Pilot.PlayUntil(() => IsFinished || Runner.m_Stumble > 0) && IsFinished;

    private static void Lay(IReadOnlyList<QZTile> tiles, float speed, enCellSubTheme area)
    {
        csBrummaRun run = csBrummaRun.Instance;
        run.DestroyAllCells();
        run.ResetData();
        TempData.ResetData();
        TempData.CurrentSubTheme = area;

        // Coin arcs are laid for the speed of the moment.
        TempData.PlayerRunSpeed = speed * Runner.boostMult;
        TempData.TileSpawnList.AddRange([.. tiles, .. Enumerable.Repeat(QZTile.StraightEmpty, EmptyTilesAfter)]);
        run.CreateCells();
    }
}
