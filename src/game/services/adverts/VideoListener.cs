namespace Tumbleway.Game;

/// <summary>Subscribes components to the results of rewarded videos, for no longer than they live.</summary>
public static class VideoListener
{
    /// <summary>Calls back whenever a video of one type has earned its reward, or has not.</summary>
    public static void OnVideo(this Component listener, RewardedVideoType type, Action complete, Action failed) =>
        listener.Owner.Attach(new Subscription(listener, type, complete, failed));

    // The advertising service outlives the scene. This component does not, and takes the handlers with it.
    private sealed class Subscription(Component listener, RewardedVideoType type, Action complete, Action failed)
        : Component
    {
        private readonly QZRewarded videos = PluginInterface.AdServiceInstance.Rewarded;

        protected override void OnCreate()
        {
            videos.RewardedAdComplete += OnComplete;
            videos.RewardedAdFailed += OnFailed;
        }

        protected override void OnDestroy()
        {
            videos.RewardedAdComplete -= OnComplete;
            videos.RewardedAdFailed -= OnFailed;
        }

        private void OnComplete(RewardedVideoType video) => Pass(video, complete);

        private void OnFailed(RewardedVideoType video) => Pass(video, failed);

        private void Pass(RewardedVideoType video, Action handler)
        {
            if (video == type && !listener.IsGone)
            {
                handler();
            }
        }
    }
}
