/*
 * Decides what a hit leads to and carries it through to the revival. KillPlayer abandons the run,
 * smashes the obstacles or calls Crash, which starts either the rocket or the death clip. Both
 * roads end in ReviveOrAsk, the rocket's by way of EndRocket. From there WaitForResurrection
 * starts at once during the grace, or else when the menu calls OnMenuResurrect, and Revive puts
 * the runner back on a new track. The delays between these steps are counted by Timeline, and
 * currentPlayerState tells the other code which stage has been reached.
 */
namespace Tumbleway.Game;

// Being hit: the crash, the death rocket that puts it off, and the revival.
public partial class GamePlayer
{
    private const int EarlyCrashDistance = 100;
    private const float DeathClipTime = 1.6f;
    private const float BodyFallSpeed = 3;
    private const float SmokeTime = 0.5f;

    /// <summary>The grace after a revival ends within this share of a cell, or else when the cell does.</summary>
    private const float GraceEndsBefore = 0.3f;

    private const float RocketSpeed = 4;
    private const float RocketSputterSpeed = 0.1f;
    private const float RocketLiftOff = 10;
    private const float RocketFuseTime = 1.25f;
    private const float RocketFlightTime = 11;
    private const float RocketSputterTime = 1.6f;
    private const float RocketFallTime = 2;

    /// <summary>Set from the opening of the save-me offer until the smoke of a revival has cleared.</summary>
    public bool m_IsInResurrectionMenu;

    /// <summary>
    /// A pause counts as under way, so a Timeline waits through it instead of ending.
    /// </summary>
    private static bool IsRunUnderWay => TempData.GameState is GameState.Playing or GameState.Pause;

    /// <param name="forceDeath">The player abandons the run: no clip, no menu, nothing saved.</param>
    /// <param name="hitObject">What was hit, if that is known.</param>
    /// <param name="instantKill">No death rocket can help.</param>
    public void KillPlayer(bool forceDeath, SceneObject? hitObject, bool instantKill)
    {
        // The order of these tests matters. Abandoning works even when the runner is already dead,
        // a flying rocket stops any hit that is not an instant kill, and a runner that IsDead
        // reports as dead is not crashed a second time.
        if (forceDeath)
        {
            AbandonRun();
        }
        else if (currentPlayerState == PlayerState.DeathRocket && !instantKill)
        {
            SmashThrough();
            // Ends the slide, so the next forward probe uses the standing mask again.
            playerMovement.m_PlayerSlide = 0;
        }
        else if (!IsDead)
        {
            Crash(instantKill);
        }
    }

    /// <summary>
    /// Collapse has no delay and is taken without waiting for a frame; the clip then has 1.6
    /// seconds before the revival or the offer.
    /// </summary>
    public IEnumerator<Wait> PlayDeathAnimation() => Timeline((0, Collapse), (DeathClipTime, ReviveOrAsk));

    /// <summary>
    /// The fuse step starts EndRocket as a timeline of its own, so the flight time is counted from
    /// the end of the fuse and not from the crash.
    /// </summary>
    public IEnumerator<Wait> StartRocketUp() => Timeline(
        (0, () => rocketSpeed = RocketSpeed),
        (RocketFuseTime, () => Run(EndRocket())),
        (0, () => playerMovement.m_PlayerJumpVelocity = RocketLiftOff));

    /// <summary>
    /// Each delay starts when the step before it is done. Counted from the start, the sputter comes
    /// at about 11 seconds, the fall at 12.6, the dead state at 14.6 and ReviveOrAsk at 16.2.
    /// </summary>
    public IEnumerator<Wait> EndRocket() => Timeline(
        (RocketFlightTime, () => rocketSpeed = RocketSputterSpeed),
        (0, () => playerMovement.EndDeathRocket(currentPlayerState, playerAnim)),
        (RocketSputterTime, () => playerMovement.m_PlayerJumpVelocity = GameConstants.PlayerFallGravity),
        (RocketFallTime, () => currentPlayerState = PlayerState.Dead),
        (DeathClipTime, ReviveOrAsk));

    public IEnumerator<Wait> WaitForResurrection() => Timeline((0, m_Smoke.Play), (SmokeTime, Revive));

    public void OpenResurrectionPrompt()
    {
        m_IsInResurrectionMenu = true;
        NMenuManager.manager.OpenResurrectionMenu();
    }

    public void OnMenuResurrect() => Run(WaitForResurrection());

    /// <summary>
    /// Revive calls this for a free revival as well as for one chosen in the menu. Setting
    /// IsResurrectionActive opens the grace in which ReviveOrAsk does not ask.
    /// </summary>
    public void ActivatePaidResurrection()
    {
        TempData.IsResurrectionActive = true;
        m_PlayerDirection = Cell.CellDirection;
        ResetPlayerHeight();
        playerAnim.m_playerAnimationState = PlayerAnimation.AnimationState.RUNNING;
        NMenuManager.manager.OnResurrectionUsed();
    }

    public bool CanUseResurrect() =>
        TempData.GameState == GameState.Playing && !TempData.IsResurrectionActive && !m_IsInResurrectionMenu;

    /// <summary>For a moment after a revival, another crash revives the runner free of charge.</summary>
    public void UpdateResurrectionTimers()
    {
        if (!TempData.IsResurrectionActive)
        {
            TempData.ResurrectionCooldownLeft -= Clock.Delta;
            return;
        }

        TempData.ResurrectionTimeLeft -= Clock.Delta;
        // If the time runs out with PlayerTimer at 0.2, the grace ends at once. At 0.6 the cell is
        // marked instead, and the grace lasts until the timer is below 0.3 again.
        if (TempData.ResurrectionTimeLeft <= 0 && TempData.PlayerTimer < GraceEndsBefore)
        {
            TempData.IsResurrectionActive = false;
        }
        else if (TempData.ResurrectionTimeLeft <= 0)
        {
            Cell.RezUsedOnCell = true;
        }
    }

    public void OnUsedResurrection()
    {
        TempData.ResurrectionTimeLeft = 0;
        TempData.IsResurrectionActive = false;
        TempData.ResurrectionCooldownLeft = GameConstants.ResurrectionTimeout;
    }

    /// <summary>Takes each step after its delay. It stands still during a pause and ends with the run.</summary>
    private IEnumerator<Wait> Timeline(params (float Delay, Action Step)[] steps)
    {
        // Held from the start, so the timeline ends when the runner it began with is gone, even if
        // PlayerTransform has been replaced since.
        SceneObject pet = PlayerTransform;
        foreach ((float delay, Action step) in steps)
        {
            // With a delay of 0.5 and frames of 0.2 seconds, the step comes after the third frame.
            // A delay of 0 skips the loop, so that step follows the previous one directly, without
            // a yield or a check that the run goes on.
            for (float waited = 0; waited < delay || (delay > 0 && TempData.GameState == GameState.Pause);)
            {
                waited += TempData.GameState == GameState.Pause ? 0 : Clock.Delta;
                yield return Wait.EndOfFrame;
                if (!IsRunUnderWay || pet.IsGone)
                {
                    yield break;
                }
            }

            step();
        }
    }

    /// <summary>
    /// PlayerTimer is the share of the current cell already covered: at 0.5 half a tile's distance
    /// is added, with the fraction cut off.
    /// </summary>
    private static void CountPartOfCell() =>
        TempData.AddDistanceToRun((int)(TempData.PlayerTimer * GameConstants.DistancePerTile));

    private void AbandonRun()
    {
        CountPartOfCell();
        Mission.ResetOneRunMissions();
        ResetPlayerData();
        DailyTaskManager.Manager.Save();
        CleanupPlayerObjects();
    }

    private void Crash(bool instantKill)
    {
        // Counted first, so that the early crash test below sees the full distance.
        CountPartOfCell();
        if (TempData.DistanceThisRun <= EarlyCrashDistance)
        {
            Mission.AddProgressToMissions(MissionType.DieBefore100, 1);
        }

        // An instant kill never asks for the rocket. CheckDeathRocket gets the state by reference
        // and may change it.
        if (!instantKill && playerMovement.CheckDeathRocket(ref currentPlayerState, playerAnim))
        {
            Run(StartRocketUp());
            SmashThrough();
        }
        else
        {
            Run(PlayDeathAnimation());
        }
    }

    private void SmashThrough()
    {
        Cell.RemoveObstacles();
        brummaRunClass.DestroyAndCreate(endTutorial: false, fromCoinSprint: false);
    }

    private void Collapse()
    {
        GameAudioController.PlayCurrentPetSad();
        m_PlayerShadow?.Active = false;
        currentPlayerState = PlayerState.Dead;
        // Whoever calls KillPlayer has to choose deathAnim beforehand, as CheckFrontRayTran and
        // Drown do.
        playerAnim.PlayDeathAnim(deathAnim);
        brummaRunClass.StopObstacleMovement();
    }

    /// <summary>Lowers the body to the ground in front of what it hit.</summary>
    private void SettleOnGround()
    {
        Vector3 body = PlayerTransform.Position;
        // The ray goes down one unit behind Position, while the body keeps its own Z. Without a
        // hit the ground is taken to be at 0.
        Vector3 origin = body with { Z = Position.Z - 1 } + RayLift;
        float ground = PlayerMovement.CastDown(origin, out RayHit hit) ? hit.Point.Y : 0;
        // At 0.02 seconds a frame the body sinks 0.06, from 2 to 1.94 for example. The maximum
        // stops it at the ground, and lifts it there at once if it lies lower.
        PlayerTransform.Position = body with { Y = MathF.Max(ground, body.Y - BodyFallSpeed * Clock.Delta) };
        PlayerTransform.Rotation = Quaternion.Identity;
    }

    private void ReviveOrAsk()
    {
        if (TempData.IsResurrectionActive)
        {
            Cell.RezUsedOnCell = true;
            Run(WaitForResurrection());
        }
        else
        {
            OpenResurrectionPrompt();
        }
    }

    private void Revive()
    {
        m_IsInResurrectionMenu = false;
        currentPlayerState = PlayerState.Running;

        // The new track starts at the origin again, so the last coin sprint's stretch goes behind it.
        TempData.LastCoinBoostCellPos = new Vector3(0, 0, -100);
        TempData.FirstCoinBoostCellPos = new Vector3(0, 0, -120);
        ActivatePaidResurrection();
        GameAudioController.PlayResurrect();
        m_PlayerShadow?.Active = true;
        TempData.ResurrectionsThisRun++;
        Mission.AddProgressToMissions(MissionType.Revive, 1);
        brummaRunClass.CreateResurrectionCells();
        // Must happen whenever the runner is moved: otherwise the next UpdateCollisions would
        // probe the line from the old place to the new one and meet whatever is there.
        ForgetPath();
        EndTrail();
    }
}
