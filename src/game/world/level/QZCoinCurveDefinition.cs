namespace Tumbleway.Game;

/// <summary>An arc of coins on a tile; its length and number of coins follow the run speed.</summary>
public sealed class QZCoinCurveDefinition
{
    public CoinCurveGenerator.JumpType JumpType { get; init; }

    public Vector3 Position { get; init; }

    public int MinCoins { get; init; }

    public int MaxCoins { get; init; }

    /// <summary>Whether <see cref="Position"/> is the arc's middle instead of its start.</summary>
    public bool FromCenter { get; init; }
}
