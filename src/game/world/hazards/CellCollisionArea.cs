namespace Tumbleway.Game;

/// <summary>A designer's note of where a track piece is in the way: a stretch of its length and of its width.</summary>
public sealed class CellCollisionArea
{
    /// <summary>Shares of the cell's length, 0 to 1.</summary>
    public float LengthStart, LengthEnd;

    /// <summary>Sideways offsets, between the outer lanes.</summary>
    public float LeanStart, LeanEnd;

    public Colour color;
}
