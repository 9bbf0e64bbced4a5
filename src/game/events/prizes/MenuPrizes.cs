/*
 * Takes the price, reports the purchase to the missions, then slides out into the gift box menu.
 * canClick allows one purchase for each show, so a second click during the slide does not pay
 * twice. The gem and coin clicks are overridden to do nothing here.
 */
namespace Tumbleway.Game;

/// <summary>Sells a gift box for coins, and opens it at once.</summary>
public sealed class MenuPrizes : SlidingMenu
{
    public required Button backgroundButton, buyButton;

    private bool canClick;

    public override void Show()
    {
        Banner.Hide();
        base.Show();
        canClick = true;
        PluginInterface.AnalyticsInstance.LogPageView("Prizes");
        Menus.canUseBackButton = true;
    }

    public void BackButtonOnClick() => SlideOut(Menus.PopMenu);

    public override void OnBackButtonPressed() => BackButtonOnClick();

    public override void CloseClick() => BackButtonOnClick();

    public override void GemClick()
    {
    }

    public override void CoinClick()
    {
    }

    public void BuyButtonOnClick()
    {
        if (!canClick || m_Animating)
        {
            return;
        }

        // Having exactly the price is enough. Falling short leaves canClick set, so the player can
        // try again after the offer.
        if (SaveData.Coins < SaveData.GiftBoxCost)
        {
            CoinVideoOffer.Show();
            return;
        }

        canClick = false;
        SaveData.Coins -= SaveData.GiftBoxCost;
        Mission.AddProgressToMissions(MissionType.BuyGiftBox, 1);
        Mission.AddProgressToMissions(MissionType.SpendCoins, SaveData.GiftBoxCost);
        SlideOut(Menus.DisplayGiftBoxMenu);
    }

    protected override void OnFirstFrame()
    {
        backgroundButton.Clicked += BackButtonOnClick;
        buyButton.Clicked += BuyButtonOnClick;
    }
}
