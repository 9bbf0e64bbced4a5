/*
 * Holds the table of streak rewards and looks days up in it. DailyTaskManager pays First and
 * Second and announces Text, while DailyTaskPanel2 draws its pictures and amounts from the
 * payouts. Text is written by hand and nothing ties it to the payouts, so change both together.
 */
using static Tumbleway.Game.Goods;

namespace Tumbleway.Game;

/// <summary>What spelling the daily word pays on one day of a streak.</summary>
public sealed record StreakReward(string Text, Payout First, Payout? Second = null)
{
    /// <summary>
    /// Has to match the number of entries in ByDay: DailyTaskPanel2 takes the entry at Days - 1 as
    /// never null.
    /// </summary>
    public const int Days = 30;

    /// <summary>
    /// The position is the day, counted from 0: the fourth entry, 500 coins and 1 gem, is what the
    /// player sees as day 4. Inserting an entry shifts the rewards of the days after it.
    /// </summary>
    private static readonly StreakReward[] ByDay =
    [
        new("300 coins", new(300, Coins)),
        new("350 coins", new(350, Coins)),
        new("400 coins", new(400, Coins)),
        new("500 coins, 1 gem", new(500, Coins), new(1, Gems)),
        new("600 coins", new(600, Coins)),
        new("1 headstart", new(1, HeadStarts)),
        new("650 coins", new(650, Coins)),
        new("5 shields", new(5, Shields)),
        new("700 coins", new(700, Coins)),
        new("1 gems", new(1, Gems)),
        new("750 coins", new(750, Coins)),
        new("800 coins, 1 gem", new(800, Coins), new(1, Gems)),
        new("2 headstarts", new(2, HeadStarts)),
        new("850 coins", new(850, Coins)),
        new("5 shields", new(5, Shields)),
        new("1000 coins, 1 gem", new(1000, Coins), new(1, Gems)),
        new("1050 coins, 1 gems", new(1050, Coins), new(1, Gems)),
        new("5 shields", new(5, Shields)),
        new("1100 coins", new(1100, Coins)),
        new("1150 coins, 2 gems", new(1150, Coins), new(2, Gems)),
        new("1200 coins", new(1200, Coins)),
        new("2 headstarts", new(2, HeadStarts)),
        new("1250 coins", new(1250, Coins)),
        new("1300 coins, 7 shields", new(1300, Coins), new(7, Shields)),
        new("1350 coins", new(1350, Coins)),
        new("3 gems", new(3, Gems)),
        new("1400 coins", new(1400, Coins)),
        new("1450 coins, 3 headstarts", new(1450, Coins), new(3, HeadStarts)),
        new("1500 coins", new(1500, Coins)),
        new("2000 coins, 5 gems", new(2000, Coins), new(5, Gems)),
    ];

    /// <summary>The streak's first day is 0. A day outside the streak has no reward.</summary>
    public static StreakReward? For(int day) => ByDay.ElementAtOrDefault(day);
}
