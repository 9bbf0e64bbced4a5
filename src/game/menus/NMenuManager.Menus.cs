/*
 * Menus are opened here in three ways. Displaying a menu goes through PushMenu, which hides the
 * one on top and shows the new one. Pushing a menu straight onto menuStack leaves the one on
 * screen alone, and the new one can wait there unseen until PopMenu reaches it. Pop-ups are shown
 * without touching the stack, so HidePopUp has to return the top bar to the menu below.
 */
namespace Tumbleway.Game;

// Every menu of the scene, and the ways into it.
public sealed partial class NMenuManager
{
    public required MenuMain menuMain;
    public required MenuMain2 menuMain2;
    public required MenuPlay menuPlay;
    public required MenuPause menuPause;
    public required MenuResurrection menuResurrection;
    public required MenuDeath menuDeath;
    public required ConsentForm iConsentForm;
    public required MenuOptions menuSettings;
    public required MenuShop menuShop;
    public required MenuCharacterSelect menuCharacterSelect;
    public required MenuCoins menuCoins;
    public required MenuTutorial menuTutorial;
    public required MenuAwards menuAwards;
    public required MenuTrophies menuTrophies;
    public required MenuMissions menuMissions;
    public required MenuTreasureHunt menuTreasureHunt;
    public required MenuDailyEvent menuDailyEvent;
    public required Menu12Days menuEvents;
    public required MenuPinata menuPinata;
    public required MenuPinataMinigame menuPinataMiniGame;
    public required MenuWheelSpin menuWheelSpin;
    public required MenuPrizes menuPrizes;
    public required MenuGiftBox menuGiftBox;
    public required MenuMegaGiftBox menuMegaGiftBox;
    public required MenuFreeCoinGem menuFreeCoinGem;

    // Pop-ups: they show over a menu and never stand on the stack.
    public required MenuNotEnoughGems menuNotEnoughGems;
    public required MenuNotEnoughCoins menuNotEnoughCoins;
    public required MenuUpgradePopUp menuUpgradePopUp;

    private const int RunsBeforeOffers = 2;

    public void DisplayMainMenu()
    {
        // Clearing does not call Hide on the stacked menus, so a menu still on screen must be
        // hidden beforehand, and the banner is taken down separately here. The empty stack also
        // means that PushMenu shows the home screen even if it was on top before.
        menuStack.Clear();
        PluginInterface.AdServiceInstance.Banner.Hide();
        PushMenu(menuMain2);
    }

    public void DisplayPlayMenu()
    {
        TempData.IsPaused = false;
        PushMenu(menuPlay);
    }

    public void DisplayPauseMenu()
    {
        MenuPlay.StopPowerUpSounds();
        // ResumeGame reads this flag to decide whether the run needs a countdown.
        TempData.IsPaused = true;
        PushMenu(menuPause);
    }

    public void DisplayLevelEndMenu()
    {
        PushMenu(menuDeath);
        // The comparison is strict, so the offer first comes at a TotalRuns of 3. The pop-up is
        // shown after the push because it lies over the results.
        if (SaveData.TotalRuns > RunsBeforeOffers)
        {
            DisplayUpgradePopUp();
            MenuDeath.isFirstRun = false;
        }
    }

    public void DisplayConsentForm(bool fromDeathMenu)
    {
        // Both flags are set before the push, since PushMenu calls the form's Show straight away.
        ShowingConsentForm = true;
        FromDeathMenu = fromDeathMenu;
        PushMenu(iConsentForm);
    }

    public void OpenResurrectionMenu() => PushMenu(menuResurrection);

    public void DisplaySettingsMenu() => PushMenu(menuSettings);

    public void DisplayShopMenu() => PushMenu(menuShop);

    public void DisplayCharSelectPrototype() => PushMenu(menuCharacterSelect);

    public void DisplayCoinMenu() => PushMenu(menuCoins);

    public void DisplayTutorialMenu() => PushMenu(menuTutorial);

    public void DisplayAwardsMenu() => PushMenu(menuAwards);

    public void DisplayTrophyMenu() => PushMenu(menuTrophies);

    public void DisplayMissionsMenu() => PushMenu(menuMissions);

    public void DisplayTreasureHuntMenu() => PushMenu(menuTreasureHunt);

    public void DisplayDailyEventMenu() => PushMenu(menuDailyEvent);

    public void DisplayEventMenu() => PushMenu(menuEvents);

    public void DisplayPinataMenu() => PushMenu(menuPinata);

    public void DisplayPinataMinigame() => PushMenu(menuPinataMiniGame);

    public void DisplayPrizeWheelMenu() => PushMenu(menuWheelSpin);

    public void DisplayPrizeMenu() => PushMenu(menuPrizes);

    public void DisplayGiftBoxMenu() => PushMenu(menuGiftBox);

    public void DisplayMegaGiftBoxMenu() => PushMenu(menuMegaGiftBox);

    public void DisplayFreeCoinsGemsMenu() => PushMenu(menuFreeCoinGem);

    public void DisplayUpgradePopUp() => menuUpgradePopUp.Show();

    public void HideNotEnoughGemsMenu() => HidePopUp(menuNotEnoughGems);

    public void HideNotEnoughCoinsMenu() => HidePopUp(menuNotEnoughCoins);

    /// <summary>Stacks the home screen unseen; it shows when the menus put above it have closed.</summary>
    public void PushMainMenu() => menuStack.Push(menuMain2);

    /// <summary>
    /// Unlike DisplayLevelEndMenu, this only stacks the results: no sound, no Show, and the current
    /// menu stays on screen.
    /// </summary>
    public void PushDeathMenu() => menuStack.Push(menuDeath);

    public void PushGiftBoxMenu(bool show) => PushOver(menuGiftBox, show);

    public void PushMegaGiftBoxMenu(bool show) => PushOver(menuMegaGiftBox, show);

    public void PushConsentForm()
    {
        Log.Info("Stacking consent form");
        ShowingConsentForm = true;
        menuStack.Push(iConsentForm);
    }

    /// <summary>
    /// Stacks a menu for each stored box and shows the top one. The player meets a mega box, a plain one, the other
    /// mega boxes and then the other plain ones. There must be at least one box.
    /// </summary>
    public void StackUnopenedBoxes()
    {
        (int boxes, int megaBoxes) = (SaveData.UnopenedBoxes, SaveData.UnopenedMegaBoxes);
        (SaveData.UnopenedBoxes, SaveData.UnopenedMegaBoxes) = (0, 0);
        // Both loops start at 1 to hold back one box of each kind for the top of the stack. With 3
        // plain and 2 mega boxes the pushes are plain, plain, mega, plain, mega, so the player
        // opens mega, plain, mega, plain, plain. The same menu object is stacked once for each
        // box, which PushMenu would refuse for two in a row.
        for (int i = 1; i < boxes; i++)
        {
            PushGiftBoxMenu(false);
        }

        for (int i = 1; i < megaBoxes; i++)
        {
            PushMegaGiftBoxMenu(false);
        }

        // The held-back plain box is shown now only if no mega box will cover it. With no plain
        // boxes and some mega ones, this step is skipped.
        if (boxes > 0 || megaBoxes <= 0)
        {
            PushGiftBoxMenu(show: megaBoxes <= 0);
        }

        if (megaBoxes > 0)
        {
            Log.Info("showing mega");
            PushMegaGiftBoxMenu(true);
        }
    }

    // The game has no houses menu, no coin store and no dynamic adverts.
    public void DisplayHousesMenu()
    {
    }

    public void AlertToMoreCoinsScreen()
    {
    }

    public void OnShowDynamicAdvert()
    {
    }

    public void OnDestroyDynamicAdvert()
    {
    }

    private void PushOver(IMenu menu, bool show)
    {
        // Pushes directly, so the same menu can follow itself on the stack and nothing beneath is
        // hidden.
        menuStack.Push(menu);
        if (show)
        {
            menu.Show();
        }
    }

    private void HidePopUp(IMenu popUp)
    {
        popUp.Hide();
        // The pop-up's Show pointed the bar at itself, and as no PopMenu follows, the menu below
        // will not be shown again to reclaim it. ResetTopBar restores its title, layout and button
        // target without a full Show.
        TopMenu?.ResetTopBar();
    }
}
