namespace Tumbleway.Engine;

/// <summary>A sound of a known length, whose samples are made only if somebody is there to hear them.</summary>
public sealed class SoundClip(string name, float length, Func<float[]> make)
{
    /// <summary>The sample that stands for 1. Sixteen bits sound the same as floats, in half the memory.</summary>
    public const float FullScale = short.MaxValue;

    private readonly Lazy<short[]> samples = new(() => Array.ConvertAll(make(), Quantise));

    public string Name => name;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => length;

    /// <summary>Left and right in turn, at <see cref="Mixer.SampleRate"/>. The first read makes them.</summary>
    public short[] Samples => samples.Value;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Whether a mixer has already asked for the samples.</summary>
    internal bool IsOrdered { get; set; }

    public override string ToString() => name;

    private static short Quantise(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale);
}
