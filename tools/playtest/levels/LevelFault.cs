namespace Tumbleway.Playtest;

/// <summary>Something wrong with a segment, an area's list or the level files as a whole.</summary>
public readonly record struct LevelFault(string Subject, string Problem)
{
    public static LevelFault InFiles(string problem) => new("the level files", problem);

    public static LevelFault In(HBSegmentManager.HBSegment segment, string problem) =>
        new($"segment \"{segment.Name}\"", problem);
}
