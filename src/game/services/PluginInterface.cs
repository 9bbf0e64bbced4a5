// Started ahead of its owner.
namespace Tumbleway.Game;

public static partial class PluginInterface
{
    public static AdService AdServiceInstance { get; } = new();

    public static QZAnalyticsManager AnalyticsInstance { get; } = new();

    public static QZHouseAdManager HouseAdInstance { get; } = new();

    public sealed class QZAnalyticsManager
    {
        public void LogPageView(string pageName) { }

        public void LogEvent(string category, string action, string label, int value) { }
    }

    public sealed class QZHouseAdManager
    {
        public IEnumerator<Wait> PeriodicallyCheckHouseAds()
        {
            yield break;
        }
    }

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
