using static Tumbleway.Game.MenuUpgradePopUp.PopupType;

namespace Tumbleway.Game;

// Which offer is due, if any.
public sealed partial class MenuUpgradePopUp
{
    private const int FewShields = 4;

    /// <summary>An upgrade is offered after this many run ends at which one could have been bought.</summary>
    private static readonly int[] UpgradeReminders = [9, 19, 29];

    private static readonly PopupType[] popup =
        [PET, GIFTBOX, PET, GIFTBOX, PET, GIFTBOX, PET, PET, GIFTBOX, PET, GIFTBOX, PET];

    private int runsSinceUpgradeAvailable;
    private int popupCycle;
    private int miscCycle;

    public enum PopupType { PET, PETPACK, CONSUMABLE, GIFTBOX }

    public SceneObject? WhichWindowToShow()
    {
        if (!SaveData.CompletedPinataTutorial)
        {
            return null;
        }

        if (canUpgrade() && UpgradeReminders.Contains(runsSinceUpgradeAvailable++))
        {
            Log.Info("Showing upgrade window");
            return upgradeWindow;
        }

        // The first offer after a launch comes at once, and starts the count of runs afresh.
        int round = QZRemoteConfigData.NumRunsForPopup;
        bool isFirst = QZRemoteConfigData.FirstDeath == 0;
        if (isFirst)
        {
            SaveData.PopupRuns = QZUtility.RoundToNumber(SaveData.PopupRuns, round);
        }

        if (!App.Host.IsOnline || SaveData.PopupRuns % round != 0)
        {
            return null;
        }

        popupCycle = (SaveData.PopupRuns / round + popup.Length - 1) % popup.Length;
        Log.Info($"popupCycle = {popupCycle}");
        return WindowFor(popup[isFirst ? 0 : popupCycle]);
    }

    /// <summary>Puts the first upgrade that the player can afford on the panel.</summary>
    public bool canUpgrade()
    {
        foreach (MenuShop.PowerUpType powerUp in Enum.GetValues<MenuShop.PowerUpType>())
        {
            if (powerUp.Level < Wares.TopLevel && powerUp.NextPrice <= SaveData.Coins)
            {
                upgradePanel.SetType(powerUp);
                return true;
            }
        }

        return false;
    }

    public void WhichConsumable()
    {
        bool shield = SaveData.SuperBoost > 0 && (SaveData.Helmet <= FewShields || Dice.Game.Int(0, 50) < 25);
        consumablePanel.SetType(shield ? MenuShop.ItemType.RainbowShield : MenuShop.ItemType.SuperBoost);
    }

    /// <summary>Another way to choose, which the game does not use: a gift box, a pet and a pack by turns.</summary>
    public SceneObject? WhichMisc()
    {
        switch (miscCycle++ % 3)
        {
            case 0:
                Log.Info("Showing gift box window");
                return giftBoxWindow;
            case 1:
                Log.Info("Showing pet window");
                return SetPetPanel() ? petWindow : null;
            default:
                Log.Info("Showing iap window");
                SetIAPPanel();
                return iapWindow;
        }
    }

    public void SetIAPPanel()
    {
        iapPanel.Active = SaveData.BoughtResourcePack || Dice.Game.Int(0, 100) >= 50;
        resourcePackPanel.Active = !iapPanel.Active;
    }

    private SceneObject? WindowFor(PopupType offer)
    {
        switch (offer)
        {
            case GIFTBOX:
                Log.Info("PopupType = GiftBox");
                return giftBoxWindow;
            case PET:
                Log.Info("PopupType = Pet");
                return OfferNextPet() ? petWindow : giftBoxWindow;
            case CONSUMABLE:
                Log.Info("PopupType = Consumable");
                WhichConsumable();
                return consumablesWindow;
            default:
                return null;
        }
    }
}
