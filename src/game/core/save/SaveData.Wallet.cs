/*
 * Keeps what the player can spend, use up or upgrade. Values that start above zero give a new
 * player some stock, box counts are capped, and the four upgrade levels are limited to the range
 * of the power-up tables. Several values are cached in memory, and SaveCoins writes the cached
 * coin balance back to the store. Prices and purchases are handled by callers, who look up a cost,
 * check the balance and write both the balance and the item.
 */
using static Tumbleway.Game.Saved;

namespace Tumbleway.Game;

// Currencies, consumables and upgrade levels.
public static partial class SaveData
{
    public const string CarrotsKey = "carrots";
    public const string BonesKey = "bones";
    public const string FishKey = "fish";

    /// <summary>Each box is a menu on the stack.</summary>
    private const int MostBoxes = 999;

    /// <summary>
    /// Cached, so the balance in memory is the one to trust while the game runs. SaveCoins is what
    /// puts it back in the store.
    /// </summary>
    private static readonly Saved<int> coins = PlainInt("Coins").Cached();
    /// <summary>
    /// The 5 is a starting gift that counts while nothing is stored. A player who spends down to a
    /// stored 0 does not get it again.
    /// </summary>
    private static readonly Saved<int> gems = GuardedInt("GemValue", 5);
    private static readonly Saved<int> helmet = PlainInt("Helmet", 5).Cached();
    private static readonly Saved<int> superBoost = PlainInt("SuperBoost", 2).Cached();
    private static readonly Saved<int> deathRocket = PlainInt("DeathRocket");
    /// <summary>
    /// Capped because each box opens a menu: a count of 5000 is held to 999, which bounds how many
    /// menus can pile up.
    /// </summary>
    private static readonly Saved<int> unopenedBoxes = PlainInt("UnopenedBoxes", most: MostBoxes);
    private static readonly Saved<int> unopenedMegaBoxes = PlainInt("UnopenedMegaBoxes", most: MostBoxes);
    private static readonly Saved<int> pinatas = GuardedInt("Pinatas");
    private static readonly Saved<int> hammers = GuardedInt("Hammers");
    /// <summary>
    /// The stored name is just Tokens. This is the general token balance, not the per-week amounts
    /// of the hunt.
    /// </summary>
    private static readonly Saved<int> treasureHuntTokens = GuardedInt("Tokens");
    private static readonly Saved<int> carrots = GuardedInt(CarrotsKey).Flushed();
    private static readonly Saved<int> bones = GuardedInt(BonesKey).Flushed();
    private static readonly Saved<int> fish = GuardedInt(FishKey).Flushed();
    /// <summary>
    /// Levels run from 0 to 8, because MagnetLengths has nine entries: 12 reads as 8 and -3 as 0.
    /// The one bound serves the four upgrades since the other duration tables also have nine
    /// entries and the price tables ten. Shortening another table alone would let a level run past
    /// its end. The length is looked up when a level is read, as the order in which static fields
    /// of a partial class are set up across files is not defined.
    /// </summary>
    private static readonly Saved<int> doubleJump = UpgradeLevel("DoubleJump").Cached();
    private static readonly Saved<int> doubleScore = UpgradeLevel("DoubleScore").Cached();
    private static readonly Saved<int> coinBoost = UpgradeLevel("CoinBoost").Cached();
    private static readonly Saved<int> magnet = UpgradeLevel("Magnet").Cached();
    /// <summary>
    /// Has no clamp, unlike coinBoost, so it should not be used as an index into the upgrade
    /// tables.
    /// </summary>
    private static readonly Saved<int> coinMultiplier = PlainInt("CoinMultiplier").Cached();
    private static readonly Saved<int> timeSlow = PlainInt("TimeSlow");
    private static readonly Saved<int> tripleValue = PlainInt("TripleValue");

    /// <summary>
    /// Subtracts without question, even below zero, so compare the price with the balance before
    /// spending.
    /// </summary>
    public static int Coins { get => coins.Value; set => coins.Value = value; }
    public static int Gems { get => gems.Value; set => gems.Value = value; }

    /// <summary>Rainbow shields held.</summary>
    public static int Helmet { get => helmet.Value; set => helmet.Value = value; }

    /// <summary>Head starts held.</summary>
    public static int SuperBoost { get => superBoost.Value; set => superBoost.Value = value; }

    public static int DeathRocket { get => deathRocket.Value; set => deathRocket.Value = value; }
    public static int UnopenedBoxes { get => unopenedBoxes.Value; set => unopenedBoxes.Value = value; }
    public static int UnopenedMegaBoxes { get => unopenedMegaBoxes.Value; set => unopenedMegaBoxes.Value = value; }
    public static int Pinatas { get => pinatas.Value; set => pinatas.Value = value; }
    public static int Hammers { get => hammers.Value; set => hammers.Value = value; }
    public static int TreasureHuntTokens { get => treasureHuntTokens.Value; set => treasureHuntTokens.Value = value; }
    public static int Carrots { get => carrots.Value; set => carrots.Value = value; }
    public static int Bones { get => bones.Value; set => bones.Value = value; }
    public static int Fish { get => fish.Value; set => fish.Value = value; }
    /// <summary>
    /// The level held is the index for both tables: at level 2 the next upgrade costs
    /// DoubleJumpPrices[2], 3000 coins, and the power-up lasts DoubleJumpLengths[2], 15 seconds.
    /// Look up the price before raising the level, or the following one is charged.
    /// </summary>
    public static int DoubleJump { get => doubleJump.Value; set => doubleJump.Value = value; }
    public static int DoubleScore { get => doubleScore.Value; set => doubleScore.Value = value; }
    public static int CoinBoost { get => coinBoost.Value; set => coinBoost.Value = value; }
    public static int Magnet { get => magnet.Value; set => magnet.Value = value; }
    public static int CoinMultiplier { get => coinMultiplier.Value; set => coinMultiplier.Value = value; }
    public static int TimeSlow { get => timeSlow.Value; set => timeSlow.Value = value; }
    public static int TripleValue { get => tripleValue.Value; set => tripleValue.Value = value; }

    /// <summary>Writes the balance held in memory back to the store, if it was ever read.</summary>
    public static void SaveCoins() => coins.WriteBack();

    /// <summary>A level outside the tables, as only an edited save holds, reads as the nearest inside.</summary>
    private static Saved<int> UpgradeLevel(string key) =>
        PlainInt(key).ReadAs(level => Math.Clamp(level, 0, MagnetLengths.Length - 1));
}
