/*
 * Keeps the timed effects of a run going and ends them when their time is up. Start hangs the
 * hidden effects on the runner and has to come before anything else. A pick-up or StartShield then
 * fills a clock in TempData, and each call of UpdatePowerups takes dT off the clocks through
 * RunDown and switches effects, sounds and multipliers to match. The coin sprint works
 * differently: a coin tally starts it, and its clock runs on below zero before it ends.
 */
namespace Tumbleway.Game;

/// <summary>The power-ups of one run: the effects that show them and the clocks that run them down.</summary>
public partial class PlayerPowerups
{
    private const float EffectScale = 0.356f;
    private const float DoublerScale = 0.45f;
    private const float ShieldCooldown = 5;

    // The shield blinks as a warning before it goes.
    private const float ShieldWarningTime = 1;
    private const float ShieldBlinkRate = 8;

    private const float SaturdaySprintBonus = 5;

    /// <summary>A sprint lasts this much longer than its clock, while the runner reaches the last rings.</summary>
    private const float SprintRunOut = 2;

    private static readonly Vector3 ShieldOffset = new(0, 0.5f, 0.09f);

    /// <summary>
    /// Set when the pick-up is taken and cleared by UpdatePowerups when the clock is found stopped,
    /// so setting it without filling DoubleJumpTimeRemaining lasts only until the next update.
    /// </summary>
    public bool CanDoubleJump;

    private MenuTreasureHunt MTH = null!;
    private SceneObject playerObject = null!;
    private MagnetController? magnetController;
    private SceneObject shield = null!;
    private SceneObject scoreMulti = null!;
    private SceneObject pickupEffect = null!;

    public void Start(
        SceneObject playerObj, MagnetController? magnetController,
        Template shield, Template scoreMulti, Template pickupEffect)
    {
        MTH = csBrummaRun.Instance.MTH;
        // Must come before the AttachHidden calls, which spawn their effects under this object.
        playerObject = playerObj;
        this.magnetController = magnetController;
        this.shield = AttachHidden(shield, ShieldOffset, EffectScale);
        this.scoreMulti = AttachHidden(scoreMulti, Vector3.Zero, DoublerScale);
        this.pickupEffect = AttachHidden(pickupEffect, Vector3.Zero, EffectScale);
        CanDoubleJump = false;
    }

    /// <summary>
    /// Sets the clock to the full time whatever was left on it, so a second start renews the shield
    /// and does not lengthen it.
    /// </summary>
    public void StartShield()
    {
        Mission.AddProgressToMissions(MissionType.UseHelmet, 1);
        TempData.InvincibilityTimeRemaining = SaveData.InvincibilityTime;
        GameAudioController.PlayShield();
        shield.Active = true;
    }

    public void UpdatePowerups(float dT)
    {
        UpdateCoinSprint(dT);
        // True only on the step that takes the clock to zero or below, so the helmet and the sound
        // are stopped once for each magnet.
        if (RunDown(ref TempData.MagnetTimeRemaining, dT) && TempData.MagnetTimeRemaining <= 0)
        {
            magnetController?.HideMagnetHelmet();
            GameAudioController.StopMagnet();
        }

        RunDown(ref TempData.BoostTimeRemaining, dT);
        UpdateShield(dT);
        RunDown(ref TempData.SprintTimeRemaining, dT);
        // Resets the multiplier on every step with the clock stopped, so a CoinMultiplier set
        // without its clock is lost at the next update.
        if (!RunDown(ref TempData.CoinMultiplierTimeRemaining, dT))
        {
            TempData.CoinMultiplier = 1;
        }

        UpdateScoreDoubler(dT);
        // The &= operator does not short-circuit, so the clock runs down even while the flag is
        // false.
        CanDoubleJump &= RunDown(ref TempData.DoubleJumpTimeRemaining, dT);
    }

    /// <summary>Takes the time off a clock, and answers whether it was running.</summary>
    private static bool RunDown(ref float clock, float dT)
    {
        if (clock <= 0)
        {
            return false;
        }

        // The last step may overshoot: 0.01 less 0.016 leaves -0.006 and still answers true. Only
        // the next call answers false.
        clock -= dT;
        return true;
    }

    private static void UpdateCoinSprint(float dT)
    {
        if (TempData.CoinSprintEnabled)
        {
            TempData.CoinSprintTime -= dT;
            // A sprint given 5 seconds therefore ends after about 7.
            if (TempData.CoinSprintTime <= -SprintRunOut)
            {
                EndCoinSprint();
            }
        }
        else if (TempData.CoinSprint >= TempData.CoinSprintValue)
        {
            StartCoinSprint();
        }
    }

    private static void StartCoinSprint()
    {
        TempData.CoinSprintEnabled = true;
        GameAudioController.PlayCurrentPetSound(-1);
        if (TempData.CurrentSubTheme == enCellSubTheme.Tutorial)
        {
            TempData.CurrentSubTheme = enCellSubTheme.Default;
        }

        csBrummaRun.Instance.ShowRainbow();
        // Each sprint raises the tally needed for the next, from 200 up to 1200, where it stays;
        // any other value is kept as it is.
        TempData.CoinSprintValue = TempData.CoinSprintValue switch
        {
            200 => 500,
            500 => 800,
            800 => 1200,
            int last => last,
        };
        TempData.CoinSprintTime =
            SaveData.CoinBoostTimes[SaveData.CoinBoost] + (MenuDailyEvent.isSuperSaturday() ? SaturdaySprintBonus : 0);
    }

    /// <summary>The end of a player's first sprint is also the end of the tutorial.</summary>
    private static void EndCoinSprint()
    {
        // Coins tallied during the sprint are dropped too, so the next one counts from nothing.
        TempData.CoinSprint = 0;
        TempData.CoinSprintEnabled = false;
        // Read before CompletedTutorial is set below, since DestroyAndCreate needs the earlier
        // answer.
        bool endsTutorial = !SaveData.CompletedTutorial;
        if (endsTutorial)
        {
            TempData.CurrentSubTheme = enCellSubTheme.Default;
            SaveData.CompletedTutorial = true;
            TempData.ShowEndTutorial = true;
        }

        HBSegmentManager.timeSinceTransition = 0;
        csBrummaRun.Instance.DestroyAndCreate(endsTutorial, fromCoinSprint: true);
    }

    private void UpdateShield(float dT)
    {
        if (!RunDown(ref TempData.InvincibilityTimeRemaining, dT))
        {
            RunDown(ref TempData.InvincibilityCooldown, dT);
            return;
        }

        float left = TempData.InvincibilityTimeRemaining;
        // The last second splits into eighths, shown and hidden by turns: 0.9 left gives 7.2 % 2 =
        // 1.2, shown; 0.8 gives 0.4, hidden. Below 0.125 the result is under 1, and a negative
        // remainder stays negative, so the shield always ends hidden.
        shield.Active = left >= ShieldWarningTime || left * ShieldBlinkRate % 2 >= 1;
        if (left <= 0)
        {
            GameAudioController.StopShield();
            TempData.InvincibilityCooldown = ShieldCooldown;
        }
    }

    private void UpdateScoreDoubler(float dT)
    {
        scoreMulti.Active = RunDown(ref TempData.ScoreMultiplierTimeRemaining, dT);
        // Because the value read includes the rank, this can stay true after the doubler has
        // ended, so the reset and the redraw must bear repeating.
        if (!scoreMulti.Active && TempData.ScoreMultiplier >= 2)
        {
            // The multiplier reads with the rank in it, so this also shows a rank gained during the run.
            TempData.ScoreMultiplier = 1;
            NMenuManager.manager.UpdateMultiplyerDisplay();
        }
    }

    private SceneObject AttachHidden(Template effect, Vector3 offset, float scale)
    {
        SceneObject attached = effect.Spawn(playerObject);
        attached.LocalPosition = offset;
        attached.LocalScale = new Vector3(scale);
        attached.Active = false;
        return attached;
    }
}
