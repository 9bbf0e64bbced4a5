namespace Tumbleway.Game;

/// <summary>What the objects of coin sets and coin curves share: one mesh for each baked position.</summary>
public abstract class TWCoinRowInstance(TWBaseInstance parent, TWCoinRowData row) : TWPlacedInstance(parent, row)
{
    public const string CoinPath = "Powerups/Tumbleway/Coin";

    /// <summary>The budget counts every row as this many coins.</summary>
    private const int CoinsCounted = 4;

    /// <summary>Null while the object is not in the scene.</summary>
    public SceneObject[]? CoinMeshes { get; private set; }

    protected override string InspectorTitle => "Coin Set Inspector";

    public override Vector3 _GetWorldPosition() => CoinMeshes is { Length: > 0 } coins
        ? coins.Aggregate(Vector3.Zero, (sum, coin) => sum + coin.Position) / coins.Length
        : ParentPosition;

    public override void _AddToScene(SceneObject? parent, Vector3 position)
    {
        _RemoveFromScene();
        CoinMeshes = [.. row.CoinPositions.Select(_ => SpawnPickable(CoinPath, Parent.GetCurrentTransform()))];
        _PolyCount *= CoinsCounted;
        _SetPosition(position);
    }

    /// <summary>The record says where each coin lies, whatever the argument.</summary>
    public override void _SetPosition(Vector3 position)
    {
        foreach ((SceneObject coin, Vector3 spot) in (CoinMeshes ?? []).Zip(row.CoinPositions))
        {
            coin.LocalPosition = spot;
        }
    }

    public override void _RemoveFromScene()
    {
        Array.ForEach(CoinMeshes ?? [], coin => coin.Destroy());
        (CoinMeshes, _PolyCount) = (null, 0);
    }

    public void OnCoinSetDataPositionChanged(Vector3 position) => FollowRecord();

    protected void FollowRecord()
    {
        if (CoinMeshes is not null && CoinMeshes.Length != row.CoinPositions.Length)
        {
            _AddToScene(null, row.Position);
        }

        _SetPosition(row.Position);
        _UpdateGUIWidgets();
        Parent._SetDirty();
    }
}
