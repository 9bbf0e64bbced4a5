namespace Tumbleway.Game;

/// <summary>A coin that travels along nodes. Level data lets coins ride on obstacles instead.</summary>
public sealed class CoinDefinition
{
    public Vector3[] PositionNodes { get; init; } = [];

    public NodeWrapMode NodeWrapMode { get; init; }

    public float MovementSpeed { get; init; }

    public float ActivationDistance { get; init; }
}
