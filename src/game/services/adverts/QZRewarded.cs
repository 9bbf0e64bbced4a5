// Started ahead of its owner.
namespace Tumbleway.Game;

public sealed class QZRewarded
{
    public bool isOpen;

    private RewardedVideoType lastVideoType;

    public event Action<RewardedVideoType>? RewardedAdComplete;

    public event Action<RewardedVideoType>? RewardedAdFailed;

    public bool IsReady() => false;

    public void Show(RewardedVideoType type)
    {
        lastVideoType = type;
        App.Post(VideoFailed);
    }

    public void VideoComplete() => RewardedAdComplete?.Invoke(lastVideoType);

    public void VideoFailed() => RewardedAdFailed?.Invoke(lastVideoType);
}
