/*
 * Gives objects with a single position their shared editing by keys, position fields and a removal
 * button. Input goes into the record, not to a mesh; moving the mesh is left to the change
 * handlers of the subclasses. A subclass supplies DuplicateRecord, and its constructor calls
 * _UpdateGUIWidgets once its own data is set.
 */
namespace Tumbleway.Game;

/// <summary>
/// The editor object of a record that stands at one position, which keys and three fields can change.
/// </summary>
public abstract class TWPlacedInstance : TWBaseInstance
{
    private readonly TWGUIVector3Widget m_PositionWidget = new();
    private readonly IPlacedRecord record;

    protected TWPlacedInstance(TWBaseInstance parent, IPlacedRecord record)
    {
        (Parent, this.record) = (parent, record);
        m_PositionWidget.OnPositionChanged += OnGUIPositionChanged;
    }

    /// <summary>The tile or obstacle that the object belongs to.</summary>
    public TWBaseInstance Parent { get; }

    protected string PositionText => StringToVector.Vector3ToString(record.Position);

    /// <summary>
    /// Falls back to the world origin when the parent has no mesh.
    /// </summary>
    protected Vector3 ParentPosition => Parent.GetCurrentTransform()?.Position ?? Vector3.Zero;

    public void OnGUIPositionChanged(Vector3 position) => OnGUIPositionModified(position);

    public void OnGUIPositionModified(Vector3 position) => record.Position = position;

    public override void _UpdateGUIWidgets() => m_PositionWidget.Show(record.Position);

    /// <summary>
    /// The fields are filled from the record before the selection is requested, so the inspector
    /// opens with current numbers.
    /// </summary>
    public override void _OnClickedInHeirarchy()
    {
        _UpdateGUIWidgets();
        base._OnClickedInHeirarchy();
    }

    public override void _OnPostRender() => Parent._OnPostRender();

    public override void _Update(float dt)
    {
        record.Position += ObjectKeys.Move(dt);
        if (ObjectKeys.Duplicate)
        {
            // The copy is made between the move and the lane change, so it has this frame's
            // movement but still the old lane.
            DuplicateRecord();
        }

        record.Position = ObjectKeys.ChangeLane(record.Position);
    }

    protected abstract void DuplicateRecord();

    protected void DrawLocationWidget() => m_PositionWidget.OnDraw();

    protected void DrawPosition()
    {
        TWUtility.Label("Position:");
        DrawLocationWidget();
        Gui.Space(8);
    }

    protected void DrawButtonWidgets(string removal)
    {
        Gui.Space(8);
        if (Gui.Button(removal))
        {
            // The parent decides how its child is removed; the base RemoveChild does nothing.
            Parent.RemoveChild(this);
        }
    }
}
