using static Tumbleway.Game.PluginInterface;

namespace Tumbleway.Game;

/// <summary>Starts the advert network with the player's age and consent, and owns the three kinds of advert.</summary>
public sealed class AdService : Component
{
    private const float StaggerSeconds = 1;

    private readonly List<string> ids = [];

    public AdService() => (Banner, Interstitial, Rewarded) = (new(this), new(this), new(this));

    public bool AdsCreated { get; private set; }

    public QZBanner Banner { get; }

    public QZInterstitial Interstitial { get; }

    public QZRewarded Rewarded { get; }

    private static AdvertNetwork Network => App.Host.Adverts;

    public void Create()
    {
        PassConsent();
        Network.PartnerFacts[("privacy", "useroveragelimit")] = GDPRConsent.IsChild ? "false" : "true";
        ids.AddRange(Network.Account.TestDevices);
        Network.Start(OnStarted);
    }

    /// <summary>Rebuilds the adverts after the consent has changed.</summary>
    public void Reload()
    {
        PassConsent();
        Run(CreateOneByOne());
    }

    /// <summary><see cref="Create"/>, between the log lines by which the start-up is followed.</summary>
    public void CreateAndLog()
    {
        Log.Info("csBrummaRun:: Creating Ads");
        Create();
        Log.Info("csBrummaRun:: Created Ads");
    }

    /// <summary>The extras that every request carries, from the consent and the age of this moment.</summary>
    internal static IReadOnlyDictionary<string, string> BuildRequest(string kind)
    {
        bool consent = GDPRConsent.ShowPersonalisedAds;
        string impersonal = consent ? "0" : "1", child = GDPRConsent.IsChild ? "1" : "0";
        string rating = MenuAge.SelectedAgeContentRating;
        Log.Info($"QZ_ADVERT -CONSENT={consent} -{kind}-NPA={impersonal} -UNDER_AGE_CONSENT ={child} "
            + $"-MAX_AGE_RATING ={rating}");
        return new Dictionary<string, string>
        {
            ["npa"] = impersonal,
            ["max_ad_content_rating"] = rating,
            ["tag_for_under_age_of_consent"] = child,
        };
    }

    /// <summary>The service outlives the menus, so there may be no panel.</summary>
    internal static void ShowLoadingPanel(bool show) => NMenuManager.manager?.advertLoadingPanel.Active = show;

    /// <summary>Runs a routine in place of the one that the handle held.</summary>
    internal void Restart(ref Routine? handle, IEnumerator<Wait> steps)
    {
        handle?.Stop();
        handle = Run(steps);
    }

    private static void PassConsent()
    {
        Network.HasConsent = GDPRConsent.ShowPersonalisedAds;
        Log.Info($"QZ_ADVERT SET PARTNER CONSENT={Network.HasConsent}");
    }

    private void OnStarted()
    {
        AdvertAudience audience = new(MenuAge.SelectedAgeContentRating, GDPRConsent.IsChild, [.. ids]);
        Network.Audience = audience;
        Log.Info($"QZ_ADVERT -MaxContentAgeRating={audience.HighestRating} "
            + $"-TagForChildDirectedTreatment={audience.IsChild}");
        Run(CreateOneByOne());
    }

    private IEnumerator<Wait> CreateOneByOne()
    {
        Log.Info("Rewarded ads created");
        Rewarded.Create(AdServiceIDs.RewardedKey);
        yield return Wait.RealSeconds(StaggerSeconds);
        Log.Info("Interstitial ads created");
        Interstitial.Create(AdServiceIDs.InterstitialKey);
        yield return Wait.RealSeconds(StaggerSeconds);
        Log.Info("banner ads created");
        Banner.Create(AdServiceIDs.BannerKey);
        AdsCreated = true;
    }
}
