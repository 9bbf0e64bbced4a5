using System.Globalization;
using static Tumbleway.Game.HBSegmentManager;

namespace Tumbleway.Game;

/// <summary>Reads the segments file and publishes its segments, list by list, to the segment chooser.</summary>
public sealed class QZSegmentLoader : Component
{
    public const string ShippedFile = "ServerData_segments";
    public const string TestFilename = "tempeditorfile_segments.json";

    private static QZSegmentLoader? m_Instance;

    public static void Load(string filename) => m_Instance?.LoadNonStatic(filename);

    public static SegmentSpawnLoc GetSpawnLocFromName(string name) =>
        name.Length == 0 ? SegmentSpawnLoc.Anywhere : LevelText.Member<SegmentSpawnLoc>(name);

    /// <summary>Publishes the segments, and logs each list that has nothing to draw at the slowest speed.</summary>
    /// <exception cref="LevelDataException">The file is faulty; nothing is published.</exception>
    public void LoadNonStatic(string filename)
    {
        LevelEntry file = LevelEntry.Open(filename, TestFilename);
        Filing[] filings =
        [
            .. file.Entries("Segments", "segment").Where(entry => !entry.Json["EditorDev"].AsBool).Select(Read),
        ];

        // Marks on transitions or the tutorial alone would leave nothing to run on, so they narrow nothing.
        bool isNarrowed = filings.Any(filing => filing.IsUnderTest && filing.Location <= SegmentSpawnLoc.Park2);
        if (isNarrowed)
        {
            // On a new save every run begins with the tutorial, and could not get past its absence.
            filings = Array.FindAll(filings, filing =>
                filing.IsUnderTest || (filing.Location == SegmentSpawnLoc.Tutorial && !SaveData.CompletedTutorial));
        }

        for (SegmentSpawnLoc list = SegmentSpawnLoc.City; list <= SegmentSpawnLoc.Tutorial; list++)
        {
            Segments[list] = [.. filings.Where(filing => filing.BelongsTo(list)).Select(filing => filing.Segment)];
        }

        HasSortedLists = false;

        // Segments under test are meant to stand alone, with the other lists empty.
        if (!isNarrowed)
        {
            LogGaps(file.Place);
        }
    }

    protected override void OnCreate() => m_Instance = this;

    private static Filing Read(LevelEntry entry) => new(
        new HBSegment
        {
            Name = entry.Json["Name"].Text,
            Definitions = entry.List("Tiles", FindTile),
            MinSpawnDistance = entry.Required("MinSpawnDistance", LevelText.Number),
            MaxSpawnDistance = entry.Required("MaxSpawnDistance", LevelText.Number),
            TimeUntilNextAllowed = entry.Required("TimeUntilNextAllowed", LevelText.Number),
        },
        entry.Optional("location", GetSpawnLocFromName, SegmentSpawnLoc.Anywhere),
        TWMain.IsInTestingMode && entry.Json["ShouldTest"].AsBool);

    private static QZTile FindTile(string name) =>
        QZTileLoader.tileList()?.GetValueOrDefault(name) ?? throw new FormatException(QZTileLoader.IsComplete
            ? $"there is no tile \"{name}\""
            : $"there is no tile \"{name}\" in what was read of the tiles file");

    /// <summary>
    /// A draw falls back to the slowest bucket, and with nothing unlocked there a run gets empty track or never
    /// leaves its area. So each such list is named, with the keys that kept each of its segments out.
    /// </summary>
    private static void LogGaps(string place)
    {
        float slowest = spawnSpeeds[0];
        for (SegmentSpawnLoc list = SegmentSpawnLoc.City; list <= SegmentSpawnLoc.Tutorial; list++)
        {
            (HBSegment Segment, string[] Keys)[] refused = [.. Segments[list].Select(s => (s, Refusals(s, slowest)))];
            if (refused.Any(one => one.Keys.Length == 0))
            {
                continue;
            }

            string why = refused.Length == 0
                ? "none is filed under it"
                : string.Join("; ", refused.Select(one =>
                    $"segment \"{one.Segment.Name}\" is refused by {string.Join(" and ", one.Keys)}"));
            Log.Error($"The level data is incomplete. {place}: {list} has no unlocked segment for the slowest speed, "
                + $"{Number(slowest)}: {why}");
        }
    }

    /// <summary>The keys, with their values, that keep a segment from being drawn at a speed.</summary>
    private static string[] Refusals(HBSegment segment, float speed) =>
    [
        .. segment.MinSpawnDistance > speed ? [Key("MinSpawnDistance", segment.MinSpawnDistance)] : (string[])[],
        .. segment.MaxSpawnDistance != 0 && segment.MaxSpawnDistance < speed
            ? [Key("MaxSpawnDistance", segment.MaxSpawnDistance)]
            : (string[])[],
        .. segment.TimeUntilNextAllowed > 0
            ? [Key("TimeUntilNextAllowed", segment.TimeUntilNextAllowed)]
            : (string[])[],
    ];

    private static string Key(string key, float value) => $"\"{key}\" {Number(value)}";

    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    private readonly record struct Filing(HBSegment Segment, SegmentSpawnLoc Location, bool IsUnderTest)
    {
        public bool BelongsTo(SegmentSpawnLoc list) => Location == list || Location == SegmentSpawnLoc.Anywhere;
    }
}
