namespace Tumbleway.Game;

// The doubler's time, which runs whichever menu shows and while the game is away, and its panel on the HUD.
public sealed partial class MenuCoins
{
    public const string SlideInFlag = "AnimateIn", SlideOutFlag = "AnimateOut";

    public required Label timeRemaining, inGameTimeRemaining;
    public required StateMachine x2CoinsPanelAnimator;

    private const float SecondsPerHour = 3600;

    // What is still to be done: the expiry, and the HUD panel's next move.
    private bool stopDoubleCoins, isAnimateIn, isAnimateOut;

    /// <summary>Seconds left; negative once they have run out.</summary>
    public float timer { get; private set; } = -1;

    private static bool IsOn => SaveData.CoinDoubler == 1;

    private static float SecondOfHour => Clock.Now.Minute * 60 + Clock.Now.Second;

    // A save without the full date tells the time away only to within an hour. It is never taken as negative.
    private static float SecondsAway => StoredDate.Read(SaveData.DoubleCoinsStoredAt) is { } then
        ? MathF.Max(0, MathF.Floor((float)(Clock.UtcNow - then).TotalSeconds))
        : Maths.Wrap(SecondOfHour - SaveData.TimeNow, SecondsPerHour);

    public void DisplayTime(float seconds)
    {
        timeRemaining.ShowNumber((int)seconds / 60 * 100 + (int)seconds % 60, "00':'00");
        inGameTimeRemaining.Text = timeRemaining.Text;
    }

    public bool AnimatorIsPlaying() => x2CoinsPanelAnimator[x2CoinsPanelAnimator.State].Progress < 1;

    protected override void OnCreate()
    {
        RestoreTimer();
        stopDoubleCoins = isAnimateIn = IsOn;
        x2CoinsPanelAnimator.KeepsState = true;
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
        {
            RestoreTimer();
        }
        else
        {
            StoreTimer();
        }
    }

    private void StoreTimer()
    {
        (SaveData.DoubleCoinsTimer, SaveData.TimeNow) = (timer, SecondOfHour);
        SaveData.DoubleCoinsStoredAt = StoredDate.Write(Clock.UtcNow);
    }

    private void RestoreTimer() => timer = SaveData.DoubleCoinsTimer - SecondsAway;

    // The time is stored at once, so that a crash does not take what the video paid for.
    private void SwitchOn()
    {
        (SaveData.CoinDoubler, timer) = (1, maxTime);
        StoreTimer();
        DisplayTime(timer);
        stopDoubleCoins = true;
        isAnimateIn |= !isAnimateOut;
        isAnimateOut = false;
    }

    private void CountDown()
    {
        if (timer >= 0 && IsOn)
        {
            DisplayTime(timer);
            timer -= Clock.Delta;
        }
        else if (stopDoubleCoins)
        {
            (SaveData.CoinDoubler, TempData.HasDoubleCoinsUpgrade) = (0, false);
            DisplayTime(0);
            SetGameObjects();
            (stopDoubleCoins, isAnimateOut) = (false, true);
        }
    }

    private void SlideHudPanel()
    {
        // It ran out before any run had shown it.
        if (isAnimateIn && isAnimateOut)
        {
            isAnimateIn = isAnimateOut = false;
        }

        if ((isAnimateIn || isAnimateOut) && Menus.menuPlay.IsPanelShowing())
        {
            x2CoinsPanelAnimator.SetFlag(SlideInFlag, isAnimateIn);
            x2CoinsPanelAnimator.SetFlag(SlideOutFlag, isAnimateOut);
            isAnimateIn = isAnimateOut = false;
        }
    }
}
