namespace Tumbleway.Local;

/// <summary>
/// All that stands in for a phone's services, put together once for the window and the playtests alike.
/// </summary>
public sealed class LocalServices : IDisposable
{
    private readonly LocalWeb web;
    private readonly LocalAnalytics analytics;

    /// <param name="disk">What the files are written through; the real one unless given.</param>
    public LocalServices(string folder, Settings settings, PngPainter paint, Disk? disk = null)
    {
        web = new LocalWeb(settings.NamesAServer ? new SocketsHttpHandler { UseCookies = false } : null);
        analytics = new LocalAnalytics(folder);
        Adverts = new SampleAdverts { Account = AccountIn(settings) };
        var usual = new Host { DataFolder = folder, Disk = disk ?? new() };
        Notifier = new LocalNotifier(folder, usual.Disk);
        Notifier.CompileAhead();
        string eeaStatus = $$"""{"is_request_in_eea_or_unknown": {{(settings.InEea == false ? "false" : "true")}}}""";
        Host = usual with
        {
            Web = web,
            Adverts = Adverts,
            Analytics = analytics,
            Notifier = Notifier,
            EeaStatusSite = Site(settings.EeaStatusAddress) ?? web.Serve("eea", _ => LocalWeb.Text(eeaStatus)),
            HouseAdFeed = settings.HouseAdFeedAddress?.AbsoluteUri
                ?? web.Serve("adverts", new HouseAdSite(paint).Answer) + HouseAdSite.FeedPath,
            LevelStoreAddress = LevelStoreIn(settings)
                ?? web.Serve("levels", new LevelStore(folder, usual.Disk).Answer) + LevelStore.ApiPath,
            StoreSite = Site(settings.StoreAddress) ?? usual.StoreSite,
            StoreDeveloperId = settings.StoreDeveloperId ?? usual.StoreDeveloperId,
            SupportMail = settings.SupportMail ?? usual.SupportMail,
            TermsPage = Page(settings.PublisherSiteAddress, "terms.html") ?? usual.TermsPage,
            PrivacyPage = Page(settings.PublisherSiteAddress, "privacy.html") ?? usual.PrivacyPage,
        };
    }

    /// <summary>A host with these services, for its user to add a window or a clock to.</summary>
    public Host Host { get; }

    public SampleAdverts Adverts { get; }

    public LocalNotifier Notifier { get; }

    /// <summary>Whether a service here is still making an answer to the game, in the background.</summary>
    public bool IsAnswering => web.IsAnswering;

    /// <summary>After the game has stopped, since it schedules its notices on the way out.</summary>
    public void Dispose()
    {
        // Nothing is written after this, so a write that fails is tried once more.
        Notifier.Save();
        Notifier.Save();
        analytics.Dispose();
        web.Dispose();
    }

    private static string? Site(Uri? address) => address?.GetLeftPart(UriPartial.Authority);

    private static string? Page(Uri? site, string name) =>
        site is null ? null : $"{site.AbsoluteUri.TrimEnd('/')}/{name}";

    private static string? LevelStoreIn(Settings settings)
    {
        if (settings.LevelStoreAddress is not { } store)
        {
            return null;
        }

        string address =
            Site(store) + (store.AbsolutePath == "/" ? LevelStore.ApiPath : store.AbsolutePath) + store.Query;
        return settings.LevelStoreToken is { } token
            ? $"{address}{(store.Query.Length > 0 ? '&' : '?')}token={Uri.EscapeDataString(token)}"
            : address;
    }

    private static AdvertAccount AccountIn(Settings settings)
    {
        var samples = new AdvertAccount();
        return new(
            settings.AdvertPublisherId ?? samples.Publisher,
            settings.AdvertApplicationId ?? samples.Application,
            settings.BannerUnitId ?? samples.BannerUnit,
            settings.InterstitialUnitId ?? samples.InterstitialUnit,
            settings.VideoUnitId ?? samples.VideoUnit)
        {
            TestDevices = settings.AdvertTestDevices?.Split(',', StringSplitOptions.TrimEntries) ?? samples.TestDevices,
        };
    }
}
