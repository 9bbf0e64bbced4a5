namespace Tumbleway.Game;

/// <summary>The list that a segment is filed under: an area, or the way out of one.</summary>
public enum SegmentSpawnLoc
{
    Anywhere,
    City,
    City2,
    Park,
    Park2,
    FromCity,
    FromCity2,
    FromPark,
    FromPark2,
    Tutorial,
}
