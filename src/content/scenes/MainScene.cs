namespace Tumbleway.Content;

/// <summary>The game scene. Its objects are created, and get their frames, in the order given here.</summary>
public static class MainScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var stage = new MenuStage();
        Camera camera = WorldScene.MainCamera();
        SceneObject sound = SoundScene.Build(camera.Owner);
        LoadingScreen launch = stage.Loading.Add(LoadingScreen.AtLaunch(out SceneObject launchPet));
        LoadingScreen afterRun = stage.Loading.Add(LoadingScreen.AfterRun());
        stage.MessageBox.Add(MessageBoxScreen.Build());
        MenuPlay hud = HudScreen.Build(stage);

        MenuTreasureHunt hunt = TreasureHuntScreen.Build(stage);

        GamePlayer runner = RunnerScene.Build(camera, hud.Panel, afterRun, afterRun.Emblem);
        csBrummaRun run = WorldScene.Build(camera, runner, hunt, launch, launch.Emblem, launchPet);
        MenuPinataMinigame cardGame = CardGameScreen.Build(stage);
        var manager = new NMenuManager
        {
            gRun = run,
            topBar = TopBarScreen.Build(stage),
            shadowBackgroundObject = stage.Shadow,
            lowPassFilter = camera.Owner.Get<LowPassFilter>()!,
            eventSystem = stage.Canvas.Touches,

            // The game loop
            menuMain2 = HomeScreen.Build(stage),
            menuPlay = hud,
            menuPause = PauseScreen.Build(stage),
            menuResurrection = SaveMeScreen.Build(stage),
            menuDeath = ResultsScreen.Build(stage, hud.NotificationObject),
            menuSettings = OptionsScreen.Build(stage),
            menuTutorial = HowToPlayScreen.Build(stage),

            // Consent and adverts
            iConsentForm = ConsentScreen.Build(stage),
            menuFreeCoinGem = FreeCoinsScreen.Build(stage),
            bannerAdLabelTop = AdvertScreens.BannerLabel(stage, Anchor.Top),
            banneraAdLabelBottom = AdvertScreens.BannerLabel(stage, Anchor.Bottom),
            advertLoadingPanel = AdvertScreens.LoadingPanel(stage),

            // Prizes
            menuPinata = PinataScreen.Build(stage, cardGame),
            menuPinataMiniGame = cardGame,
            menuGiftBox = BoxScreen.GiftBox(stage),
            menuMegaGiftBox = BoxScreen.MegaBox(stage),
            menuPrizes = GiftShopScreen.Build(stage),
            menuWheelSpin = WheelScreen.Build(stage),
            menuTrophies = TrophyScreen.Build(stage),

            // Progression
            menuTreasureHunt = hunt,
            menuMissions = MissionsScreen.Build(stage),
            menuAwards = AwardsScreen.Build(stage),
            menuDailyEvent = WeekdayScreen.Build(stage),
            menuEvents = SeasonScreen.Build(stage),

            // Pets and the shop
            menuCharacterSelect = PetsScreen.Build(stage),
            menuShop = ShopScreen.Build(stage),
            menuCoins = DoublerScreen.Build(stage, hud.Panel),
            menuUpgradePopUp = OffersScreen.Build(stage),

            // Nothing leads to these
            menuMain = OlderHomeScreen.Build(stage),
            menuNotEnoughCoins = ShortfallScreens.Coins(stage),
            menuNotEnoughGems = ShortfallScreens.Gems(stage),
        };
        AgeGateScreen.Build(stage, manager.menuSettings);
        return
        [
            camera.Owner,
            SaveStreakScreen.Build(stage).Owner,
            runner.Owner,
            run.Owner,
            stage.Sets,
            stage.Canvas,
            sound,
            new SceneObject("Services")
            {
                Components = [new VideoRewardHelper(), new ShowNotification { MenuPin = manager.menuPinata }],
            },
            new SceneObject("Menu manager") { Components = [manager] },
        ];
    }
}
