namespace Tumbleway.Engine;

/// <summary>A sound of a known length, whose samples are made only if somebody is there to hear them.</summary>
public sealed class SoundClip(string name, float length, Func<float[]> make)
{
    private readonly Lazy<PackedSamples> samples = new(() => new PackedSamples(make()));

    public string Name => name;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => length;

    /// <summary>Left and right in turn, at <see cref="Mixer.SampleRate"/>. The first read makes them.</summary>
    public PackedSamples Samples => samples.Value;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Whether a mixer has already asked for the samples.</summary>
    internal bool IsOrdered { get; set; }

    public override string ToString() => name;
}
