/*
 * Lets the player spend head starts early in a run, up to three levels, and buy more when none are
 * left. A click either spends one from the stock or pauses the run behind the buy window. Spending
 * raises the level, updates the bar and, after a short delay, sets TempData.IsSuperBoosting;
 * further clicks are refused until that flag has been cleared. The first level also starts the
 * routine that later takes the bar and button away. Closing the buy window leads into the resume
 * countdown, which lifts the pause.
 */
namespace Tumbleway.Game;

// The head-start button with its buy window, and the death rocket.
public sealed partial class MenuPlay
{
    public required Button SuperBoostButton, buyBoostButton, closeBoostWindow;
    public required SceneObject boostBarWindow, boostTxt, buyBoostWindow;
    public required Image boostBar, boostArrow;
    public required Texture boost1, boost2, boost3;
    public required Particles m_Smoke;
    public required Label totalCoinsText, boostAmountText;

    private const int HeadStartDistance = 30;
    private const int TopBoostLevel = 3;
    private const float ClickGapSeconds = 0.3f;
    private const float HandOverSeconds = 0.3f;
    private const float MarkerSeconds = 0.3f;
    private const float FirstCheckSeconds = 0.5f;
    private const float LastTopUpSeconds = 2.5f;
    private const float RefreshSeconds = 0.5f;

    /// <summary>
    /// Indexed by level - 1, so there must be an entry for each level up to TopBoostLevel.
    /// </summary>
    private static readonly float[] arrowPositions = [-71.7f, 0, 71.7f];

    private Texture[] boostArray = [];
    /// <summary>
    /// Seconds since the Unix epoch, set when a head start is spent. The initial 0 lies far in the
    /// past, so the first click passes.
    /// </summary>
    private double lastClick;
    private Routine? handOver;

    /// <summary>Whether a head start has been spent that the runner has not taken yet.</summary>
    private bool IsHandingOver => handOver is { IsDone: false } || TempData.IsSuperBoosting;

    public static double GetTime() => (Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    public void SuperBoostButtonOnClick()
    {
        // The distance between the two times counts, so that a clock set back does not lock the button.
        bool tooSoon = Math.Abs(GetTime() - lastClick) <= ClickGapSeconds;
        // The level test also keeps the lookups in UseHeadStart in range: level 3, the highest
        // reached, reads arrowPositions[2] and boostArray[3].
        if (tooSoon || IsHandingOver || TempData.SuperBoostLevel >= TopBoostLevel)
        {
            return;
        }

        if (SaveData.SuperBoost >= 1)
        {
            UseHeadStart();
        }
        else if (!IsRunnerDead && TempData.GameState == GameState.Playing)
        {
            OpenBuyWindow();
        }
    }

    public void BuyBoost()
    {
        if (SaveData.Coins < SaveData.SuperBoostPrice)
        {
            CoinVideoOffer.Show();
            return;
        }

        SaveData.Coins -= SaveData.SuperBoostPrice;
        SaveData.SuperBoost++;
        RefreshBuyWindow();
    }

    public void CloseBoostOnClick()
    {
        buyBoostWindow.Active = false;
        Panel.Active = true;
        // IsPaused stays set here; WaitForPauseResume clears it when the countdown ends.
        Menus.SetPlayResumeCountdown();
    }

    public void DeathRocketButtonOnClick()
    {
        // A rocket already waiting to be used blocks the click, so a double tap spends one rocket,
        // not two.
        if (SaveData.DeathRocket >= 1 && !TempData.ShouldDeathRocket)
        {
            SaveData.DeathRocket--;
            TempData.ShouldDeathRocket = true;
        }
    }

    /// <summary>
    /// The |= can set the pause but not lift it, so regaining focus behind the open buy window
    /// keeps the run still.
    /// </summary>
    protected override void OnFocus(bool focused) => TempData.IsPaused |= focused && buyBoostWindow.ActiveInScene;

    private void OfferHeadStart() => SuperBoostButton.Active = SaveData.CompletedTutorial
        && TempData.DistanceThisRun <= HeadStartDistance
        && TempData.SuperBoostLevel < TopBoostLevel;

    private void WithdrawUnusedHeadStart()
    {
        // Called each frame. Once a head start has been used, CheckToRemoveSuperBoost takes over
        // the removal of the button.
        if (TempData.SuperBoostLevel == 0 && TempData.DistanceThisRun >= HeadStartDistance)
        {
            SuperBoostButton.Active = false;
        }
    }

    private void UseHeadStart()
    {
        lastClick = GetTime();
        GameAudioController.PlayHeadStart();
        SaveData.SuperBoost--;
        SaveData.TotalHeadstartsUsed++;
        int level = ++TempData.SuperBoostLevel;
        PluginInterface.AnalyticsInstance.LogEvent("Boost", "Used", $"Level {level}", 0);
        Mission.AddProgressToMissions(MissionType.PurchaseAndUseSuperBoost, 1);

        ShowBoostLevel(true);
        Vector3 marker = boostArrow.LocalPosition with { X = arrowPositions[level - 1] };
        // At level 1 the marker jumps straight to X -71.7, since the bar has just appeared; levels
        // 2 and 3 glide from the previous mark to 0 and 71.7.
        Tween.Position(boostArrow, marker, level == 1 ? 0 : MarkerSeconds, Ease.Out);
        boostBar.Texture = boostArray[level];
        SuperBoostButton.Active = level < TopBoostLevel && SaveData.SuperBoost > 0;
        m_Smoke.Play();
        handOver = Run(StartSuperBoost());
        // One checker serves the whole boost, because its condition goes on holding while later
        // levels are added.
        if (level == 1)
        {
            Run(CheckToRemoveSuperBoost());
        }
    }

    private static IEnumerator<Wait> StartSuperBoost()
    {
        yield return Wait.Seconds(HandOverSeconds);
        TempData.IsSuperBoosting = true;
    }

    private IEnumerator<Wait> CheckToRemoveSuperBoost()
    {
        yield return Wait.Seconds(FirstCheckSeconds);
        // The bar stays until the runner has taken the last head start and SuperBoostTime has
        // fallen to 2.5 or less, which closes the chance to add another level.
        yield return Run(Steps.While(() => IsHandingOver || TempData.SuperBoostTime > LastTopUpSeconds));
        ShowBoostLevel(false);

        // A run that was given up in mid-boost gets here only once the next has started, which keeps its button.
        SuperBoostButton.Active &= TempData.SuperBoostLevel == 0;
    }

    private void ShowBoostLevel(bool shown) => Switches.Set(shown, boostBarWindow, boostArrow, boostTxt);

    private void OpenBuyWindow()
    {
        StopPowerUpSounds();
        TempData.IsPaused = true;
        Panel.Active = false;
        buyBoostWindow.Active = true;
        Run(UpdateCoins());
    }

    // A video can pay out while the window is open.
    private IEnumerator<Wait> UpdateCoins()
    {
        while (buyBoostWindow.Active)
        {
            RefreshBuyWindow();
            yield return Wait.RealSeconds(RefreshSeconds);
        }
    }

    private void RefreshBuyWindow()
    {
        totalCoinsText.ShowNumber(SaveData.Coins);
        boostAmountText.ShowNumber(SaveData.SuperBoost, prefix: "You have: ");
    }
}
