namespace Tumbleway.Content;

/// <summary>The track's share of the game scene: the run controller with its loaders, pools and templates.</summary>
public static class WorldScene
{
    private const float FieldOfView = 45;

    /// <summary>Models in the canvas, the house front and the side cameras' stages are not part of the town.</summary>
    private static readonly int TownLayers = ~Layers.Mask(5, 22, 24);

    public static void Register()
    {
        foreach (string file in (string[])["ServerData_tiles", "ServerData_segments"])
        {
            Resources.Register($"JSON/LevelData/{file}", () => Assets.Text($"JSON/LevelData/{file}.json"));
        }
    }

    /// <summary>The main camera, on an object of its own, at the home screen's pose.</summary>
    public static Camera MainCamera() => new SceneObject("Main camera")
    {
        LocalPosition = CutsceneCameraTransform.HBR2_MAINMENU.CamPosition,
        LocalAngles = CutsceneCameraTransform.HBR2_MAINMENU.CamRotation,
    }.Attach(new Camera { IsMain = true, FieldOfView = FieldOfView, LayerMask = TownLayers });

    /// <summary>The run controller. Its owner is the top object of all that the track needs.</summary>
    public static csBrummaRun Build(
        Camera camera, GamePlayer runner, MenuTreasureHunt hunt,
        Image loadingPanel, SceneObject loadingLogo, SceneObject loadingPetHolder)
    {
        var coins = new GameCoinManager { CoinPrefab = PickUps.Coin, SpecialCoinPrefab = PickUps.SpecialCoin };
        RainbowWall rainbow = Effects.Rainbow();
        var track = new SceneObject("Track")
        {
            Components =
            [
                new TrackManager(),
                new QZTileLoader(),
                new QZSegmentLoader(),
                new Clouds { CloudObjects = Sky.Clouds },
            ],
            Children =
            [
                new SceneObject("Pools") { Components = [new PoolingManager()] },
                new SceneObject("Coins") { Components = [coins] },
                rainbow.Owner,
            ],
        };
        return track.Attach(new csBrummaRun
        {
            m_GamePlayer = runner,
            m_CoinManager = coins,
            mainCam = camera,
            RainbowObject = rainbow,
            MTH = hunt,
            fauxLoadingPanel = loadingPanel,
            fauxLoadingPanelLogo = loadingLogo,
            fauxLoadingCharHolder = loadingPetHolder,
            HollywoodPack = new() { SkyboxMaterial = Sky.Atmosphere },
            Obstacles = new((type, area) => ObstacleCatalogue.Of(type, area).Template),
            PowerupPrefabs = new()
            {
                InvincibilityPrefab = PickUps.Invincibility,
                MagnetPrefab = PickUps.Magnet,
                ScoreMultiplierPrefab = PickUps.ScoreDoubler,
                MonthlyCollectable = PickUps.Monthly,
                MysteryBox = PickUps.GiftBox,
                MegaMysteryBox = PickUps.MegaBox,
                DoubleJump = PickUps.DoubleJump,
                TreasureHuntToken = PickUps.Token,
                Pinata = PickUps.Pinata,
            },
        });
    }
}
