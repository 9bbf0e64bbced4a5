namespace Tumbleway.Game;

/// <summary>The awards, in the order in which they are stored.</summary>
public enum Awards
{
    RegularRunner,
    CoinCollector,
    LongDistance,
    GiftBoxBonanza,
    TreasureHunter,
    HeadstartHero,
    OneLaneWonder,
    DontJump,
    PetFriends,
    PowerupParadise,
    Accuracy,
    Upgrader,
    WinningWithWords,
    IndestrucoPet,
    MissionMaster,
    MagnetMad,
    CoinBoostBounty,
    MegaMagicMysteries,
    TrophyCollector,
}
