/*
 * Backs time-limited offers with stored values so that they can be picked up again in a later
 * session. A static property passes reads and writes to a private Saved field, which fixes the
 * storage key, the value read when nothing is stored, and any check on the way in. No timing is
 * done here: callers compare the stored dates, count the timers down and write the results back.
 * The character checks rely on CharacterCount and KnownCharacter, which the class shares with the
 * current-character record.
 */
using static Tumbleway.Game.Saved;

namespace Tumbleway.Game;

// Double coins, the weekday events, the daily word and revivals.
public static partial class SaveData
{
    /// <summary>
    /// These strings are the names the values are stored under, so changing one would cut players
    /// off from what they have already saved. The C# names can change freely.
    /// </summary>
    public const string DoubleCoinsKey = "dblCoins";
    public const string X2CoinsActivatesRemainingKey = "ActivatesRemaining";
    public const string MaxActivatesKey = "MaxActivates";
    public const string DoubleCoinsTimerKey = "DoubleCoinsTimer";
    public const string TimeNowKey = "TimeNow";
    public const string DateKey = "Date";

    private static readonly Saved<int> coinDoubler = GuardedInt(DoubleCoinsKey).Flushed();
    /// <summary>
    /// Reads -1 when no timer was stored, which keeps that case apart from a timer that ran down to
    /// 0.
    /// </summary>
    private static readonly Saved<float> doubleCoinsTimer = PlainFloat(DoubleCoinsTimerKey, -1).Flushed();
    /// <summary>
    /// A second of the hour wraps: stored at 3590 and compared 20 seconds later with 10, it gives
    /// -3580. It also can't tell one hour from the next, which is what the full moment in
    /// doubleCoinsStoredAt is for.
    /// </summary>
    private static readonly Saved<float> timeNow = PlainFloat(TimeNowKey).Flushed();
    private static readonly Saved<string> doubleCoinsStoredAt = PlainText("DoubleCoinsStoredAt").Flushed();
    private static readonly Saved<string> date = PlainText(DateKey).Flushed();
    private static readonly Saved<int> lastOpenWeek = GuardedInt("LastOpenWeek");
    private static readonly Saved<int> lastOpenDay = GuardedInt("LastOpenDay");
    /// <summary>
    /// An id outside 0 to 4 reads as 0, so the event still has a character to show.
    /// </summary>
    private static readonly Saved<int> manicMondayCharacter =
        GuardedInt("ManicMondayCharacter").ReadAs(KnownCharacter);
    private static readonly Saved<int> lastCharacterEquipped =
        GuardedInt("LastCharacterEquipped").ReadAs(KnownCharacter);
    /// <summary>
    /// KnownCharacter would not do here, as it turns -1 into 0 and would lend out the first
    /// character when there is no loan. This check tests the upper end alone: 4 stays 4, 5 becomes
    /// -1, and negative ids pass through as they are.
    /// </summary>
    private static readonly Saved<int> tryoutThursdayCharacter =
        GuardedInt("TryoutThursdayCharacter", -1).ReadAs(id => id < CharacterCount ? id : -1);
    /// <summary>
    /// The non-zero default keeps a save without this key from looking like a tryout whose time has
    /// run out.
    /// </summary>
    private static readonly Saved<float> tryoutThursdayUnlockTimeLeft =
        PlainFloat("TryoutThursdayUnlockTimeLeft", 3600).Flushed();
    /// <summary>
    /// The key names one particular event while the property does not, so a new key starts the
    /// count afresh without any change to callers.
    /// </summary>
    private static readonly Saved<int> eventDaysCompleted = GuardedInt("EventDaysCompletedChristmas2015").Flushed();
    private static readonly Saved<string> prevEventDate = PlainText("PrevEventDate").Flushed();
    private static readonly Saved<string> lastGameOpenDate = PlainText("LastGameOpenDate").Flushed();
    private static readonly Saved<bool> dailyWordCompleted = GuardedFlag("DailyWordCompleted");
    private static readonly Saved<bool> firstDeathRevive = PlainFlag("FirstDeathRevive", true);
    private static readonly Saved<string> lastResDate = PlainText("LastResDate").Flushed();
    /// <summary>
    /// Both activation counts fall back to the same remote amount, looked up at the time of the
    /// read and not when this field is set up. Until a count is written, two reads can therefore
    /// differ.
    /// </summary>
    private static readonly Saved<int> activatesRemaining = Activations(X2CoinsActivatesRemainingKey);
    private static readonly Saved<int> maxActivates = Activations(MaxActivatesKey);

    /// <summary>1 while double coins are active.</summary>
    public static int CoinDoubler { get => coinDoubler.Value; set => coinDoubler.Value = value; }

    /// <summary>Seconds of double coins left when the game lost focus.</summary>
    public static float DoubleCoinsTimer { get => doubleCoinsTimer.Value; set => doubleCoinsTimer.Value = value; }

    /// <summary>The second of the hour at which <see cref="DoubleCoinsTimer"/> was stored.</summary>
    public static float TimeNow { get => timeNow.Value; set => timeNow.Value = value; }

    /// <summary>The same moment in full, in universal time.</summary>
    public static string DoubleCoinsStoredAt
    {
        // Describes the same moment as DoubleCoinsTimer and TimeNow. Nothing here ties the three
        // together, so write them as a set.
        get => doubleCoinsStoredAt.Value;
        set => doubleCoinsStoredAt.Value = value;
    }

    /// <summary>The day on which the double-coins activations were last reset.</summary>
    public static string Date { get => date.Value; set => date.Value = value; }

    public static int LastOpenWeek { get => lastOpenWeek.Value; set => lastOpenWeek.Value = value; }
    public static int LastOpenDay { get => lastOpenDay.Value; set => lastOpenDay.Value = value; }

    public static int ManicMondayCharacter
    {
        get => manicMondayCharacter.Value;
        set => manicMondayCharacter.Value = value;
    }

    /// <summary>The player's own choice, from before an event character took over.</summary>
    public static int LastCharacterEquipped
    {
        get => lastCharacterEquipped.Value;
        set => lastCharacterEquipped.Value = value;
    }

    /// <summary>The character on loan, or -1.</summary>
    public static int TryoutThursdayCharacter
    {
        get => tryoutThursdayCharacter.Value;
        set => tryoutThursdayCharacter.Value = value;
    }

    public static float TryoutThursdayUnlockTimeLeft
    {
        get => tryoutThursdayUnlockTimeLeft.Value;
        set => tryoutThursdayUnlockTimeLeft.Value = value;
    }

    public static int EventDaysCompleted { get => eventDaysCompleted.Value; set => eventDaysCompleted.Value = value; }
    public static string PrevEventDate { get => prevEventDate.Value; set => prevEventDate.Value = value; }
    public static string LastGameOpenDate { get => lastGameOpenDate.Value; set => lastGameOpenDate.Value = value; }
    public static bool DailyWordCompleted { get => dailyWordCompleted.Value; set => dailyWordCompleted.Value = value; }

    /// <summary>Whether the next offer to revive shows its first-death layout.</summary>
    public static bool FirstDeathRevive { get => firstDeathRevive.Value; set => firstDeathRevive.Value = value; }

    public static string LastResDate { get => lastResDate.Value; set => lastResDate.Value = value; }

    public static int X2CoinsActivatesRemaining
    {
        get => activatesRemaining.Value;
        set => activatesRemaining.Value = value;
    }

    /// <summary>
    /// Writing this pins the maximum: with 3 stored, a remote amount of 5 arriving later does not
    /// show. It leaves X2CoinsActivatesRemaining as it was.
    /// </summary>
    public static int SavedMaxActivates { get => maxActivates.Value; set => maxActivates.Value = value; }

    /// <summary>The default is a remote value, which can arrive at any time.</summary>
    private static Saved<int> Activations(string key) => new Saved<int>(
        () => App.Preferences.ReadInt(key, QZRemoteConfigData.DoubleCoinsAmountValue),
        count => App.Preferences.Write(key, count)).Flushed();
}
