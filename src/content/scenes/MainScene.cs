namespace Tumbleway.Content;

/// <summary>
/// The game scene. Its objects are made over a few frames of the loading bar, and then created, and get their frames,
/// in the order given here.
/// </summary>
public static class MainScene
{
    private const int Steps = 4;

    /// <summary>The scene being made while the one before still shows, and then its roots.</summary>
    private static IEnumerator<SceneObject[]?>? making;
    private static SceneObject[]? made;

    /// <summary>A step of making the scene for each frame of a gradual load; what they leave is made at once.</summary>
    public static Action[] Preparations { get; } = [.. Enumerable.Repeat(MakeMore, Steps)];

    public static IEnumerable<SceneObject> Build()
    {
        while (made is null)
        {
            MakeMore();
        }

        SceneObject[] roots = made;
        made = null;
        return roots;
    }

    private static void MakeMore()
    {
        if (made is not null)
        {
            return;
        }

        making ??= Make().GetEnumerator();
        making.MoveNext();
        if (making.Current is { } roots)
        {
            (made, making) = (roots, null);
        }
    }

    /// <summary>Makes the objects a few screens at a time, and hands out the roots at the end.</summary>
    private static IEnumerable<SceneObject[]?> Make()
    {
        var stage = new MenuStage();
        Camera camera = WorldScene.MainCamera();
        SceneObject sound = SoundScene.Build(camera.Owner);
        LoadingScreen launch = stage.Loading.Add(LoadingScreen.AtLaunch(out SceneObject launchPet));
        LoadingScreen afterRun = stage.Loading.Add(LoadingScreen.AfterRun());
        stage.MessageBox.Add(MessageBoxScreen.Build());
        MenuPlay hud = HudScreen.Build(stage);

        MenuTreasureHunt hunt = TreasureHuntScreen.Build(stage);
        yield return null;

        GamePlayer runner = RunnerScene.Build(camera, hud.Panel, afterRun, afterRun.Emblem);
        csBrummaRun run = WorldScene.Build(camera, runner, hunt, launch, launch.Emblem, launchPet);
        MenuPinataMinigame cardGame = CardGameScreen.Build(stage);
        yield return null;

        // The game loop, consent and adverts, and the prizes
        var topBar = TopBarScreen.Build(stage);
        var home = HomeScreen.Build(stage);
        var pause = PauseScreen.Build(stage);
        var saveMe = SaveMeScreen.Build(stage);
        var results = ResultsScreen.Build(stage, hud.NotificationObject);
        var options = OptionsScreen.Build(stage);
        var howToPlay = HowToPlayScreen.Build(stage);
        var consent = ConsentScreen.Build(stage);
        var freeCoins = FreeCoinsScreen.Build(stage);
        var bannerTop = AdvertScreens.BannerLabel(stage, Anchor.Top);
        var bannerBottom = AdvertScreens.BannerLabel(stage, Anchor.Bottom);
        var advertLoading = AdvertScreens.LoadingPanel(stage);
        var pinata = PinataScreen.Build(stage, cardGame);
        var giftBox = BoxScreen.GiftBox(stage);
        var megaBox = BoxScreen.MegaBox(stage);
        var giftShop = GiftShopScreen.Build(stage);
        var wheel = WheelScreen.Build(stage);
        var trophies = TrophyScreen.Build(stage);
        yield return null;

        var manager = new NMenuManager
        {
            gRun = run,
            topBar = topBar,
            shadowBackgroundObject = stage.Shadow,
            lowPassFilter = camera.Owner.Get<LowPassFilter>()!,
            eventSystem = stage.Canvas.Touches,

            // The game loop
            menuMain2 = home,
            menuPlay = hud,
            menuPause = pause,
            menuResurrection = saveMe,
            menuDeath = results,
            menuSettings = options,
            menuTutorial = howToPlay,

            // Consent and adverts
            iConsentForm = consent,
            menuFreeCoinGem = freeCoins,
            bannerAdLabelTop = bannerTop,
            banneraAdLabelBottom = bannerBottom,
            advertLoadingPanel = advertLoading,

            // Prizes
            menuPinata = pinata,
            menuPinataMiniGame = cardGame,
            menuGiftBox = giftBox,
            menuMegaGiftBox = megaBox,
            menuPrizes = giftShop,
            menuWheelSpin = wheel,
            menuTrophies = trophies,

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
        yield return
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
