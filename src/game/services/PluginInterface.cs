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

    public static class GDPRConsent
    {
        public static bool ShownGDPRConsentForm { get; set; }
    }

    public sealed class QZBanner
    {
        public bool isBannerTop;

        public void Show() { }
    }

    public sealed class QZHouseAdManager
    {
        public bool HouseAdsLoaded => false;

        public IEnumerator<Wait> PeriodicallyCheckHouseAds()
        {
            yield break;
        }
    }

    public sealed class AdService
    {
        public QZInterstitial Interstitial { get; } = new();

        public QZRewarded Rewarded { get; } = new();

        public QZBanner Banner { get; } = new();

        public bool AdsCreated => false;

        public void Create() { }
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

public static class ConsentForm
{
    public static bool locationRecieved;
}

public static class LoadGame
{
    public static bool adsAreCreated;
}
