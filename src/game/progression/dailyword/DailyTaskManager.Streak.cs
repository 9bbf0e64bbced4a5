namespace Tumbleway.Game;

// The streak of days with a completed word: its rewards, its end, and the video that saves it.
public sealed partial class DailyTaskManager
{
    public required SceneObject saveStreakPanel;
    public required Button watchVideoButton, closeSavePanelButton, backgroundButton;

    private const int MostDaysForgiven = 13;
    private const int RestartDay = StreakReward.Days - 1;

    private int DaysSinceStarting;
    private int CurrentDay;
    private DateTime DateOfStartingTaskStreak;
    private bool canWatchVideo = true;
    private bool isOfferWaiting;

    /// <summary>The offer is made once in a launch.</summary>
    private bool canSaveStreak = true;

    private int DaysMissed => DaysSinceStarting - CurrentDay;

    public int GetCurrentDayIntoStreak() => DaysSinceStarting;

    public int GetDaysCompleted() => CurrentDay;

    /// <summary>Pays the reward of a streak day and returns its text.</summary>
    public string SetRewards(int day)
    {
        StreakReward? reward = StreakReward.For(day);
        reward?.First.Pay();
        reward?.Second?.Pay();
        return reward?.Text ?? "";
    }

    public void CheckForStreakReset()
    {
        DaysSinceStarting = (Clock.Now.Date - DateOfStartingTaskStreak.Date).Days;
        bool isLost = DaysMissed > 0 && (CurrentDay < 1 || DaysMissed > MostDaysForgiven || !canSaveStreak);
        if (isLost || (DaysMissed == 0 && CurrentDay >= RestartDay))
        {
            ResetStreak();
            return;
        }

        // Over a run, the next swipe would land on the offer's background and give the streak up.
        isOfferWaiting = DaysMissed > 0 && TempData.IsInRun;
        if (DaysMissed > 0 && !isOfferWaiting && !saveStreakPanel.Active)
        {
            Log.Info($"Dayssincestarting - CurrentDay = {DaysMissed}");
            saveStreakPanel.Active = true;
        }

        bool isTodayDone = DaysMissed < 0;
        SpawningLetters &= !isTodayDone;
        SaveData.DailyWordCompleted = isTodayDone;
    }

    public void WatchSaveStreakOnClick()
    {
        if (!canWatchVideo)
        {
            return;
        }

        if (App.Host.IsOnline)
        {
            canWatchVideo = false;
            PluginInterface.AdServiceInstance.Rewarded.Show(RewardedVideoType.DailyWordSaveStreak);
        }
        else
        {
            QZMsgBox.Show("Video Advert", "No Video Available");
        }
    }

    /// <summary>Moves the streak's start up, as if no day had been missed.</summary>
    public void VideoWatchedSaveStreak()
    {
        canWatchVideo = true;
        DateOfStartingTaskStreak = DateOfStartingTaskStreak.AddDays(DaysMissed);
        DaysSinceStarting = CurrentDay;
        CloseSaveStreakPanel(watchedVideo: true);
        Save();
        SaveData.SaveAll();
    }

    public void NoVideoAvailableSaveStreak()
    {
        canWatchVideo = true;
        QZMsgBox.Show("Daily Word No Video", "No videos currently available, sorry");
    }

    /// <summary>Gives the streak up.</summary>
    public void CloseSaveStreakPanel()
    {
        ResetStreak();
        CloseSaveStreakPanel(watchedVideo: false);
    }

    public void CloseSaveStreakPanel(bool watchedVideo) => (canSaveStreak, saveStreakPanel.Active) = (false, false);

    protected override void OnFirstFrame()
    {
        this.OnVideo(RewardedVideoType.DailyWordSaveStreak, VideoWatchedSaveStreak, NoVideoAvailableSaveStreak);
        watchVideoButton.Clicked += WatchSaveStreakOnClick;
        closeSavePanelButton.Clicked += CloseSaveStreakPanel;
        backgroundButton.Clicked += CloseSaveStreakPanel;
    }

    private void ResetStreak()
    {
        // An offer that was left standing for too long has nothing to save any more.
        saveStreakPanel.Active = false;
        (CurrentDay, DateOfStartingTaskStreak) = (0, Clock.Now);
        ResetWord();
    }
}
