namespace Tumbleway.Game;

/// <summary>The advert strip at the top or the bottom of a menu.</summary>
public sealed class QZBanner(AdService service)
{
    public bool isBannerShowing;

    /// <summary>Where the next <see cref="Show"/> puts the banner.</summary>
    public bool isBannerTop;

    private Routine? bannerShow;
    private Advert? bannerView;
    private float cachedPixelsHeight;

    public event Action? BannerShown;

    public bool IsLoaded { get; private set; }

    /// <summary>Starts afresh, hidden. A banner that fails to load stays away until the next creation.</summary>
    public void Create(string key)
    {
        TakeDown();
        bannerView?.Discard();
        bannerView = App.Host.Adverts.Make(AdvertKind.Banner, key, GetAdSize());
        bannerView.Loaded = () => IsLoaded = true;
        bannerView.LoadFailed = () => IsLoaded = false;
        bannerView.Load(AdService.BuildRequest("ADBANNER"));
        bannerView.Hide();
    }

    public void Reload() => Create(AdServiceIDs.BannerKey);

    public void Show()
    {
        if (!isBannerShowing && service.AdsCreated)
        {
            service.Restart(ref bannerShow, ShowWhenClear());
        }
    }

    public void Hide()
    {
        if (service.AdsCreated)
        {
            bannerShow?.Stop();
            TakeDown();
        }
    }

    /// <summary>In pixels; 0 while the banner is hidden.</summary>
    public float GetHeight()
    {
        if (!isBannerShowing || bannerView is null)
        {
            return cachedPixelsHeight = 0;
        }

        return cachedPixelsHeight != 0 ? cachedPixelsHeight : cachedPixelsHeight = bannerView.PixelHeight;
    }

    /// <summary>The screen's width in points where those are larger than pixels; else the standard size.</summary>
    private static int? GetAdSize()
    {
        int width = Screen.Width / Math.Max(1, (int)App.Host.Adverts.PixelsPerPoint);
        return width < Screen.Width ? width : null;
    }

    private void TakeDown()
    {
        if (NMenuManager.manager is { } menus)
        {
            menus.bannerAdLabelTop.Active = menus.banneraAdLabelBottom.Active = false;
        }

        bannerView?.Hide();
        isBannerShowing = false;
    }

    private IEnumerator<Wait> ShowWhenClear()
    {
        do
        {
            yield return Wait.EndOfFrame;
        }
        while (service.Interstitial.IsOpen);

        if (!IsLoaded || bannerView is null)
        {
            yield break;
        }

        bannerView.AtTop = isBannerTop;
        if (NMenuManager.manager is { } menus)
        {
            (isBannerTop ? menus.bannerAdLabelTop : menus.banneraAdLabelBottom).Active = true;
        }

        bannerView.Show();
        isBannerShowing = true;
        BannerShown?.Invoke();
    }
}
