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

        /// <summary>Null for a value outside the enumeration.</summary>
        public Template? this[HBObstacleType type] => templates.ElementAtOrDefault((int)type);
    }
}
