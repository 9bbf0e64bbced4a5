namespace Tumbleway.Game;

/// <summary>
/// What coin sets and coin curves share: coin positions that are baked again before every notification.
/// </summary>
public abstract class TWCoinRowData : IPlacedRecord
{
    private Vector3 m_Position = TWCoinData.FirstPosition;
    private Vector3[]? m_CoinPositions;

    protected TWCoinRowData() => TWSettings.OnCoinSettingsChanged += OnGlobalCoinSettingsChanged;

    public Vector3 Position
    {
        get => m_Position;
        set => RecordValue.Change(ref m_Position, value, () => Rebake(OnPositionChanged));
    }

    /// <summary>First coin first, in the space of the tile or obstacle that holds the row.</summary>
    public Vector3[] CoinPositions => m_CoinPositions ??= Bake();

    protected abstract IEnumerable<TWCoinRowInstance> Subscribers { get; }

    public void UpdateCoinPositions() => m_CoinPositions = Bake();

    public void OnGlobalCoinSettingsChanged() => Rebake(OnPositionChanged);

    public void OnPositionChanged()
    {
        foreach (TWCoinRowInstance shown in Subscribers)
        {
            shown.OnCoinSetDataPositionChanged(Position);
        }
    }

    /// <summary>The control points of an arch whose two shoulders are lifted off the straight line.</summary>
    protected static Vector3[] Arch(Vector3 start, Vector3 end, float firstLift, float secondLift) =>
    [
        start,
        Maths.Lerp(start, end, 0.33f) + Vector3.UnitY * firstLift,
        Maths.Lerp(start, end, 0.66f) + Vector3.UnitY * secondLift,
        end,
    ];

    /// <summary>Coins from one end of a curve to the other. A lone coin lies at its start.</summary>
    protected static Vector3[] Spread(int count, Vector3[] curve)
    {
        count = Math.Clamp(count, 0, QZTileLoader.MostCoinsInARow);
        float step = count > 1 ? 1f / (count - 1) : 0;
        return [.. Enumerable.Range(0, count).Select(i => QZUtility.Bezier(curve, step * i))];
    }

    protected abstract Vector3[] Bake();

    protected void Change<T>(ref T stored, T value, Action notify) =>
        RecordValue.Change(ref stored, value, () => Rebake(notify));

    private void Rebake(Action notify)
    {
        UpdateCoinPositions();
        notify();
    }
}
