// Started ahead of its owner.
namespace Tumbleway.Game;

public sealed class QZHouseAdManager : Component
{
    public bool HouseAdsLoaded => false;

    public void GetXMLFromServer(bool force) { }

    public IEnumerator<Wait> PeriodicallyCheckHouseAds()
    {
        yield break;
    }
}
