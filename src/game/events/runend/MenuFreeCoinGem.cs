/*
 * Hands each video button's press to VideoRewardHelper by way of VideoButtonRest, and leads to the
 * other menus. Close, back and home share one path, which slides the panel out and then pops it.
 * VideoWatched is a separate route that pays at once, going by the video's name.
 */
namespace Tumbleway.Game;

/// <summary>Offers a video for coins and one for a gem. The <see cref="VideoRewardHelper"/> pays.</summary>
public sealed class MenuFreeCoinGem : SlidingMenu
{
    public required Button Home, Pets, Shop, MoreCoins, WatchVideo, WatchVideoGems;

    /// <summary>
    /// One time for each button, so that pressing one leaves the other's record alone; each is
    /// passed by reference, so Press can update it.
    /// </summary>
    private DateTime lastFreeCoinClick, lastFreeGemClick;

    public void FreeVideoCoin() =>
        VideoButtonRest.Press(ref lastFreeCoinClick, VideoRewardHelper.Instance.WatchVideoCoins);

    public void FreeVideoGem() =>
        VideoButtonRest.Press(ref lastFreeGemClick, VideoRewardHelper.Instance.WatchVideoGems);

    public void HomeClick() => SlideOut(Menus.PopMenu);

    public void PetsClick() => GiveWayTo(Menus.DisplayCharSelectPrototype);

    public void ShopClick() => GiveWayTo(Menus.DisplayShopMenu);

    public void BackButtonOnClick() => HomeClick();

    public override void CloseClick() => HomeClick();

    public override void OnBackButtonPressed() => BackButtonOnClick();

    // These would lead here.
    public void MoreCoinsClick() { }

    public override void GemClick() { }

    public override void CoinClick() { }

    // The older way of asking for videos, and of paying for them by name.
    public void WatchVideoOnClick() { }

    public void WatchVideoGemsOnClick() { }

    public void VideoWatched(string videoName)
    {
        // The prefix decides, and case counts: a name starting with "Coins" pays coins, one
        // starting with "Gem" pays a gem, and another name pays nothing.
        if (videoName.StartsWith("Coins", StringComparison.Ordinal))
        {
            SaveData.Coins += VideoRewardHelper.CoinsPerVideo;
            SaveData.SaveCoins();
            // The sum in this text is fixed, so a change to CoinsPerVideo needs a change here too.
            VideoRewardHelper.Tell("You earned 1,000 coins");
        }
        else if (videoName.StartsWith("Gem", StringComparison.Ordinal))
        {
            SaveData.Gems += 1;
            VideoRewardHelper.Tell("You earned 1 gem");
        }
    }

    protected override void OnFirstFrame()
    {
        Home.Clicked += HomeClick;
        Pets.Clicked += PetsClick;
        Shop.Clicked += ShopClick;
        MoreCoins.Clicked += MoreCoinsClick;
        WatchVideo.Clicked += FreeVideoCoin;
        WatchVideoGems.Clicked += FreeVideoGem;
    }
}
