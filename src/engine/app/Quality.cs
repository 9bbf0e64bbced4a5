namespace Tumbleway.Engine;

/// <summary>The graphics quality level.</summary>
public static class Quality
{
    /// <summary>From lowest to highest.</summary>
    public static IReadOnlyList<string> Names { get; } = ["Poor", "Good"];

    /// <summary>An index into <see cref="Names"/>.</summary>
    public static int Level
    {
        get;
        set => field = Math.Clamp(value, 0, Names.Count - 1);
    } = 1;

    /// <summary>Whether the edges of models are smoothed.</summary>
    public static bool SmoothEdges => Level > 0;
}
