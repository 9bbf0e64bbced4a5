/*
 * Stands for a tile record in the editor: it listens to the record, owns the tile's mesh and holds
 * the objects of its children. The constructor subscribes and builds the children, but nothing is
 * visible until _AddToScene spawns the mesh, places it and shows the children on it. A null
 * TileMesh means that the tile is not in the scene, and the other methods test for that. The
 * parent and position of the last placing are kept, so that a change of type can rebuild the mesh
 * on the same spot.
 */
using static Tumbleway.Game.TWSettings;

namespace Tumbleway.Game;

/// <summary>
/// The editor object of a tile. One record may have many: one in each segment that lists it, and loose ones.
/// </summary>
public sealed partial class TWTileInstance : TWBaseInstance
{
    /// <summary>
    /// Keeps the grid lines just clear of a surface at the tile's own height.
    /// </summary>
    private const float GridLift = 0.01f;

    private SceneObject? m_Parent;
    private Vector3 m_Position;

    public TWTileInstance(TWTileData tileData)
    {
        data = tileData;
        // From here on the record's list refers to this object, until Unsubscribe takes it out.
        tileData.SubscribedTiles.Add(this);
        // What the record already holds gets its objects here; later additions arrive through the
        // created handlers.
        EditorCoins = [.. data.CoinData.Select(coin => new TWCoinInstance(this, coin))];
        EditorObstacles = [.. data.Obstacles.Select(obstacle => new TWObstacleInstance(this, obstacle))];
        EditorPowerups = [.. data.Powerups.Select(slot => new TWPowerupInstance(this, slot))];
        EditorCoinSets = [.. data.CoinSetData.Select(set => new TWCoinSetInstance(this, set))];
        EditorCoinCurves = [.. data.CoinCurveData.Select(curve => new TWCoinCurveInstance(this, curve))];
    }

    public TWTileData data { get; }

    /// <summary>Null for a tile that stands loose in the workspace.</summary>
    public TWSegmentInstance? CurrentParent { get; set; }

    public SceneObject? TileMesh { get; private set; }

    public override string _GetHeirarchyName() => data.Name;

    public override SceneObject? GetCurrentTransform() => TracedIfMissing(TileMesh);

    /// <summary>
    /// Also zero for a tile that is not in the scene, so the result alone does not tell the two
    /// cases apart.
    /// </summary>
    public override Vector3 _GetWorldPosition() => TileMesh?.Position ?? Vector3.Zero;

    /// <summary>
    /// Goes one level down: the tile's own triangles plus each child's own count.
    /// </summary>
    public override int _GetPolyCountIncludingChildren() => _PolyCount + Children.Sum(child => child._PolyCount);

    public override void _SetDirty() => data.IsDirty = true;

    public override void _AddToScene(SceneObject? parent, Vector3 position)
    {
        m_Parent = parent;
        // The mesh must come first: the position is applied to it, and the children are attached
        // to it.
        SetMeshFromType(data.Type);
        _SetPosition(position);
        ForEachChild(Show);
    }

    public override void _SetPosition(Vector3 position)
    {
        m_Position = position;
        TileMesh?.LocalPosition = position;
    }

    public override void _RemoveFromScene()
    {
        base._RemoveFromScene();
        TileMesh?.Destroy();
        // Lets the null tests elsewhere see that the tile has left the scene.
        TileMesh = null;
    }

    public void SetMeshFromType(enCellType type)
    {
        // The old mesh goes first, since the next line overwrites the only reference held here.
        _RemoveFromScene();
        TileMesh = SpawnPickable(GetResourcePathFromType(type), m_Parent);
    }

    public string GetResourcePathFromType(enCellType type)
    {
        // A loose tile has no segment and so falls to the last case, the first city.
        string area = CurrentParent?.SegmentLocation switch
        {
            SegmentSpawnLoc.City2 => "Env/TumblewayCity2/Tumbleway_City_Var2",
            SegmentSpawnLoc.Park => "Env/TumblewayPark1/Tumbleway_Park_Var1",
            SegmentSpawnLoc.Park2 => "Env/TumblewayPark2/Tumbleway_Park_Var2",
            _ => "Env/TumblewayCity1/Tumbleway_City_Var1",
        };
        // A Run tile in Park2 gives "Env/TumblewayPark2/Tumbleway_Park_Var2_Tile_Straight". Types
        // other than Run and CrossRoad share one mesh, whatever the area.
        return type switch
        {
            enCellType.Run => $"{area}_Tile_Straight",
            enCellType.CrossRoad => $"{area}_Tile_Crossroad",
            _ => "Env/TumblewayPark1/Tumbleway_Park_Var1_Tile_to_City1",
        };
    }

    /// <summary>Draws the grid.</summary>
    public override void _OnPostRender()
    {
        if (TileMesh is null)
        {
            return;
        }

        // The mesh's position is the middle of the tile, so the corner lies half a length back on
        // both axes.
        Vector3 corner = TileMesh.Position + new Vector3(-TileLength / 2, GridLift, -TileLength / 2);
        // The end is left out: with a length of 30 and a step of 10, lines fall at 0, 10 and 20.
        // The step must be above zero or the loop would not end.
        for (float along = 0; along < TileLength; along += Gridstep)
        {
            Lines.Draw(corner + new Vector3(along, 0, 0), corner + new Vector3(along, 0, TileLength), GridColor);
            Lines.Draw(corner + new Vector3(0, 0, along), corner + new Vector3(TileLength, 0, along), GridColor);
        }
    }

    public void OnTileTypeChanged(enCellType type)
    {
        // The rebuild reads data.Type, not the parameter, so the record must hold the new type
        // before it calls this. A tile outside the scene picks up its type when it is added.
        if (TileMesh is not null)
        {
            _AddToScene(m_Parent, m_Position);
        }
    }

    public void MoveUpParentSegmentList(TWSegmentInstance? parent) => TWMain.Defer(_ => parent?.MoveTileUpList(this));

    public void MoveDownParentSegmentList(TWSegmentInstance? parent) =>
        TWMain.Defer(_ => parent?.MoveTileDownList(this));

    public void RemoveFromParentSegment(TWSegmentInstance parent) => TWMain.Defer(_ => parent.RemoveTileFromList(this));

    public void RemoveFromWorkspace() => TWMain.Defer(editor => editor.RemoveFromWorkspace(this));

    protected override void Unsubscribe() => data.SubscribedTiles.Remove(this);
}
