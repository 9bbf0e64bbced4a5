/*
 * Keeps an obstacle's model, its end ghost and its coin sets in step with one record.
 * SetMeshFromType is the centre: it clears the scene objects, spawns the model, measures it, hangs
 * it under the tile, poses it and then adds the coins under it. Edits go to the record, and the
 * On... handlers carry its changes over to the meshes, the fields and the tile's dirty mark. The
 * ghost is made by PlaceEndMesh during _Update and goes when focus is lost or the model is
 * rebuilt.
 */
using static Tumbleway.Game.HBObstacleDefinition;

namespace Tumbleway.Game;

/// <summary>The editor object of an obstacle: its model, a ghost of it at the end node, and its coin sets.</summary>
public sealed partial class TWObstacleInstance : TWBaseInstance
{
    /// <summary>Lines float a little, so that the ground does not swallow them.</summary>
    private static readonly Vector3 LineLift = new(0, 0.01f, 0);

    /// <summary>
    /// The model's collider bounds, measured before it is placed. _OnPostRender adds a world
    /// position to them.
    /// </summary>
    private Vector3 m_BoundsMin;
    private Vector3 m_BoundsMax;

    /// <summary>A new obstacle that belongs to no tile of the level data.</summary>
    public TWObstacleInstance()
        : this(new TWTileInstance(new TWTileData()), new TWObstacleData())
    {
    }

    /// <summary>
    /// TileParent and Data come first, because the coin sets and _UpdateGUIWidgets depend on them.
    /// The subscription made here lasts until Release calls Unsubscribe.
    /// </summary>
    public TWObstacleInstance(TWTileInstance parent, TWObstacleData data)
    {
        (TileParent, Data) = (parent, data);
        data.SubscribedObstacles.Add(this);
        m_StartPositionWidget.OnPositionChanged += position => data.StartPosition = position;
        m_EndPositionWidget.OnPositionChanged += position => data.EndPosition = position;
        m_StartRotationWidget.OnPositionChanged += rotation => data.StartRotation = rotation;
        m_EndRotationWidget.OnPositionChanged += rotation => data.EndRotation = rotation;
        EditorCoinSets = [.. data.CoinSetData.Select(set => new TWCoinSetInstance(this, set))];
        _UpdateGUIWidgets();
    }

    public TWObstacleData Data { get; }

    public TWTileInstance TileParent { get; }

    public List<TWCoinSetInstance> EditorCoinSets { get; }

    public SceneObject? ObstacleMesh { get; private set; }

    /// <summary>There only while the obstacle is selected and its two nodes lie apart.</summary>
    public SceneObject? ObstacleEndMesh { get; private set; }

    public override IEnumerable<TWBaseInstance> Children => EditorCoinSets;

    /// <summary>
    /// Looks at positions alone: an obstacle that merely turns between its nodes gets neither a
    /// guide line nor a ghost.
    /// </summary>
    private bool Travels => !Data.StartPosition.IsAt(Data.EndPosition);

    public static string GetMeshResourcePathFromType(HBObstacleType type) => TWSettings.ResourceData.PathOf(type);

    /// <summary>
    /// Without a model, a tile or a tile mesh it logs the first one missing and leaves the model
    /// where it is. If both model and tile are null, the log says "object".
    /// </summary>
    public static void ParentObjectToTile(SceneObject? model, TWTileInstance? tile)
    {
        if (model is null || tile?.TileMesh is null)
        {
            string missing = model is null ? "object" : tile is null ? "tile" : "tile.TileMesh";
            Log.Info($"ParentObjectToTile: {missing} null");
            return;
        }

        // The world pose is not kept, so the caller sets the local pose afterwards, in the tile's
        // space.
        model.MoveUnder(tile.GetCurrentTransform(), keepWorldPose: false);
    }

    public override string _GetHeirarchyName() => $"Obstacle: {Data.ObsType}";

    public override SceneObject? GetCurrentTransform() => TracedIfMissing(ObstacleMesh);

    /// <summary>
    /// With Shift held this is the ghost's place, if there is a ghost, so the camera and the bounds
    /// box go to the node that the keys steer.
    /// </summary>
    public override Vector3 _GetWorldPosition() =>
        ((TWUtility.ShiftHeld() ? ObstacleEndMesh : null) ?? ObstacleMesh)?.Position ?? Vector3.Zero;

    public override void _SetDirty() => TileParent._SetDirty();

    public override void _AddToScene(SceneObject? parent, Vector3 position) => SetMeshFromType(Data.ObsType);

    public override void _RemoveFromScene()
    {
        // The coin sets clear their meshes first, while the model they hang under still exists.
        // Otherwise they would hold on to coins destroyed along with it.
        base._RemoveFromScene();
        RemoveEndMesh();
        ObstacleMesh?.Destroy();
        (ObstacleMesh, _PolyCount) = (null, 0);
    }

    public override void _OnLostFocusInHeirarchy() => RemoveEndMesh();

    /// <summary>Builds the model anew, and with it the coins that hang under it.</summary>
    public void SetMeshFromType(HBObstacleType type)
    {
        _RemoveFromScene();
        ObstacleMesh = SpawnPickable(GetMeshResourcePathFromType(type), parent: null);
        // Must come before the model is parented and posed. Measured later, the bounds would
        // already contain the position that _OnPostRender adds, and the box would be shifted
        // twice.
        TWUtility.CalculateColliderBounds(ObstacleMesh, out m_BoundsMin, out m_BoundsMax);
        ParentObjectToTile(ObstacleMesh, TileParent);
        (ObstacleMesh.LocalPosition, ObstacleMesh.LocalAngles) = (Data.StartPosition, Data.StartRotation);
        // ObstacleMesh must be set and posed by now, since the coins ask this object for its
        // current transform when they spawn.
        EditorCoinSets.ForEach(set => set._AddToScene(ObstacleMesh, set.Data.Position));
    }

    /// <summary>
    /// Also runs when one of the coin sets is selected, because a placed object passes the call to
    /// its parent. The line between the nodes needs the tile's mesh, as the nodes are stored in the
    /// tile's space.
    /// </summary>
    public override void _OnPostRender()
    {
        TileParent._OnPostRender();
        if (Travels && TileParent.TileMesh is { } tile)
        {
            Lines.Draw(
                tile.ToWorld(Data.StartPosition + LineLift),
                tile.ToWorld(Data.EndPosition + LineLift),
                TWSettings.LineObstaclePositionColor);
        }

        Vector3 origin = _GetWorldPosition() + LineLift;
        // Example: bounds from (-1, 0, -1) to (1, 2, 1) around a model at (0, 0, 10) give a box
        // from (-1, 0.01, 9) to (1, 2.01, 11).
        Lines.Draw(new Bounds(origin + m_BoundsMin, origin + m_BoundsMax), TWSettings.BoundsColor);
    }

    public override void RemoveChild(TWBaseInstance obj)
    {
        if (obj is TWCoinSetInstance set)
        {
            RemoveFromTile(set);
        }
    }

    /// <summary>
    /// Asks the record for the removal later and touches neither the list nor the meshes.
    /// OnCoinSetRemoved does that part.
    /// </summary>
    public void RemoveFromTile(TWCoinSetInstance coin) => TWMain.Defer(_ => Data.RemoveCoinSet(coin.Data));

    public override void Duplicate(TWCoinSetData src) => Data.DuplicateCoinSet(src);

    public void OnTypeChanged(HBObstacleType type)
    {
        // An obstacle outside the scene stays without a model; _AddToScene will read the type from
        // the record. A rebuild also drops the ghost, and the next _Update spawns one of the new
        // type if it is still needed.
        if (ObstacleMesh is not null)
        {
            SetMeshFromType(type);
        }

        Note(nameof(OnTypeChanged));
    }

    public void OnScaleChanged(float scale)
    {
        ObstacleMesh?.LocalScale = new Vector3(scale);
        Note(nameof(OnScaleChanged));
    }

    public void OnAnimationOverrideChanged(AnimationType value) => Note("Onanimationchanged");

    public void OnHitSoundChanged(HitSound value) => Note("onhitsoundchanged");

    public void OnIdleSoundChanged(IdleSound value) => Note("onidlesoundchanged");

    public void OnSpeedChanged(float speed) => Note(nameof(OnSpeedChanged));

    public void OnRotationSpeedChanged(float speed) => Note(nameof(OnRotationSpeedChanged));

    public void OnActivationDistanceChanged(float distance) => Note(nameof(OnActivationDistanceChanged));

    public void OnRotationActivationDistanceChanged(float distance) =>
        Note(nameof(OnRotationActivationDistanceChanged));

    /// <summary>
    /// Moves the model to the start node. The end node shows in the ghost, which PlaceEndMesh moves
    /// during _Update.
    /// </summary>
    public void OnPositionsChanged(Vector3 start, Vector3 end)
    {
        ObstacleMesh?.LocalPosition = start;
        FollowRecord();
    }

    public void OnRotationsChanged(Vector3 start, Vector3 end)
    {
        ObstacleMesh?.LocalAngles = start;
        FollowRecord();
    }

    public void OnCoinSetCreated(TWCoinSetData coin)
    {
        EditorCoinSets.Add(new TWCoinSetInstance(this, coin));
        // Without a model there is nothing to hang the coins under. They are then added by
        // SetMeshFromType, which goes through the whole list.
        if (ObstacleMesh is not null)
        {
            EditorCoinSets[^1]._AddToScene(ObstacleMesh, coin.Position);
        }

        _SetDirty();
    }

    public void OnCoinSetRemoved(TWCoinSetData coin)
    {
        // Drop takes the coin set out of the scene and the selection, unsubscribes it and removes
        // it from the list. If no set matches, the tile is not marked dirty.
        if (Drop(EditorCoinSets, set => set.Data == coin))
        {
            _SetDirty();
        }
    }

    protected override void Unsubscribe() => Data.SubscribedObstacles.Remove(this);

    private void Note(string change)
    {
        Log.Info($"{nameof(TWObstacleInstance)}.{change}");
        FollowRecord();
    }

    private void FollowRecord()
    {
        _UpdateGUIWidgets();
        _SetDirty();
    }

    private void PlaceEndMesh()
    {
        if (!Travels || ObstacleMesh is null)
        {
            RemoveEndMesh();
            return;
        }

        if (ObstacleEndMesh is null)
        {
            // Plain Spawn, unlike SpawnPickable, adds no mouse selectors and leaves _PolyCount
            // alone, so the ghost does not count as triangles of the obstacle.
            ObstacleEndMesh = Spawn(GetMeshResourcePathFromType(Data.ObsType), TileParent.GetCurrentTransform());
            TWMaterialManager.Instance.SetAllChildRenderersBasic(ObstacleEndMesh, alpha: true, semi: true);
            ObstacleEndMesh.FindAll<Collider>().ForEach(collider => collider.Destroy());
        }

        (ObstacleEndMesh.LocalPosition, ObstacleEndMesh.LocalAngles) = (Data.EndPosition, Data.EndRotation);
    }

    private void RemoveEndMesh()
    {
        ObstacleEndMesh?.Destroy();
        ObstacleEndMesh = null;
    }
}
