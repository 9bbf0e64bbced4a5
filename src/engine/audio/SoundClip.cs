namespace Tumbleway.Engine;

/// <summary>A sound of a known length, whose samples are made only if somebody is there to hear them.</summary>
/// <param name="make">The samples, at <paramref name="rate"/> a second.</param>
public sealed class SoundClip(string name, float length, Func<PackedSamples> make, int rate = Mixer.SampleRate)
{
    /// <summary>A longer sound is made in buffers of tens of megabytes, which only a full collection frees.</summary>
    private const float LongestLeftToCollector = 10;

    private readonly Lazy<PackedSamples> samples = new(() => Packed(make, length));

    public string Name => name;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => length;

    /// <summary>In samples of each channel a second, at pitch 1.</summary>
    public int Rate => rate;

    /// <summary>At <see cref="Rate"/>. The first read makes them.</summary>
    public PackedSamples Samples => samples.Value;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Whether a mixer has already asked for the samples.</summary>
    internal bool IsOrdered { get; set; }

    public override string ToString() => name;

    private static PackedSamples Packed(Func<PackedSamples> make, float length)
    {
        if (length > LongestLeftToCollector)
        {
            TidyUp();
        }

        PackedSamples packed = make();
        if (length > LongestLeftToCollector)
        {
            TidyUp();
        }

        return packed;
    }

    /// <summary>
    /// The music and the street are made at launch, beside everything else that starts. Their buffers come on a heap
    /// swept of that litter, and are let go at once rather than left to pile up until the first collection between
    /// scenes.
    /// </summary>
    private static void TidyUp() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
