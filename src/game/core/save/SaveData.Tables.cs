namespace Tumbleway.Game;

// Prices (in coins unless said), power-up durations (in seconds) and trophy names.
public static partial class SaveData
{
    public const float InvincibilityTime = 30;
    public const int GiftBoxCost = 750;
    public const int SuperBoostPrice = 2000;
    public const int RainbowShieldPrice = 300;
    public const int RegularPinataPrice = 1000;

    /// <summary>In gems.</summary>
    public const int PremiumPinataPrice = 20;

    // The price of the next level, by the level held.
    public static readonly int[] DoubleJumpPrices = UpgradePrices;
    public static readonly int[] DoubleScorePrices = UpgradePrices;
    public static readonly int[] CoinBoostPrices = UpgradePrices;
    public static readonly int[] MagnetPrices = UpgradePrices;

    // How long a power-up lasts, by the level held.
    public static readonly float[] DoubleJumpLengths = PowerUpLengths;
    public static readonly float[] MagnetLengths = PowerUpLengths;
    public static readonly float[] ScoreMultiplierLengths = PowerUpLengths;
    public static readonly float[] CoinBoostTimes = [11, 13, 17, 22, 27, 33, 33, 33, 33];

    public static readonly string[] TrophyNames =
    [
        "Hearty Hearty Heart Locket", "Everyday Flowers", "Clutch Bag", "Boots Boots",
        "Blue Stone Necklace", "For Three Tulips Won", "Coin Purse", "Pellimor's Sandals",
        "Spider Eye Necklace", "Bunch O' Flowers", "Pink Polka-Dot Purse", "The Devil Wears high heels",
        "Pearl Necklace", "Roses Are Red...", "Thousand Gem Purse", "Thingy's Glass Shoe",
    ];

    private static int[] UpgradePrices => [250, 1000, 3000, 10000, 20000, 50000, 0, 0, 0, 0];

    private static float[] PowerUpLengths => [10, 12, 15, 19, 24, 30, 30, 30, 30];
}
