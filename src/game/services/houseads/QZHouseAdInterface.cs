namespace Tumbleway.Game;

/// <summary>Links into the store.</summary>
public static class QZHouseAdInterface
{
    /// <summary>Opens a package's page. The name may come from the feed, so it is escaped.</summary>
    public static void OpenHouseAdUrl(string urlLink, string fromSlotId = "") =>
        App.Host.OpenLink("market://details?id=" + Uri.EscapeDataString(urlLink));

    public static void OpenMoreGamesPage() => App.Host.OpenLink(
        $"{App.Host.StoreSite}/store/apps/developer?id={Uri.EscapeDataString(App.Host.StoreDeveloperId)}");
}

/// <summary>Where the feed of house ads is.</summary>
public static class HouseAdUrls
{
    public static string GetUrlForCurrentPlatform() => App.Host.HouseAdFeed;
}
