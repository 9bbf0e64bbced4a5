namespace Tumbleway.Engine;

/// <summary>What a routine yields. Yield a <see cref="Routine"/> to wait for its end.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double deadline = 0, Routine? routine = null) =>
        (Kind, Deadline, Routine) = (kind, deadline, routine);

    public static Wait NextFrame => default;

    /// <summary>Resumes after drawing. Issued at the end of a frame, it resumes at the end of the next.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal double Deadline { get; }

    internal Routine? Routine { get; }

    /// <summary>Waits in game time, which skips stalls and time in the background.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, Clock.PreciseTime + seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, Clock.PreciseRealTime + seconds);

    public static implicit operator Wait(Routine routine) => new(WaitKind.Routine, routine: routine);
}

internal enum WaitKind { NextFrame, EndOfFrame, GameTime, RealTime, Routine }
