using static Tumbleway.Game.Saved;

namespace Tumbleway.Game;

// Award levels, their three states each, and trophies.
public static partial class SaveData
{
    private const string NoLevels = "0,0,0";

    private static readonly Saved<int> award1Level = GuardedInt("Award1Level");
    private static readonly Saved<int> award2Level = GuardedInt("Award2Level");
    private static readonly Saved<int> award3Level = GuardedInt("Award3Level");
    private static readonly Saved<int> award4Level = GuardedInt("Award4Level");
    private static readonly Saved<int> award5Level = GuardedInt("Award5Level");
    private static readonly Saved<int> award6Level = GuardedInt("Award6Level");
    private static readonly Saved<int> award7Level = GuardedInt("Award7Level");
    private static readonly Saved<int> award8Level = GuardedInt("Award8Level");
    private static readonly Saved<int> award9Level = GuardedInt("Award9Level");
    private static readonly Saved<int> award10Level = GuardedInt("Award10Level");
    private static readonly Saved<int> award11Level = GuardedInt("Award11Level");
    private static readonly Saved<int> award12Level = GuardedInt("Award12Level");
    private static readonly Saved<int> award13Level = GuardedInt("Award13Level");
    private static readonly Saved<int> award14Level = GuardedInt("Award14Level");
    private static readonly Saved<int> award15Level = GuardedInt("Award15Level");
    private static readonly Saved<int> award16Level = GuardedInt("Award16Level");
    private static readonly Saved<int> award17Level = GuardedInt("Award17Level");
    private static readonly Saved<int> award18Level = GuardedInt("Award18Level");
    private static readonly Saved<int> award19Level = GuardedInt("Award19Level");
    private static readonly Saved<string> award1Complete = PlainText("Award1Complete", NoLevels).Flushed();
    private static readonly Saved<string> award2Complete = PlainText("Award2Complete", NoLevels).Flushed();
    private static readonly Saved<string> award3Complete = PlainText("Award3Complete", NoLevels).Flushed();
    private static readonly Saved<string> award4Complete = PlainText("Award4Complete", NoLevels).Flushed();
    private static readonly Saved<string> award5Complete = PlainText("Award5Complete", NoLevels).Flushed();
    private static readonly Saved<string> award6Complete = PlainText("Award6Complete", NoLevels).Flushed();
    private static readonly Saved<string> award7Complete = PlainText("Award7Complete", NoLevels).Flushed();
    private static readonly Saved<string> award8Complete = PlainText("Award8Complete", NoLevels).Flushed();
    private static readonly Saved<string> award9Complete = PlainText("Award9Complete", NoLevels).Flushed();
    private static readonly Saved<string> award10Complete = PlainText("Award10Complete", NoLevels).Flushed();
    private static readonly Saved<string> award11Complete = PlainText("Award11Complete", NoLevels).Flushed();
    private static readonly Saved<string> award12Complete = PlainText("Award12Complete", NoLevels).Flushed();
    private static readonly Saved<string> award13Complete = PlainText("Award13Complete", NoLevels).Flushed();
    private static readonly Saved<string> award14Complete = PlainText("Award14Complete", NoLevels).Flushed();
    private static readonly Saved<string> award15Complete = PlainText("Award15Complete", NoLevels).Flushed();
    private static readonly Saved<string> award16Complete = PlainText("Award16Complete", NoLevels).Flushed();
    private static readonly Saved<string> award17Complete = PlainText("Award17Complete", NoLevels).Flushed();
    private static readonly Saved<string> award18Complete = PlainText("Award18Complete", NoLevels).Flushed();
    private static readonly Saved<string> award19Complete = PlainText("Award19Complete", NoLevels).Flushed();
    private static readonly Saved<bool> trophyChampionAwardUnlocked = GuardedFlag("TrophyChampionAwardUnlocked");
    private static readonly Saved<string> trophiesCollected = PlainText("TrophiesCollected", ListOf("0", 16)).Flushed();
    private static readonly Saved<string> trophiesCollectedDate =
        PlainText("TrophiesCollectedDate", "30/10/2018," + ListOf("1/1/1111", 15)).Flushed();

    public static int Award1Level { get => award1Level.Value; set => award1Level.Value = value; }
    public static int Award2Level { get => award2Level.Value; set => award2Level.Value = value; }
    public static int Award3Level { get => award3Level.Value; set => award3Level.Value = value; }
    public static int Award4Level { get => award4Level.Value; set => award4Level.Value = value; }
    public static int Award5Level { get => award5Level.Value; set => award5Level.Value = value; }
    public static int Award6Level { get => award6Level.Value; set => award6Level.Value = value; }
    public static int Award7Level { get => award7Level.Value; set => award7Level.Value = value; }
    public static int Award8Level { get => award8Level.Value; set => award8Level.Value = value; }
    public static int Award9Level { get => award9Level.Value; set => award9Level.Value = value; }
    public static int Award10Level { get => award10Level.Value; set => award10Level.Value = value; }
    public static int Award11Level { get => award11Level.Value; set => award11Level.Value = value; }
    public static int Award12Level { get => award12Level.Value; set => award12Level.Value = value; }
    public static int Award13Level { get => award13Level.Value; set => award13Level.Value = value; }
    public static int Award14Level { get => award14Level.Value; set => award14Level.Value = value; }
    public static int Award15Level { get => award15Level.Value; set => award15Level.Value = value; }
    public static int Award16Level { get => award16Level.Value; set => award16Level.Value = value; }
    public static int Award17Level { get => award17Level.Value; set => award17Level.Value = value; }
    public static int Award18Level { get => award18Level.Value; set => award18Level.Value = value; }
    public static int Award19Level { get => award19Level.Value; set => award19Level.Value = value; }
    public static string Award1Complete { get => award1Complete.Value; set => award1Complete.Value = value; }
    public static string Award2Complete { get => award2Complete.Value; set => award2Complete.Value = value; }
    public static string Award3Complete { get => award3Complete.Value; set => award3Complete.Value = value; }
    public static string Award4Complete { get => award4Complete.Value; set => award4Complete.Value = value; }
    public static string Award5Complete { get => award5Complete.Value; set => award5Complete.Value = value; }
    public static string Award6Complete { get => award6Complete.Value; set => award6Complete.Value = value; }
    public static string Award7Complete { get => award7Complete.Value; set => award7Complete.Value = value; }
    public static string Award8Complete { get => award8Complete.Value; set => award8Complete.Value = value; }
    public static string Award9Complete { get => award9Complete.Value; set => award9Complete.Value = value; }
    public static string Award10Complete { get => award10Complete.Value; set => award10Complete.Value = value; }
    public static string Award11Complete { get => award11Complete.Value; set => award11Complete.Value = value; }
    public static string Award12Complete { get => award12Complete.Value; set => award12Complete.Value = value; }
    public static string Award13Complete { get => award13Complete.Value; set => award13Complete.Value = value; }
    public static string Award14Complete { get => award14Complete.Value; set => award14Complete.Value = value; }
    public static string Award15Complete { get => award15Complete.Value; set => award15Complete.Value = value; }
    public static string Award16Complete { get => award16Complete.Value; set => award16Complete.Value = value; }
    public static string Award17Complete { get => award17Complete.Value; set => award17Complete.Value = value; }
    public static string Award18Complete { get => award18Complete.Value; set => award18Complete.Value = value; }
    public static string Award19Complete { get => award19Complete.Value; set => award19Complete.Value = value; }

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
        get => trophiesCollectedDate.Value;
        set => trophiesCollectedDate.Value = value;
    }
}
