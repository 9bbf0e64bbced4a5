namespace Tumbleway.Game;

// The art that the scene hands to the run controller.
public sealed partial class csBrummaRun
{
    /// <summary>What a theme sets beyond its track pieces.</summary>
    public sealed class BrummaRunThemePack
    {
        public required Atmosphere SkyboxMaterial;
    }

    /// <summary>The templates of the pick-ups.</summary>
    public sealed class Powerups
    {
        public required Template InvincibilityPrefab;
        public required Template MagnetPrefab;
        public required Template ScoreMultiplierPrefab;
        public required Template MonthlyCollectable;
        public required Template MysteryBox;
        public required Template MegaMysteryBox;
        public required Template DoubleJump;
        public required Template TreasureHuntToken;
        public required Template Pinata;

        /// <summary>Null for the kinds that the track does not place itself.</summary>
        public Template? this[PowerUpType type] => type switch
        {
            PowerUpType.Invincibility => InvincibilityPrefab,
            PowerUpType.Magnet => MagnetPrefab,
            PowerUpType.ScoreMultiplier => ScoreMultiplierPrefab,
            PowerUpType.MonthlyCollectable => MonthlyCollectable,
            PowerUpType.MysteryBox => MysteryBox,
            PowerUpType.MegaMysteryBox => MegaMysteryBox,
            PowerUpType.DoubleJump => DoubleJump,
            PowerUpType.TreasureHuntToken => TreasureHuntToken,
            PowerUpType.Pinata => Pinata,
            _ => null,
        };
    }

    /// <summary>One template for each kind of obstacle.</summary>
    public sealed class BrummaRunObstacles(Func<HBObstacleType, Template> templateOf)
    {
        private readonly Template[] templates = [.. Enum.GetValues<HBObstacleType>().Select(templateOf)];

        public Template Barricade => templates[(int)HBObstacleType.BARRICADE];
        public Template Bench => templates[(int)HBObstacleType.BENCH];
        public Template FlyingBirds => templates[(int)HBObstacleType.FLYING_BIRDS];
        public Template Hydrant => templates[(int)HBObstacleType.HYDRANT];
        public Template Pond => templates[(int)HBObstacleType.POND];
        public Template PostBox => templates[(int)HBObstacleType.POST_BOX];
        public Template TelephoneLine => templates[(int)HBObstacleType.TELEPHONE_LINE];
        public Template TrashCan => templates[(int)HBObstacleType.TRASH_CAN];
        public Template Tree => templates[(int)HBObstacleType.TREE];
        public Template TreeBranch => templates[(int)HBObstacleType.TREE_BRANCH];
        public Template TreeBranchFlipped => templates[(int)HBObstacleType.TREE_BRANCH_FLIPPED];
        public Template WoodenLog => templates[(int)HBObstacleType.WOODEN_LOG];
        public Template Bunting => templates[(int)HBObstacleType.BUNTING];
        public Template BirdNest => templates[(int)HBObstacleType.BIRD_NEST];
        public Template Ramp => templates[(int)HBObstacleType.RAMP];
        public Template Tunnel => templates[(int)HBObstacleType.TUNNEL];
        public Template Hoop => templates[(int)HBObstacleType.HOOP];
        public Template SignDuck => templates[(int)HBObstacleType.SIGN_DUCK];
        public Template Slide => templates[(int)HBObstacleType.SLIDE];
        public Template RampBlueLong => templates[(int)HBObstacleType.RAMP_BLUE_LONG];
        public Template RampBlueLongDown => templates[(int)HBObstacleType.RAMP_BLUE_LONG_DOWN];
        public Template RampBlueLongPlatform => templates[(int)HBObstacleType.RAMP_BLUE_LONG_PLATFORM];
        public Template RampBlueLongUp => templates[(int)HBObstacleType.RAMP_BLUE_LONG_UP];
        public Template RampBlueSmall => templates[(int)HBObstacleType.RAMP_BLUE_SMALL];
        public Template RampBlueSmallDown => templates[(int)HBObstacleType.RAMP_BLUE_SMALL_DOWN];
        public Template RampBlueSmallUp => templates[(int)HBObstacleType.RAMP_BLUE_SMALL_UP];
        public Template RampPinkLong => templates[(int)HBObstacleType.RAMP_PINK_LONG];
        public Template RampPinkLongDown => templates[(int)HBObstacleType.RAMP_PINK_LONG_DOWN];
        public Template RampPinkLongPlatform => templates[(int)HBObstacleType.RAMP_PINK_LONG_PLATFORM];
        public Template RampPinkLongUp => templates[(int)HBObstacleType.RAMP_PINK_LONG_UP];
        public Template RampPinkSmall => templates[(int)HBObstacleType.RAMP_PINK_SMALL];
        public Template RampPinkSmallDown => templates[(int)HBObstacleType.RAMP_PINK_SMALL_DOWN];
        public Template RampPinkSmallUp => templates[(int)HBObstacleType.RAMP_PINK_SMALL_UP];

        /// <summary>Null for a value outside the enumeration.</summary>
        public Template? this[HBObstacleType type] => templates.ElementAtOrDefault((int)type);
    }
}
