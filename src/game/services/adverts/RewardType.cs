namespace Tumbleway.Game;

/// <summary>The <see cref="VideoRewardHelper"/>'s own, shorter list of what a video can be watched for.</summary>
public enum RewardType
{
    Resurrection,
    Coins,
    Gems,
    FreeGiftBox,
    MegaGiftBox,
    GiftBox,
    DailyWordSaveStreak,
    DeathScreenDoubleUp,
    FreePinata,
    RegularPinataSkipWait,
    PrizeWheel,
}
