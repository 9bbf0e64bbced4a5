using System.Text.Json;
using static Tumbleway.Game.PluginInterface;

namespace Tumbleway.Game;

/// <summary>
/// Finds out whether the player is in the European Economic Area, and asks those who are for consent.
/// </summary>
public sealed class ConsentForm : SlidingMenu
{
    public static bool locationRecieved;

    public required Button yesButton, noButton;

    private const string StatusPath = "/getconfig/pubvendors";
    private const string StatusMember = "is_request_in_eea_or_unknown";
    private const float AskAgainSeconds = 1;

    /// <summary>An answer is read on the game's thread, and one that is refused is asked for again each second.</summary>
    private const int LargestStatus = 64 << 10;

    private static bool downloadedEEALocation;

    private bool canPress;

    /// <summary>The consent that the adverts were last made with.</summary>
    private bool showPersonalised;

    private static bool CanAsk => SaveData.VerifyAge && !GDPRConsent.IsChild;

    public override void Show()
    {
        if (!CanAsk)
        {
            CloseConsentForm();
            return;
        }

        Menus.canUseBackButton = false;
        showPersonalised = GDPRConsent.ShowPersonalisedAds;
        base.Show();
        canPress = true;
        topBar.SetShouldShow(false, false, false, false);
    }

    // The form leaves by itself once it is answered; a second pop would take the menu under it along.
    public override void OnBackButtonPressed()
    {
        if (!m_Animating)
        {
            base.OnBackButtonPressed();
        }
    }

    public void YesButtonOnClick() => Answer(true);

    public void NoButtonOnClick() => Answer(false);

    public void Continue()
    {
        CreateAds();
        GDPRConsent.Settle();
        CloseConsentForm();
        Menus.canUseBackButton = true;
    }

    public void CreateAds()
    {
        if (!AdServiceInstance.AdsCreated)
        {
            AdServiceInstance.CreateAndLog();
        }
        else if (showPersonalised != GDPRConsent.ShowPersonalisedAds)
        {
            Log.Info("csBrummaRun:: Reloading Ads");
            AdServiceInstance.Reload();
            Log.Info("csBrummaRun:: Reloaded Ads");
        }

        // Else every failed status request would rebuild the adverts, once a second.
        showPersonalised = GDPRConsent.ShowPersonalisedAds;
    }

    public void CloseConsentForm()
    {
        Log.Info($"From Death Menu = {Menus.FromDeathMenu}");
        if (Menus.FromDeathMenu)
        {
            Menus.FromDeathMenu = false;
            Run(GamePlayer.Manager.LoadingScreen(false));
        }

        SlideOut(Leave);
    }

    protected override void OnCreate() => Run(AskUntilLocated());

    protected override void OnFirstFrame()
    {
        yesButton.Clicked += YesButtonOnClick;
        noButton.Clicked += NoButtonOnClick;
    }

    /// <summary>Null for an answer that is no JSON object: a login page must not pass for consent.</summary>
    private static bool? ReadStatus(string answer)
    {
        try
        {
            using JsonDocument status = JsonDocument.Parse(answer.TrimStart('\uFEFF'));
            return status.RootElement.TryGetProperty(StatusMember, out JsonElement inArea) && inArea.GetBoolean();
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static void StoreLocation(bool inArea)
    {
        if (!GDPRConsent.IsChild && !inArea)
        {
            GDPRConsent.ShownGDPRConsentForm = GDPRConsent.ShowPersonalisedAds = true;
        }
        else if (!GDPRConsent.IsChild && !SaveData.isInEU)
        {
            GDPRConsent.ShownGDPRConsentForm = false;
        }

        SaveData.isInEU = inArea;
        Log.Info("location recieved");
        Log.Info($"InEU: {inArea}");
        locationRecieved = downloadedEEALocation = true;
    }

    private void Leave()
    {
        // A form that was turning itself away just as the age came in is wanted after all.
        if (CanAsk && !GDPRConsent.ShownGDPRConsentForm)
        {
            Show();
            return;
        }

        Menus.PopMenu();
        Menus.ShowingConsentForm = false;
    }

    private void Answer(bool personalised)
    {
        if (canPress)
        {
            canPress = false;
            GDPRConsent.ShowPersonalisedAds = personalised;
            Continue();
        }
    }

    private IEnumerator<Wait> AskUntilLocated()
    {
        while (!downloadedEEALocation)
        {
            if (App.Host.IsOnline)
            {
                Run(AskForLocation());
            }

            yield return Wait.RealSeconds(AskAgainSeconds);
        }
    }

    private IEnumerator<Wait> AskForLocation()
    {
        var request = WebRequest.Get(App.Host.EeaStatusSite + StatusPath, LargestStatus);
        yield return Run(request.Completion());
        if (request.Error is null && ReadStatus(request.Text) is { } inArea)
        {
            StoreLocation(inArea);
        }

        if (App.Host.IsOnline && GDPRConsent.ShownGDPRConsentForm)
        {
            CreateAds();
        }
    }
}
