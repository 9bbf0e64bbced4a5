/*
 * These nested types hold the templates from which the track's objects are made, and let callers
 * look them up by enum value. Powerups maps a pick-up type to one of its fields through a switch.
 * BrummaRunObstacles asks a function for its templates once, at construction, and keeps them in a
 * table indexed by area and then by kind. Its named properties read the default area's row
 * directly, while its indexers check the bounds and give null for a value that has no slot.
 */
namespace Tumbleway.Game;

// The art that the scene hands to the run controller.
public sealed partial class csBrummaRun
{
    /// <summary>What a theme sets beyond its track pieces.</summary>
    public sealed class BrummaRunThemePack
    {
        /// <summary>
        /// Being required, it must be set in the object initializer, as must the fields of
        /// Powerups.
        /// </summary>
        public required Atmosphere SkyboxMaterial;
    }

    /// <summary>The templates of the pick-ups.</summary>
    public sealed class Powerups
    {
        /// <summary>
        /// The indexer below links each of these fields to its type by hand. A new pick-up
        /// therefore needs both a field here and an arm in that switch; without the arm, its lookup
        /// gives null.
        /// </summary>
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

    /// <summary>One template for each kind of obstacle in each area.</summary>
    public sealed class BrummaRunObstacles(Func<HBObstacleType, enCellSubTheme, Template> templateOf)
    {
        /// <summary>
        /// The outer index is the area and the inner one the kind, so inAreas[1][2] holds what
        /// templateOf returned for the kind with value 2 in the area with value 1. Enum.GetValues
        /// returns members sorted by value, and a cast to int finds the right slot only while both
        /// enumerations count up from 0 without gaps or duplicates. A gap would shift every later
        /// template by one place.
        /// </summary>
        private readonly Template[][] inAreas =
        [
            .. Enum.GetValues<enCellSubTheme>().Select(area =>
                Enum.GetValues<HBObstacleType>().Select(type => templateOf(type, area)).ToArray()),
        ];

        /// <summary>
        /// The row for the default area, which the named properties share; variants for other areas
        /// are reached only through the two-argument indexer.
        /// </summary>
        private Template[] Plain => inAreas[(int)enCellSubTheme.Default];

        /// <summary>
        /// This and the properties after it index the row without a bounds check, so their type is
        /// not nullable, unlike that of the indexers.
        /// </summary>
        public Template Barricade => Plain[(int)HBObstacleType.BARRICADE];
        public Template Bench => Plain[(int)HBObstacleType.BENCH];
        public Template FlyingBirds => Plain[(int)HBObstacleType.FLYING_BIRDS];
        public Template Hydrant => Plain[(int)HBObstacleType.HYDRANT];
        public Template Pond => Plain[(int)HBObstacleType.POND];
        public Template PostBox => Plain[(int)HBObstacleType.POST_BOX];
        public Template TelephoneLine => Plain[(int)HBObstacleType.TELEPHONE_LINE];
        public Template TrashCan => Plain[(int)HBObstacleType.TRASH_CAN];
        public Template Tree => Plain[(int)HBObstacleType.TREE];
        public Template TreeBranch => Plain[(int)HBObstacleType.TREE_BRANCH];
        public Template TreeBranchFlipped => Plain[(int)HBObstacleType.TREE_BRANCH_FLIPPED];
        public Template WoodenLog => Plain[(int)HBObstacleType.WOODEN_LOG];
        public Template Bunting => Plain[(int)HBObstacleType.BUNTING];
        public Template BirdNest => Plain[(int)HBObstacleType.BIRD_NEST];
        public Template Ramp => Plain[(int)HBObstacleType.RAMP];
        public Template Tunnel => Plain[(int)HBObstacleType.TUNNEL];
        public Template Hoop => Plain[(int)HBObstacleType.HOOP];
        public Template SignDuck => Plain[(int)HBObstacleType.SIGN_DUCK];
        public Template Slide => Plain[(int)HBObstacleType.SLIDE];
        /// <summary>
        /// The long and small ramps, and their down, platform and up forms, are kinds of their own
        /// with separate slots; none is derived from another's template.
        /// </summary>
        public Template RampBlueLong => Plain[(int)HBObstacleType.RAMP_BLUE_LONG];
        public Template RampBlueLongDown => Plain[(int)HBObstacleType.RAMP_BLUE_LONG_DOWN];
        public Template RampBlueLongPlatform => Plain[(int)HBObstacleType.RAMP_BLUE_LONG_PLATFORM];
        public Template RampBlueLongUp => Plain[(int)HBObstacleType.RAMP_BLUE_LONG_UP];
        public Template RampBlueSmall => Plain[(int)HBObstacleType.RAMP_BLUE_SMALL];
        public Template RampBlueSmallDown => Plain[(int)HBObstacleType.RAMP_BLUE_SMALL_DOWN];
        public Template RampBlueSmallUp => Plain[(int)HBObstacleType.RAMP_BLUE_SMALL_UP];
        public Template RampPinkLong => Plain[(int)HBObstacleType.RAMP_PINK_LONG];
        public Template RampPinkLongDown => Plain[(int)HBObstacleType.RAMP_PINK_LONG_DOWN];
        public Template RampPinkLongPlatform => Plain[(int)HBObstacleType.RAMP_PINK_LONG_PLATFORM];
        public Template RampPinkLongUp => Plain[(int)HBObstacleType.RAMP_PINK_LONG_UP];
        public Template RampPinkSmall => Plain[(int)HBObstacleType.RAMP_PINK_SMALL];
        public Template RampPinkSmallDown => Plain[(int)HBObstacleType.RAMP_PINK_SMALL_DOWN];
        public Template RampPinkSmallUp => Plain[(int)HBObstacleType.RAMP_PINK_SMALL_UP];

        /// <summary>Null for a value outside the enumeration.</summary>
        public Template? this[HBObstacleType type] => this[type, enCellSubTheme.Default];

        /// <summary>The kind as it looks in an area; null for a value outside either enumeration.</summary>
        public Template? this[HBObstacleType type, enCellSubTheme area] =>
            inAreas.ElementAtOrDefault((int)area)?.ElementAtOrDefault((int)type);
    }
}
