// Started ahead of its owner.
namespace Tumbleway.Game;

public sealed class AdAdjuster : Component
{
    public float PaddedBannerHeightBottom => 0;
}
