/*
 * Holds the kind, chance and position of one pick-up slot, and passes changes on to the views in
 * SubscribedPowerups. Each setter goes through Change with the matching notice method, which hands
 * the current value to the views in list order. The JSON constructor and ConstructJSONString use
 * the same four keys, so a key renamed in one has to be renamed in the other.
 */
using static Tumbleway.Game.RecordValue;
using static Tumbleway.Game.TWUtility.JSONParsing;

namespace Tumbleway.Game;

/// <summary>The editor's record of a slot for a pick-up.</summary>
public sealed class TWPowerupData : IPlacedRecord
{
    /// <summary>
    /// Starts false in a new or copied slot, whereas a JSON record without the key reads as true.
    /// </summary>
    private bool m_UseGlobalChance;
    private PowerUpType m_Type;
    private float m_SpawnChance;
    private Vector3 m_Position;

    public TWPowerupData()
    {
    }

    /// <summary>A copy that uses its own chance.</summary>
    public TWPowerupData(TWPowerupData toCopy) =>
        (PowType, SpawnChance, Position) = (toCopy.PowType, toCopy.SpawnChance, toCopy.Position);

    /// <summary>Never fails. Each key is read on its own, and an absent one means what it means to the game.</summary>
    public TWPowerupData(JsonItem node, string record)
    {
        SpawnChance = SafeParse(node, "chance", QZPowerupDefinition.DefaultChance);
        PowType = MemberOr(node, "type", PowerUpType.Invincibility, record);
        UseGlobalChance = SafeParse(node, "UseGlobalChance", true);
        try
        {
            // A text that is present but malformed makes SafeParse throw; it then reads as zero,
            // just as an absent one does.
            Position = SafeParse(node, "location", Vector3.Zero);
        }
        catch (FormatException)
        {
            Position = Vector3.Zero;
        }
    }

    public bool UseGlobalChance
    {
        get => m_UseGlobalChance;
        set => Change(ref m_UseGlobalChance, value, OnUseGlobalSpawnChanged);
    }

    public PowerUpType PowType { get => m_Type; set => Change(ref m_Type, value, OnTypeChanged); }

    /// <summary>In per cent.</summary>
    public float SpawnChance { get => m_SpawnChance; set => Change(ref m_SpawnChance, value, OnSpawnChanceChanged); }

    public Vector3 Position { get => m_Position; set => Change(ref m_Position, value, OnPositionChanged); }

    /// <summary>
    /// Made before any constructor body runs, so the setters can go through it there. A copy starts
    /// with an empty list of its own.
    /// </summary>
    public List<TWPowerupInstance> SubscribedPowerups { get; } = [];

    public void OnUseGlobalSpawnChanged() =>
        SubscribedPowerups.ForEach(shown => shown.OnUseGlobalSpawnChanged(UseGlobalChance));

    public void OnTypeChanged() => SubscribedPowerups.ForEach(shown => shown.OnTypeChanged(PowType));

    public void OnSpawnChanceChanged() => SubscribedPowerups.ForEach(shown => shown.OnSpawnChanceChanged(SpawnChance));

    public void OnPositionChanged() => SubscribedPowerups.ForEach(shown => shown.OnPositionChanged(Position));

    public string ConstructJSONString() => new RecordText
    {
        { "type", PowType },
        { "chance", General(SpawnChance) },
        { "location", Position },
        { "UseGlobalChance", UseGlobalChance },
    }.ToString();
}
