/*
 * Holds the master lists of tiles and segments and converts them from and to JSON text. ParseTile
 * and ParseSegment fill the lists, both for a download from the store and for Load, which reads
 * back what Save wrote under the same base name. A segment's text names its tiles, so tiles have
 * to be in their list before a segment is parsed. The IsDirty flag of a record decides whether the
 * next online save uploads it, so code that fills or replaces the lists must leave that flag
 * right.
 */
using Quenzel.IO;
using static Tumbleway.Game.TWUtility.JSONParsing;

namespace Tumbleway.Game;

// The level data as two lists, and its way to and from text.
public sealed partial class TWMain
{
    public const string TempFileName = "tempeditorfile";
    public const string LevelDataFileName = "Assets/Resources/JSON/LevelData/ServerData";

    private readonly List<TWSegmentInstance> m_MasterSegments = [];
    private readonly List<TWTileData> m_MasterTiles = [];

    public static string TilesFile(string filename) => filename + "_tiles.json";

    public static string SegmentsFile(string filename) => filename + "_segments.json";

    /// <summary>
    /// Nothing is uploaded here and the dirty flags stay as they are, so a later online save still
    /// sends the changes. Without an instance it does nothing.
    /// </summary>
    public static void SaveForStandaloneBuild() => Instance?.Save(LevelDataFileName, saveOnline: false);

    /// <summary>Called for a tile whose name is taken. The record that came first stays as it is.</summary>
    public static void OverwriteTileData(TWTileData source, TWTileData dest)
    {
    }

    public List<TWSegmentInstance> GetMasterSegmentList() => m_MasterSegments;

    public List<TWTileData> GetMasterTileList() => m_MasterTiles;

    public TWTileData? GetTileByName(string name) => m_MasterTiles.Find(tile => tile.Name == name);

    public TWSegmentInstance? GetSegmentByName(string name) => m_MasterSegments.Find(segment => segment.Name == name);

    /// <summary>Writes both level texts into the in-memory file store, and uploads what has changed.</summary>
    public void Save(string filename, bool saveOnline = true)
    {
        QZDebug.Log("Save");
        if (saveOnline)
        {
            UploadChanges();
        }

        QZFile.WriteAllText(SegmentsFile(filename), new RecordText
        {
            { "Version", 1 },
            { "Level", "default" },
            { "Segments", m_MasterSegments.Select(segment => segment.ConstructJSONString()) },
        }.ToString());
        QZFile.WriteAllText(TilesFile(filename), new RecordText
        {
            { "Version", 1 },
            { "Tiles", m_MasterTiles.Select(tile => tile.ConstructJSONString()) },
        }.ToString());
    }

    /// <summary>Goes back to what was saved under a name, provided that both texts are there and parse.</summary>
    public void Load(string filename)
    {
        if (!QZFile.Exists(TilesFile(filename)) || !QZFile.Exists(SegmentsFile(filename)))
        {
            QZDebug.Log("Tile/Segment file doesn't exist");
            return;
        }

        // Both texts are parsed before a list is touched, so a broken second text cannot leave new
        // tiles beside old segments.
        JsonItem tiles, segments;
        try
        {
            tiles = JsonItem.Parse(QZFile.ReadAllText(TilesFile(filename)));
            segments = JsonItem.Parse(QZFile.ReadAllText(SegmentsFile(filename)));
        }
        catch (FormatException problem)
        {
            QZDebug.Log($"Error Loading [{filename}]: {problem.Message}");
            return;
        }

        ReplaceRecords(tiles["Tiles"].Items, segments["Segments"].Items);
    }

    public void ParseTile(JsonItem tileNode)
    {
        TWTileData tile = TWTileData.CreateFromJSONNode(tileNode);
        // Segments refer to tiles by name alone, so a second tile of the same name is not added.
        if (GetTileByName(tile.Name) is { } namesake)
        {
            OverwriteTileData(tile, namesake);
        }
        else
        {
            m_MasterTiles.Add(tile);
        }
    }

    public void ParseSegment(JsonItem segmentNode) => ParseSegment("", segmentNode);

    /// <summary>Its tiles must have been parsed already.</summary>
    public void ParseSegment(string name, JsonItem segmentNode)
    {
        // A name handed in, such as the store's key for the record, wins over the one inside the
        // text. Load hands in an empty name and so takes the text's own.
        name = name.Length > 0 ? name : segmentNode["Name"].Text;
        var segment = new TWSegmentInstance
        {
            Name = name,
            MaxPolyCount = segmentNode["MaxPolyCount"].AsInt,
            ShouldTest = segmentNode["ShouldTest"].AsBool,
            SegmentLocation = MemberOr(segmentNode, "location", SegmentSpawnLoc.Anywhere, $"Segment \"{name}\""),
            IsEditorDevVersion = segmentNode["EditorDev"].AsBool,
            MinSpawn = segmentNode["MinSpawnDistance"].AsFloat,
            MaxSpawn = segmentNode["MaxSpawnDistance"].AsFloat,
        };
        TraceParsing(segment, segmentNode["location"].Text);
        // Each listed name gets an instance of its own, so a tile named twice stands in the
        // segment twice. The instances stay out of the scene, because a parsed segment belongs to
        // the list and not yet to the workspace. An unknown name costs that entry, not the
        // segment.
        foreach (JsonItem tileName in segmentNode["Tiles"].Items)
        {
            if (GetTileByName(tileName.Text) is { } tile)
            {
                segment.AddTileToSegment(new TWTileInstance(tile), addToScene: false);
            }
            else
            {
                Log.Warning($"Segment \"{segment.Name}\" names a tile that does not exist: \"{tileName}\"");
            }
        }

        // Cleared after the tiles are added, so that filling a segment from its text does not
        // count as an edit.
        segment.IsDirty = false;
        m_MasterSegments.Add(segment);
    }

    private static void TraceParsing(TWSegmentInstance segment, string location)
    {
        if (segment.ShouldTest)
        {
            QZDebug.Log("Should test: " + segment.Name);
        }

        // A location text that differs from the name of the value chosen for it is logged, and the
        // segment is kept with that value.
        if (location != segment.SegmentLocation.ToString())
        {
            QZDebug.Log($"Exception on le parsing: \"{location}\" is no location");
        }
    }

    private void ReplaceRecords(IEnumerable<JsonItem> tiles, IEnumerable<JsonItem> segments)
    {
        // Taken before the lists are cleared: the texts of the clean records, which stand for what
        // the store has. If a tile was saved as A, then edited to B and uploaded, this set holds
        // B; going back to A finds no match, so A becomes dirty and the next online save uploads
        // it. A record that comes back unchanged stays clean.
        HashSet<string> stored =
        [
            .. m_MasterTiles.Where(tile => !tile.IsDirty).Select(tile => tile.ConstructJSONString()),
            .. m_MasterSegments.Where(segment => !segment.IsDirty).Select(segment => segment.ConstructJSONString()),
        ];
        // The scene is emptied first, while the workspace still knows which objects of the old
        // records stand in it.
        ClearWorkspace();
        m_MasterTiles.Clear();
        m_MasterSegments.Clear();
        foreach (JsonItem tile in tiles)
        {
            ParseTile(tile);
        }

        foreach (JsonItem segment in segments)
        {
            ParseSegment(segment);
        }

        // What comes back may have been deleted from the store since, or may never have reached it.
        m_MasterTiles.ForEach(tile => tile.IsDirty = !stored.Contains(tile.ConstructJSONString()));
        m_MasterSegments.ForEach(segment => segment.IsDirty = !stored.Contains(segment.ConstructJSONString()));
    }
}
