/*
 * Shows one coin record as a mesh under its tile and as an inspector with a position and a removal
 * button. Keys and fields change the record, and OnCoinDataPositionChanged then brings the mesh
 * and the fields back in line with it. The mesh exists only between _AddToScene and
 * _RemoveFromScene, so the code that uses it allows for null.
 */
namespace Tumbleway.Game;

/// <summary>The editor object of a single coin. The level format has none, so moving one changes no tile.</summary>
public sealed class TWCoinInstance : TWPlacedInstance
{
    private const string CoinPath = "Editor/mesh_pickup_coin";

    public TWCoinInstance(TWTileInstance parent, TWCoinData data)
        : base(parent, data)
    {
        (TileParent, Data) = (parent, data);
        data.SubscribedEditorCoins.Add(this);
        _UpdateGUIWidgets();
    }

    public TWCoinData Data { get; }

    public TWTileInstance TileParent { get; }

    public SceneObject? CoinMesh { get; private set; }

    protected override string InspectorTitle => "Coin Inspector";

    public override string _GetHeirarchyName() => $"Coin {PositionText}";

    public override Vector3 _GetWorldPosition() => CoinMesh?.Position ?? ParentPosition;

    public override void _AddToScene(SceneObject? parent, Vector3 position)
    {
        Log.Info("TWCoinInstance._AddToScene");
        // Any earlier mesh goes first, or a second call would leave it in the scene with nothing
        // pointing to it.
        _RemoveFromScene();
        // Both arguments are ignored: the mesh hangs under the tile's transform and takes its
        // local position from the record.
        CoinMesh = SpawnPickable(CoinPath, TileParent.GetCurrentTransform());
        _SetPosition(Data.Position);
    }

    public override void _SetPosition(Vector3 position) => CoinMesh?.LocalPosition = position;

    public override void _RemoveFromScene()
    {
        CoinMesh?.Destroy();
        (CoinMesh, _PolyCount) = (null, 0);
    }

    public void OnCoinDataPositionChanged(Vector3 position)
    {
        _SetPosition(position);
        _UpdateGUIWidgets();
    }

    protected override void Unsubscribe() => Data.SubscribedEditorCoins.Remove(this);

    protected override void DuplicateRecord() => TileParent.Duplicate(Data);

    protected override void DrawWidgets()
    {
        DrawPosition();
        DrawButtonWidgets("Remove Coin from Tile");
    }
}
