/*
 * Collects the fixed numbers that tune the track, the runner, the camera, coins, power-ups and
 * hazards, along with the shop's pack sizes. Nearly all are compile-time constants with no logic
 * behind them. Two properties are worked out on each read instead: VersionNumber from a flag that
 * can be set while running, and GlobalPowerupChance from the current run speed in TempData.
 */
namespace Tumbleway.Game;

/// <summary>The game's tuning and its version.</summary>
public static class GameConstants
{
    /// <summary>
    /// VersionNumber builds on this text, so a change here reaches both forms of the version.
    /// </summary>
    public const string _BaseVersionNumber = "1.0.0";

    // Currency packs
    public const int GemPack1Amount = 30;
    /// <summary>
    /// Applies to the first gem pack alone: 50 in place of 30, which is 20 more.
    /// </summary>
    public const int GemPack1PromoAmount = 50;
    public const int GemPack2Amount = 150;
    public const int GemPack3Amount = 450;
    public const int GemPack4Amount = 1500;
    public const int CoinPack1Amount = 4999;
    public const int CoinPack2Amount = 50000;
    public const int CoinPack3Amount = 300000;
    public const int CoinPack4Amount = 1000000;

    // Track and distances
    public const float CellSpacing = 39.99f;
    public const int MaxCells = 6;
    /// <summary>
    /// The unlock distances below are whole multiples of this: 250 is 10 tiles, 750 is 30 and 1500
    /// is 60. Keep that in mind when changing either side.
    /// </summary>
    public const int DistancePerTile = 25;
    public const int DistanceToDisplayCounter = 250;
    /// <summary>
    /// From here to the hard left and right cells the thresholds never fall, so the kinds of cell
    /// open up in the order listed. Junctions and left-right cells share 1000 and open together.
    /// </summary>
    public const int DistanceUntilSlideCells = 250;
    public const int DistanceUntilCornerCells = 500;
    public const int DistanceUntilSlideJumpCells = 750;
    public const int DistanceUntilJunctionCells = 1000;
    public const int DistanceUntilLeftRightCells = 1000;
    public const int DistanceUntilDinosaurCells = 1250;
    public const int DistanceUntilHardLeftRightCells = 1500;
    /// <summary>
    /// A fraction of 1, like the other chances written with a decimal point. Some chances further
    /// down are whole numbers such as 15, so check the scale before copying a value from one to
    /// another.
    /// </summary>
    public const float ChanceOfHardLeftRightCell = 0.2f;
    public const float TileBaseHeightRuin = -0.1f;
    public const float TileBaseHeightBridge = 0.65f;
    public const float Hill_Down_Offset = -10;
    public const float ScenerySpawnRate = 0.9f;
    public const float ObstacleSpawnDistance = 200;
    public const float ObstacleRemoveAfterDropDistance = 60;
    /// <summary>
    /// The pair spans 0.15 around a middle of 0.5. The jump pair below has the same middle but
    /// spans only 0.02, so it varies far less. Keep each minimum below its maximum.
    /// </summary>
    public const float ObstacleBrokenTileMinTimer = 0.425f;
    public const float ObstacleBrokenTileMaxTimer = 0.575f;
    public const float ObstacleJumpMinTimer = 0.49f;
    public const float ObstacleJumpMaxTimer = 0.51f;

    // Runner
    public const float StartPosZ = -5.8f;
    public const float SprintSpeed = 4;
    /// <summary>
    /// The hard modifiers below keep the same gap of 0.2 between minimum and maximum as this pair
    /// does.
    /// </summary>
    public const float MinSpeed = 0.3f;
    public const float MaxSpeed = 0.5f;
    public const float TimeTillMaxSpeed = 240;
    public const float MinSpeedHardModifier = 0.2f;
    public const float MaxSpeedHardModifier = 0.4f;
    public const float SensitivityLowest = 0.1f;
    public const float SpringMultiplyer = 1.5f;
    public const float PlayerBaseHeight = 0;
    public const float PlayerFlyingHeight = 0.25f;
    public const float JumpSpeedMod = 1.3f;
    /// <summary>
    /// This value, the fall gravity and the jump force each lie one float step below 7.38, 5.4 and
    /// 3.96 in size. Tidying the digits would give slightly different numbers. The signs matter
    /// too: gravity is negative and the jump force positive.
    /// </summary>
    public const float PlayerJumpGravity = -7.3799996f;
    public const float PlayerFallGravity = -5.3999996f;
    public const float PlayerJumpForce = 3.9599998f;
    public const float MinCeilingDistance = 0.01f;
    public const float SlideMultiplier = 1.63f;
    public const float ActionMaxTimeAllowed = 0.4f;
    /// <summary>
    /// Being a constant, this makes code placed directly under a test of it unreachable, and the
    /// compiler may warn about that. RenderChasers behaves the same way.
    /// </summary>
    public const bool CanStumble = false;
    public const float STUMBLE_DISTANCE = 0.2f;
    public const float TiltRange = 1.5f;
    public const float TiltSpeed = 6;
    public const float TiltSpeedIncrease = 0.1f;
    public const float TiltLerpSpeed = 1.5f;
    public const float ResurrectionTime = 29;
    public const float ResurrectionTimeout = 4;

    // Animation speeds
    public const float AnimationSpeedJump = 1;
    public const float AnimationSpeedRun = 3.5f;
    public const float AnimationSpeedSlide = 0.7f;
    public const float AnimationSpeedAttack = 1.5f;

    // Camera
    public const float SMOOTH_START_HEIGHT = 0.89f;
    public const float CameraStartDamping = 2;
    public const float CameraEndDamping = 5;
    public const float CameraNormalDistance = 4;
    /// <summary>
    /// Equal to the normal distance, so going from one to the other does not move the camera in or
    /// out.
    /// </summary>
    public const float CameraChaseDistance = 4;
    public const float CameraDistanceStartDamping = 100;
    public const float CameraDistanceEndDamping = 6;
    public const float CameraTargetOffsetForward = 0.4f;
    public const float CameraTargetOffsetUp = 1;
    public const float CameraSlideDuck = -0.7f;
    public const float CameraPipeDuck = -0.7f;
    public const float CameraBridgeDuck = -0.8f;
    public const float CameraHeightLevelSeperator = 0.28f;
    /// <summary>
    /// Larger than the matching value for going down, 2.4, so the two directions are tuned
    /// separately.
    /// </summary>
    public const float CameraHeightLevelUpDamping = 6;
    public const float CameraSlideDamping = 5;
    public const float CameraPipeDamping = 8;
    public const float CameraBridgeDamping = 3;
    public const float CameraHeightLevelDownDamping = 2.4f;
    public const float CameraXLevelDamping = 8;

    // Coins
    public const float CoinHeight = 0.5f;
    public const float CoinLength = 0.44f;
    public const float CoinWidth = 0.24f;
    public const float CoinPickupDistance = 1;
    public const float CoinPickupDistanceY = 1;
    public const float RingCheckDistance = 1;
    public const float RingCheckDistanceZ = 2;
    public const float RingCheckDistanceY = 1;
    public const float MagnetDistance = 10;
    public const float CoinHeightRange = 0.075f;
    public const float CoinHeightCurve = 10;
    public const float CoinHeightOffset = 0;
    public const float CoinHeightMultiplier = 0.4f;
    public const float CoinSinMultiplier = 2.53f;
    public const int CoinNumberPerSpawn = 4;
    public const float CoinSpawnChance = 0.25f;
    /// <summary>
    /// A whole number, unlike CoinSpawnChance just above, which is a fraction. The double and
    /// triple chances are equal.
    /// </summary>
    public const int DoubleCoinChance = 15;
    public const int TripleCoinChance = 15;
    public const float CoinDualLaneChance = 0.35f;
    public const int CoinNumberPerLaneSpawn = 10;
    public const int CoinsSpawnedUntilDualLanes = 500;
    public const float CoinDiagonalChance = 0.8f;
    public const int CoinNumberPerDiagonalSpawn = 10;
    /// <summary>
    /// Lower than the 500 for dual lanes, so a count of spawned coins passes this mark first.
    /// </summary>
    public const int CoinsSpawnedUntilDiagonal = 300;
    public const float CoinCurveHeightJump = 1.25f;
    public const float CoinCurveLengthJump = 1;
    public const float CoinCurveHeightRamp = 1.95f;
    /// <summary>
    /// The start and end offsets match, 0.1 for a ramp and 0.2 for a spring. The jump curve has no
    /// such offsets.
    /// </summary>
    public const float CoinCurveOffsetStartRamp = 0.1f;
    public const float CoinCurveOffsetEndRamp = 0.1f;
    public const float CoinCurveLengthRamp = 1.6f;
    public const float CoinCurveHeightSpring = 5.3f;
    public const float CoinCurveOffsetStartSpring = 0.2f;
    public const float CoinCurveOffsetEndSpring = 0.2f;
    public const float CoinCurveLengthSpring = 2.5f;

    // Power-ups
    public const float PowerupChance = 15;
    public const float PowerupMinSpeed = 0.4f;
    /// <summary>
    /// The slow rate is the larger of the two, 0.8 against 0.3, so do not swap them by name.
    /// </summary>
    public const float PowerupSpeedAdjustRateSlow = 0.8f;
    public const float PowerupSpeedAdjustRateFast = 0.3f;
    public const float PowerupMaxSpeed = 2;
    public const float PowerupHeight = 0.3f;
    public const float PowerupPickupDistance = 0.5f;

    // Hazards and effects
    public const float ChavAttackDistance = 0.75f;
    public const float ChavTileChance = 0.2f;
    public const int ChavNumTilesToSpawn = 5;
    public const float ChavMaxWidth = 0.27f;
    public const float ChavBashFlightWidth = 0.5f;
    public const int ChaserAmount = 3;
    public const bool RenderChasers = false;
    public const float ChaserTime = 7.5f;
    public const int ParticleSmokeAmount = 20;
    public const float MountTimeBetweenSpawns = 1;
    public const float MountSpawnChance = 100;
    public const float ManholePopupSpeed = 2;
    public const int MaxGliderTap = 20;
    public const int MaxGliderLevel = 1;
    public const float GliderTapDropSpeed = 0.1f;

    /// <summary>
    /// Not a constant, so other assemblies read it at run time rather than having the number built
    /// into them.
    /// </summary>
    public static readonly int UpgradeMaxLevel = 7;
    /// <summary>
    /// The readonly keyword protects the reference, not the contents. Everyone gets the same array,
    /// so writing to an element would change the tutorial for all of them.
    /// </summary>
    public static readonly enCellType[] TutorialCells = [enCellType.Run];

    /// <summary>
    /// The boundary belongs to the faster side: at 0.61 the chance is 95, at exactly 0.62 it is 75.
    /// </summary>
    private const float ScarcePowerupSpeed = 0.62f;

    /// <summary>
    /// An ordinary property despite its name, and false until set. Set it before anything reads
    /// VersionNumber and keeps the result.
    /// </summary>
    public static bool CompileForAmazonAppStore { get; set; }

    /// <summary>
    /// Built afresh on each read: "1.0.0" with the flag off, "1.0.0.amzn" with it on.
    /// </summary>
    public static string VersionNumber => CompileForAmazonAppStore ? _BaseVersionNumber + ".amzn" : _BaseVersionNumber;

    /// <summary>In per cent. It follows the run's speed alone: setting it changes nothing.</summary>
    public static float GlobalPowerupChance
    {
        get => TempData.PlayerRunSpeed < ScarcePowerupSpeed ? 95 : 75;
        set { }
    }

    public static bool UsingGems() => true;
}
