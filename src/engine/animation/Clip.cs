namespace Tumbleway.Engine;

public enum Ending { Stop, Loop, Hold }

/// <summary>A movement of a model's named parts. Parts without a track stay at rest.</summary>
public sealed record Clip(string Name, float Seconds, Ending Ending, params Track[] Tracks)
{
    public Cue[] Cues { get; init; } = [];
}

/// <summary>One part's pose, as a function of the clip's progress from 0 to 1.</summary>
public readonly record struct Track(string Part, Func<float, Pose> PoseAt);

/// <summary>A named moment of a clip, at a progress from 0 to 1.</summary>
public readonly record struct Cue(float Progress, string Name);

/// <summary>A departure from a part's rest pose; the default is no departure.</summary>
/// <param name="Move">Added to the local position.</param>
/// <param name="Turn">Pitch, yaw and roll in degrees, about the part's own axes.</param>
/// <param name="Grow">Added to a scale factor of 1: -1 shrinks an axis to nothing.</param>
public readonly record struct Pose(Vector3 Move = default, Vector3 Turn = default, Vector3 Grow = default);
