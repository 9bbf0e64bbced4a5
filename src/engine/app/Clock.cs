namespace Tumbleway.Engine;

/// <summary>The frame's time, and the calendar.</summary>
public static class Clock
{
    private const float LongestFrame = 0.1f;

    /// <summary>The length of this frame in seconds, capped after a stall.</summary>
    public static float Delta { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>Game time: the sum of all <see cref="Delta"/>s.</summary>
    public static float Time => (float)PreciseTime;

    /// <summary>Seconds since the start, with stalls and time in the background.</summary>
    public static float RealTime => (float)PreciseRealTime;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => App.Host.Calendar.GetLocalNow().DateTime;

    public static DateTime UtcNow => App.Host.Calendar.GetUtcNow().UtcDateTime;

    internal static double PreciseTime { get; private set; }

    internal static double PreciseRealTime { get; private set; }

    /// <summary>Lets real time pass without a frame of the game, and returns it capped as a frame's would be.</summary>
    internal static float PassBy(float elapsed)
    {
        PreciseRealTime += elapsed;
        return MathF.Min(elapsed, LongestFrame);
    }

    internal static void Advance(float elapsed)
    {
        Frame++;
        Delta = MathF.Min(elapsed, LongestFrame);
        PreciseTime += Delta;
        PreciseRealTime += elapsed;
    }
}
