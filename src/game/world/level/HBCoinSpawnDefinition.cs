namespace Tumbleway.Game;

/// <summary>A line of coins that may appear on a tile. Level data bakes its coins into positions instead.</summary>
public sealed class HBCoinSpawnDefinition
{
    public bool Curved { get; init; }

    public bool Diagonal { get; init; }

    public Vector3 StartLocation { get; init; }

    public float SpawnChance { get; init; } = 100;
}
