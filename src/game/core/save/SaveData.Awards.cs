/*
 * Defines the saved entries for nineteen awards and for the trophies, and exposes them as static
 * properties. Each award has a level and a text of three states, held in two arrays that run in
 * parallel: the same index means the same award. The numbered properties only forward to an array
 * element's Value, so defaults and checks belong to the entries, not to the properties. Trophies
 * are two comma-separated lists, also in step with each other by position.
 */
using static Tumbleway.Game.Saved;

namespace Tumbleway.Game;

// Award levels, their three states each, and trophies.
public static partial class SaveData
{
    /// <summary>
    /// One number for each of an award's three states. It serves both as the default and as the
    /// replacement for text that cannot be read.
    /// </summary>
    private const string NoLevels = "0,0,0";
    /// <summary>
    /// Sets the length of both arrays. The properties below use indexes 0 to 18, so a smaller count
    /// would make the last ones throw, and a larger one adds entries that no numbered property
    /// reaches.
    /// </summary>
    private const int AwardCount = 19;

    /// <summary>
    /// Numbers start at 1 and indexes at 0, so index 0 has the key "Award1Level" and index 18 has
    /// "Award19Level". The keys name data already stored on players' devices; changing the pattern
    /// would lose touch with their progress.
    /// </summary>
    internal static readonly Saved<int>[] AwardLevels =
        [.. Enumerable.Range(1, AwardCount).Select(number => GuardedInt($"Award{number}Level"))];
    /// <summary>
    /// States are kept as plain text, so the text is tested when read: whatever
    /// StringToVector.IsVector rejects is read as "0,0,0". Code that splits the result can
    /// therefore count on a valid vector.
    /// </summary>
    internal static readonly Saved<string>[] AwardStates =
    [
        .. Enumerable.Range(1, AwardCount).Select(number => PlainText($"Award{number}Complete", NoLevels)
            .ReadAs(states => StringToVector.IsVector(states) ? states : NoLevels).Flushed()),
    ];

    /// <summary>
    /// A single flag, kept apart from the list of collected trophies, so setting one does not
    /// change the other.
    /// </summary>
    private static readonly Saved<bool> trophyChampionAwardUnlocked = GuardedFlag("TrophyChampionAwardUnlocked");
    /// <summary>
    /// Starts with "0" for each of 16 trophies. The length has to agree with the dates below, since
    /// the two lists are matched by position.
    /// </summary>
    private static readonly Saved<string> trophiesCollected = PlainText("TrophiesCollected", ListOf("0", 16)).Flushed();
    /// <summary>
    /// The first trophy has a starting date of its own and the other 15 share a placeholder, which
    /// makes 16 in total. When adding a trophy, lengthen both lists. Defaults reach only players
    /// with nothing stored, so older saves keep their shorter lists.
    /// </summary>
    private static readonly Saved<string> trophiesCollectedDate =
        PlainText("TrophiesCollectedDate", "30/10/2018," + ListOf("1/1/1111", 15)).Flushed();

    /// <summary>
    /// Award N uses index N - 1 here and in the state properties further down: award 7 is at index
    /// 6. A slip in one index would quietly make two awards share a level.
    /// </summary>
    public static int Award1Level { get => AwardLevels[0].Value; set => AwardLevels[0].Value = value; }
    public static int Award2Level { get => AwardLevels[1].Value; set => AwardLevels[1].Value = value; }
    public static int Award3Level { get => AwardLevels[2].Value; set => AwardLevels[2].Value = value; }
    public static int Award4Level { get => AwardLevels[3].Value; set => AwardLevels[3].Value = value; }
    public static int Award5Level { get => AwardLevels[4].Value; set => AwardLevels[4].Value = value; }
    public static int Award6Level { get => AwardLevels[5].Value; set => AwardLevels[5].Value = value; }
    public static int Award7Level { get => AwardLevels[6].Value; set => AwardLevels[6].Value = value; }
    public static int Award8Level { get => AwardLevels[7].Value; set => AwardLevels[7].Value = value; }
    public static int Award9Level { get => AwardLevels[8].Value; set => AwardLevels[8].Value = value; }
    public static int Award10Level { get => AwardLevels[9].Value; set => AwardLevels[9].Value = value; }
    public static int Award11Level { get => AwardLevels[10].Value; set => AwardLevels[10].Value = value; }
    public static int Award12Level { get => AwardLevels[11].Value; set => AwardLevels[11].Value = value; }
    public static int Award13Level { get => AwardLevels[12].Value; set => AwardLevels[12].Value = value; }
    public static int Award14Level { get => AwardLevels[13].Value; set => AwardLevels[13].Value = value; }
    public static int Award15Level { get => AwardLevels[14].Value; set => AwardLevels[14].Value = value; }
    public static int Award16Level { get => AwardLevels[15].Value; set => AwardLevels[15].Value = value; }
    public static int Award17Level { get => AwardLevels[16].Value; set => AwardLevels[16].Value = value; }
    public static int Award18Level { get => AwardLevels[17].Value; set => AwardLevels[17].Value = value; }
    /// <summary>
    /// The last index, AwardCount - 1. Another award needs a higher count, a level property and a
    /// state property.
    /// </summary>
    public static int Award19Level { get => AwardLevels[18].Value; set => AwardLevels[18].Value = value; }
    /// <summary>
    /// The text covers all three states at once, as in "1,0,0". To change one state, read the text,
    /// alter that number and assign the whole text again.
    /// </summary>
    public static string Award1Complete { get => AwardStates[0].Value; set => AwardStates[0].Value = value; }
    public static string Award2Complete { get => AwardStates[1].Value; set => AwardStates[1].Value = value; }
    public static string Award3Complete { get => AwardStates[2].Value; set => AwardStates[2].Value = value; }
    public static string Award4Complete { get => AwardStates[3].Value; set => AwardStates[3].Value = value; }
    public static string Award5Complete { get => AwardStates[4].Value; set => AwardStates[4].Value = value; }
    public static string Award6Complete { get => AwardStates[5].Value; set => AwardStates[5].Value = value; }
    public static string Award7Complete { get => AwardStates[6].Value; set => AwardStates[6].Value = value; }
    public static string Award8Complete { get => AwardStates[7].Value; set => AwardStates[7].Value = value; }
    public static string Award9Complete { get => AwardStates[8].Value; set => AwardStates[8].Value = value; }
    public static string Award10Complete { get => AwardStates[9].Value; set => AwardStates[9].Value = value; }
    public static string Award11Complete { get => AwardStates[10].Value; set => AwardStates[10].Value = value; }
    public static string Award12Complete { get => AwardStates[11].Value; set => AwardStates[11].Value = value; }
    public static string Award13Complete { get => AwardStates[12].Value; set => AwardStates[12].Value = value; }
    public static string Award14Complete { get => AwardStates[13].Value; set => AwardStates[13].Value = value; }
    public static string Award15Complete { get => AwardStates[14].Value; set => AwardStates[14].Value = value; }
    public static string Award16Complete { get => AwardStates[15].Value; set => AwardStates[15].Value = value; }
    public static string Award17Complete { get => AwardStates[16].Value; set => AwardStates[16].Value = value; }
    public static string Award18Complete { get => AwardStates[17].Value; set => AwardStates[17].Value = value; }
    public static string Award19Complete { get => AwardStates[18].Value; set => AwardStates[18].Value = value; }

    /// <summary>
    /// Reads and writes go straight to the saved entry, with no copy kept here.
    /// </summary>
    public static bool TrophyChampionAwardUnlocked
    {
        get => trophyChampionAwardUnlocked.Value;
        set => trophyChampionAwardUnlocked.Value = value;
    }

    /// <summary>One item per trophy, in the order of <see cref="TrophyNames"/>.</summary>
    public static string TrophiesCollected { get => trophiesCollected.Value; set => trophiesCollected.Value = value; }

    /// <summary>One d/M/yyyy date per trophy.</summary>
    public static string TrophiesCollectedDate
    {
        // The entry holds every date in one text, so a caller changing one trophy's date has to
        // write back the complete list with the others in place.
        get => trophiesCollectedDate.Value;
        set => trophiesCollectedDate.Value = value;
    }
}
