/*
 * Works out the week of the four-week cycle, counts tokens towards that week's target in
 * SaveData.HuntWeeks, and pays prizes. getWeek sets currentWeek, and until it has run the counts
 * and CheckTokenLimit give 0, so no token can spawn. TargetOf turns a week into the index shared
 * by HuntWeeks, TokenLimits and the prizes of a set. When a new cycle begins, MonthlyReset clears
 * the counts and moves on to the next reward set.
 */
using static Tumbleway.Game.Goods;

namespace Tumbleway.Game;

// The hunt's calendar, counts and rewards. Runs use these while the menu is hidden.
public sealed partial class MenuTreasureHunt
{
    private const int WeeksPerCycle = 4;
    private const int week1TokenLimit = 10, week2TokenLimit = 20, week3TokenLimit = 40;
    private const int LimitOutsideTheHunt = 100;

    private static readonly int[] TokenLimits = [week1TokenLimit, week2TokenLimit, week3TokenLimit];

    private static readonly Prize MegaBox = new("A Mega Gift Box!", 1, MegaGiftBoxes);

    /// <summary>
    /// One row for each reward set and one prize for each target. SaveData.RewardSet counts the
    /// rows from 1.
    /// </summary>
    private static readonly Prize[][] RewardSets =
    [
        [new("2,500 coins!", 2500, Coins), MegaBox, new("10 Gems!", 10, Gems)],
        [new("5 Rainbow Shields!", 5, Shields), new("3 Boosts!", 3, HeadStarts), MegaBox],
        [new("2 Gems!", 2, Gems), new("5,000 coins!", 5000, Coins), new("20 Rainbow Shields!", 20, Shields)],
        [new("3 Gift Boxes!", 3, GiftBoxes), new("10 Rainbow Shields!", 10, Shields), new("6 Boosts!", 6, HeadStarts)],
        [new("A Boost!", 1, HeadStarts), new("6 Gems!", 6, Gems), new("10,000 coins!", 10000, Coins)],
    ];

    /// <summary>From 1 to 4, as of the last show; 0 on a clock that is set before the first hunt.</summary>
    private int currentWeek;
    /// <summary>
    /// The row of RewardSets counted from 1, copied from the save by Show; at 0, PrizeOf finds no
    /// prize.
    /// </summary>
    private int rewardSet;

    public int GetTokens() => GetTokens(currentWeek);

    public int GetTokens(int chosenWeek) => TargetOf(chosenWeek) is { } at ? SaveData.HuntWeeks[at].Tokens.Value : 0;

    /// <summary>Tokens are placed while the count is below this.</summary>
    public int CheckTokenLimit() => TargetOf(currentWeek) is { } at ? TokenLimits[at] : 0;

    /// <summary>
    /// Differs from CheckTokenLimit only outside weeks 1 to 4, where it gives 100 instead of 0.
    /// </summary>
    public int GetTokenLimit() => TargetOf(currentWeek) is { } at ? TokenLimits[at] : LimitOutsideTheHunt;

    public void SaveTokens()
    {
        if (TargetOf(currentWeek) is { } at)
        {
            // Adds without a cap; the limit acts only on placing, through CanSpawnTreasureTokens.
            // Completed is not touched until the menu is next shown.
            SaveData.HuntWeeks[at].Tokens.Value++;
        }
    }

    public bool CanSpawnTreasureTokens()
    {
        bool can = GetTokens() < CheckTokenLimit();
        Log.Info($"Week {currentWeek}. {GetTokens()} Tokens. Can Spawn Tokens = {can}");
        return can;
    }

    /// <summary>Which of the three targets a week counts towards: the fourth week carries on the third.</summary>
    private static int? TargetOf(int week) =>
        week is >= 1 and <= WeeksPerCycle ? Math.Min(week, TokenLimits.Length) - 1 : null;

    /// <summary>Whole weeks and whole cycles since the first hunt.</summary>
    private static (int weekTime, int monthTime) CurrWeek()
    {
        int weeks = EventCalendar.Week;
        // Whole division: week 9 belongs to cycle 2, which began with week 8.
        return (weeks, weeks / WeeksPerCycle);
    }

    private static void MonthlyReset(int monthTime)
    {
        int lastSeen = SaveData.LastOpenTreasureHuntMonth;
        Log.Info($"month {monthTime}, {lastSeen}");
        if (lastSeen >= monthTime)
        {
            return;
        }

        Log.Info("MONTH RESET");
        // Clears all three targets together, so a reward that was reached but not claimed is gone
        // as well.
        foreach (var (tokens, completed, claimed) in SaveData.HuntWeeks)
        {
            (tokens.Value, completed.Value, claimed.Value) = (0, false, false);
        }

        // Goes round the five sets: 4 leads to 5, and 5 back to 1.
        SaveData.RewardSet = SaveData.RewardSet >= RewardSets.Length ? 1 : SaveData.RewardSet + 1;
    }

    private static void CompleteReachedTargets()
    {
        foreach (var (week, limit) in SaveData.HuntWeeks.Zip(TokenLimits))
        {
            // Reaching the limit exactly is enough, and a target once completed stays so until the
            // cycle is reset.
            week.Completed.Value |= week.Tokens.Value >= limit;
        }
    }

    private void getWeek()
    {
        (int weekTime, int monthTime) = CurrWeek();
        // Compares with the stored cycle, so it has to run before the next line overwrites it;
        // otherwise a new cycle would go unnoticed.
        MonthlyReset(monthTime);
        (SaveData.LastOpenTreasureHuntWeek, SaveData.LastOpenTreasureHuntMonth) = (weekTime, monthTime);
        // A remainder keeps its sign in C#: week -3 gives -3 and leaves currentWeek alone, while
        // week 9 gives 1 and makes it 2.
        if (weekTime % WeeksPerCycle >= 0)
        {
            currentWeek = weekTime % WeeksPerCycle + 1;
            Log.Info($"Week = {currentWeek}");
        }
    }

    /// <summary>
    /// A set number outside the table, such as 0, gives null instead of failing.
    /// </summary>
    private Prize? PrizeOf(int target) => RewardSets.ElementAtOrDefault(rewardSet - 1)?[target];

    private sealed record Prize(string Text, int Amount, Goods Goods)
    {
        public void Pay() => new Payout(Amount, Goods).Pay();
    }
}
