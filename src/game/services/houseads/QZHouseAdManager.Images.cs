/*
 * Fills in missing pictures in the background. On each frame that has no download running, OnFrame
 * picks one active advert without a picture and runs DownloadImageForAdvert, which tries the disk
 * cache before the network. The m_IsDownloadingImage flag keeps it to one at a time.
 */
namespace Tumbleway.Game;

// Fetching the pictures, one at a time.
public partial class QZHouseAdManager
{
    private const int LargestUselessImage = 20;
    private const float ImageRetrySeconds = 30;

    private bool m_IsDownloadingImage;

    public static Texture? GetLocalImage(string path)
    {
        if (ReadCached(path) is not { } bytes)
        {
            return null;
        }

        // Both sides must exceed the limit: 21 by 21 passes, 20 by 300 does not.
        if (App.Host.ReadPicture(bytes) is { Width: > LargestUselessImage, Height: > LargestUselessImage } picture)
        {
            return new EncodedTexture(Path.GetFileName(path), picture.Png);
        }

        Log.Error($"QZHouseAdManager.GetLocalImage() - Error loading image: {path}");
        return null;
    }

    public IEnumerator<Wait> DownloadImageForAdvert(QZHouseAd ad)
    {
        if (m_IsDownloadingImage || !ad.active || ad.image is not null)
        {
            yield break;
        }

        m_IsDownloadingImage = true;
        ad.image = GetLocalImage(ImagePath(ad));
        if (ad.image is null)
        {
            yield return Run(DownloadImageToAdvert(ad, ImagePath(ad)));
        }

        // Set after success too, where it has no effect as the picture is there. A failure at real
        // time 100 is passed over until the clock is beyond 130.
        ad.retryAt = Clock.RealTime + ImageRetrySeconds;
        m_IsDownloadingImage = false;
    }

    public IEnumerator<Wait> DownloadImageToAdvert(QZHouseAd ad, string savePath)
    {
        var request = WebRequest.Get(ad.imageURL);
        yield return Run(request.Completion());
        if (request.Error is not null || App.Host.ReadPicture(request.Bytes) is not { } picture)
        {
            Log.Error($"Image Download error: {request.Error ?? "The answer is not a picture"}");
            yield break;
        }

        ad.image = new EncodedTexture(ad.slotId, picture.Png);
        WriteCached(savePath, picture.Png);
        AdvertImageDownloaded(ad.slotId);
    }

    protected override void OnFrame()
    {
        if (m_IsDownloadingNewXML || m_IsDownloadingImage)
        {
            return;
        }

        // The one that has waited longest, so that slow failures cannot starve the rest.
        QZHouseAd? next = null;
        foreach (QZHouseAd ad in m_AdvertList)
        {
            // With the clock at 50 and retry times of 40, 0 and 60, the choice goes from the first
            // to the second and stays. Equal times keep the earlier in the feed.
            next = ad is { active: true, image: null } && ad.retryAt < (next?.retryAt ?? Clock.RealTime) ? ad : next;
        }

        if (next is not null)
        {
            Run(DownloadImageForAdvert(next));
        }
    }

    /// <summary>
    /// Slot id "menu" at update time 7 gives "menu7.png", so a new update time never finds the old
    /// picture.
    /// </summary>
    private static string ImagePath(QZHouseAd ad) =>
        Path.Combine(cachePath, FormattableString.Invariant($"{ad.slotId}{ad.updateTime}.png"));
}
