namespace Tumbleway.Engine;

/// <summary>A sound of a known length, whose samples are made only if somebody is there to hear them.</summary>
public sealed class SoundClip(string name, float length, Func<float[]> make)
{
    /// <summary>A longer sound is made in buffers of tens of megabytes, which only a full collection frees.</summary>
    private const float LongestLeftToCollector = 10;

    private readonly Lazy<PackedSamples> samples = new(() => Packed(make, length));

    public string Name => name;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => length;

    /// <summary>Left and right in turn, at <see cref="Mixer.SampleRate"/>. The first read makes them.</summary>
    public PackedSamples Samples => samples.Value;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Whether a mixer has already asked for the samples.</summary>
    internal bool IsOrdered { get; set; }

    public override string ToString() => name;

    private static PackedSamples Packed(Func<float[]> make, float length)
    {
        var packed = new PackedSamples(make());
        if (length > LongestLeftToCollector)
        {
            // The music and the street are made at launch, beside everything else that starts: their buffers are let
            // go at once rather than left to pile up until the first collection between scenes.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        return packed;
    }
}
