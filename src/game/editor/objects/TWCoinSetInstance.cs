/*
 * Ties one coin set record to its inspector and to its coins in the scene. Drawing the inspector
 * writes the toggle and the four offsets back to the record. Whichever value changes, its handler
 * runs the inherited FollowRecord, so the coins are placed from the record's baked positions and
 * not from the handler's argument.
 */
namespace Tumbleway.Game;

/// <summary>The editor object of a coin set, on a tile or on an obstacle.</summary>
public sealed class TWCoinSetInstance : TWCoinRowInstance
{
    private readonly TWGUIFloatWidget m_XOffsetArea = new("X Offset");
    private readonly TWGUIFloatWidget m_YOffsetArea = new("Y Offset");
    private readonly TWGUIFloatWidget m_ZOffsetArea = new("Z Offset");
    private readonly TWGUIFloatWidget m_CoinNumOffset = new("Coin Num Offset");

    public TWCoinSetInstance(TWBaseInstance parent, TWCoinSetData data)
        : base(parent, data)
    {
        Data = data;
        data.SubscribedEditorCoinSets.Add(this);
        _UpdateGUIWidgets();
    }

    public TWCoinSetData Data { get; }

    public override string _GetHeirarchyName() => $"Coin Set {PositionText}";

    /// <summary>
    /// The base call refreshes the position fields, which belong to TWPlacedInstance. Without it
    /// they would keep old numbers after a move by keys.
    /// </summary>
    public override void _UpdateGUIWidgets()
    {
        base._UpdateGUIWidgets();
        m_XOffsetArea.SetValue(Data.XOffset);
        m_YOffsetArea.SetValue(Data.YOffset);
        m_ZOffsetArea.SetValue(Data.ZOffset);
        m_CoinNumOffset.SetValue(Data.CoinNumOffset);
    }

    /// <summary>
    /// A changed number of baked positions, say from 5 to 6, respawns the coins. With the same
    /// number the existing meshes are just moved.
    /// </summary>
    public void OnCoinSetDataCurveChanged(bool curved) => FollowRecord();

    public void OnCoinSetDataLaneOffsetChanged(float offset) => FollowRecord();

    public void OnCoinSetDataYOffsetChanged(float offset) => FollowRecord();

    public void OnCoinSetDataZOffsetChanged(float offset) => FollowRecord();

    public void OnCoinSetDataCoinNumOffsetChanged(int offset) => FollowRecord();

    protected override void Unsubscribe() => Data.SubscribedEditorCoinSets.Remove(this);

    protected override void DuplicateRecord() => Parent.Duplicate(Data);

    protected override void DrawWidgets()
    {
        DrawPosition();
        Data.Curved = Gui.Toggle(Data.Curved, "Curved");
        Gui.Space(8);
        Data.XOffset = m_XOffsetArea.OnDraw();
        Data.YOffset = m_YOffsetArea.OnDraw();
        Data.ZOffset = m_ZOffsetArea.OnDraw();
        // The cast cuts towards zero, so 2.9 is stored as 2 and -1.5 as -1.
        Data.CoinNumOffset = (int)m_CoinNumOffset.OnDraw();
        DrawButtonWidgets("Remove Coin");
    }
}
