/*
 * Turns three rolls into three cards. Deal takes the Odds for the pinata's type and looks each
 * roll up in its own Ladder, whose limits are running totals and must rise, since the first one
 * above the roll wins. The limits are set out for rolls from 0 up to, but not including, Rolls.
 * FirstPinata is a fixed hand that needs no roll.
 */
using static Tumbleway.Game.MenuPinataMinigame;

namespace Tumbleway.Game;

/// <summary>One card out of a pinata, and the chances of each. A trophy's amount is its place in the cabinet.</summary>
public readonly record struct PinataCard(CardReward Kind, int Amount)
{
    public const int Rolls = 100_000;

    public static readonly PinataCard[] FirstPinata = [Gems(5), Coins(1000), Boosts(3)];

    /// <summary>
    /// Indexed by the number of the PinataType, so the entries must keep the enum's order. A chance
    /// is the gap between neighbouring limits: 500 coins from a free pinata cover rolls 10,000 to
    /// 34,999, or 25 in 100.
    /// </summary>
    private static readonly Odds[] OddsByType =
    [
        new(
            TrophyFrom: 99_750,
            new([], Gems(1)),
            new([(10_000, Coins(250)), (35_000, Coins(500)), (67_500, Coins(1000))], Coins(1500)),
            new([(20_000, Boosts(1)), (29_000, Boosts(2)), (35_000, Boosts(3)), (62_500, Shields(5))], Shields(3))),
        new(
            TrophyFrom: 98_750,
            new([(50_000, Gems(1))], Gems(2)),
            new([(22_000, Coins(250)), (48_500, Coins(500)), (87_500, Coins(1000))], Coins(1500)),
            new([(25_000, Boosts(1)), (50_000, Boosts(2)), (62_500, Shields(5))], Shields(3))),
        new(
            TrophyFrom: 80_000,
            new([(50_000, Gems(4))], Gems(6)),
            new([(10_000, Coins(1500)), (35_000, Coins(3000)), (67_500, Coins(4000))], Coins(5000)),
            new(
                [(22_000, Boosts(2)), (45_000, Boosts(4)), (68_000, Boosts(6)), (80_500, Gems(1)), (88_000, Gems(2))],
                Shields(10))),
    ];

    /// <summary>The three cards for three rolls, given the trophy that is to be had, or -1.</summary>
    public static PinataCard[] Deal(PinataType type, int a, int b, int c, int trophy)
    {
        Odds odds = OddsByType[(int)type];
        // A free pinata's 99,750 leaves 250 rolls in 100,000 for a trophy, a premium one's 80,000
        // leaves 20,000. With trophy at -1, the same high roll falls to the gem ladder's top
        // prize.
        PinataCard first = a >= odds.TrophyFrom && trophy >= 0 ? new(CardReward.trophy, trophy) : odds.First.At(a);
        return [first, odds.Second.At(b), odds.Third.At(c)];
    }

    /// <summary>
    /// A trophy ignores times, and its amount counts from 0, so 0 reads "Trophy 1".
    /// </summary>
    public string Caption(int times) => Kind switch
    {
        CardReward.coins => $"{Amount * times} coins",
        CardReward.gems => $"{Amount * times} gems",
        CardReward.boost => $"{Amount * times} boosts",
        CardReward.shield => $"{Amount * times} shields",
        _ => $"Trophy {Amount + 1}",
    };

    private static PinataCard Coins(int amount) => new(CardReward.coins, amount);

    private static PinataCard Gems(int amount) => new(CardReward.gems, amount);

    private static PinataCard Boosts(int amount) => new(CardReward.boost, amount);

    private static PinataCard Shields(int amount) => new(CardReward.shield, amount);

    private sealed record Odds(
        int TrophyFrom, Ladder<PinataCard> First, Ladder<PinataCard> Second, Ladder<PinataCard> Third);
}
