/*
 * Turns clicks and watched videos into opened pinatas. Gem and coin purchases are settled at once,
 * while the video buttons only request a video and VideoWatchedPinata carries on when it is done.
 * OpenFreePinata and OpenRegularPinata bring the saved waits and stock up to date first, whereas a
 * premium pinata needs only its payment. All three kinds end in Open, which prepares the minigame.
 */
namespace Tumbleway.Game;

// The ways to open a pinata.
public sealed partial class MenuPinata
{
    private static void NoVideoAvailableGiftBox() =>
        QZMsgBox.Show("Pinata No Video", "No videos currently available, sorry");

    private static void FreePinataOnClick()
    {
        GameAudioController.PlayStandardUIClick();
        Rewarded.Show(RewardedVideoType.FreePinata);
    }

    private static void RegularPinataOpenNowVIDEOOnClick()
    {
        GameAudioController.PlayStandardUIClick();
        Rewarded.Show(RewardedVideoType.RegularPinataSkipWait);
    }

    /// <summary>Takes the price, or offers a player who is short of it a way to earn a gem.</summary>
    private static bool PayGems(int price)
    {
        GameAudioController.PlayStandardUIClick();
        // Having exactly the price is enough, so 5 gems at a price of 5 leaves 0.
        if (SaveData.Gems >= price)
        {
            SaveData.Gems -= price;
            return true;
        }

        QZMsgBox.Show("Not Enough Gems", "Watch a video to earn 1 gem?", true, QZMsgBoxType.YES_NO, answer =>
        {
            if (answer == QZMsgBoxResponse.YES)
            {
                VideoRewardHelper.Instance.WatchVideoGems();
            }
        });
        // The purchase fails whatever the answer, so a player who earns a gem has to click again.
        return false;
    }

    private void VideoWatchedPinata(RewardedVideoType type)
    {
        if (type == RewardedVideoType.FreePinata)
        {
            // Counted before OpenFreePinata compares it with the limit, so the pinata being opened
            // is included.
            SaveData.FreePinataAmountBeforeTimer++;
            OpenFreePinata();
        }
        else
        {
            SaveData.RegularPinataSkipWaitStart = StoredDate.Write(Clock.Now);
            // Brings the field in line with the saved text, so the nine hours until the next video
            // skip run from now.
            ReadSkipStart();
            OpenRegularPinata();
        }
    }

    private void OpenFreePinata()
    {
        // With a limit of 3, the first two free pinatas leave the timer alone and the third starts
        // the wait and resets the count.
        if (SaveData.FreePinataAmountBeforeTimer >= QZRemoteConfigData.FreePinata[2])
        {
            SaveData.FreePinataStart = StoredDate.Write(Clock.Now);
            SaveData.FreePinataAmountBeforeTimer = 0;
            ReadFreeStart();
        }

        Open(PinataType.FreePinata);
    }

    private void PremiumPinataOnClick()
    {
        if (PayGems(SaveData.PremiumPinataPrice))
        {
            Open(PinataType.PremiumPinata);
        }
    }

    private void RegularPinataOpenOnClick()
    {
        // The same button opens a pinata whose wait is over and otherwise starts the wait. During
        // the tutorial it takes the second path even when the flag is set.
        if (canOpenRegularPinata && !InTutorial)
        {
            GameAudioController.PlayMenuForward();
            OpenRegularPinata();
            return;
        }

        SaveData.CompletedPinataTutorialHalf = true;
        GameAudioController.PlayStandardUIClick();
        SaveData.RegularPinataStart = StoredDate.Write(Clock.Now);
        // Reads the new start back, so the next frame shows the countdown.
        CanOpenRegularPinata();
        if (pinTutImage.Active)
        {
            ShowPlayButtonMask();
        }
    }

    private void RegularPinataOpenNowGEMSOnClick()
    {
        if (PayGems(regOpenNowGemsCost))
        {
            // The paid price replaces the rest of the wait: with the flag raised, a click outside
            // the tutorial takes the opening branch.
            canOpenRegularPinata = true;
            RegularPinataOpenOnClick();
        }
    }

    private void BuyRegularPinataOnClick()
    {
        GameAudioController.PlayStandardUIClick();
        if (SaveData.Coins < SaveData.RegularPinataPrice)
        {
            CoinVideoOffer.Show();
            return;
        }

        SaveData.Pinatas++;
        SaveData.Coins -= SaveData.RegularPinataPrice;
        // The price also counts towards missions that ask for coins to be spent.
        Mission.AddProgressToMissions(MissionType.SpendCoins, SaveData.RegularPinataPrice);
        SetPinatasShowing();
    }

    private void RegularPinataFreeBuyButton()
    {
        GameAudioController.PlayMenuForward();
        OpenRegularPinata();
    }

    private void OpenRegularPinata()
    {
        SaveData.RegularPinataStart = "";
        SaveData.Pinatas--;
        // Must follow the two changes above, because it reads the start and the stock again to
        // choose the button.
        SetPinatasShowing();
        Open(PinataType.RegularPinata);
    }

    private void Open(PinataType type)
    {
        // The type has to be set before the minigame is displayed.
        MenPinMinigame.SetUpPinata(type);
        Menus.DisplayPinataMinigame();
    }
}
