namespace Tumbleway.Game;

/// <summary>Gives a carousel that holds one tile and one dot as many as the feed has adverts, once.</summary>
public sealed class MultiHouseAd : Component
{
    public required Template houseAdObjectToDuplicate;
    public required SceneObject tileParent;
    public Template? navigationDotToDuplicate;
    public SceneObject? dotParent;
    public required string slot;

    protected override void OnFirstFrame()
    {
        QZHouseAdManager houseAds = PluginInterface.HouseAdInstance;
        int minHouseAds = houseAds.HouseAdsCount;
        for (int tiles = Math.Max(houseAds.houseAdTypeCountActive(slot), minHouseAds); tiles > 1; tiles--)
        {
            houseAdObjectToDuplicate.Spawn(tileParent);
            navigationDotToDuplicate?.Spawn(dotParent);
        }
    }
}
