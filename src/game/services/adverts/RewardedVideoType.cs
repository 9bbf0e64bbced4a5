namespace Tumbleway.Game;

/// <summary>What a rewarded video is watched for.</summary>
public enum RewardedVideoType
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
    X2Coins,
    PetBuyAd,
    DoublePinata,
}
