using static Tumbleway.Game.PluginInterface;

namespace Tumbleway.Game;

/// <summary>
/// Consent as a system's own form would gather it. The game uses its <see cref="ConsentForm"/> instead.
/// </summary>
public class QZConsentManager : Component
{
    public virtual void UpdateConsent()
    {
    }

    public virtual bool CanShowPersonalised() => false;

    public virtual void Initialize()
    {
    }

    /// <summary>For the system to call back, with "true" or "false".</summary>
    public virtual void IsInEU(string text)
    {
    }
}

/// <summary>The same through a phone's application layer, where the host has one.</summary>
public sealed class QZConsentManagerAndroid : QZConsentManager
{
    private const string PlayerClass = "tumbleway.Player";
    private const string ConsentClass = "tumbleway.ConsentManager";

    private INativeObject? consent;

    public override void UpdateConsent() => consent?.Call("checkConsent");

    public override bool CanShowPersonalised() => consent?.Call("canShowPersonalisedAds") is true;

    public override void IsInEU(string text)
    {
        if (text == "true")
        {
            NMenuManager.manager.DisplayConsentForm(false);
        }
        else
        {
            GDPRConsent.ShowPersonalisedAds = true;
            AdServiceInstance.Create();
            GDPRConsent.Settle();
        }

        SaveData.isInEU = text == "true";
    }

    protected override void OnCreate()
    {
        Log.Info("QZ consent awake");
        using INativeObject? player = App.Host.OpenNativeClass(PlayerClass);
        using INativeObject? manager = App.Host.OpenNativeClass(ConsentClass);
        object? activity = player?.Call("currentActivity");
        consent = manager?.Call("getInstance", activity, App.Host.Adverts.Account.Publisher) as INativeObject;
    }

    protected override void OnDestroy() => consent?.Dispose();
}
