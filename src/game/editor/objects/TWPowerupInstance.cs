/*
 * Shows a pick-up slot as a model under its tile and as an inspector for its type, spawn chance
 * and position. The type selects the model's template through GetPowerupTemplateStringFromType,
 * and a change of type rebuilds the model if it is in the scene. The change handlers end in
 * FollowRecord, which places the mesh, refreshes the position fields and marks the tile dirty.
 */
namespace Tumbleway.Game;

/// <summary>The editor object of a slot for a pick-up.</summary>
public sealed class TWPowerupInstance : TWPlacedInstance
{
    private static readonly string[] m_PowerupTypeDropdownContent = Enum.GetNames<PowerUpType>();

    private readonly GUIPopup m_TypeDropDown = new();
    /// <summary>
    /// Keeps the text of the spawn chance field from one draw to the next; LiveArea gets it by
    /// reference. It is null until the field is first drawn.
    /// </summary>
    private string? m_SpawnChanceStr;

    public TWPowerupInstance(TWTileInstance parent, TWPowerupData data)
        : base(parent, data)
    {
        (TileParent, Data) = (parent, data);
        data.SubscribedPowerups.Add(this);
        _UpdateGUIWidgets();
    }

    public TWPowerupData Data { get; }

    public TWTileInstance TileParent { get; }

    public SceneObject? PowerupMesh { get; private set; }

    protected override string InspectorTitle => "Powerup Inspector";

    /// <summary>
    /// The paths cannot be worked out from the type names: ScoreMultiplier, for one, gives Double
    /// Score. Any type without its own line, even a number outside the enum, shows the gift box, so
    /// a new type needs a line here to look different.
    /// </summary>
    public static string GetPowerupTemplateStringFromType(PowerUpType type) => type switch
    {
        PowerUpType.Invincibility => "Powerups/Tumbleway/Invincibility",
        PowerUpType.Sprint => "Editor/Powerups/mesh_pickup_sprint",
        PowerUpType.Magnet => "Powerups/Tumbleway/Magnet2",
        PowerUpType.ScoreMultiplier => "Powerups/Tumbleway/Double Score",
        PowerUpType.DailyTaskLetter => "Powerups/Tumbleway/PetTag",
        PowerUpType.MonthlyCollectable => "Editor/Powerups/mesh_pickup_slowtime",
        PowerUpType.DoubleJump => "Powerups/Tumbleway/Sprint",
        _ => "Powerups/Tumbleway/GiftBox",
    };

    public override string _GetHeirarchyName() => $"Powerup: {Data.PowType}";

    public override Vector3 _GetWorldPosition() => PowerupMesh?.Position ?? Vector3.Zero;

    /// <summary>
    /// The arguments are ignored: the parent is the tile's transform, and the type and position
    /// come from the record.
    /// </summary>
    public override void _AddToScene(SceneObject? parent, Vector3 position) => SetMeshFromType(Data.PowType);

    public override void _SetPosition(Vector3 position) => PowerupMesh?.LocalPosition = position;

    public override void _RemoveFromScene()
    {
        PowerupMesh?.Destroy();
        (PowerupMesh, _PolyCount) = (null, 0);
    }

    public void SetMeshFromType(PowerUpType type)
    {
        // Clears the old model first, so that a change of type does not leave two in the scene. It
        // also resets the triangle count, which SpawnPickable then sets again.
        _RemoveFromScene();
        PowerupMesh =
            SpawnPickable(GetPowerupTemplateStringFromType(type), TileParent.GetCurrentTransform(), alpha: true);
        // The new model does not know the slot's place until the record's position is applied,
        // relative to the tile.
        _SetPosition(Data.Position);
    }

    public void OnTypeChanged(PowerUpType type)
    {
        // A slot outside the scene gets no model here, but its fields and the tile's dirty mark
        // are still updated.
        if (PowerupMesh is not null)
        {
            SetMeshFromType(type);
        }

        FollowRecord();
    }

    public void OnSpawnChanceChanged(float chance) => FollowRecord();

    public void OnUseGlobalSpawnChanged(bool useGlobal) => FollowRecord();

    public void OnPositionChanged(Vector3 location) => FollowRecord();

    protected override void Unsubscribe() => Data.SubscribedPowerups.Remove(this);

    protected override void DuplicateRecord() => TileParent.Duplicate(Data);

    protected override void DrawWidgets()
    {
        DrawTypeDropdownWidget();
        Gui.Space(8);
        DrawSpawnChanceWidget();
        Gui.Space(8);
        Data.UseGlobalChance = Gui.Toggle(Data.UseGlobalChance, "Use Global Spawn Chance");
        Gui.Space(8);
        DrawLocationWidget();
        DrawButtonWidgets("Remove Powerup from Tile");
    }

    private void DrawTypeDropdownWidget() =>
        Data.PowType = m_TypeDropDown.Choose("Type:", m_PowerupTypeDropdownContent, Data.PowType);

    /// <summary>
    /// The value in the record is in percent, as the label says, and is replaced at each draw by
    /// what LiveArea returns.
    /// </summary>
    private void DrawSpawnChanceWidget() => Data.SpawnChance = EditorGUIWidget.LiveArea(
        "Spawn Chance (%)", ref m_SpawnChanceStr, Data.SpawnChance, TWSettings.NumberFieldWidth);

    private void FollowRecord()
    {
        _SetPosition(Data.Position);
        // Refreshes the position fields. The type list, the toggle and the spawn chance are handed
        // the record's values when they are drawn.
        _UpdateGUIWidgets();
        TileParent._SetDirty();
    }
}
