namespace Tumbleway.Game;

/// <summary>A heading on the track. North is +z, and the only one used in play.</summary>
public enum enCellDir
{
    North,
    East,
    West,
    South,
    NorthSouth,
    EastWest,
    None,
}
