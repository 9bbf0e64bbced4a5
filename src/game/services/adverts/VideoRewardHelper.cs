/*
 * Turns a button press into a video, and the video's result into coins or a gem. Watch closes the
 * button through canPress and asks QZRewarded for a video; one of two events then pays or reports
 * the failure, and opens the button again. OnCreate must have subscribed before the first press,
 * or no event would reach this helper to pay or to reopen the button.
 */
namespace Tumbleway.Game;

/// <summary>The one place where a video is watched for coins or for a gem.</summary>
public sealed class VideoRewardHelper : Singleton<VideoRewardHelper>
{
    public const int CoinsPerVideo = 1000;

    /// <summary>With none, the scene's own sound player is used.</summary>
    public AudioManager? audioManager;

    private QZRewarded? videos;
    private bool canPress = true;

    public event Action? CoinsVideoWatched;

    public RewardType lastRequestedVideo { get; private set; }

    public static void Tell(string message) => QZMsgBox.Show("Video Advert", message, false, QZMsgBoxType.OK);

    public void WatchVideoCoins() => Watch(RewardedVideoType.Coins, RewardType.Coins, "coins");

    public void WatchVideoGems() => Watch(RewardedVideoType.Gems, RewardType.Gems, "gems");

    public void VideoWatchedFreeCoinsGems(RewardedVideoType type)
    {
        if (!IsOurs(type))
        {
            return;
        }

        (audioManager ?? AudioManager.Manager)?.PlayVideoRewardSound();
        if (type == RewardedVideoType.Coins)
        {
            // The coins are added and saved before the event, so its subscribers read the new
            // total.
            SaveData.Coins += CoinsPerVideo;
            SaveData.SaveCoins();
            CoinsVideoWatched?.Invoke();
        }
        else
        {
            // IsOurs has let through Coins and Gems alone, so this is the gem; a third type added
            // there would be paid as one too.
            SaveData.Gems += 1;
            NMenuManager.manager?.menuResurrection.GemVidFinished();
        }

        SaveData.SaveAll();
        Tell("You earned " + (type == RewardedVideoType.Coins ? $"{CoinsPerVideo} coins" : " 1 gem"));
        canPress = true;
    }

    public void NoVideoAvailableFreeCoinsGems(RewardedVideoType type)
    {
        if (IsOurs(type))
        {
            Tell("No Video Available");
        }

        // A failure of any type of video opens the button, not just one of ours.
        canPress = true;
    }

    // The loading panel and the message box look after themselves.
    public void CloseVideoWatchedBox()
    {
    }

    public IEnumerator<Wait>? SetVideoLoadingScreen() => null;

    public void DisableVideoLoadingScreen()
    {
    }

    protected override void OnCreate()
    {
        videos = PluginInterface.AdServiceInstance.Rewarded;
        videos.RewardedAdComplete += VideoWatchedFreeCoinsGems;
        videos.RewardedAdFailed += NoVideoAvailableFreeCoinsGems;
    }

    // The videos outlive the scene, and the next scene's helper must be the only one to pay.
    protected override void OnDestroy()
    {
        videos?.RewardedAdComplete -= VideoWatchedFreeCoinsGems;
        videos?.RewardedAdFailed -= NoVideoAvailableFreeCoinsGems;
    }

    private static bool IsOurs(RewardedVideoType type) => type is RewardedVideoType.Coins or RewardedVideoType.Gems;

    private void Watch(RewardedVideoType type, RewardType reward, string what)
    {
        if (!canPress)
        {
            return;
        }

        // Noted even when the request is then refused for want of a connection.
        lastRequestedVideo = reward;
        if (App.Host.IsOnline)
        {
            // Closed before Show, because a second Show during the wait for the reward would clear
            // earnedReward and lose what the first video earned. Offline it stays open, as no
            // event would come to reopen it.
            canPress = false;
            PluginInterface.AdServiceInstance.Rewarded.Show(type);
            Log.Info($"Video reward: Showing video {what}");
        }
        else if (!QZMsgBox.IsShowingDialog())
        {
            Tell("No Internet Connection");
        }
    }
}
