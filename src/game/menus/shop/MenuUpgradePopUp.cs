/*
 * Shows one window chosen by WhichWindowToShow, or nothing at all if that returns null. The choice
 * lasts until CloseUpgradePopUpMenu switches the windows off and clears doOnce, after which the
 * next Show chooses again. A gift box can be had for coins or for a video, and both ways meet in
 * OpenGiftBox. A shortage of coins leads to the video offer.
 */
namespace Tumbleway.Game;

/// <summary>At most one offer over the results of a run. It never stands on the menu stack.</summary>
public sealed partial class MenuUpgradePopUp : IMenu
{
    public required SceneObject upgradeWindow, consumablesWindow, petWindow, iapWindow, giftBoxWindow;
    public required SceneObject cantAffordWindow, caiapPanel1, caiapPanel2, caiapPanel3, resourcePackPanel, iapPanel;
    public required ShopPowerUpPanel upgradePanel;
    public required ShopBoosterPanel consumablePanel;
    public required Button upgradeCloseButton, consumablesCloseButton, petCloseButton, iapCloseButton;
    public required Button giftBoxCloseButton, caiapCloseButton;
    public required Button upgradeBuyButton, petBuyButton, iapBuyButton, giftBoxBuyButton, giftBoxVideoButton;
    public required Button caiapBuyButton1, caiapBuyButton2, caiapBuyButton3;

    /// <summary>A window has been chosen for this showing.</summary>
    private bool doOnce;

    /// <summary>
    /// False from the request for a video until one of its two callbacks arrives, so that only one
    /// is asked for at a time.
    /// </summary>
    private bool canWatchVideo = true;

    public override void Show()
    {
        // The choice must not be repeated while a window is up, because WhichWindowToShow can
        // advance the count of run ends and draw another pet.
        if (!doOnce)
        {
            // Leaving before base.Show keeps the menu hidden, and doOnce stays false so that the
            // next call asks again.
            if (WhichWindowToShow() is not { } window)
            {
                return;
            }

            doOnce = window.Active = true;
        }

        base.Show();
        topBar.closeButton.Active = false;
    }

    public override void CloseClick() => CloseUpgradePopUpMenu(true);

    /// <summary>
    /// True gives the results screen its top bar back. OpenGiftBox passes false, because another
    /// menu opens at once.
    /// </summary>
    public void CloseUpgradePopUpMenu(bool resetDeathScreenTopBar)
    {
        petModel?.Destroy();
        GameAudioController.PlayMenuBack();
        Hide();
        doOnce = false;
        // Which window was chosen is not remembered, so all five are switched off. One left on
        // would appear beside the next offer.
        Switches.Set(false, upgradeWindow, consumablesWindow, petWindow, iapWindow, giftBoxWindow);
        if (resetDeathScreenTopBar)
        {
            Menus.menuDeath.ResetDeathTopBar();
        }
    }

    /// <summary>
    /// Called by a power-up panel inside the upgrade window when the coins fall short. The answer
    /// is the video offer whatever the cost.
    /// </summary>
    public void OpenCantAffordWindow(int cost) => EarnCoinsOnClick();

    public void EarnCoinsOnClick() => CoinVideoOffer.Show();

    public void SetCantAffordWindow(int cost) =>
        Switches.Set(true, cantAffordWindow, caiapPanel1, caiapPanel2, caiapPanel3);

    protected override void OnFirstFrame()
    {
        this.OnVideo(RewardedVideoType.FreeGiftBox, GiftBoxVideoWatched, GiftBoxVideoFailed);
        Button[] closers =
            [upgradeCloseButton, consumablesCloseButton, petCloseButton, iapCloseButton, giftBoxCloseButton];
        Array.ForEach(closers, button => button.Clicked += CloseClick);
        // This handler takes no payment. It only restarts the count for the reminders, so the next
        // one is due after nine more run ends with an upgrade in reach, at the tenth.
        Bind(() => runsSinceUpgradeAvailable = 0, upgradeBuyButton);
        Bind(BuyClick, petBuyButton);
        Bind(BuyGiftBox, giftBoxBuyButton);
        Bind(WatchGiftBoxVideo, giftBoxVideoButton);
        Bind(CloseClick, iapBuyButton);
        Bind(HideCantAffordWindow, caiapBuyButton1, caiapBuyButton2, caiapBuyButton3);
        caiapCloseButton.Clicked += GameAudioController.PlayMenuBack;
        caiapCloseButton.Clicked += HideCantAffordWindow;
    }

    /// <summary>
    /// Combined delegates run from left to right, so the click sounds before the action.
    /// </summary>
    private static void Bind(Action action, params Button[] buttons) =>
        Array.ForEach(buttons, button => button.Clicked += GameAudioController.PlayStandardUIClick + action);

    private void HideCantAffordWindow() => cantAffordWindow.Active = false;

    private void BuyGiftBox()
    {
        if (Checkout.TryTake(SaveData.GiftBoxCost))
        {
            OpenGiftBox();
        }
        else
        {
            EarnCoinsOnClick();
        }
    }

    private void WatchGiftBoxVideo()
    {
        // Three cases: online with no video pending, one is requested; offline, a message says so;
        // with one pending, the press is ignored.
        if (canWatchVideo && App.Host.IsOnline)
        {
            // Cleared before the request, so that a callback arriving during Show can set it
            // again. In the other order it would end up false and block later videos.
            canWatchVideo = false;
            Rewarded.Show(RewardedVideoType.FreeGiftBox);
        }
        else if (canWatchVideo)
        {
            QZMsgBox.Show("Video Advert", "No Video Available");
        }
    }

    private void GiftBoxVideoWatched()
    {
        canWatchVideo = true;
        OpenGiftBox();
    }

    private void GiftBoxVideoFailed()
    {
        canWatchVideo = true;
        QZMsgBox.Show("Mega Box No Video", "No videos currently available, sorry");
    }

    private void OpenGiftBox()
    {
        // Closing comes first, so that this offer's windows and doOnce are reset before the next
        // menu opens.
        CloseUpgradePopUpMenu(false);
        Menus.DisplayGiftBoxMenu();
    }
}
