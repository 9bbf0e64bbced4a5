namespace Tumbleway.Game;

/// <summary>The full-screen advert after a run. A fresh one is loaded whenever one has closed.</summary>
public sealed class QZInterstitial(AdService service)
{
    private const float ReplaceSeconds = 0.1f;
    private const float RetrySeconds = 5;
    private const float OfflineSeconds = 10;

    private Advert? interstitial;
    private IReadOnlyDictionary<string, string>? request;
    private string key = "";

    public bool IsOpen { get; private set; }

    public void Create(string key)
    {
        this.key = key;
        interstitial = App.Host.Adverts.Make(AdvertKind.Interstitial, key);
        interstitial.Opened = () => AdService.ShowLoadingPanel(true);
        interstitial.LoadFailed = () => service.Run(Load(destroy: false, RetrySeconds));

        // One that cannot show must hand the game back just the same.
        interstitial.Closed = interstitial.ShowFailed = OnClosed;
        interstitial.Load(request = AdService.BuildRequest("ADINTERSTITIAL"));
    }

    public void Reload() => Create(AdServiceIDs.InterstitialKey);

    public bool IsReady() => interstitial is { IsLoaded: true };

    /// <summary>Does nothing when no advert is loaded.</summary>
    public void Show() => service.Run(ShowBehindPanel());

    /// <summary>Replaces the advert, or else asks again with the same request after a wait.</summary>
    public IEnumerator<Wait> Load(bool destroy, float waitTime)
    {
        while (!App.Host.IsOnline)
        {
            yield return Wait.RealSeconds(OfflineSeconds);
        }

        if (interstitial is null)
        {
            yield break;
        }

        yield return Wait.RealSeconds(destroy ? ReplaceSeconds : waitTime);
        if (destroy)
        {
            interstitial.Discard();
            Create(key);
        }
        else
        {
            interstitial.Load(request!);
        }
    }

    private IEnumerator<Wait> ShowBehindPanel()
    {
        if (!IsReady())
        {
            yield break;
        }

        AdService.ShowLoadingPanel(true);
        IsOpen = true;
        GameAudioController.PauseMusic();
        yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;
        interstitial!.Show();
    }

    private void OnClosed()
    {
        AdService.ShowLoadingPanel(false);
        GameAudioController.ResumeMusic();
        IsOpen = false;
        service.Run(Load(destroy: true, waitTime: 1));
    }
}
