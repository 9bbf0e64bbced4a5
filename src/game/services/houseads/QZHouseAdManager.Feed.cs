/*
 * Brings the feed's text from the disk cache or the server into m_XmlSrc and turns it into
 * m_AdvertList, which the rest of the manager serves from. GetXMLFromServer reads the cache, then
 * starts a download if one is forced or due; PeriodicallyCheckHouseAds does both each second while
 * online, until adsLoaded is set. DownloadXmlFromServer guards and delays the download, lets
 * DownloadXML replace the text and the cache, and then rebuilds the list. An I/O or access failure
 * in the cache is only logged.
 */
using System.Text;

namespace Tumbleway.Game;

// Downloading the feed, and keeping its last good copy.
public partial class QZHouseAdManager
{
    public const int MINUTES_BEFORE_XML_REFRESH = 60;

    private const string UpdateTimeKey = "TimeOfLastAdvertUpdate";
    private const string FeedKey = "HOUSEADXML";
    private const string FeedSuffix = "/true";
    private const float DownloadDelay = 2;
    private const float CheckSeconds = 1;

    /// <summary>The feed goes into the save, which must stay quick to write.</summary>
    private const int LargestFeed = 256 << 10;

    private string m_XmlSrc = "";
    /// <summary>
    /// Set for the whole of a download, so that a second one ends at once. OnFrame starts no
    /// picture meanwhile.
    /// </summary>
    private bool m_IsDownloadingNewXML;

    private static string cachePath => Path.Combine(App.Host.DataFolder, "HouseAds");

    private static string xmlCacheFilePath => Path.Combine(cachePath, "advertCache.txt");

    public void GetXMLFromServer(bool force)
    {
        LoadXmlFromCache();
        // Force skips both the age test and the address test; DownloadXML still turns an empty
        // address away.
        if (force || (RequiresXmlUpdate() && HouseAdUrls.GetUrlForCurrentPlatform() != ""))
        {
            Log.Info("Downloading xml from server");
            Run(DownloadXmlFromServer());
        }
    }

    /// <summary>
    /// A stored date that reads as null counts as stale. After 59 minutes the answer is false, from
    /// 60 on it is true.
    /// </summary>
    public bool RequiresXmlUpdate() => StoredDate.Read(App.Preferences.ReadText(UpdateTimeKey, "")) is not { } last
        || (Clock.Now - last).TotalMinutes >= MINUTES_BEFORE_XML_REFRESH;

    public void LoadXmlFromCache()
    {
        // A cache file that is missing or cannot be read gives null, and the text already in
        // memory stays.
        m_XmlSrc = ReadCached(xmlCacheFilePath) is { } bytes ? Encoding.UTF8.GetString(bytes) : m_XmlSrc;
        if (m_XmlSrc == "")
        {
            Log.Info("QZHouseAdManager: XML Cache Not Found.");
            return;
        }

        ParseXmlFile();
        AdvertDataUpdated();
        foreach (QZHouseAd ad in m_AdvertList)
        {
            // Reads from disk only the pictures that were not carried over. The event goes out
            // even for an advert that still has none.
            ad.image ??= GetLocalImage(ImagePath(ad));
            AdvertImageDownloaded(ad.slotId);
        }
    }

    /// <summary>A text that is no feed leaves the list as it was.</summary>
    public void ParseXmlFile()
    {
        if (HouseAdFeed.Parse(m_XmlSrc) is not { } adverts)
        {
            Log.Warning("QZHouseAdManager: the cached feed cannot be read");
            return;
        }

        // While the server is down the cache is read every second; its pictures need decoding only once.
        adverts.ForEach(ad => ad.image = m_AdvertList.Find(old => ImagePath(old) == ImagePath(ad))?.image);
        // The old list has to stay in place until here, since the pictures are carried over from
        // it. An advert whose update time has changed finds no match and starts without a picture.
        m_AdvertList = adverts;
        Log.Info($"rootnode = {m_XmlSrc}");
    }

    public IEnumerator<Wait> PeriodicallyCheckHouseAds()
    {
        while (!adsLoaded)
        {
            if (App.Host.IsOnline)
            {
                LoadXmlFromCache();
                // Not waited for, so the loop keeps turning during a slow download, and the flag
                // ends the surplus runs.
                Run(DownloadXmlFromServer());
            }

            yield return Wait.RealSeconds(CheckSeconds);
        }
    }

    public IEnumerator<Wait> DownloadXmlFromServer()
    {
        if (m_IsDownloadingNewXML)
        {
            yield break;
        }

        m_IsDownloadingNewXML = true;
        yield return Wait.Seconds(DownloadDelay);
        string feed = HouseAdUrls.GetUrlForCurrentPlatform();
        Log.Info($"HouseAdUrls.GetUrlForCurrentPlatform() = {LoggedAddress.Of(feed)}");
        yield return Run(DownloadXML(feed + FeedSuffix));
        Log.Info($"Download XML = {m_XmlSrc}");
        // After a failed download this is still the earlier text, which is simply parsed again.
        if (m_XmlSrc != "")
        {
            ParseXmlFile();
        }
        else
        {
            Log.Error($"Advert XML source was empty! From link: {LoggedAddress.Of(feed + FeedSuffix)}");
        }

        // The kept slots hold adverts of the old list, so they are dropped and built again at the
        // next look-up.
        m_AdSlots = [];
        m_IsDownloadingNewXML = false;
    }

    public IEnumerator<Wait> DownloadXML(string url)
    {
        // An empty address arrives from DownloadXmlFromServer as "/true", because the suffix is
        // already on it.
        if (url is "" or FeedSuffix)
        {
            Log.Error("QZHouseAdManager: Xml download string was empty");
            yield break;
        }

        var request = WebRequest.Get(url, LargestFeed);
        yield return Run(request.Completion());
        // Parsed before anything is stored, so a bad answer leaves the text, the date and the
        // cache unchanged.
        if (request.Error is not null || HouseAdFeed.Parse(request.Text) is null)
        {
            Log.Error($"Xml Download Error({LoggedAddress.Of(url)}): {request.Error ?? "The answer is not a feed"}");
            yield break;
        }

        m_XmlSrc = request.Text;
        App.Preferences.Write(UpdateTimeKey, StoredDate.Write(Clock.Now));
        App.Preferences.Flush();
        Log.Info($"QZHouseAdManager xml = {m_XmlSrc}");
        App.Preferences.Write(FeedKey, m_XmlSrc);
        WriteCached(xmlCacheFilePath, request.Bytes);
        AdvertDataUpdated();
        adsLoaded = true;
    }

    private static byte[]? ReadCached(string path)
    {
        byte[]? bytes = null;
        UseCache(() => bytes = File.Exists(path) ? File.ReadAllBytes(path) : null);
        return bytes;
    }

    private static void WriteCached(string path, byte[] bytes) =>
        UseCache(() => new DurableFile(path, App.Host.Disk, keepsPrevious: false).Write(bytes));

    // The adverts can do without their cache.
    private static void UseCache(Action use)
    {
        try
        {
            use();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"QZHouseAdManager: the cache cannot be used: {failure.Message}");
        }
    }
}
