/*
 * Turns a start position, three offsets and a coin count into baked coin positions. A setter
 * stores a changed value, bakes the row again through the base class and only then tells the
 * subscribed instances, so they can read current CoinPositions. The record is written twice: as
 * bare positions, and as the settings from which the JsonItem constructor rebuilds the row.
 */
using static Tumbleway.Game.TWUtility.JSONParsing;

namespace Tumbleway.Game;

/// <summary>A row of coins along the track, straight or arched. The game gets its baked positions.</summary>
public sealed class TWCoinSetData : TWCoinRowData
{
    private bool m_Curved;
    private float m_LaneXOffset;
    private float m_LaneYOffset;
    private float m_LaneZOffset;
    private int m_CoinNumOffset;

    public TWCoinSetData()
    {
    }

    /// <summary>
    /// The copy starts without subscribers, and later edits to either record leave the other
    /// unchanged.
    /// </summary>
    public TWCoinSetData(TWCoinSetData toCopy) =>
        Init(toCopy.Position, toCopy.Curved, toCopy.XOffset, toCopy.YOffset, toCopy.ZOffset, toCopy.CoinNumOffset);

    /// <exception cref="FormatException">The position is malformed.</exception>
    public TWCoinSetData(JsonItem node) => Init(
        SafeParse(node, "Position", Vector3.Zero),
        SafeParse(node, "Curved", false),
        SafeParse(node, "XOffset", 0f),
        SafeParse(node, "YOffset", 0f),
        SafeParse(node, "ZOffset", 0f),
        SafeParse(node, "CoinNumOffset", 0));

    public bool Curved { get => m_Curved; set => Change(ref m_Curved, value, OnCurveChanged); }

    /// <summary>How far the last coin lies to the side of the first.</summary>
    public float XOffset { get => m_LaneXOffset; set => Change(ref m_LaneXOffset, value, OnLaneXOffsetChanged); }

    public float YOffset { get => m_LaneYOffset; set => Change(ref m_LaneYOffset, value, OnLaneYOffsetChanged); }

    /// <summary>Length beyond <see cref="TWSettings.CoinLength"/>.</summary>
    public float ZOffset { get => m_LaneZOffset; set => Change(ref m_LaneZOffset, value, OnLaneZOffsetChanged); }

    /// <summary>Coins beyond <see cref="TWSettings.CoinNumberPerSpawn"/>. A value that leaves none becomes 0.</summary>
    public int CoinNumOffset
    {
        get => m_CoinNumOffset;
        // With 5 coins per spawn, -4 leaves one coin, while -5 would leave none and is stored as
        // 0, giving five again. Subscribers hear of a new count through OnPositionChanged.
        set => Change(ref m_CoinNumOffset, value > -TWSettings.CoinNumberPerSpawn ? value : 0, OnPositionChanged);
    }

    public List<TWCoinSetInstance> SubscribedEditorCoinSets { get; } = [];

    protected override IEnumerable<TWCoinRowInstance> Subscribers => SubscribedEditorCoinSets;

    public void Init(Vector3 pos, bool isCurved, float laneOffset, float yOffset, float zOffset, int coinNumOffset)
    {
        (Position, Curved, XOffset, YOffset, ZOffset) = (pos, isCurved, laneOffset, yOffset, zOffset);
        // Writing the field skips the setter's check, so a loaded or copied offset is kept even if
        // it leaves no coins; Spread then clamps the count to 0. It also skips the setter's bake,
        // hence the call below.
        m_CoinNumOffset = coinNumOffset;
        UpdateCoinPositions();
    }

    public void OnCurveChanged() => Tell(shown => shown.OnCoinSetDataCurveChanged(Curved));

    public void OnLaneXOffsetChanged() => Tell(shown => shown.OnCoinSetDataLaneOffsetChanged(XOffset));

    public void OnLaneYOffsetChanged() => Tell(shown => shown.OnCoinSetDataYOffsetChanged(YOffset));

    public void OnLaneZOffsetChanged() => Tell(shown => shown.OnCoinSetDataZOffsetChanged(ZOffset));

    public void OnCoinNumOffsetChanged() => Tell(shown => shown.OnCoinSetDataCoinNumOffsetChanged(CoinNumOffset));

    /// <summary>The baked positions, without brackets.</summary>
    public string ConstructJSONString() => RecordText.Join(CoinPositions.Select(Vec3ToJSON));

    /// <summary>
    /// The keys must match those the JsonItem constructor reads, or a setting falls back to its
    /// default on loading.
    /// </summary>
    public string ConstructEditorJSONString() => new RecordText
    {
        { "Position", Position },
        { "Curved", Curved },
        { "XOffset", FixedTwo(XOffset) },
        { "YOffset", FixedTwo(YOffset) },
        { "ZOffset", FixedTwo(ZOffset) },
        { "CoinNumOffset", Integer(CoinNumOffset) },
    }.ToString();

    protected override Vector3[] Bake()
    {
        Vector3 end = Position + new Vector3(XOffset, YOffset, TWSettings.CoinLength + ZOffset);
        float lift = TWSettings.CoinHeightCurve;
        // Arch adds its lifts to points already on the sloping line, so YOffset counts again at
        // the second shoulder. With a lift of 1 and a YOffset of 2, the shoulders stand 1.66 and
        // 4.32 above the start, and the end 2 above it.
        return Spread(
            CoinNumOffset + TWSettings.CoinNumberPerSpawn,
            Curved ? Arch(Position, end, lift, lift + YOffset) : [Position, end]);
    }

    /// <summary>
    /// Handlers must not add or remove subscribers, since List.ForEach throws when its list changes
    /// during the loop.
    /// </summary>
    private void Tell(Action<TWCoinSetInstance> handler) => SubscribedEditorCoinSets.ForEach(handler);
}
