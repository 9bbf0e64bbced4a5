/*
 * Stores progress through a three-target treasure hunt and the starting points of the pinata
 * waits. The hunt's values can be reached in two ways, by a named property for a given week or by
 * index through HuntWeeks, and both lead to the same Saved objects. Working out the current week,
 * awarding tokens and measuring waits is left to callers, who compare the last-visit values with
 * the present and write the new ones back.
 */
using static Tumbleway.Game.Saved;

namespace Tumbleway.Game;

// The treasure hunt and the pinata waits.
public static partial class SaveData
{
    private static readonly Saved<int> rewardSet = GuardedInt("RewardSet", 1);
    private static readonly Saved<string> lastOpenTreasureHunt = PlainText("LastOpenTreasureHunt").Flushed();
    /// <summary>
    /// Week and month both start at 1, so a save without a visit looks like one last opened in the
    /// first week of the first cycle.
    /// </summary>
    private static readonly Saved<int> lastOpenTreasureHuntWeek = GuardedInt("LastOpenTreasureHuntWeek", 1);
    private static readonly Saved<int> lastOpenTreasureHuntMonth = GuardedInt("LastOpenTreasureHuntMonth", 1);
    /// <summary>
    /// The nine week fields from here on must stay above HuntWeeks. Static initialisers run in
    /// textual order within a file, so a field moved below the table would still be null when its
    /// tuple is built.
    /// </summary>
    private static readonly Saved<int> week1TokenAmount = GuardedInt("Week1TokenAmount");
    private static readonly Saved<int> week2TokenAmount = GuardedInt("Week2TokenAmount");
    private static readonly Saved<int> week3TokenAmount = GuardedInt("Week3TokenAmount");
    /// <summary>
    /// The keys spell the week as a word here and as a digit for tokens and claims. Both spellings
    /// are storage names, so making them uniform would lose saved progress.
    /// </summary>
    private static readonly Saved<bool> weekOneCompleted = GuardedFlag("WeekOneCompleted");
    private static readonly Saved<bool> weekTwoCompleted = GuardedFlag("WeekTwoCompleted");
    private static readonly Saved<bool> weekThreeCompleted = GuardedFlag("WeekThreeCompleted");
    /// <summary>
    /// Kept apart from the completed flag, so that a week can be finished while its reward still
    /// waits to be collected.
    /// </summary>
    private static readonly Saved<bool> week1RewardClaimed = GuardedFlag("Week1RewardClaimed");
    private static readonly Saved<bool> week2RewardClaimed = GuardedFlag("Week2RewardClaimed");
    private static readonly Saved<bool> week3RewardClaimed = GuardedFlag("Week3RewardClaimed");
    private static readonly Saved<int> freePinataAmountBeforeTimer = PlainInt("FreePinataAmountBeforeTimer").Flushed();
    /// <summary>
    /// A wait is stored by its start and not by the time left, so a caller can measure it against
    /// the clock even after the game has been closed. The text is neither parsed nor checked here;
    /// reader and writer must agree on its format.
    /// </summary>
    private static readonly Saved<string> freePinataStart = PlainText("FreePinataStart").Flushed();
    private static readonly Saved<string> regularPinataStart = PlainText("RegularPinataStart").Flushed();
    private static readonly Saved<string> regularPinataSkipWaitStart =
        PlainText("RegularPinataSkipWaitStart").Flushed();

    /// <summary>What is stored of each of the hunt's three targets.</summary>
    internal static readonly (Saved<int> Tokens, Saved<bool> Completed, Saved<bool> Claimed)[] HuntWeeks =
    [
        (week1TokenAmount, weekOneCompleted, week1RewardClaimed),
        (week2TokenAmount, weekTwoCompleted, week2RewardClaimed),
        (week3TokenAmount, weekThreeCompleted, week3RewardClaimed),
    ];

    public static int RewardSet { get => rewardSet.Value; set => rewardSet.Value = value; }

    public static string LastOpenTreasureHunt
    {
        get => lastOpenTreasureHunt.Value;
        set => lastOpenTreasureHunt.Value = value;
    }

    public static int LastOpenTreasureHuntWeek
    {
        get => lastOpenTreasureHuntWeek.Value;
        set => lastOpenTreasureHuntWeek.Value = value;
    }

    /// <summary>The four-week cycle of the last visit.</summary>
    public static int LastOpenTreasureHuntMonth
    {
        get => lastOpenTreasureHuntMonth.Value;
        set => lastOpenTreasureHuntMonth.Value = value;
    }

    /// <summary>
    /// Shares its Saved object with HuntWeeks[0].Tokens, so a write through one is seen through the
    /// other. The table counts from 0: week 3 is HuntWeeks[2]. These amounts are separate from
    /// TreasureHuntTokens in the wallet, and changing one does not move the other.
    /// </summary>
    public static int Week1TokenAmount { get => week1TokenAmount.Value; set => week1TokenAmount.Value = value; }
    public static int Week2TokenAmount { get => week2TokenAmount.Value; set => week2TokenAmount.Value = value; }
    public static int Week3TokenAmount { get => week3TokenAmount.Value; set => week3TokenAmount.Value = value; }
    /// <summary>
    /// Setting this neither touches the token amount nor claims the reward; callers keep the three
    /// in step.
    /// </summary>
    public static bool WeekOneCompleted { get => weekOneCompleted.Value; set => weekOneCompleted.Value = value; }
    public static bool WeekTwoCompleted { get => weekTwoCompleted.Value; set => weekTwoCompleted.Value = value; }
    public static bool WeekThreeCompleted { get => weekThreeCompleted.Value; set => weekThreeCompleted.Value = value; }
    public static bool Week1RewardClaimed { get => week1RewardClaimed.Value; set => week1RewardClaimed.Value = value; }
    public static bool Week2RewardClaimed { get => week2RewardClaimed.Value; set => week2RewardClaimed.Value = value; }
    public static bool Week3RewardClaimed { get => week3RewardClaimed.Value; set => week3RewardClaimed.Value = value; }

    public static int FreePinataAmountBeforeTimer
    {
        get => freePinataAmountBeforeTimer.Value;
        set => freePinataAmountBeforeTimer.Value = value;
    }

    public static string FreePinataStart { get => freePinataStart.Value; set => freePinataStart.Value = value; }

    public static string RegularPinataStart
    {
        get => regularPinataStart.Value;
        set => regularPinataStart.Value = value;
    }

    public static string RegularPinataSkipWaitStart
    {
        get => regularPinataSkipWaitStart.Value;
        set => regularPinataSkipWaitStart.Value = value;
    }
}
