/*
 * Draws the state of the current run and controls how it pauses and resumes. Show prepares the
 * display for a new or resumed run, and OnFrame then copies score, shields, sprint and power-up
 * timers from TempData and SaveData, so those readouts keep no state of their own. OnFrame also
 * drives the head-start button and the tutorial, while notifications and the pinata window run as
 * routines. A pause is lifted at the end of the resume countdown, which also brings the buttons
 * back.
 */
namespace Tumbleway.Game;

/// <summary>The HUD of a run: score, coins, shields, the sprint meter, power-up bars and the pause button.</summary>
public sealed partial class MenuPlay : IMenu
{
    public const float MULTIPLIER_HEIGHT_DAMPING = 3;
    public const float MULTIPLIER_HEIGHT_SCALE = 370;
    public const float POSITION_TWEEN_TIME = 0.5f;
    public const float ACHIEVEMENT_HOLD_TIME = 3;
    public const bool ALLOWING_NIL_FACEBOOK_SCORES = false;

    public required Label ScoreText, CoinText, ScoreMultiplierText, shieldTxt;
    public required SceneObject shields, CoinBoostTxt;
    public required Image staminaBar;
    public required Particles StarBar;
    public required PowerBar powerBar1, powerBar2, powerBar3, powerBar4;
    public required Button PauseButton;
    public required Image resumeCountdown;
    public required Texture resumeCountdown1, resumeCountdown2, resumeCountdown3;
    public required SceneObject abilityBox, trailBox;
    public Label? abilityText, trailText;

    private const int PauseButtonDistance = 20;
    private const float DigitSeconds = 0.7f;
    private const float DigitGrowSeconds = 0.6f;
    private const float DigitHoldSeconds = 0.5f;
    private const float DigitFadeSeconds = 0.18f;
    private const float GliderDrain = 0.1f;

    private Routine? countdown;

    /// <summary>Whether the HUD itself keeps the run still, behind its buy window or its countdown.</summary>
    public bool IsHoldingRun => buyBoostWindow.ActiveInScene || countdown is { IsDone: false };

    public static void StopPowerUpSounds()
    {
        GameAudioController.StopHeadStart();
        GameAudioController.StopMagnet();
        GameAudioController.StopShield();
    }

    public override void Show()
    {
        base.Show();
        sendToDeathMenu = false;
        ResetNotifications();
        // Show also runs when a run resumes, so the bar of a boost in progress must be left alone.
        if (TempData.SuperBoostLevel == 0)
        {
            ShowBoostLevel(false);
        }

        UpdateCoinDisplay();
        UpdateMultiplier();
        // Early in the run the button is not turned on here, as the first 20 units belong to the
        // start of the run; the countdown applies the same limit.
        if (TempData.GameState == GameState.Playing && TempData.DistanceThisRun >= PauseButtonDistance)
        {
            ShowPause();
        }

        Switches.Set(false, resumeCountdown, abilityBox, trailBox);
        OfferHeadStart();
    }

    public override void OnBackButtonPressed() => PauseButtonOnClick();

    public void PauseButtonOnClick()
    {
        // OnFrame calls this each frame while a dialog is up, so a run that is already paused,
        // over or not being played has to ignore it.
        if (TempData.GameState == GameState.Playing && !TempData.IsPaused && !IsRunnerDead)
        {
            Hide();
            Menus.DisplayPauseMenu();
        }
    }

    public void UpdateCoinDisplay() => CoinText.ShowNumber(TempData.CoinsCollectedOnRun, NumberText.Grouped);

    public void UpdateMultiplier()
    {
        // A multiplier of 1 changes nothing, so the label appears from X2 upwards.
        ScoreMultiplierText.Active = TempData.ScoreMultiplier >= 2;
        ScoreMultiplierText.ShowNumber(TempData.ScoreMultiplier, prefix: "X");
    }

    public void ShowPause() => PauseButton.Active = true;

    public void HidePauseButton() => PauseButton.Active = false;

    public void ShowPowerups()
    {
        HidePauseButton();
        SuperBoostButton.Active = true;
    }

    public void StartResumeCountdown()
    {
        // A second countdown alongside the first would swap the same digits and resume the run
        // twice.
        countdown?.Stop();
        countdown = Run(WaitForPauseResume());
    }

    public IEnumerator<Wait> HideAbilityText(SceneObject box)
    {
        box.Active = true;
        yield return Wait.RealSeconds(4);
        // Shrinks the box from scale 0.16 to zero in a quarter of a second.
        yield return Run(Steps.Over(0.25f, t => box.LocalScale = new(0.16f * (1 - t))));
    }

    /// <summary>
    /// Drains a tenth per second, so a full glider lasts ten seconds; the clamp stops it at zero.
    /// </summary>
    public void UpdateGliderBar() =>
        TempData.GliderPower = Maths.Clamp01(TempData.GliderPower - GliderDrain * Clock.Delta);

    protected override void OnFirstFrame()
    {
        PauseButton.Clicked += PauseButtonOnClick;
        SuperBoostButton.Clicked += SuperBoostButtonOnClick;
        buyBoostButton.Clicked += BuyBoost;
        closeBoostWindow.Clicked += CloseBoostOnClick;
        // The level is used directly as the index. Levels start at 1, so entry 0 merely fills the
        // gap.
        boostArray = [boost1, boost1, boost2, boost3];
        RecordPinataWindow();
    }

    protected override void OnFrame()
    {
        WithdrawUnusedHeadStart();
        UpdateShields();
        ScoreText.ShowNumber(TempData.ScoreThisRun, NumberText.Grouped);
        UpdateSprintMeter();
        UpdatePowerBars();
        if (QZMsgBox.IsShowingDialog())
        {
            PauseButtonOnClick();
        }

        UpdateTutorial();
    }

    private static bool IsRunnerDead => GamePlayer.GamePlayerPlayerState == PlayerState.Dead;

    /// <summary>
    /// A timer that has run below zero counts as empty. fullSeconds must not be zero: 0 / 0 is NaN,
    /// which MathF.Max passes on and MathF.Sign answers with an exception.
    /// </summary>
    private static float Share(float secondsLeft, float fullSeconds) => MathF.Max(0, secondsLeft / fullSeconds);

    private void UpdateShields()
    {
        // The indicator blinks twice a second while the shield cools down.
        float cooldown = TempData.InvincibilityCooldown;
        // The fraction of the remaining second decides: at 2.6 seconds left the shield is hidden,
        // at 2.3 it shows. Without a cooldown it stays lit as long as a helmet is owned.
        bool blinkedOff = cooldown > 0 && cooldown % 1 is < 0.25f or (> 0.5f and < 0.75f);
        shields.Active = SaveData.Helmet >= 1 && !blinkedOff;
        shieldTxt.ShowNumber(SaveData.Helmet);
    }

    private void UpdateSprintMeter()
    {
        bool sprinting = TempData.CoinSprintEnabled;
        // While sprinting, the bar empties with the time left; otherwise it fills with the coins
        // gathered, so 5 of 20 gives 0.25. The cast keeps whole-number division from turning that
        // into 0.
        staminaBar.Fill = sprinting
            ? TempData.CoinSprintTime / SaveData.CoinBoostTimes[SaveData.CoinBoost]
            : (float)TempData.CoinSprint / TempData.CoinSprintValue;
        CoinBoostTxt.Active = sprinting;
        if (!sprinting)
        {
            StarBar.Stop();
        }
        else if (!StarBar.IsEmitting)
        {
            StarBar.Play();
        }
    }

    private void UpdatePowerBars()
    {
        float magnet = Share(TempData.MagnetTimeRemaining, SaveData.MagnetLengths[SaveData.Magnet]);
        float doubleJump = Share(TempData.DoubleJumpTimeRemaining, SaveData.DoubleJumpLengths[SaveData.DoubleJump]);
        float shield = Share(TempData.InvincibilityTimeRemaining, SaveData.InvincibilityTime);
        float doubler = Share(
            TempData.ScoreMultiplierTimeRemaining, SaveData.ScoreMultiplierLengths[SaveData.DoubleScore]);
        // Shares are zero or more, so each sign is 0 or 1 and the sum counts the running
        // power-ups. The shield is left out.
        if (MathF.Sign(magnet) + MathF.Sign(doubleJump) + MathF.Sign(doubler) >= 2)
        {
            Mission.AddProgressToMissions(MissionType.MultPowerUps, 1);
        }

        // The middle number settles ties, so that equal bars never swap places.
        Span<(float Share, int, PowerBar.PowerType Type)> timers =
        [
            (magnet, 0, PowerBar.PowerType.Magnet),
            (doubleJump, 1, PowerBar.PowerType.DoubleJump),
            (shield, 2, PowerBar.PowerType.Shield),
            (doubler, 3, PowerBar.PowerType.X2),
        ];
        timers.Sort(static (a, b) => a.Share != b.Share ? a.Share.CompareTo(b.Share) : a.Item2 - b.Item2);
        // Pairs the sorted timers with the bars from last to first. With the magnet at 0.5, the
        // doubler at 0.8 and the rest at 0, powerBar1 gets the doubler, powerBar2 the magnet, and
        // the two empty ones go to powerBar3 and powerBar4.
        ReadOnlySpan<PowerBar> shortestFirst = [powerBar4, powerBar3, powerBar2, powerBar1];
        for (int i = 0; i < timers.Length; i++)
        {
            shortestFirst[i].SetValues(timers[i].Type, timers[i].Share);
        }
    }

    private IEnumerator<Wait> WaitForPauseResume()
    {
        // Both buttons stay away during the countdown, so the player cannot pause or spend a head
        // start before the run moves again.
        Switches.Set(false, SuperBoostButton, PauseButton);
        resumeCountdown.Active = true;
        Texture[] digits = [resumeCountdown1, resumeCountdown2, resumeCountdown3];
        // Counts 3, 2, 1 by walking the array backwards; the sound call receives the index, 2 down
        // to 0.
        for (int digit = digits.Length - 1; digit >= 0; digit--)
        {
            resumeCountdown.Texture = digits[digit];
            Routine fade = Run(FadeNumber());
            GameAudioController.PlayCountdown(digit);
            resumeCountdown.LocalScale = Vector3.Zero;
            QZUtility.TweenScaleEaseInOut(resumeCountdown, DigitGrowSeconds, Vector3.One);
            yield return Wait.Seconds(DigitSeconds);
            // The fade needs about 0.68 of the 0.7 seconds. Stopping it ensures that a late one
            // does not dim the next digit.
            fade.Stop();
        }

        GameAudioController.PlayCountdownGo();
        resumeCountdown.Active = false;
        if (TempData.DistanceThisRun >= PauseButtonDistance)
        {
            ShowPause();
        }

        // Released after the three digits, about 2.1 seconds in, so the player has time to get
        // ready.
        TempData.IsPaused = false;
        TempData.GameState = GameState.Playing;
        AudioManager.Manager.ResumeAll();
        csBrummaRun.Instance.PauseObstacleAudio(false);
        // The button was hidden at the start of the countdown and returns if the run is still
        // within the head-start distance and below the top level.
        OfferHeadStart();
    }

    private IEnumerator<Wait> FadeNumber()
    {
        // The previous digit has faded out on the same image, so full opacity must be restored.
        resumeCountdown.Alpha = 1;
        yield return Wait.Seconds(DigitHoldSeconds);
        while (resumeCountdown.Alpha > 0)
        {
            // Max lands the value on exactly zero, which ends the loop.
            resumeCountdown.Alpha = MathF.Max(0, resumeCountdown.Alpha - Clock.Delta / DigitFadeSeconds);
            yield return Wait.EndOfFrame;
        }
    }
}
