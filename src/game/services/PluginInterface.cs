// Started ahead of its owner.
namespace Tumbleway.Game;

public static partial class PluginInterface
{
    public static AdService AdServiceInstance { get; } = new();

    public sealed class AdService
    {
        public QZInterstitial Interstitial { get; } = new();

        public QZRewarded Rewarded { get; } = new();
    }

    public sealed class QZInterstitial
    {
        public bool IsOpen { get; set; }
    }

    public sealed class QZRewarded
    {
        public bool isOpen;
    }
}
