// Started ahead of its owner.
namespace Tumbleway.Game;

public sealed class AdService : Component
{
    public QZInterstitial Interstitial { get; } = new();

    public QZRewarded Rewarded { get; } = new();

    public QZBanner Banner { get; } = new();

    public bool AdsCreated => false;

    public void Create() { }
}
