/*
 * Stores pet supplies, pet happiness and the state of four houses. Most properties pass straight
 * through to a Saved field, while happiness is converted between a comma-separated text and an
 * array of floats on the way. Unlocks, house parts, the multiplier and the house on show are
 * independent values, so code that changes one must update whichever others depend on it.
 */
using System.Globalization;
using static Tumbleway.Game.Saved;

namespace Tumbleway.Game;

// Pet care and houses.
public static partial class SaveData
{
    private const int FullHappiness = 100;

    /// <summary>
    /// The starting 2 applies while nothing is stored. Once the stock is used up and 0 is written,
    /// it stays 0.
    /// </summary>
    private static readonly Saved<int> food = GuardedInt("Food", 2);
    private static readonly Saved<int> superFood = GuardedInt("SuperFood", 2);
    private static readonly Saved<int> toys = GuardedInt("Toys", 2);
    private static readonly Saved<int> superToys = GuardedInt("SuperToys", 2);
    private static readonly Saved<string> petHappinessFullDate = PlainText("PetHappinessFullDate").Flushed();
    private static readonly Saved<int> houseMultiplier = GuardedInt("HouseMultiplier");
    /// <summary>
    /// Houses 2 to 4 have an unlock flag and house 1 has none, so code that loops over the houses
    /// must treat the first as a case of its own.
    /// </summary>
    private static readonly Saved<bool> house2Unlocked = GuardedFlag("House2Unlocked");
    private static readonly Saved<bool> house3Unlocked = GuardedFlag("House3Unlocked");
    private static readonly Saved<bool> house4Unlocked = GuardedFlag("House4Unlocked");
    /// <summary>
    /// Not checked against the unlock flags; a caller must choose a house the player may see.
    /// </summary>
    private static readonly Saved<int> whichHouseShowing = GuardedInt("WhichHouseShowing");
    private static readonly Saved<int> house1House = GuardedInt("House1House");
    private static readonly Saved<int> house1Garden = GuardedInt("House1Garden");
    private static readonly Saved<int> house2House = GuardedInt("House2House");
    private static readonly Saved<int> house2Garden = GuardedInt("House2Garden");
    private static readonly Saved<int> house2Trampoline = GuardedInt("House2Trampoline");
    private static readonly Saved<int> house3House = GuardedInt("House3House");
    private static readonly Saved<int> house3Garden = GuardedInt("House3Garden");
    private static readonly Saved<int> house3Chair = GuardedInt("House3Chair");
    private static readonly Saved<int> house4House = GuardedInt("House4House");
    private static readonly Saved<int> house4Pool = GuardedInt("House4Pool");
    private static readonly Saved<int> house4BBQ = GuardedInt("House4BBQ");
    /// <summary>
    /// A fresh save gets fifteen slots at full happiness. What is cached is the text, so the array
    /// is still parsed again at each read of PetHappiness.
    /// </summary>
    private static readonly Saved<string> petHappiness =
        PlainText("PetHappiness", ListOf($"{FullHappiness}", 15)).Flushed().Cached();

    public static int Food { get => food.Value; set => food.Value = value; }
    public static int SuperFood { get => superFood.Value; set => superFood.Value = value; }
    public static int Toys { get => toys.Value; set => toys.Value = value; }
    public static int SuperToys { get => superToys.Value; set => superToys.Value = value; }

    public static string PetHappinessFullDate
    {
        get => petHappinessFullDate.Value;
        set => petHappinessFullDate.Value = value;
    }

    /// <summary>
    /// Not worked out from the house parts below: changing a part leaves this number as it was
    /// until a caller writes it.
    /// </summary>
    public static int HouseMultiplier { get => houseMultiplier.Value; set => houseMultiplier.Value = value; }
    public static bool House2Unlocked { get => house2Unlocked.Value; set => house2Unlocked.Value = value; }
    public static bool House3Unlocked { get => house3Unlocked.Value; set => house3Unlocked.Value = value; }
    public static bool House4Unlocked { get => house4Unlocked.Value; set => house4Unlocked.Value = value; }
    public static int WhichHouseShowing { get => whichHouseShowing.Value; set => whichHouseShowing.Value = value; }
    public static int House1House { get => house1House.Value; set => house1House.Value = value; }
    public static int House1Garden { get => house1Garden.Value; set => house1Garden.Value = value; }
    public static int House2House { get => house2House.Value; set => house2House.Value = value; }
    public static int House2Garden { get => house2Garden.Value; set => house2Garden.Value = value; }
    public static int House2Trampoline { get => house2Trampoline.Value; set => house2Trampoline.Value = value; }
    public static int House3House { get => house3House.Value; set => house3House.Value = value; }
    public static int House3Garden { get => house3Garden.Value; set => house3Garden.Value = value; }
    public static int House3Chair { get => house3Chair.Value; set => house3Chair.Value = value; }
    public static int House4House { get => house4House.Value; set => house4House.Value = value; }
    public static int House4Pool { get => house4Pool.Value; set => house4Pool.Value = value; }
    public static int House4BBQ { get => house4BBQ.Value; set => house4BBQ.Value = value; }

    /// <summary>One value per pet slot, in a new array at every read.</summary>
    public static float[] PetHappiness
    {
        // A piece that does not parse becomes 100 and keeps its slot, so 80,x,55 gives 80, 100,
        // 55. Empty pieces are dropped instead, which moves later values down a slot: 80,,55 gives
        // two entries. Callers should go by the array's length and not assume fifteen.
        get => Array.ConvertAll(
            petHappiness.Value.Split(',', StringSplitOptions.RemoveEmptyEntries),
            item => JsonItem.TryParse(item, out float happiness) ? happiness : FullHappiness);
        // Replaces the whole list, so to change one pet, read the array, alter it and assign it
        // back; writing to an element of the array just read changes a copy and saves nothing. The
        // invariant culture matters because the comma is the separator: under a culture with
        // decimal commas, 62.5 would be written as 62,5 and come back as two slots. A null array
        // throws.
        set => petHappiness.Value = string.Join(',', value.Select(item => item.ToString(CultureInfo.InvariantCulture)));
    }
}
