/*
 * Keeps the segment's ordered tiles and lays them out in a line under RenderParent, the scene
 * object that exists only while the segment is in the workspace. Adding, removing or swapping a
 * tile changes the list first, then OnTilesChanged spaces the tiles anew and marks the segment
 * dirty. The list can be edited without a RenderParent; _AddToScene later shows whatever it holds.
 */
namespace Tumbleway.Game;

// The list of tiles, and their line in the scene.
public sealed partial class TWSegmentInstance
{
    /// <summary>Null while the segment is not in the workspace.</summary>
    public SceneObject? RenderParent { get; private set; }

    public override IEnumerable<TWBaseInstance> Children => m_Tiles;

    public void AddTileToSegment(TWTileInstance t, bool addToScene = true)
    {
        m_Tiles.Add(t);
        t.CurrentParent = this;
        if (addToScene && RenderParent is not null)
        {
            // Zero is only a first spot; OnTilesChanged below moves the tile to its place in line.
            t._AddToScene(RenderParent, Vector3.Zero);
        }

        OnTilesChanged();
    }

    public void MoveTileUpList(TWTileInstance t) => Move(t, -1);

    public void MoveTileDownList(TWTileInstance t) => Move(t, 1);

    public void RemoveTileFromList(TWTileInstance t)
    {
        if (Drop(m_Tiles, tile => tile == t))
        {
            OnTilesChanged();
        }
    }

    /// <summary>
    /// An index outside the list counts as 0, which lets the windows of GetMaxPolys run past the
    /// end. Tiles of 100, 300 and 200 with n = 2 give 400, 500 and 200, so 500.
    /// </summary>
    public int GetPolysAtTileIndex(int k) => m_Tiles.ElementAtOrDefault(k)?._GetPolyCountIncludingChildren() ?? 0;

    /// <summary>The most triangles that any <paramref name="n"/> tiles in a row add up to.</summary>
    public int GetMaxPolys(int n) =>
        m_Tiles.Select((_, first) => Enumerable.Range(first, n).Sum(GetPolysAtTileIndex)).DefaultIfEmpty().Max();

    public override int _GetPolyCountIncludingChildren() => m_Tiles.Sum(tile => tile._GetPolyCountIncludingChildren());

    public override Vector3 _GetWorldPosition() => RenderParent?.Position ?? Vector3.Zero;

    public override void _AddToScene(SceneObject? parent, Vector3 position)
    {
        RenderParent ??= Scenes.Add(new SceneObject(Name));
        // A null parent keeps the present one, as OnLocationChanged needs when it adds the segment
        // again.
        RenderParent.MoveUnder(parent ?? RenderParent.Parent);
        m_Tiles.ForEach(tile => tile._AddToScene(RenderParent, Vector3.Zero));
        _SetPosition(position);
    }

    public override void _SetPosition(Vector3 position)
    {
        RenderParent?.Position = position;
        _RefreshPositions();
    }

    public override void _RemoveFromScene()
    {
        base._RemoveFromScene();
        RenderParent?.Destroy();
        // Cleared so that the next _AddToScene makes a new object instead of reusing the destroyed
        // one.
        RenderParent = null;
    }

    public override void _RefreshPositions()
    {
        for (int k = 0; k < m_Tiles.Count; k++)
        {
            // Offsets count from the segment's start: with a TileLength of 30, the third tile gets
            // z = 60.
            m_Tiles[k]._SetPosition(Vector3.UnitZ * (k * TWSettings.TileLength));
        }
    }

    private void Move(TWTileInstance tile, int places)
    {
        // A tile not in the list gives from = -1, and moving it down gives to = 0, so both indexes
        // need the check.
        int from = m_Tiles.IndexOf(tile), to = from + places;
        if (from >= 0 && to >= 0 && to < m_Tiles.Count)
        {
            (m_Tiles[from], m_Tiles[to]) = (m_Tiles[to], m_Tiles[from]);
            OnTilesChanged();
        }
    }

    private void OnTilesChanged()
    {
        _RefreshPositions();
        MarkDirty();
    }

    /// <summary>Each area has its own scenery.</summary>
    private void OnLocationChanged()
    {
        MarkDirty();
        if (RenderParent is not null)
        {
            _AddToScene(null, RenderParent.Position);
        }
    }
}
