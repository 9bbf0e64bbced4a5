using System.Xml;

namespace Tumbleway.Game;

public delegate void EventAdData();

public delegate void EventAdImage(string slotId);

/// <summary>Keeps the feed of house ads and their pictures, and answers each placement with its next advert.</summary>
public partial class QZHouseAdManager : Component
{
    /// <summary>Marks, in any case, an advert that serves only when its placement has no other.</summary>
    public const string FallBack = "FallBack";

    /// <summary>A download has succeeded in this launch.</summary>
    public bool adsLoaded;

    private List<QZHouseAd> m_AdvertList = [];
    private List<QZHouseAdSlot>? m_AdSlots;

    public event EventAdData? advertDataUpdated;

    public event EventAdImage? advertImageDownloaded;

    public bool HouseAdsLoaded => m_AdvertList.Exists(ad => ad.active);

    public int HouseAdsCount => m_AdvertList.Count;

    public static QZHouseAd? GetAdFromCurrentNode(XmlReader reader) => HouseAdFeed.ReadElement(reader);

    public void Create() => GetXMLFromServer(true);

    public int houseAdTypeCountActive(string key) => m_AdvertList.Count(ad => ad.active && ad.slotId.Contains(key));

    public virtual void AdvertDataUpdated() => advertDataUpdated?.Invoke();

    public virtual void AdvertImageDownloaded(string slotId) => advertImageDownloaded?.Invoke(slotId);

    public QZHouseAd? GetAdFromSlot(string slot) => GetAdsWithSlotID(slot).GetNextAdvert();

    /// <summary>
    /// The placement's adverts, last of the feed first. Before any download the first look-up is empty.
    /// </summary>
    public QZHouseAdSlot GetAdsWithSlotID(string slot)
    {
        if (m_AdSlots is null)
        {
            m_AdSlots = [];
            return new(slot);
        }

        if (m_AdSlots.Find(kept => kept.Name == slot) is { } known)
        {
            return known;
        }

        var made = new QZHouseAdSlot(slot);
        m_AdvertList.FindAll(ad => ad.slotId.Contains(slot) && (IsFallBack(slot) || !IsFallBack(ad.slotId)))
            .ForEach(made.AddAdvert);
        made.Reverse();
        m_AdSlots.Add(made);
        return made;
    }

    public QZHouseAd? GetAdvertAtSlot(string slot, bool allowNullImage = false)
    {
        QZHouseAd? first = m_AdvertList.Find(ad => ad.slotId.Contains(slot));
        if (first is null)
        {
            Log.Info($"QZHouseManager: Failed to find a matching QZHouseAd slot for Id '{slot}'.");
        }
        else if (first.image is null && !allowNullImage)
        {
            Log.Info($"QZHouseAdManager: QZHouseAd slot found for id '{slot}' but no image has downloaded yet.");
            return null;
        }

        return first;
    }

    private static bool IsFallBack(string name) => name.Contains(FallBack, StringComparison.OrdinalIgnoreCase);
}
