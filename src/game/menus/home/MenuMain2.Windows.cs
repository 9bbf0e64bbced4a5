/*
 * Runs the home screen's pop-up windows, each of which is open while its scene object is active.
 * BindWindows connects their buttons, and the two Offer methods decide from the save whether the
 * news or the coins appear. The back key closes the news or the shield window before it asks about
 * quitting.
 */
namespace Tumbleway.Game;

// The small windows of the home screen: shields, welcome-back coins, what's new and the question on quitting.
public sealed partial class MenuMain2
{
    public required SceneObject shieldWindow, bribeWindow, whatsNewPanel;
    public required Label shieldText, bribeText;
    public required Button shieldbutton, shieldWindowBackgroundButton, closeShieldButton, buyShieldButton;
    public required Button claimBribeButton;
    public required Button closeWhatsNewButton, closeWhatsNewButton2, closeWhatsNewButton3;

    private const int LongAbsenceCoins = 2000;

    /// <summary>
    /// The first entry is for one day away and the last for ten.
    /// </summary>
    private static readonly int[] CoinsByDaysAway = [300, 400, 500, 600, 750, 900, 1000, 1250, 1500, 1750];

    /// <summary>
    /// Fixed when the window opens, so that the claim pays the amount that was shown, even if
    /// another day has passed by then.
    /// </summary>
    private int bribeAmount;

    /// <summary>Whole days since the home screen was last shown; 0 when that is not known.</summary>
    public static int DaysAway => (Clock.Now - StoredDate.Read(SaveData.LastGameOpenDate))?.Days ?? 0;

    /// <summary>
    /// 1 day gives 300, 10 days give 1750 and 11 give 2000. So does 0 or less, which is why the
    /// caller checks for a positive number first.
    /// </summary>
    public static int GetBribeAmount(int daysGone) =>
        daysGone >= 1 && daysGone <= CoinsByDaysAway.Length ? CoinsByDaysAway[daysGone - 1] : LongAbsenceCoins;

    public override void OnBackButtonPressed()
    {
        // One press closes one window, the news ahead of the shield.
        if (whatsNewPanel.Active)
        {
            CloseWhatsNew();
        }
        else if (shieldWindow.Active)
        {
            CloseShieldWindow();
        }
        else if (!QZMsgBox.IsShowingDialog())
        {
            SaveData.SaveAll();
            QZMsgBox.Show("Are You Sure?", "Are you sure you want to quit?", false, QZMsgBoxType.YES_NO, OnQuitAnswer);
        }
    }

    public void OpenWhatsNew()
    {
        GameAudioController.PlayMenuForward();
        whatsNewPanel.Active = true;
    }

    /// <summary>
    /// Asked every frame, so the count follows a purchase without being told; ShowNumber makes a
    /// new text only when the number changes.
    /// </summary>
    protected override void OnFrame() => shieldText.ShowNumber(SaveData.Helmet);

    private static void OnQuitAnswer(QZMsgBoxResponse answer)
    {
        if (answer == QZMsgBoxResponse.YES)
        {
            PluginInterface.AnalyticsInstance.LogEvent("GAME ACTIVITY", "GAME CLOSED", "Closed with back button", 0);
            App.Host.SendToBackground();
        }
    }

    /// <summary>
    /// Adds handlers, so it must run once; a second run would make each click act twice, and buy
    /// two shields.
    /// </summary>
    private void BindWindows()
    {
        claimBribeButton.Clicked += ClaimBribe;
        shieldbutton.Clicked += OpenShieldWindow;
        shieldWindowBackgroundButton.Clicked += CloseShieldWindow;
        closeShieldButton.Clicked += CloseShieldWindow;
        buyShieldButton.Clicked += BuyShield;
        closeWhatsNewButton.Clicked += CloseWhatsNew;
        closeWhatsNewButton2.Clicked += CloseWhatsNew;
        closeWhatsNewButton3.Clicked += CloseWhatsNew;
    }

    private void OfferWhatsNew()
    {
        // A new player has no earlier version to compare with, so the news is marked as seen and
        // not opened here.
        if (!SaveData.ExistingUser)
        {
            SaveData.SeenWhatsNew = true;
        }

        whatsNewPanel.Active |= !SaveData.SeenWhatsNew;
    }

    private void CloseWhatsNew()
    {
        GameAudioController.PlayMenuBack();
        whatsNewPanel.Active = false;
        // Marked on closing and not on opening, so news that was never closed is offered again.
        SaveData.SeenWhatsNew = true;
    }

    private void OfferWelcomeBackCoins()
    {
        // Days are whole: 23 hours away count as 0 and bring no offer. This must run before
        // LastGameOpenDate is moved to the present, or the absence is gone.
        if (DaysAway is > 0 and var days)
        {
            bribeAmount = GetBribeAmount(days);
            bribeText.ShowNumber(bribeAmount);
            bribeWindow.Active = true;
        }
    }

    private void ClaimBribe()
    {
        GameAudioController.PlayStandardUIClick();
        SaveData.Coins += bribeAmount;
        bribeWindow.Active = false;
    }

    private void OpenShieldWindow()
    {
        GameAudioController.PlayMenuForward();
        shieldWindow.Active = true;
    }

    private void CloseShieldWindow()
    {
        GameAudioController.PlayMenuBack();
        shieldWindow.Active = false;
    }

    private void BuyShield()
    {
        GameAudioController.PlayStandardUIClick();
        // Having exactly the price is enough. With less, the video offer opens and the shield
        // window stays up behind it.
        if (SaveData.Coins < SaveData.RainbowShieldPrice)
        {
            CoinVideoOffer.Show();
            return;
        }

        SaveData.Helmet++;
        SaveData.Coins -= SaveData.RainbowShieldPrice;
        shieldWindow.Active = false;
    }
}
