/*
 * Lets the player watch a video to double coins, within a daily allowance kept in the save. A
 * finished video uses up one activation in VideoCompleted, and SwitchOn starts the time.
 * SetGameObjects then shows the controls for the doubler's state. OnFrame counts the time down
 * even when the page is closed, and refills the allowance if the date changes while it is open.
 */
namespace Tumbleway.Game;

/// <summary>The coin doubler: a video switches it on for some minutes, a few times a day.</summary>
public sealed partial class MenuCoins : IMenu
{
    public required Button closeButton, rewardedAdButton, playButton;
    public required Slider progressSlider;
    public required Label activatesRemaining, resetTimeRemaining, timeActivateFor, offlineText;
    public required SceneObject returnTomorrow;

    /// <summary>
    /// The day of the last CheckDate, which OnFrame compares with today's.
    /// </summary>
    private DateTime checkedDay;
    /// <summary>
    /// Null before the first showing, so that the text is written then.
    /// </summary>
    private int? tempMinsActivate;

    /// <summary>The seconds that an activation lasts.</summary>
    public static int maxTime => QZRemoteConfigData.MaxDoubleCoinsTimeValue;

    /// <summary>Activations a day.</summary>
    public static int maxActivates => QZRemoteConfigData.DoubleCoinsAmountValue;

    private static int ActivatesLeft
    {
        get => SaveData.X2CoinsActivatesRemaining;
        set => SaveData.X2CoinsActivatesRemaining = Math.Max(0, value);
    }

    public override void Show()
    {
        // Whole minutes only: 600 seconds read as 10, and 90 as 1.
        if (tempMinsActivate != maxTime)
        {
            tempMinsActivate = maxTime;
            timeActivateFor.Text = $"Activate X2 Coin for {maxTime / 60} Minutes";
        }

        // A changed daily limit moves what is left by the difference: from 3 to 5 with 2 left
        // gives 4. A cut stops at zero. An allowance already used up stays so until the next day.
        if (SaveData.SavedMaxActivates != maxActivates && ActivatesLeft > 0)
        {
            ActivatesLeft += maxActivates - SaveData.SavedMaxActivates;
            SaveData.SavedMaxActivates = maxActivates;
        }

        CheckActivates();
        CheckDate();
        // Needed although CheckDate calls it too, since that happens only on a new day.
        SetGameObjects();
        PluginInterface.AnalyticsInstance.LogPageView("Double Coins Menu");
        base.Show();
    }

    public override void Hide()
    {
        Banner.Hide();
        base.Hide();
    }

    public override void CloseClick() => Menus.PopMenu();

    public override void OnBackButtonPressed() => CloseClick();

    public void PlayClick()
    {
        Menus.PopMenu();
        Menus.PlayGame();
    }

    public void LoadRewardedAd() => Rewarded.Show(RewardedVideoType.X2Coins);

    public void CheckActivates()
    {
        activatesRemaining.Text = $"{ActivatesLeft} Remaining";
        // Shows the share used: with a slider maximum of 1 and 2 of 5 left it stands at 0.6. The
        // lower bound of 1 avoids dividing by zero.
        progressSlider.Value = progressSlider.Max / Math.Max(1, maxActivates) * (maxActivates - ActivatesLeft);
    }

    public void CheckDate()
    {
        checkedDay = Clock.Now.Date;
        string today = StoredDate.WriteShort(checkedDay);
        if (SaveData.Date != today)
        {
            ActivatesLeft = SaveData.SavedMaxActivates = maxActivates;
            SaveData.Date = today;
            CheckActivates();
            SetGameObjects();
        }
    }

    public void SetGameObjects()
    {
        // The doubler running, off while online, and off while offline exclude each other, so one
        // group of controls shows at a time.
        bool waiting = !IsOn && App.Host.IsOnline;
        Switches.Set(IsOn, playButton, timeRemaining);
        Switches.Set(waiting && ActivatesLeft > 0, rewardedAdButton, activatesRemaining, timeActivateFor);
        Switches.Set(waiting && ActivatesLeft <= 0, resetTimeRemaining, returnTomorrow);
        offlineText.Active = !IsOn && !App.Host.IsOnline;
    }

    public void DisplayResetTimer()
    {
        DateTime now = Clock.Now;
        // Packs hours, minutes and seconds to midnight into one number for the format: 21:30:15
        // gives 22945, shown as 02:29:45.
        resetTimeRemaining.ShowNumber(
            (23 - now.Hour) * 10_000 + (59 - now.Minute) * 100 + 60 - now.Second, "00':'00':'00");
    }

    public void VideoCompleted()
    {
        ActivatesLeft--;
        // Comes before SetGameObjects, which would otherwise still find the doubler off.
        SwitchOn();
        CheckActivates();
        SetGameObjects();
    }

    /// <summary>
    /// No activation is used up here.
    /// </summary>
    public void VideoFailed()
    {
        Log.Info("X2 Coins ad failed to load or was cancelled");
        QZMsgBox.Show("Video Reward", "Failed to show video try again later");
    }

    protected override void OnFirstFrame()
    {
        closeButton.Clicked += CloseClick;
        rewardedAdButton.Clicked += LoadRewardedAd;
        playButton.Clicked += PlayClick;
        this.OnVideo(RewardedVideoType.X2Coins, VideoCompleted, VideoFailed);
    }

    protected override void OnFrame()
    {
        // Runs before SlideHudPanel, so that an expiry can send the HUD panel out in the same
        // frame.
        CountDown();
        SlideHudPanel();
        if (IsPanelShowing())
        {
            DisplayResetTimer();
            if (checkedDay != Clock.Now.Date)
            {
                CheckDate();
            }
        }
    }
}
