namespace Tumbleway.Game;

/// <summary>An advert for another of the publisher's games.</summary>
public sealed class QZHouseAd
{
    public bool HD;
    public bool active;

    /// <summary>The entry's version, which is part of its picture's file name.</summary>
    public int updateTime;

    public float x, y;

    /// <summary>Holds the names of the placements that the advert serves.</summary>
    public string slotId = "";

    /// <summary>The advertised game's package in the store.</summary>
    public string adURL = "";

    public string imageURL = "";
    public Texture? image;

    /// <summary>The real time before which a picture that failed is not asked for again.</summary>
    internal float retryAt;

    public void AdvertPressed() => QZHouseAdInterface.OpenHouseAdUrl(adURL, slotId);
}
