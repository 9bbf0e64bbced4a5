/*
 * Ties one coin curve record to its inspector and to its coins in the scene. The constructor
 * subscribes the object to the record, and Unsubscribe undoes that on release. Drawing the
 * inspector writes the fields back to the record, while the change handlers run the inherited
 * FollowRecord, which moves or respawns the coins, refreshes the fields and marks the parent
 * dirty.
 */
namespace Tumbleway.Game;

/// <summary>The editor object of a coin curve.</summary>
public sealed class TWCoinCurveInstance : TWCoinRowInstance
{
    private static readonly string[] m_JumpTypeDropdownContent = Enum.GetNames<CoinCurveGenerator.JumpType>();

    private readonly TWGUIFloatWidget m_CurrentSpeed = new("Current Speed");
    private readonly TWGUIFloatWidget m_MinCoin = new("Min Coins");
    private readonly TWGUIFloatWidget m_MaxCoin = new("Max Coins");
    private readonly GUIPopup m_JumpTypeDropdown = new();

    public TWCoinCurveInstance(TWBaseInstance parent, TWCoinCurveData data)
        : base(parent, data)
    {
        // Data must be set before _UpdateGUIWidgets, whose override reads it. The base constructor
        // cannot make that call, because Data is still null while it runs.
        Data = data;
        data.SubscribedEditorCoinSets.Add(this);
        _UpdateGUIWidgets();
    }

    public TWCoinCurveData Data { get; }

    public override string _GetHeirarchyName() => $"Coin Curve {PositionText}";

    public override void _UpdateGUIWidgets()
    {
        base._UpdateGUIWidgets();
        m_CurrentSpeed.SetValue(Data.CurrentSpeed);
        m_MinCoin.SetValue(Data.MinCoins);
        m_MaxCoin.SetValue(Data.MaxCoins);
    }

    public void OnJumpTypeChanged(CoinCurveGenerator.JumpType jumpType) => FollowRecord();

    public void OnFromCenterChanged(bool fromCenter) => FollowRecord();

    protected override void Unsubscribe() => Data.SubscribedEditorCoinSets.Remove(this);

    protected override void DuplicateRecord() => Parent.Duplicate(Data);

    protected override void DrawWidgets()
    {
        DrawPosition();
        Gui.Space(8);
        Data.CurrentSpeed = m_CurrentSpeed.OnDraw();
        // The cast drops the fraction, so 4.7 in the field is stored as 4.
        Data.MinCoins = (int)m_MinCoin.OnDraw();
        Data.MaxCoins = (int)m_MaxCoin.OnDraw();
        Gui.Space(8);
        DrawJumpType();
        Gui.Space(8);
        Data.FromCenter = Gui.Toggle(Data.FromCenter, "From Center");
        DrawButtonWidgets("Remove Coin");
    }

    private void DrawJumpType() =>
        Data.JumpType = m_JumpTypeDropdown.Choose("Type Of Jump:", m_JumpTypeDropdownContent, Data.JumpType);
}
