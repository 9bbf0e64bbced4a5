/*
 * Level files name these members in their power-up slots, so renaming one breaks the tiles that
 * use it.
 */
namespace Tumbleway.Game;

/// <summary>What a pick-up gives.</summary>
public enum PowerUpType
{
    Invincibility,
    Sprint,
    CoinMultiplier,
    Magnet,
    ScoreMultiplier,
    DailyTaskLetter,
    Random,
    MonthlyCollectable,
    MysteryBox,
    MegaMysteryBox,
    DoubleJump,
    TreasureHuntToken,
    Pinata,
}
