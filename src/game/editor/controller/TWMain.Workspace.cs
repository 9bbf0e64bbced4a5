/*
 * Creates and deletes level records, and keeps the segments and loose tiles that stand in the
 * scene. A workspace segment is the master record itself, while a workspace tile is an instance
 * made from its record. Adding an object places and selects it at once; changes also raise
 * RequiresRefresh, and LayOutWorkspace then refreshes the objects and closes the row. Deleting
 * goes through the workspace first, so that no object of a deleted record is left standing there.
 */
using Trackwright;

namespace Tumbleway.Game;

// Creating and deleting records, and which of them stand in the scene.
public sealed partial class TWMain
{
    private const float WorkspaceSpacing = 2 * TWSettings.TileLength;

    private readonly List<TWSegmentInstance> m_WorkspaceSegments = [];
    private readonly List<TWTileInstance> m_WorkspaceTiles = [];

    /// <summary>Has the workspace laid out again in the next frame.</summary>
    public bool RequiresRefresh { get; set; }

    /// <summary>What stands in the scene, from left to right.</summary>
    public IEnumerable<TWBaseInstance> Workspace => m_WorkspaceSegments.Concat<TWBaseInstance>(m_WorkspaceTiles);

    public string NextSegmentName => $"New Segment {m_MasterSegments.Count}";

    public string NextTileName => $"New Tile {m_MasterTiles.Count}";

    public static void AddNewTileWithDataToSegment(TWTileData tileData, TWSegmentInstance segment) =>
        segment.AddTileToSegment(new TWTileInstance(tileData));

    public TWSegmentInstance CreateNewSegment(string? name = null)
    {
        m_MasterSegments.Add(new TWSegmentInstance { Name = name ?? NextSegmentName });
        Save(TempFileName);
        return m_MasterSegments[^1];
    }

    /// <summary>
    /// The record is listed and saved, but the returned instance stands nowhere yet: the caller
    /// puts it into the workspace or a segment.
    /// </summary>
    public TWTileInstance CreateNewTile(string? name = null)
    {
        m_MasterTiles.Add(new TWTileData { Name = name ?? NextTileName });
        Save(TempFileName);
        return new TWTileInstance(m_MasterTiles[^1]);
    }

    public void CreateNewSegmentInWorkspace(string name) => AddToWorkspace(CreateNewSegment(name));

    public void CreateNewTileInWorkspace(string name) => AddToWorkspace(CreateNewTile(name));

    public void CreateNewTileInSegment(TWSegmentInstance segment, string name)
    {
        segment.AddTileToSegment(CreateNewTile(name));
        segment._Expanded = true;
    }

    public void DeleteSegment(TWSegmentInstance? seg)
    {
        // Null is let through because the store's answer may name a segment that is no longer in
        // the list.
        if (seg is not null)
        {
            RemoveFromWorkspace(seg);
            seg.Release();
            m_MasterSegments.Remove(seg);
        }
    }

    /// <summary>Also takes the tile out of every segment that lists it.</summary>
    public void DeleteTile(TWTileData? tile)
    {
        // The loop runs over a copy, since taking an instance out may shorten the tile's own list.
        // For null there is nothing to loop over, and no record matches below.
        foreach (TWTileInstance shown in tile?.SubscribedTiles.ToArray() ?? [])
        {
            shown.CurrentParent?.RemoveTileFromList(shown);
            RemoveFromWorkspace(shown);
        }

        m_MasterTiles.RemoveAll(record => record == tile);
    }

    public void AddToWorkspace(TWSegmentInstance seg)
    {
        if (m_WorkspaceSegments.Contains(seg))
        {
            QZDebug.Log("Workspace already contains this segment: " + seg.Name);
            RequiresRefresh = true;
            return;
        }

        m_WorkspaceSegments.Add(seg);
        // The new segment takes the slot after the last segment, where the first loose tile may
        // stand until the next layout. With two segments and one tile, the tile is at slot 2; a
        // third segment also goes to slot 2, and the layout moves the tile to 3.
        Place(seg, m_WorkspaceSegments.Count - 1);
    }

    /// <summary>
    /// Each call makes a new instance, so one tile can stand in the workspace several times, unlike
    /// a segment.
    /// </summary>
    public void AddToWorkspace(TWTileData tile) => AddToWorkspace(new TWTileInstance(tile));

    public void AddToWorkspace(TWTileInstance tile)
    {
        m_WorkspaceTiles.Add(tile);
        Place(tile, m_WorkspaceSegments.Count + m_WorkspaceTiles.IndexOf(tile));
    }

    public void RemoveFromWorkspace(TWSegmentInstance seg)
    {
        m_WorkspaceSegments.Remove(seg);
        seg.Withdraw();
        RequiresRefresh = true;
    }

    public void RemoveFromWorkspace(TWTileInstance tile)
    {
        // A tile inside a segment is not in this list, so it is not released here, but it still
        // loses its selection below.
        if (m_WorkspaceTiles.Remove(tile))
        {
            tile.Release();
        }

        UnselectObjectIfSelected(tile);
        RequiresRefresh = true;
    }

    /// <summary>Appends a tile to the selected segment, if that is all that is selected.</summary>
    public void AddToSegment(TWTileData data)
    {
        // The pattern matches a selection of exactly one object that is a segment; otherwise the
        // call does nothing.
        if (m_SelectedHierarchyObjects is [TWSegmentInstance segment])
        {
            AddNewTileWithDataToSegment(data, segment);
        }
    }

    private static Vector3 WorkspaceSpot(int index) => Vector3.UnitX * (index * WorkspaceSpacing);

    private void Place(TWBaseInstance obj, int index)
    {
        obj._AddToScene(null, WorkspaceSpot(index));
        SetSelectedHeirarchyObject(obj);
        RequiresRefresh = true;
    }

    private void LayOutWorkspace()
    {
        foreach ((int index, TWBaseInstance obj) in Workspace.Index())
        {
            obj._Refresh();
            obj._SetPosition(WorkspaceSpot(index));
        }

        // Reset after the loop, so a request raised by an object's own refresh does not bring on
        // another layout in every frame.
        RequiresRefresh = false;
    }

    private void ClearWorkspace()
    {
        foreach (TWBaseInstance obj in Workspace)
        {
            // The objects leave the scene but stay in the lists until the loop is over, as
            // RemoveFromWorkspace would change a list that is being read.
            obj.Withdraw();
        }

        m_WorkspaceSegments.Clear();
        m_WorkspaceTiles.Clear();
        BaseWindow.ReportRefreshRequired();
    }
}
