namespace Tumbleway.Game;

/// <summary>A slot for a pick-up on a tile. Only its position counts: the run decides what goes there.</summary>
public sealed class QZPowerupDefinition
{
    public const float DefaultChance = 100;

    public PowerUpType Type { get; init; }

    public Vector3 Position { get; init; }

    public float Chance { get; init; } = DefaultChance;

    public bool UseGlobalPowerupChance { get; init; } = true;
}
