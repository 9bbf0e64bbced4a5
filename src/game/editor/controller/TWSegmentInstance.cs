using static Tumbleway.Game.RecordValue;
using static Tumbleway.Game.TWUtility.JSONParsing;

namespace Tumbleway.Game;

/// <summary>A segment: at once the editor's record of it and the object that shows it.</summary>
public sealed partial class TWSegmentInstance : TWBaseInstance
{
    private float m_MinSpawn;
    private float m_MaxSpawn;
    private int m_MaxPolyCount;
    private bool m_ShouldTest;
    private bool m_IsEditorDevVersion;
    private SegmentSpawnLoc m_SegmentLocation;
    private readonly List<TWTileInstance> m_Tiles = [];

    /// <summary>The level store renames by itself, so a new name is nothing to upload.</summary>
    public string Name { get; set; } = "";

    /// <summary>Whether the segment differs from what the level store holds.</summary>
    public bool IsDirty { get; set; } = true;

    /// <summary>The lowest run speed at which the game draws the segment.</summary>
    public float MinSpawn { get => m_MinSpawn; set => Change(ref m_MinSpawn, value, MarkDirty); }

    public float MaxSpawn { get => m_MaxSpawn; set => Change(ref m_MaxSpawn, value, MarkDirty); }

    public int MaxPolyCount { get => m_MaxPolyCount; set => Change(ref m_MaxPolyCount, value, MarkDirty); }

    /// <summary>While any segment is marked, a test run draws only the marked ones.</summary>
    public bool ShouldTest { get => m_ShouldTest; set => Change(ref m_ShouldTest, value, MarkDirty); }

    /// <summary>The game skips such a segment.</summary>
    public bool IsEditorDevVersion
    {
        get => m_IsEditorDevVersion;
        set => Change(ref m_IsEditorDevVersion, value, MarkDirty);
    }

    public SegmentSpawnLoc SegmentLocation
    {
        get => m_SegmentLocation;
        set => Change(ref m_SegmentLocation, value, OnLocationChanged);
    }

    /// <summary>In track order. One tile record may appear several times.</summary>
    public IReadOnlyList<TWTileInstance> Tiles => m_Tiles;

    public string ConstructJSONString() => new RecordText
    {
        { "Name", Name },
        { "ShouldTest", ShouldTest },
        { "EditorDev", IsEditorDevVersion },
        { "MaxPolyCount", MaxPolyCount },
        { "location", SegmentLocation },
        { "Tiles", m_Tiles.Select(tile => Quoted(tile.data.Name)) },
        { "MinSpawnDistance", General(MinSpawn) },
        { "MaxSpawnDistance", General(MaxSpawn) },
        { "TimeUntilNextAllowed", "0" },
    }.ToString();

    private void MarkDirty() => IsDirty = true;
}
