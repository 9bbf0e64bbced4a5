/*
 * Runs a rewarded video from request to result and then loads the next. Create makes an advert and
 * wires its callbacks; Show raises the loading panel, hides the banner and starts a routine that
 * opens the advert or reports a failure. The close starts AwaitReward, which settles the result
 * from earnedReward, while Load replaces the advert on its own timer. The type, label and reward
 * flag hold one request at a time, so one must be settled before another begins.
 */
namespace Tumbleway.Game;

/// <summary>Plays rewarded videos and keeps the next one loaded. Every subscriber hears of every result.</summary>
public sealed class QZRewarded(AdService service)
{
    /// <summary>
    /// True from just before the advert is told to show until it closes or fails; still false
    /// during the two frames that ShowBehindPanel waits.
    /// </summary>
    public bool isOpen;

    /// <summary>The frames for which the reward may lag behind the close.</summary>
    private const int RewardPatience = 10;

    // Seconds until the next video is asked for.
    private const float AfterClose = 1;
    private const float AfterFailedShow = 5;
    private const float AfterFailedLoad = 10;
    private const float WhileOffline = 5;

    private Advert? rewardedAd;
    private Routine? m_IShowRewardedAdvert, m_ILoadRewardedAdvert, m_IWaitForReward;
    private RewardedVideoType lastVideoType;
    private Label? adText;
    private bool earnedReward;
    private bool reShowBanner;

    public event Action<RewardedVideoType>? RewardedAdComplete;

    /// <summary>The same result, with the label that was last handed to a <c>Show</c>.</summary>
    public event Action<RewardedVideoType, Label?>? RewardedAdComplete2;

    public event Action<RewardedVideoType>? RewardedAdFailed;

    public event Action? RewardedAdOpening;

    public event Action? RewardedAdClosing;

    public bool IsReady() => rewardedAd is { IsLoaded: true };

    public void Create(string key)
    {
        rewardedAd = App.Host.Adverts.Make(AdvertKind.Video, key);
        // A failed load leads through Load and Reload back to Create, so new attempts follow, at
        // least ten seconds apart, until one loads.
        rewardedAd.LoadFailed = () => Load(AfterFailedLoad);
        rewardedAd.Opened = OnOpened;
        rewardedAd.ShowFailed = OnShowFailed;
        rewardedAd.Earned = () => earnedReward = true;
        rewardedAd.Closed = OnClosed;
        rewardedAd.Load(AdService.BuildRequest("ADREWARDED"));
    }

    public void Reload() => Create(AdServiceIDs.RewardedKey);

    public void Show(RewardedVideoType type, Label adText)
    {
        this.adText = adText;
        Show(type);
    }

    /// <summary>Returns at once; the result comes as an event.</summary>
    public void Show(RewardedVideoType type)
    {
        (earnedReward, lastVideoType) = (false, type);
        AdService.ShowLoadingPanel(true);
        // Read before Hide, which sets isBannerShowing to false; otherwise RestoreScreen would not
        // bring the banner back.
        reShowBanner = service.Banner.isBannerShowing;
        if (reShowBanner)
        {
            service.Banner.Hide();
            Log.Info("hide");
        }

        service.Restart(ref m_IShowRewardedAdvert, ShowBehindPanel());
    }

    public void Load(float delay) => service.Restart(ref m_ILoadRewardedAdvert, LoadLater(delay));

    public void WaitForReward() => service.Restart(ref m_IWaitForReward, AwaitReward());

    /// <summary>A player who has just watched a video gets a full round of runs before the next offer.</summary>
    private static void PutOffNextOffer()
    {
        int runs = SaveData.PopupRuns, round = QZRemoteConfigData.NumRunsForPopup;
        // With a round of 5, 13 runs become 10 and 3 become 0: the count returns to the start of
        // its round. NumRunsForPopup is at least 1, so the remainder cannot divide by zero.
        SaveData.PopupRuns = runs < round ? 0 : runs - runs % round;
    }

    // Runs once even with the music muted: pausing it silenced the effects too.
    private static IEnumerator<Wait> ResumeSound()
    {
        do
        {
            yield return Wait.NextFrame;
            GameAudioController.ResumeMusic();
        }
        // Repeats each frame while the player's setting allows music but the source is still
        // muted; a muted setting or a missing Manager ends it after one pass.
        while (!SaveData.GetBoolSecure(AudioManager.MUSIC_MUTED)
            && AudioManager.Manager is { musicSource.Muted: true });
    }

    private IEnumerator<Wait> ShowBehindPanel()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        // Readiness is judged here and not in Show, so a missing advert is reported by the same
        // event as other failures, after Show has returned.
        if (IsReady())
        {
            isOpen = true;
            rewardedAd!.Show();
        }
        else
        {
            VideoFailed();
        }
    }

    private IEnumerator<Wait> LoadLater(float delay)
    {
        yield return Wait.RealSeconds(delay);
        // With a delay of 10, a game found offline at the first two checks asks for its video
        // after about 10 + 5 + 5 = 20 seconds.
        while (!App.Host.IsOnline)
        {
            yield return Wait.Seconds(WhileOffline);
        }

        Reload();
    }

    private IEnumerator<Wait> AwaitReward()
    {
        for (int frame = 0; frame < RewardPatience; frame++)
        {
            yield return Wait.EndOfFrame;
            if (earnedReward)
            {
                // Cleared before the events go out, so a later wait cannot pay the same reward
                // again.
                earnedReward = false;
                VideoComplete();
                yield break;
            }
        }

        VideoFailed();
    }

    private void OnOpened()
    {
        RewardedAdOpening?.Invoke();
        GameAudioController.PauseMusic();
    }

    private void OnShowFailed()
    {
        VideoFailed();
        Load(AfterFailedShow);
    }

    private void OnClosed()
    {
        isOpen = false;
        WaitForReward();
        Load(AfterClose);
        RewardedAdClosing?.Invoke();
        service.Run(ResumeSound());
    }

    private void VideoComplete()
    {
        // The screen is restored before the events: a handler that calls Show again would
        // otherwise have its new loading panel taken down here.
        RestoreScreen();
        PutOffNextOffer();
        RewardedAdComplete?.Invoke(lastVideoType);
        RewardedAdComplete2?.Invoke(lastVideoType, adText);
    }

    private void VideoFailed()
    {
        isOpen = false;
        RestoreScreen();
        RewardedAdFailed?.Invoke(lastVideoType);
    }

    private void RestoreScreen()
    {
        AdService.ShowLoadingPanel(false);
        if (reShowBanner)
        {
            service.Banner.Show();
        }
    }
}
