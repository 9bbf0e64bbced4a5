// Started ahead of its owner.
namespace Tumbleway.Game;

public sealed class VideoRewardHelper : Singleton<VideoRewardHelper>
{
    public void WatchVideoCoins() { }
}
