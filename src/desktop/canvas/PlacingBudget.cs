using System.Diagnostics;

namespace Tumbleway.Desktop;

/// <summary>
/// The time that a frame spends putting stamps onto textures, against the longest it may. A screen that comes in with
/// many new pictures then takes a few frames to be ready, rather than stalling one.
/// </summary>
internal sealed class PlacingBudget
{
    private readonly Stopwatch placing = new();
    private int placed;

    /// <summary>
    /// Without a limit, or while <see cref="WaitsForPictures"/>, a frame places all that it asks for.
    /// </summary>
    public TimeSpan Most { get; set; } = Timeout.InfiniteTimeSpan;

    public bool WaitsForPictures { get; set; }

    /// <summary>
    /// Whether this frame left stamps for the next, or took longer than <see cref="Most"/> over them.
    /// </summary>
    public bool IsBehind { get; private set; }

    /// <summary>Whether the frame has placed what it has time for. However little that is, it places one.</summary>
    public bool IsOutOfTime =>
        Most != Timeout.InfiniteTimeSpan && !WaitsForPictures && placed > 0 && placing.Elapsed >= Most;

    public void BeginFrame()
    {
        placing.Reset();
        placed = 0;
        IsBehind = false;
    }

    public void Start() => placing.Start();

    public void Placed() => placed++;

    public void Stop()
    {
        placing.Stop();
        IsBehind |= IsOutOfTime;
    }

    /// <summary>Notes that stamps asked for were left for the next frame.</summary>
    public void FallBehind() => IsBehind = true;
}
