/*
 * Shows the results of a run and leads on from them. Show lays out the buttons for the player's
 * progress, may ask for an interstitial, slides the panels and the pet to their rest positions and
 * starts the tally. Ways out go through EndRun, which removes the pet and ends the game; Leave
 * also pops this menu before the next one opens, while the home and missions handlers call EndRun
 * directly. Hide stops what Show set going.
 */
namespace Tumbleway.Game;

/// <summary>The results of a run, and the ways on from there.</summary>
public sealed partial class MenuDeath : IMenu
{
    /// <summary>Cleared by the first results with an offer; until then a remote value rules adverts.</summary>
    public static bool isFirstRun = true;

    public required SceneObject MainPanelParent, ButtonPanel, petHolder, worldSpacePanel, houseAdWindow;
    public required SceneObject pinataMask, houseMask, pinataExclamationMark;
    public required Image Tut_Img;
    public required Widget notificationPanel;
    public required Label multiplierText;
    public required Button PlayButton, addCharactersButton, ShopButton, doubleScoreButton, pinataButton;

    // Either spares the player an interstitial.
    public bool fromGiftBoxMenu, justCreatedAds;

    private const int Main_Panel_Y_Offset = 600;
    private const int Button_Panel_Y_Offset = -600;
    private const float PetDrop = 300;
    private const float PetScale = 80;
    private const int CanvasLayer = 5;
    private const float NotificationRest = 51.37f;
    private const float PinataHintDelay = 0.5f;

    /// <summary>
    /// Taken from the layout in OnFirstFrame. Show moves the parts, so the slides must end at these
    /// positions and not at wherever a part happens to stand.
    /// </summary>
    private Vector3 upperWindowOrigPos, buttonPanelOrigPos, petHolderOrigPos;
    private SceneObject? petModel;

    public override void Show()
    {
        base.Show();
        // Makes the next save-me offer outside its tutorial follow the remote rule for which
        // buttons to show; MenuResurrection clears it after one use.
        SaveData.FirstDeathRevive = true;
        bool advertDue = QZRemoteConfigData.FirstDeath == 1;
        if (advertDue)
        {
            GameAudioController.PauseMusic();
        }

        Log.Info("Death Menu Shown");
        Log.Info($"Total Runs = {SaveData.TotalRuns}");
        Log.Info($"Popup Runs = {SaveData.PopupRuns}");
        Menus.canUseBackButton = true;
        Switches.Set(false, coinsDoubledText, Tut_Img);
        LayOutButtons();
        notificationPanel.At = notificationPanel.At with { Y = NotificationRest };
        if (advertDue && !fromGiftBoxMenu && !justCreatedAds)
        {
            PluginInterface.AdServiceInstance.Interstitial.Show();
        }

        CreateCharacterModels();
        pinataExclamationMark.Active = Menus.menuPinata.ShowExclamationMark();
        PluginInterface.AnalyticsInstance.LogPageView("Run Finished");
        multiplierText.Text = $"x{TempData.ScoreMultiplier}";
        DropIn(MainPanelParent, new(0, Main_Panel_Y_Offset, 1), upperWindowOrigPos);
        DropIn(ButtonPanel, new(0, Button_Panel_Y_Offset, 1), buttonPanelOrigPos);
        // The pet starts 300 above its own rest height and keeps its depth, while the two panels
        // start from fixed offsets.
        DropIn(petHolder, new(0, petHolderOrigPos.Y + PetDrop, petHolderOrigPos.Z), petHolderOrigPos);
        StartTally();
    }

    public override void Hide()
    {
        if (Menus.menuUpgradePopUp.IsPanelShowing())
        {
            Menus.menuUpgradePopUp.CloseUpgradePopUpMenu(false);
        }

        StopRoutines();
        StopTally();
        // The slides are tweens on the parts themselves, so they are stopped part by part.
        Array.ForEach([MainPanelParent, ButtonPanel, petHolder], Tween.StopAll);
        // LayOutButtons decides afresh at the next Show which of its buttons come back.
        ButtonPanel.FindAll<Button>().SetActive(false);
        // The flags hold for one showing, so they must be set again before each Show that is to go
        // without an interstitial.
        fromGiftBoxMenu = justCreatedAds = false;
        base.Hide();
    }

    public override void CloseClick() => HomeButtonOnClick();

    public override void OnBackButtonPressed() => HomeButtonOnClick();

    public override void GemClick()
    {
    }

    public override void CoinClick()
    {
    }

    public void CreateCharacterModels()
    {
        // The last model goes first, so repeated calls leave a single pet in the holder.
        petModel?.Destroy();
        petModel = PetDisplay.Spawn(petHolder, Vector3.Zero, 180, PetScale, CanvasLayer);
    }

    public void ResetDeathTopBar()
    {
        topBar.closeButton.Active = true;
        ResetTopBar();
    }

    public void PlayButtonOnClick()
    {
        AudioManager.Manager.PlaySound(GameAudioController.Instance.MenuBongoTry);
        TempData.ResetData();
        Leave();
        // A player past the pinata tutorial goes by way of the character menu, with goToPlayGame
        // set on it; a newcomer goes straight into a run.
        if (SaveData.CompletedPinataTutorial)
        {
            Menus.DisplayCharSelectPrototype();
            Menus.menuCharacterSelect.goToPlayGame = true;
        }
        else
        {
            Menus.PlayGame();
        }
    }

    public void CharactersButton_OnClick() => Leave(Menus.DisplayCharSelectPrototype);

    public void ShopButtonOnClick() => Leave(Menus.DisplayShopMenu);

    public void PinataButtonOnClick() => Leave(Menus.DisplayPinataMenu);

    public void HousesButtonOnClick() => Leave(Menus.DisplayHousesMenu);

    public void HomeButtonOnClick()
    {
        // Until the pinata tutorial is done, home, close and back all do nothing, which keeps the
        // player to the one way on that LayOutButtons leaves.
        if (SaveData.CompletedPinataTutorial)
        {
            EndRun();
            Menus.ClearToMainMenu();
        }
    }

    public void MissionsButtonOnClick()
    {
        // Ends the run but, unlike Leave, does not pop this menu before opening the next.
        EndRun();
        Menus.menuMissions.lastOpenTab = LastOpenTab.MISSIONS;
        Menus.DisplayMissionsMenu();
    }

    public void MoreCoinsButtonOnClick()
    {
    }

    public void GameCenterButtonOnClick()
    {
    }

    protected override void OnFirstFrame()
    {
        upperWindowOrigPos = MainPanelParent.LocalPosition;
        buttonPanelOrigPos = ButtonPanel.LocalPosition;
        petHolderOrigPos = petHolder.LocalPosition;
        PlayButton.Clicked += Guarded(PlayButtonOnClick);
        addCharactersButton.Clicked += Guarded(CharactersButton_OnClick);
        ShopButton.Clicked += Guarded(ShopButtonOnClick);
        pinataButton.Clicked += Guarded(PinataButtonOnClick);
        doubleScoreButton.Clicked += DoubleUpScore;
        // DoubleUpScore only asks for the video; the outcome comes back through these two
        // handlers, one paying the coins and the other giving the button back.
        this.OnVideo(RewardedVideoType.DeathScreenDoubleUp, VideoWatchedDoubleScore, NoVideoAvailableDoubleScore);
    }

    private static void DropIn(SceneObject part, Vector3 from, Vector3 rest)
    {
        part.LocalPosition = from;
        QZUtility.TweenPositionEaseInOut(part, TWEEN_POSITION_TIME, rest);
    }

    // Until the pinata tutorial is done there is one way on: to the pinata if the player has one, else to a run.
    private void LayOutButtons()
    {
        bool graduated = SaveData.CompletedPinataTutorial;
        bool pinataIsNext = !graduated && SaveData.Pinatas > 0;
        Switches.Set(graduated, houseAdWindow, topBar.closeButton, addCharactersButton, ShopButton, doubleScoreButton);
        PlayButton.Active = !pinataIsNext;
        // After the tutorial both buttons show. Before it just one does: this one with 1 pinata in
        // hand, PlayButton with 0.
        pinataButton.Active = graduated || pinataIsNext;
        if (pinataIsNext)
        {
            houseMask.Active = false;
            pinataMask.Active = true;
            Run(Steps.Dim(Tut_Img, PinataHintDelay));
        }
    }

    private void EndRun()
    {
        petModel?.Destroy();
        worldSpacePanel.Active = false;
        Menus.EndGame();
    }

    private void Leave(Action? openNext = null)
    {
        EndRun();
        // Popped before openNext runs, as popping afterwards would take away the menu just opened.
        Menus.PopMenu();
        openNext?.Invoke();
    }
}
