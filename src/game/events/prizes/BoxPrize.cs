namespace Tumbleway.Game;

/// <summary>One prize out of a box, and the chances of each.</summary>
public readonly record struct BoxPrize(GiftBoxItem Kind, int Amount)
{
    public static readonly BoxPrize Jackpot = Coins(100_000);

    private const int BandRolls = 1_000_000, RungRolls = 100;

    private static readonly Ladder<BoxPrize> Common = new([], Coins(750));

    private static readonly Ladder<BoxPrize> Middling =
        new([(22, Shields(3)), (35, Shields(5)), (42, Shields(10)), (60, Coins(1000))], Coins(2000));

    private static readonly Ladder<BoxPrize> Rare = new(
        [
            (23, Gems(1)), (35, Gems(2)), (41, Gems(3)),
            (64, Boosts(1)), (76, Boosts(2)), (82, Boosts(5)),
            (94, Coins(5000)),
        ],
        Coins(10_000));

    /// <summary>A first roll picks a ladder from this one, and a second the prize on it.</summary>
    public static Ladder<Ladder<BoxPrize>> GiftBox { get; } =
        new([(400_000, Common), (914_900, Middling), (999_900, Rare)], new([], Jackpot));

    public static Ladder<Ladder<BoxPrize>> MegaBox { get; } = new([(400_000, Common), (915_000, Middling)], Rare);

    /// <summary>As in "5 Shields", and also "1 Gems".</summary>
    public string PluralLine => $"{Amount} {Noun}s";

    /// <summary>As in "5 Shields" or "1 Gem".</summary>
    public string Line => Amount == 1 ? $"1 {Noun}" : PluralLine;

    private string Noun => Kind switch
    {
        GiftBoxItem.COINS => "Coin",
        GiftBoxItem.SHIELD => "Shield",
        GiftBoxItem.GEM => "Gem",
        _ => "Boost",
    };

    public static BoxPrize Draw(Ladder<Ladder<BoxPrize>> box) =>
        box.At(Dice.Game.Int(0, BandRolls)).At(Dice.Game.Int(0, RungRolls));

    /// <summary>Credits the prize. Missions count its coins once, even when it is paid twice.</summary>
    public void Pay(bool twice = false)
    {
        int amount = twice ? 2 * Amount : Amount;
        switch (Kind)
        {
            case GiftBoxItem.COINS:
                SaveData.Coins += amount;
                Mission.AddProgressToMissions(MissionType.GiftBoxCoins, Amount);
                break;
            case GiftBoxItem.SHIELD: SaveData.Helmet += amount; break;
            case GiftBoxItem.GEM: SaveData.Gems += amount; break;
            case GiftBoxItem.BOOST: SaveData.SuperBoost += amount; break;
            default: Log.Error("Item Name Doesn't Exist!"); break;
        }

        SaveData.SaveAll();
    }

    private static BoxPrize Coins(int amount) => new(GiftBoxItem.COINS, amount);

    private static BoxPrize Shields(int amount) => new(GiftBoxItem.SHIELD, amount);

    private static BoxPrize Gems(int amount) => new(GiftBoxItem.GEM, amount);

    private static BoxPrize Boosts(int amount) => new(GiftBoxItem.BOOST, amount);
}
