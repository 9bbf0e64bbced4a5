namespace Tumbleway.Game;

/// <summary>Keeps its widget clear of the banner, and puts it back when there is none.</summary>
public sealed class AdAdjuster : Component
{
    public ObjectType gameObjectType;

    /// <summary>With none, the whole canvas.</summary>
    public Widget? canvasRect;

    /// <summary>Moves the widget's lower edge alone, and not the whole of it.</summary>
    public bool useOffsets;

    public int addedHeight;

    /// <summary>Lets the banner's arrival move a widget that is switched off. One adjustment uses it up.</summary>
    public bool isDeathMenu;

    // In pixels.
    private const float bannerPaddingBottom = 2;
    private const float bannerPaddingTop = 12;

    private const float NotificationHeight = 51.37f;

    private QZBanner? watched;
    private bool tempIsInGame;
    private bool firstSetup = true;
    private float newHeightInGame, heightBottom, heightTop;

    public enum ObjectType { Notification, InGameObjects, BannerBottom, BannerTop }

    public enum State { Setup, HeightSet, Done, FailedToLoad }

    /// <summary>Canvas units to a pixel.</summary>
    public float BannerHeightMulitplier => (canvasRect?.Rect ?? Canvas.Bounds).Height / Screen.Height;

    public float BannerHeight => BannerHeightMulitplier * Banner.GetHeight();

    public float PaddedBannerHeightBottom => Padded(bannerPaddingBottom);

    public float PaddedBannerHeightTop => Padded(bannerPaddingTop);

    /// <summary>Whether the HUD has come or gone since the last time of asking.</summary>
    public bool isShown => tempIsInGame != (tempIsInGame = NMenuManager.manager.menuPlay.Panel.Active);

    private static QZBanner Banner => PluginInterface.AdServiceInstance.Banner;

    private static bool IsMegaBoxOverHud => NMenuManager.manager is
    { menuPlay.Panel.Active: true, menuGiftBox.Panel.Active: false, menuMegaGiftBox.Panel.Active: true };

    private Widget rt => (Widget)Owner;

    public void AdjustObjects()
    {
        if (!Banner.IsLoaded && !Banner.isBannerShowing)
        {
            AdjustPosition(newHeightInGame);
        }
        else if (gameObjectType == ObjectType.Notification && !IsMegaBoxOverHud)
        {
            rt.At = rt.At with { Y = NotificationHeight };
        }
        else
        {
            AdjustPosition(gameObjectType switch
            {
                ObjectType.Notification => newHeightInGame - heightBottom,
                ObjectType.BannerBottom => heightBottom + addedHeight,
                _ => newHeightInGame - (heightTop - addedHeight),
            });
        }
    }

    public void AdjustPosition(float height)
    {
        if (useOffsets)
        {
            rt.Margin = rt.Margin with { Bottom = height };
        }
        else if (rt.At.Y != height)
        {
            rt.At = rt.At with { Y = height };
        }
    }

    public void AdjustDeathMenu() => AdjustPosition(heightBottom + addedHeight);

    protected override void OnCreate()
    {
        newHeightInGame = rt.At.Y;

        // A widget that is switched off gets no frames in which to notice the banner.
        watched = isDeathMenu ? Banner : null;
        watched?.BannerShown += OnBannerShown;
    }

    protected override void OnFrame() => FollowBanner();

    protected override void OnDestroy() => watched?.BannerShown -= OnBannerShown;

    private void OnBannerShown()
    {
        if (isDeathMenu)
        {
            FollowBanner();
        }
    }

    private void FollowBanner()
    {
        if (firstSetup && Banner.isBannerShowing)
        {
            (heightBottom, heightTop, firstSetup) = (PaddedBannerHeightBottom, PaddedBannerHeightTop, false);
        }

        if (gameObjectType != ObjectType.InGameObjects)
        {
            AdjustObjects();
            isDeathMenu = false;
        }
        else if (rt.At.Y != newHeightInGame - (PaddedBannerHeightBottom - addedHeight))
        {
            AdjustObjects();
        }
    }

    private float Padded(float pixels) => BannerHeight > 0 ? BannerHeight + BannerHeightMulitplier * pixels : 0;
}
