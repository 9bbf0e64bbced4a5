/*
 * Covers the screen with a panel, changes the menus behind it and uncovers it again. LoadingScreen
 * plays three wipes in a row: the menus and the consent or advert work come after the first, when
 * the panel is full, and the banner after the last. AskConsentOrCreateAdverts sets justCreatedAds
 * on the death menu, which makes ShowBottomBanner hold the banner back. WaitForLocationRecieved
 * and CheckForInternetReachability are separate coroutines that settle consent without a form for
 * players outside the EU.
 */
namespace Tumbleway.Game;

// The wipe from a finished run to its menus. It is also the quiet moment for the consent form and the adverts.
public partial class GamePlayer
{
    private const float WipePhaseTime = 0.4f;
    private const float SwollenLogo = 1.2f;
    private const float ConsentPollTime = 1;

    public static bool adsCreated;

    public required Image loadingPanel;
    public required SceneObject loadingPanelLogo;

    public bool loadedAds;

    /// <summary>
    /// True as long as the form has not been shown yet, which does not mean that it is on the
    /// screen.
    /// </summary>
    private static bool IsConsentOpen => !PluginInterface.GDPRConsent.ShownGDPRConsentForm;

    public IEnumerator<Wait> LoadingScreen(bool firstRun)
    {
        loadingPanel.Active = true;
        yield return Run(Wipe(fill: (0, 1), logo: (0, 1)));
        ShowRunEndMenus();
        AskConsentOrCreateAdverts();
        // The fill stays at 1, so the panel keeps covering the screen while only the logo grows.
        // The last wipe starts from that same size, so the logo does not jump.
        yield return Run(Wipe(fill: (1, 1), logo: (1, SwollenLogo)));
        yield return Run(Wipe(fill: (1, 0), logo: (SwollenLogo, 0)));
        loadingPanel.Active = false;
        ShowBottomBanner();
    }

    /// <summary>
    /// False leaves everything as it was. AskConsentOrCreateAdverts passes false while the consent
    /// question is open, so it creates no adverts before that is settled.
    /// </summary>
    public void AdvertCreations(bool createAllAds)
    {
        if (createAllAds)
        {
            PluginInterface.AdServiceInstance.Create();
            adsCreated = LoadGame.adsAreCreated = loadedAds = true;
        }
    }

    /// <summary>Waits to learn where the player is and, if consent is needed there, for the run to end.</summary>
    public IEnumerator<Wait> WaitForLocationRecieved()
    {
        while (!ConsentForm.locationRecieved)
        {
            yield return Wait.RealSeconds(ConsentPollTime);
        }

        if (!SaveData.isInEU)
        {
            PluginInterface.GDPRConsent.Settle();
            yield break;
        }

        // A paused run also counts as under way, so the wait goes on through a pause.
        while (IsRunUnderWay)
        {
            Log.Info("CANNOT SHOW CONSENT FORM DURING RUN!");
            yield return Wait.RealSeconds(ConsentPollTime);
        }

        Log.Info("Showing Consent Form");
    }

    private static IEnumerator<Wait> CheckForInternetReachability()
    {
        yield return Wait.RealSeconds(ConsentPollTime);
        // Looked at once, after a single wait. If the location is still unknown by then, the
        // coroutine gives up and does not poll.
        if (!IsConsentOpen || !ConsentForm.locationRecieved)
        {
            yield break;
        }

        if (SaveData.isInEU)
        {
            NMenuManager.manager.DisplayConsentForm(fromDeathMenu: false);
        }
        else
        {
            PluginInterface.GDPRConsent.Settle();
        }
    }

    private static void ShowRunEndMenus()
    {
        NMenuManager menus = NMenuManager.manager;
        if (SaveData.UnopenedBoxes <= 0 && SaveData.UnopenedMegaBoxes <= 0)
        {
            menus.OnDeathMenuShow();
            return;
        }

        menus.PopMenu(false);
        // Pushed before the boxes are stacked, so the death menu lies beneath them.
        menus.PushDeathMenu();
        menus.StackUnopenedBoxes();
    }

    private static void ShowBottomBanner()
    {
        NMenuManager menus = NMenuManager.manager;
        PluginInterface.AdServiceInstance.Banner.isBannerTop = false;
        bool openingBoxes = menus.menuGiftBox.Panel.Active || menus.menuMegaGiftBox.Panel.Active;
        if (!openingBoxes && !menus.menuDeath.justCreatedAds)
        {
            PluginInterface.AdServiceInstance.Banner.Show();
        }
    }

    private void AskConsentOrCreateAdverts()
    {
        if (!App.Host.IsOnline)
        {
            return;
        }

        bool canConsent = SaveData.VerifyAge && !PluginInterface.GDPRConsent.IsChild;
        // The form takes precedence over creating adverts. The other branch is also taken when
        // just one of the two advert services is not ready.
        if (IsConsentOpen && ConsentForm.locationRecieved && SaveData.isInEU && canConsent)
        {
            Log.Info("OPENING CONSENT FORM");
            NMenuManager.manager.DisplayConsentForm(fromDeathMenu: false);
            NMenuManager.manager.menuDeath.justCreatedAds = true;
        }
        else if (!PluginInterface.AdServiceInstance.AdsCreated || !PluginInterface.HouseAdInstance.HouseAdsLoaded)
        {
            Log.Info("Creating ads");
            AdvertCreations(!IsConsentOpen);
            NMenuManager.manager.menuDeath.justCreatedAds = true;
        }
    }

    private IEnumerator<Wait> Wipe((float From, float To) fill, (float From, float To) logo)
    {
        // At 0.1 seconds a frame t runs through 0.25, 0.5, 0.75 and 1. It is raised before
        // drawing, so the first frame already shows movement and the last one reaches the end
        // values.
        for (float t = 0; t < 1;)
        {
            t += Clock.Delta / WipePhaseTime;
            loadingPanel.Fill = Maths.Lerp(fill.From, fill.To, t);
            loadingPanelLogo.LocalScale = new Vector3(Maths.Lerp(logo.From, logo.To, t));
            yield return Wait.EndOfFrame;
        }
    }
}
