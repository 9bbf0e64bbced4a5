using Tumbleway.Game;
using static Tumbleway.Game.SKVCharacterBikeIds;

namespace Tumbleway.Content;

/// <summary>The runner's share of the game scene: the pets, the input, the effects and the camera's follow.</summary>
public static class RunnerScene
{
    /// <summary>Put its owner ahead of the run controller, so that a swipe acts in the frame that sees it.</summary>
    /// <param name="hud">The shield can be raised only while this is showing.</param>
    /// <param name="wipe">Fills the screen between a run and its menus, with <paramref name="wipeLogo"/> on it.</param>
    public static GamePlayer Build(Camera camera, SceneObject hud, Image wipe, SceneObject wipeLogo)
    {
        camera.Owner.Attach(new csSmoothFollow { TargetDistance = GameConstants.CameraNormalDistance });
        var root = new SceneObject("Runner") { Components = [Cast(), new AnimationSpeedController()] };
        return root.Attach(new GamePlayer
        {
            m_InputManager = root.Attach(new InputManager()),
            HUD = hud,
            loadingPanel = wipe,
            loadingPanelLogo = wipeLogo,
            backPlane = root.Add(Sky.Backdrop()),
            ShadowPrefab = Effects.Shadow,
            MagnetHelmetPrefab = Effects.MagnetHelmet,
            shieldObj = Effects.Shield,
            scoreMultiObj = Effects.ScoreDoubler,
            pickupEffectObj = Effects.Sparkle,
            boostParticles = Effects.Boost,
            CoinParticles = Adopt(Effects.CoinBurst()),
            SplashParticles = [Adopt(Effects.Splash())],
            m_Smoke = Adopt(Effects.Smoke()),
            trailEmmiter = Adopt(Effects.Trail()),
        });

        T Adopt<T>(T effect) where T : Component
        {
            root.Add(effect.Owner);
            return effect;
        }
    }

    private static CharacterData Cast() => new()
    {
        tanglefin = Pet(Characters.TANGLEFIN, cost: 0),
        zestMound = Pet(Characters.ZESTMOUND, cost: 2_500),
        fizzo = Pet(Characters.FIZZO, cost: 7_500),
        korvel = Pet(Characters.KORVEL, cost: 15_000),
        driftoak = Pet(Characters.DRIFTOAK, cost: 30_000),
    };

    private static CharData Pet(Characters id, int cost) => new()
    {
        ID = id,
        name = Pets.Looks[(int)id].Name,
        cost = cost,
        gamePrefab = Pets.Runner((int)id),
        idlePrefab = Pets.Idle((int)id),
    };
}
