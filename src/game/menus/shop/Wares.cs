/*
 * Maps each item and power-up to its fields in SaveData, so that the panels and offers can ask the
 * enum value itself. Nothing is cached, and a change shows at the next read. The last arm of each
 * choice catches every other value, so a new enum member would share the shield's or DoubleScore's
 * fields until given its own.
 */
using static Tumbleway.Game.MenuShop;

namespace Tumbleway.Game;

/// <summary>What the shop's items cost, and where the save keeps them.</summary>
public static class Wares
{
    /// <summary>
    /// Levels run from 0 to 5, which makes five purchases.
    /// </summary>
    public const int TopLevel = 5;

    extension(ItemType item)
    {
        public int Price => item == ItemType.SuperBoost ? SaveData.SuperBoostPrice : SaveData.RainbowShieldPrice;

        public int Owned => item == ItemType.SuperBoost ? SaveData.SuperBoost : SaveData.Helmet;

        public void AddOne() => _ = item == ItemType.SuperBoost ? SaveData.SuperBoost++ : SaveData.Helmet++;
    }

    extension(MenuShop.PowerUpType powerUp)
    {
        public int Level => powerUp switch
        {
            MenuShop.PowerUpType.CoinBoost => SaveData.CoinBoost,
            MenuShop.PowerUpType.Magnet => SaveData.Magnet,
            MenuShop.PowerUpType.DoubleJump => SaveData.DoubleJump,
            _ => SaveData.DoubleScore,
        };

        // The current level is the index: at level 0 the first price applies, at level 2 the
        // third.
        public int NextPrice => (powerUp switch
        {
            MenuShop.PowerUpType.CoinBoost => SaveData.CoinBoostPrices,
            MenuShop.PowerUpType.Magnet => SaveData.MagnetPrices,
            MenuShop.PowerUpType.DoubleJump => SaveData.DoubleJumpPrices,
            _ => SaveData.DoubleScorePrices,
        })[powerUp.Level];

        // Adds one without checking price or limit; the caller does both first. The discard lets
        // the switch expression stand as a statement.
        public void Raise() => _ = powerUp switch
        {
            MenuShop.PowerUpType.CoinBoost => SaveData.CoinBoost++,
            MenuShop.PowerUpType.Magnet => SaveData.Magnet++,
            MenuShop.PowerUpType.DoubleJump => SaveData.DoubleJump++,
            _ => SaveData.DoubleScore++,
        };
    }
}
