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

    /// <exception cref="LevelDataException">The file is faulty; nothing is published.</exception>
    public void LoadNonStatic(string filename)
    {
        Filing[] filings =
        [
            .. LevelEntry.Open(filename, TestFilename).Entries("Segments", "segment")
                .Where(entry => !entry.Json["EditorDev"].AsBool)
                .Select(Read),
        ];

        // Marks on transitions or the tutorial alone would leave nothing to run on, so they narrow nothing.
        if (filings.Any(filing => filing.IsUnderTest && filing.Location <= SegmentSpawnLoc.Park2))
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
        QZTileLoader.tileList()?.GetValueOrDefault(name) ?? throw new FormatException($"there is no tile \"{name}\"");

    private readonly record struct Filing(HBSegment Segment, SegmentSpawnLoc Location, bool IsUnderTest)
    {
        public bool BelongsTo(SegmentSpawnLoc list) => Location == list || Location == SegmentSpawnLoc.Anywhere;
    }
}
