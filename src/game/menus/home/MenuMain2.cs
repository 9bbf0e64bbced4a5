/*
 * Runs the home screen from its first display to the start of a run. Show spawns the pet if none
 * is standing, turns on the house camera, fills the labels and marks, then picks the buttons that
 * fit the player's tutorial progress. The click handlers, joined on the first frame, lead to other
 * menus or start the wipe that covers the screen and begins the game. Two flags tie showing and
 * leaving together: createdCharacter says whether a pet is standing, and keepHouseCamera lets one
 * Hide leave pet and camera in place for the houses menu.
 */
namespace Tumbleway.Game;

/// <summary>The home screen: the pet in its house, the play button, and the ways to everything else.</summary>
public sealed partial class MenuMain2 : SlidingMenu
{
    public const int HouseLayer = 22;

    public required Widget TapToPlayObject;
    public required SceneObject houseCamera, houseFrontTransition, petHolder;
    public required SceneObject awardsExclamationMark, pinataExclamationMark;
    public required SceneObject prizeWheel;
    public required Image playButtonMask;
    public required Wobble wobbleTween;
    public required Label multiplierText, highscoreText;
    public required Button tapToPlayButton, playButton, settingsButton, rewardsButton, highscoreMissionsButton;
    public required Button petsButton, shopButton, unopenedGiftBoxButton, tutorialButton, dailyEventsButton;
    public required Button X2CoinsButton, trophyButton, pinataButton, prizeWheelButton, housesButton;

    private const float WipeSeconds = 0.5f;
    private const float PlayHintDelay = 5;
    private const float PetYaw = 340;
    private const float PetScale = 1.5f;

    private static readonly Vector3 PetPosition = new(0, 0.02f, 0);
    private static readonly Vector3 houseFrontTransitionOrigPos = new(-1000, 0, 0);
    private static readonly Vector3 houseFrontTransitionEndPos = new(1000, 0, 0);
    private static readonly Vector3 houseFrontTransitionCentrePos = Vector3.Zero;

    private bool createdCharacter;
    /// <summary>
    /// Set by HousesClick and cleared again by Hide, so the exception covers one departure. Show
    /// clears it too.
    /// </summary>
    private bool keepHouseCamera;
    private SceneObject? m_PetObject;
    private Routine? playButtonMaskWait;

    public override void Show()
    {
        keepHouseCamera = false;
        Log.Info($"current = {StoredDate.WriteLong(Clock.Now)}Christmas2015");
        Log.Info($"PrevEventDate = {SaveData.PrevEventDate}");
        // LeaveHouse clears the flag, so a return from a run builds a fresh pet, while a return
        // from the houses menu finds the old one still standing.
        if (!createdCharacter)
        {
            CreateCharacterModels(petHolder, false);
        }

        playButtonMask.Active = false;
        createdCharacter = true;
        StartCameraTransition();
        houseCamera.Active = true;
        base.Show();
        topBar.closeButton.Active = false;
        PluginInterface.AnalyticsInstance.LogPageView("MainMenu");
        Tween.Alpha(TapToPlayObject, 1, TWEEN_POSITION_TIME);
        multiplierText.Text = $"x{TempData.ScoreMultiplier}";
        highscoreText.ShowNumber(SaveData.BestScore, NumberText.Grouped);
        // RewardsClick reads the state of this mark to choose a tab, so it does more than decorate
        // the button.
        awardsExclamationMark.Active = Menus.menuAwards.awardPanel.AwardReadyToCollect();
        pinataExclamationMark.Active = Menus.menuPinata.ShowExclamationMark();
        OfferWhatsNew();
        LayOutButtons();
        OfferWelcomeBackCoins();
        // Written after OfferWelcomeBackCoins, so that during that call the field still holds the
        // earlier date.
        SaveData.LastGameOpenDate = StoredDate.Write(Clock.Now);
    }

    public override void Hide()
    {
        if (!keepHouseCamera)
        {
            LeaveHouse();
        }

        keepHouseCamera = false;
        base.Hide();
        prizeWheel.Active = false;
        // A hint still waiting out its delay would otherwise dim the play button after the screen
        // has gone.
        playButtonMaskWait?.Stop();
    }

    public override void StartCameraTransition() =>
        csBrummaRun.Instance.ApplyInstantCameraTransform(CutsceneCameraTransform.HBR2_MAINMENU, true);

    public void CreateCharacterModels(SceneObject petHolder, bool showFlash)
    {
        // The old pet goes first, or a second call would leave two in the holder.
        m_PetObject?.Destroy();
        m_PetObject = PetDisplay.Spawn(petHolder, PetPosition, PetYaw, PetScale, HouseLayer);
    }

    public void SetLayerRecursively(SceneObject? obj, int newLayer) => obj?.SetLayerThroughout(newLayer);

    public void CheckForUnopenedGiftBoxes()
    {
        unopenedGiftBoxButton.Active = SaveData.UnopenedBoxes > 0 || SaveData.UnopenedMegaBoxes > 0;
        if (unopenedGiftBoxButton.Active)
        {
            Log.Info($"Unopened boxes = {SaveData.UnopenedBoxes}\nUnopened mega boxes = {SaveData.UnopenedMegaBoxes}");
        }
    }

    public void TapToPlayOnClick() => Run(HouseTransitionToGame());

    public void EventClick() => SlideOut(Menus.DisplayEventMenu);

    public void OnLogoClick() => wobbleTween.Play();

    protected override void OnFirstFrame()
    {
        // Handlers are added with +=, so running this twice would make one click act twice.
        tapToPlayButton.Clicked += Guarded(TapToPlayOnClick);
        playButton.Clicked += Guarded(TapToPlayOnClick);
        settingsButton.Clicked += Guarded(() => SlideOut(Menus.DisplaySettingsMenu));
        rewardsButton.Clicked += Guarded(RewardsClick);
        highscoreMissionsButton.Clicked += Guarded(() => SlideOut(OpenMissions));
        petsButton.Clicked += Guarded(() => SlideOut(Menus.DisplayCharSelectPrototype));
        shopButton.Clicked += Guarded(() => SlideOut(Menus.DisplayShopMenu));
        unopenedGiftBoxButton.Clicked += Guarded(() => SlideOut(OpenGiftBoxes));
        tutorialButton.Clicked += Guarded(Menus.DisplayTutorialMenu);
        dailyEventsButton.Clicked += Guarded(Menus.DisplayDailyEventMenu);
        X2CoinsButton.Clicked += Guarded(Menus.DisplayCoinMenu);
        trophyButton.Clicked += Guarded(Menus.DisplayTrophyMenu);
        pinataButton.Clicked += Guarded(Menus.DisplayPinataMenu);
        prizeWheelButton.Clicked += Guarded(Menus.DisplayPrizeWheelMenu);
        housesButton.Clicked += Guarded(HousesClick);
        BindWindows();
    }

    protected override void OnSlideOut() => Tween.Alpha(TapToPlayObject, 0, TWEEN_POSITION_TIME);

    private static void OpenMissions()
    {
        Menus.menuMissions.lastOpenTab = LastOpenTab.MISSIONS;
        Menus.DisplayMissionsMenu();
    }

    private static void OpenGiftBoxes()
    {
        Menus.PopMenu(false);
        Menus.PushMainMenu();
        Menus.StackUnopenedBoxes();
    }

    private void RewardsClick()
    {
        Log.Info($"AwardsExclamationMark.ActiveInHeirachy = {awardsExclamationMark.ActiveInScene}");
        // Without the mark the tab is left alone, and the missions menu opens with whatever
        // lastOpenTab held before.
        if (awardsExclamationMark.ActiveInScene)
        {
            Menus.menuMissions.lastOpenTab = LastOpenTab.AWARDS;
            Log.Info($"Last Open Tab = {(int)LastOpenTab.AWARDS}");
        }

        SlideOut(Menus.DisplayMissionsMenu);
    }

    private void HousesClick()
    {
        // Must be set before the menu call, because Hide reads the flag when this screen is put
        // away.
        keepHouseCamera = true;
        Menus.DisplayHousesMenu();
    }

    // Until both tutorials are done, the screen offers only the player's next step.
    private void LayOutButtons()
    {
        // Three stages follow from the saved flags. With nothing completed, the play button shows
        // and the pinata button does not. Once the first half of the pinata tutorial is done, the
        // two change places. With both tutorials completed, both show along with the rest of the
        // row.
        bool graduated = SaveData.CompletedTutorial && SaveData.CompletedPinataTutorial;
        bool pinataIsNext = !graduated && SaveData.CompletedPinataTutorialHalf;
        Switches.Set(
            graduated, rewardsButton, petsButton, shopButton, shieldbutton, tutorialButton, dailyEventsButton,
            X2CoinsButton, trophyButton, highscoreMissionsButton, prizeWheel, prizeWheelButton);
        pinataButton.Active = graduated || pinataIsNext;
        playButton.Active = !pinataIsNext;
        if (graduated)
        {
            settingsButton.Active = true;
            CheckForUnopenedGiftBoxes();
            return;
        }

        Switches.Set(false, unopenedGiftBoxButton, housesButton);
        if (!pinataIsNext)
        {
            // Show can run again while an earlier hint is still waiting; stopping it keeps two
            // routines from working on the same mask.
            playButtonMaskWait?.Stop();
            playButtonMaskWait = Run(ShowPlayButtonMask());
        }
    }

    private IEnumerator<Wait> ShowPlayButtonMask() => Steps.Dim(playButtonMask, PlayHintDelay);

    // The run starts unseen, while the house front covers the screen.
    private IEnumerator<Wait> HouseTransitionToGame()
    {
        // The step below runs many times, and this latch lets the game start just once. The house
        // front travels from X -1000 to 1000, so it passes the centre right after t = 0.5; at
        // exactly 0.5 X is still 0 and the test fails. Without the latch, the steps in the second
        // half would call PlayGame again.
        bool started = false;
        return Steps.Over(WipeSeconds, t =>
        {
            houseFrontTransition.LocalPosition = Maths.Lerp(houseFrontTransitionOrigPos, houseFrontTransitionEndPos, t);
            if (!started && houseFrontTransition.LocalPosition.X > houseFrontTransitionCentrePos.X)
            {
                started = true;
                LeaveHouse();
                Menus.PlayGame();
            }
        });
    }

    /// <summary>
    /// Clearing createdCharacter together with destroying the pet keeps the flag true to the scene;
    /// if it stayed set, the next Show would present an empty house.
    /// </summary>
    private void LeaveHouse()
    {
        createdCharacter = false;
        m_PetObject?.Destroy();
        houseCamera.Active = false;
    }
}
