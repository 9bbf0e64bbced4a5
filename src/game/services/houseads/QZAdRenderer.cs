namespace Tumbleway.Game;

/// <summary>A tile that shows its placement's next house ad whenever it appears. It sits on a button.</summary>
public sealed class QZAdRenderer : Component
{
    public required string slotName;

    public QZHouseAd? advert { get; private set; }

    /// <summary>An advert without a picture leaves the one that the tile had.</summary>
    public void SetAdvert(QZHouseAd advert)
    {
        this.advert = advert;
        if (advert.image is not null)
        {
            Owner.Find<Image>()?.Texture = advert.image;
        }
    }

    public void Click()
    {
        Log.Info("Advert clicked");
        advert?.AdvertPressed();
    }

    public void Close() => Owner.Active = false;

    protected override void OnFirstFrame() => ((Button)Owner).Clicked += Click;

    protected override void OnEnable()
    {
        advert = null;
        if ((NextOfAnotherGame(slotName) ?? NextOfAnotherGame(slotName + QZHouseAdManager.FallBack)) is { } next)
        {
            SetAdvert(next);
        }
    }

    private static QZHouseAd? NextOfAnotherGame(string slot) =>
        PluginInterface.HouseAdInstance.GetAdFromSlot(slot) is { } ad && ad.adURL != PluginInterface.GetPackageName()
            ? ad
            : null;
}
