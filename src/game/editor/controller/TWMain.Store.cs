namespace Tumbleway.Game;

// What goes to the level store, and what its answers do to the lists.
public sealed partial class TWMain
{
    public static void Load()
    {
        QZDebug.Log("Load");
        TWDataStore.Instance.Load();
    }

    /// <summary>A tile keeps the name inside its text, whatever the store calls it.</summary>
    public void OnTileLoad(string name, string tileData)
    {
        ParseTile(ParseRecord(tileData));
        NoteDownload();
    }

    public void OnSegmentLoad(string name, string segmentData)
    {
        ParseSegment(name, ParseRecord(segmentData));
        NoteDownload();
    }

    public void OnRenameSuccess(string src, string dest, bool isTile)
    {
        if (!isTile)
        {
            GetSegmentByName(src)?.Name = dest;
        }
        else if (GetTileByName(src) is { } tile)
        {
            // The old name is still inside the tile's own text, and in that of every segment that lists it.
            (tile.Name, tile.IsDirty) = (dest, true);
            tile.SubscribedTiles.ForEach(shown => shown.CurrentParent?.IsDirty = true);
            Save(TempFileName);
        }
    }

    public void OnDeleteResponse(string name, bool isTile)
    {
        if (!isTile)
        {
            DeleteSegment(GetSegmentByName(name));
        }
        else if (GetTileByName(name) is { } tile)
        {
            // Until its segments are uploaded without it, the store holds level data that the game cannot load.
            DeleteTile(tile);
            Save(TempFileName);
        }
    }

    private static JsonItem ParseRecord(string text) =>
        JsonItem.Parse(text) is { IsObject: true } record ? record : throw new FormatException("It is no JSON object.");

    private void OnAddFailure(string name, bool isTile)
    {
        if (isTile)
        {
            GetTileByName(name)?.IsDirty = true;
        }
        else
        {
            GetSegmentByName(name)?.IsDirty = true;
        }
    }

    private void NoteDownload() => (m_HasEverDownloaded, m_LastUpdateTime) = (true, Clock.Now);

    private void UploadChanges()
    {
        foreach (TWSegmentInstance segment in m_MasterSegments.FindAll(segment => segment.IsDirty))
        {
            segment.IsDirty = false;
            TWDataStore.Instance.Add(segment.Name, segment.ConstructJSONString(), isTile: false);
        }

        foreach (TWTileData tile in m_MasterTiles.FindAll(tile => tile.IsDirty))
        {
            tile.IsDirty = false;
            TWDataStore.Instance.Add(tile.Name, tile.ConstructJSONString(), isTile: true);
        }
    }
}
