/*
 * Assigns a fixed ware to each of the six panels and handles the gift box, the two video buttons
 * and the ways out to other menus. The panels sell for themselves through Wares and Checkout, so
 * their purchases do not pass through this class. Both Show and the first frame fill the panels,
 * and each filling reads prices, levels and stock from the save again.
 */
namespace Tumbleway.Game;

/// <summary>The shop: consumables, upgrades and a gift box for coins, and coins and gems for a video.</summary>
public sealed class MenuShop : ListMenu
{
    public required Button backButton, freeCoinsButton, petSelectButton, prizeViewButton, prizeBuyButton;
    public required Button coinVideoButton, gemVideoButton;
    public required ShopBoosterPanel booster1, booster2;
    public required ShopPowerUpPanel powerUp1, powerUp2, powerUp3, powerUp4;
    public Button? moreCoinsButton;

    /// <summary>
    /// Each button has its own time, handed over by reference so that Press can update it. Sharing
    /// one field would tie the two buttons together.
    /// </summary>
    private DateTime lastFreeCoinClick, lastFreeGemClick;

    public enum ItemType { SuperBoost, RainbowShield }

    /// <summary>
    /// The order matters to MenuUpgradePopUp.canUpgrade, which walks the values from first to last
    /// and offers the first one within reach. With enough coins for both, CoinBoost is offered
    /// before Magnet.
    /// </summary>
    public enum PowerUpType { CoinBoost, Magnet, DoubleJump, DoubleScore }

    public override void Show()
    {
        base.Show();
        Menus.canUseBackButton = true;
        SetPanels();
    }

    public override void GemClick()
    {
    }

    public override void CoinClick()
    {
    }

    public void PrizeClick() => SlideOut(Menus.DisplayPrizeMenu);

    public void FreeCoinsClick() => SlideOut(Menus.DisplayFreeCoinsGemsMenu);

    public void PetClick() => SlideOut(Menus.DisplayCharSelectPrototype);

    public void PrizeBuyClick()
    {
        // Presses during the animation are dropped before the payment, so they cost no coins.
        if (m_Animating)
        {
            return;
        }

        if (Checkout.TryPay(SaveData.GiftBoxCost))
        {
            Mission.AddProgressToMissions(MissionType.BuyGiftBox, 1);
            SlideOut(Menus.DisplayGiftBoxMenu);
        }
        else
        {
            CoinVideoOffer.Show();
        }
    }

    public void FreeVideoCoin() =>
        VideoButtonRest.Press(ref lastFreeCoinClick, VideoRewardHelper.Instance.WatchVideoCoins);

    public void FreeVideoGem() =>
        VideoButtonRest.Press(ref lastFreeGemClick, VideoRewardHelper.Instance.WatchVideoGems);

    public void PurchaseItem(ItemType type)
    {
        // The check for a defined value has to come first. Wares treats everything except
        // SuperBoost as a shield, so a cast such as (ItemType)7 would otherwise be charged and
        // delivered as one.
        if (Enum.IsDefined(type) && Checkout.TryTake(type.Price))
        {
            type.AddOne();
        }
    }

    // Nothing is sold for money, and the top bar keeps the balances.
    public void MoreCoinsClick()
    {
    }

    public void ResourcePackClick()
    {
    }

    public void UpdateCoinGem()
    {
    }

    protected override void OnFirstFrame()
    {
        backButton.Clicked += BackButtonOnClick;
        petSelectButton.Clicked += PetClick;
        moreCoinsButton?.Clicked += MoreCoinsClick;
        freeCoinsButton.Clicked += FreeCoinsClick;
        prizeViewButton.Clicked += PrizeClick;
        prizeBuyButton.Clicked += PrizeBuyClick;
        gemVideoButton.Clicked += FreeVideoGem;
        coinVideoButton.Clicked += FreeVideoCoin;
        SetPanels();
    }

    /// <summary>
    /// Safe to repeat, since SetType only redraws a panel and takes no payment. The slots follow
    /// the layout, not the order of the enums.
    /// </summary>
    private void SetPanels()
    {
        booster1.SetType(ItemType.RainbowShield);
        booster2.SetType(ItemType.SuperBoost);
        powerUp1.SetType(PowerUpType.Magnet);
        powerUp2.SetType(PowerUpType.DoubleJump);
        powerUp3.SetType(PowerUpType.DoubleScore);
        powerUp4.SetType(PowerUpType.CoinBoost);
    }
}
