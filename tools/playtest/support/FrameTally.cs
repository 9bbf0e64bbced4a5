namespace Tumbleway.Playtest;

/// <summary>What a stretch of frames cost, in the same room however long it is.</summary>
public sealed class FrameTally
{
    // Past this, percentiles give the greatest; a tally of every place a bench visits stays small beside the game.
    private const double MostMilliseconds = 100;

    public Histogram Milliseconds { get; } = Times();

    public Histogram GameMilliseconds { get; } = Times();

    public Histogram Triangles { get; } = new(8, 1 << 17);

    public Histogram DrawCalls { get; } = new(1, 1 << 12);

    public long Bytes { get; private set; }

    public int FullCollections { get; private set; }

    public int Count => Milliseconds.Count;

    /// <summary>A histogram fit for frame times alone.</summary>
    public static Histogram Times() => new(0.01, MostMilliseconds);

    public void Add(in FrameCost cost)
    {
        Milliseconds.Add(cost.Milliseconds);
        GameMilliseconds.Add(cost.GameMilliseconds);
        Triangles.Add(cost.Triangles);
        DrawCalls.Add(cost.DrawCalls);
        Bytes += cost.Bytes;
        FullCollections += cost.FullCollections;
    }
}
