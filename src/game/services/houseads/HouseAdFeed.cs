using System.Text.Json;
using System.Xml;

namespace Tumbleway.Game;

/// <summary>Reads the feed. It comes from a server, so nothing in it is taken on trust.</summary>
public static class HouseAdFeed
{
    private const int MostAdverts = 100;
    private const int LongestSlotId = 100;

    /// <summary>
    /// The usable entries; null when there are none, since a feed without them would only displace the good one.
    /// </summary>
    public static List<QZHouseAd>? Parse(string text)
    {
        try
        {
            using JsonDocument feed = JsonDocument.Parse(text.TrimStart('\uFEFF'));
            JsonElement slots = feed.RootElement.GetProperty("slots");
            List<QZHouseAd> adverts =
                [.. slots.EnumerateArray().Take(MostAdverts).Select(ReadEntry).OfType<QZHouseAd>()];
            return adverts.Count > 0 ? adverts : null;
        }
        catch (Exception failure) when (failure is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>An entry of the older form of the feed, an XML element with the same names as attributes.</summary>
    public static QZHouseAd? ReadElement(XmlReader reader)
    {
        string Value(string name) => reader.GetAttribute(name) is { Length: > 0 } text ? text
            : name is "updatetime" or "x" or "y" ? "0" : "";

        return Read(Value, active: Value("active") == "1");
    }

    private static QZHouseAd? ReadEntry(JsonElement entry)
    {
        string Value(string name) =>
            entry.ValueKind == JsonValueKind.Object && entry.TryGetProperty(name, out JsonElement value)
                ? $"{value}"
                : "";

        return Read(Value, bool.TryParse(Value("active"), out bool active) ? active : null);
    }

    private static QZHouseAd? Read(Func<string, string> value, bool? active)
    {
        var ad = new QZHouseAd
        {
            slotId = value("slotid"),
            adURL = value("adurl"),
            imageURL = value("imgurl"),
            HD = value("hd") == "true",
            active = active == true,
        };
        if (!IsPlainFileName(ad.slotId))
        {
            Log.Warning("QZHouseAdManager: an advert is skipped, since its slot id is not a plain file name");
            return null;
        }

        if (active is null || !JsonItem.TryParse(value("updatetime"), out ad.updateTime)
            || !JsonItem.TryParse(value("x"), out ad.x) || !JsonItem.TryParse(value("y"), out ad.y))
        {
            Log.Warning($"QZHouseAdManager: the advert {ad.slotId} is skipped, since a value is missing or malformed");
            return null;
        }

        return ad;
    }

    private static bool IsPlainFileName(string name) => name.Length is > 0 and <= LongestSlotId
        && name[0] != '.'
        && name.All(letter => char.IsLetterOrDigit(letter) || "-_.,+ ".Contains(letter));
}
