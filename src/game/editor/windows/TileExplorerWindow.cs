/*
 * Supplies the generic explorer window with tile data: which records to list, the buttons that
 * send a tile to the editor's workspace or segment, and deletion by name.
 */
using Tumbleway.Game;

namespace Trackwright;

/// <summary>Lists every tile.</summary>
public sealed class TileExplorerWindow() : ExplorerWindow<TWTileData>("Tile Explorer")
{
    private List<TWTileData>? m_CachedMasterTiles;

    /// <summary>
    /// Fetched on the first read and then kept, so later reads return the same list object.
    /// </summary>
    protected override List<TWTileData> Records => m_CachedMasterTiles ??= m_MainInstance.GetMasterTileList();

    protected override string NameOf(TWTileData record) => record.Name;

    protected override void DrawList(List<TWTileData> list) => list.ForEach(DrawEntry);

    protected override void DrawAddButtons()
    {
        using Gui.Scope row = Gui.Row(Gui.Rest, Gui.Rest);
        DrawButton("Add To Workspace", (editor, tile) => editor.AddToWorkspace(tile));
        DrawButton("Add To Segment", (editor, tile) => editor.AddToSegment(tile));
    }

    protected override void Delete(TWTileData record) => TWDataStore.Instance.Delete(record.Name, isTile: true);
}
