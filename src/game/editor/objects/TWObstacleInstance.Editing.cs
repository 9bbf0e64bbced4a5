/*
 * Draws the obstacle's inspector and applies the editing keys to its record. Number fields,
 * toggles and lists hand their value back from the draw call, while the four vector fields report
 * through the events that the constructor in the class's other half subscribes to. Each frame of
 * _Update steers the start and end nodes, handles duplication and then brings the ghost at the end
 * node up to date.
 */
using static Tumbleway.Game.HBObstacleDefinition;

namespace Tumbleway.Game;

// The obstacle's inspector and its keys.
public sealed partial class TWObstacleInstance
{
    private static readonly string[] m_ObstacleTypeDropdownContent = Enum.GetNames<HBObstacleType>();
    private static readonly string[] m_HitSoundDropdownContent = Enum.GetNames<HitSound>();
    private static readonly string[] m_IdleSoundDropdownContent = Enum.GetNames<IdleSound>();
    private static readonly string[] m_AnimationOverrideDropDownContent = Enum.GetNames<AnimationType>();

    private readonly GUIPopup m_TypeDropDown = new();
    private readonly GUIPopup m_HitSoundDropDown = new();
    private readonly GUIPopup m_IdleSoundDropDown = new();
    private readonly GUIPopup m_AnimationOverrideDropDown = new();
    private readonly TWGUIFloatWidget m_ActivationDistanceWidget = new("Activation Distance");
    private readonly TWGUIFloatWidget m_RotationActivationDistanceWidget = new("Rotation Activation Distance");
    private readonly TWGUIFloatWidget m_SpeedWidget = new("Speed");
    private readonly TWGUIFloatWidget m_RotationSpeedWidget = new("Rotation Speed");
    private readonly TWGUIVector3Widget m_StartPositionWidget = new();
    private readonly TWGUIVector3Widget m_EndPositionWidget = new();
    private readonly TWGUIVector3Widget m_StartRotationWidget = new();
    private readonly TWGUIVector3Widget m_EndRotationWidget = new();

    protected override string InspectorTitle => "Obstacle Inspector";

    /// <summary>
    /// The row can be folded only while there are coin sets to list under it.
    /// </summary>
    protected override bool Folds => EditorCoinSets.Count > 0;

    /// <summary>
    /// Copies from the record to the fields, the opposite way to DrawWidgets. The lists are left
    /// out because they are handed the record's current value at each draw.
    /// </summary>
    public override void _UpdateGUIWidgets()
    {
        m_ActivationDistanceWidget.SetValue(Data.ActivationDistance);
        m_RotationActivationDistanceWidget.SetValue(Data.RotationActivationDistance);
        m_SpeedWidget.SetValue(Data.Speed);
        m_RotationSpeedWidget.SetValue(Data.RotationSpeed);
        m_StartPositionWidget.Show(Data.StartPosition);
        m_EndPositionWidget.Show(Data.EndPosition);
        m_StartRotationWidget.Show(Data.StartRotation);
        m_EndRotationWidget.Show(Data.EndRotation);
    }

    /// <summary>
    /// Positions go through the move keys and then the lane change, rotations through the turn keys
    /// alone. Example: with the start at z 0, the end at z 5 and no Shift, a move of 1 along z
    /// gives 1 and 5. With both at 0 it gives 1 and 1, so the obstacle still does not travel.
    /// </summary>
    public override void _Update(float dt)
    {
        (Data.StartPosition, Data.EndPosition) = Steer(
            Data.StartPosition, Data.EndPosition, node => ObjectKeys.ChangeLane(node + ObjectKeys.Move(dt)));
        (Data.StartRotation, Data.EndRotation) = Steer(
            Data.StartRotation, Data.EndRotation, node => node + ObjectKeys.Turn(dt));
        // The quarter turn goes to the start rotation, whether or not Shift is held.
        Data.StartRotation += ObjectKeys.QuarterTurn();
        if (ObjectKeys.Duplicate)
        {
            // The copy is taken after the steering above, so it includes this frame's movement.
            TileParent.Duplicate(Data);
        }

        // Runs last, so that the ghost is made, moved or removed according to the nodes as they
        // stand after the keys.
        PlaceEndMesh();
    }

    protected override void DrawWidgets()
    {
        Data.ObsType = m_TypeDropDown.Choose("Type:", m_ObstacleTypeDropdownContent, Data.ObsType);
        Data.HitSound = m_HitSoundDropDown.Choose("Hit Sound:", m_HitSoundDropdownContent, Data.HitSound);
        Data.IdleSound = m_IdleSoundDropDown.Choose("Idle Sound:", m_IdleSoundDropdownContent, Data.IdleSound);
        Data.AnimationOverride = m_AnimationOverrideDropDown.Choose(
            "Animation Override:", m_AnimationOverrideDropDownContent, Data.AnimationOverride);
        Gui.Space(8);
        Data.ActivationDistance = m_ActivationDistanceWidget.OnDraw();
        Data.RotationActivationDistance = m_RotationActivationDistanceWidget.OnDraw();
        Data.Speed = m_SpeedWidget.OnDraw();
        Data.RotationSpeed = m_RotationSpeedWidget.OnDraw();
        Gui.Space(8);
        TWUtility.Label("Start/End Position:");
        // The results of the vector fields are not used here, because their OnPositionChanged
        // events write to the record.
        m_StartPositionWidget.OnDraw();
        m_EndPositionWidget.OnDraw();
        Gui.Space(8);
        TWUtility.Label("Start/End Rotation:");
        m_StartRotationWidget.OnDraw();
        m_EndRotationWidget.OnDraw();
        Gui.Space(8);
        if (Gui.Button("Remove Obstacle from Tile"))
        {
            TileParent.RemoveFromTile(this);
        }

        // The new set is requested from the record, not added to EditorCoinSets here.
        // OnCoinSetCreated is what makes its editor object.
        TWMain.DeferButton("Add Coin Set", _ => Data.CreateNewCoinSet());
    }

    /// <summary>
    /// With Shift the keys steer the end node. Without, the start node, and an end node that lies on it.
    /// </summary>
    private static (Vector3 Start, Vector3 End) Steer(Vector3 start, Vector3 end, Func<Vector3, Vector3> steered) =>
        TWUtility.ShiftHeld() ? (start, steered(end))
        : start.IsAt(end) ? (steered(end), steered(end))
        : (steered(start), end);
}
