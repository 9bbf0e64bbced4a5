namespace Tumbleway.Engine;

/// <summary>
/// Samples at a byte each, in half the room of sixteen bits. Each run of <see cref="BlockLength"/> samples shares one
/// scale, a quarter of an octave apart, so that a quiet passage keeps as many steps as a loud one: the rounding
/// stays some 50 dB below whatever is playing.
/// </summary>
public sealed class PackedSamples
{
    /// <summary>About a third of a millisecond of stereo: shorter than any change of loudness can be heard.</summary>
    public const int BlockLength = 32;

    private const int Steps = 127;
    private const int ScalesPerOctave = 4;

    // From a step of 2^-15, the finest that sixteen bits have, up to one that reaches full scale.
    private static readonly float[] Scales =
        [.. Enumerable.Range(0, 9 * ScalesPerOctave).Select(i => MathF.Pow(2, (i / (float)ScalesPerOctave) - 15))];

    private readonly sbyte[] values;
    private readonly byte[] scales;

    /// <summary>
    /// Packs samples from -1 to 1, louder ones clamped: a channel alone, or left and right in turn.
    /// </summary>
    public PackedSamples(ReadOnlySpan<float> samples, int channels = 1)
        : this(samples.Length, channels) => Fill(samples, stride: 1);

    private PackedSamples(int length, int channels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(length % channels, 0);
        Channels = channels;
        values = new sbyte[length];
        scales = new byte[(length + BlockLength - 1) / BlockLength];
    }

    public int Length => values.Length;

    /// <summary>One or two.</summary>
    public int Channels { get; }

    /// <summary>In samples of each channel.</summary>
    public int Frames => values.Length / Channels;

    public float this[int index] => values[index] * Scales[scales[index / BlockLength]];

    /// <summary>Left and right at a moment; the one channel of a sound without sides is both.</summary>
    public Vector2 Frame(int index) =>
        Channels == 1 ? new(this[index]) : new(this[2 * index], this[(2 * index) + 1]);

    /// <summary>Packs left and right in turn, as one channel when the two are alike throughout.</summary>
    public static PackedSamples FromStereo<T>(ReadOnlySpan<T> stereo)
        where T : unmanaged, INumberBase<T>
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(stereo.Length % 2, 0);
        bool alike = true;
        for (int i = 0; i < stereo.Length && alike; i += 2)
        {
            alike = stereo[i] == stereo[i + 1];
        }

        var packed = alike ? new PackedSamples(stereo.Length / 2, 1) : new PackedSamples(stereo.Length, 2);
        packed.Fill(stereo, stride: alike ? 2 : 1);
        return packed;
    }

    /// <summary>Packs every <paramref name="stride"/>th sample of <paramref name="source"/>.</summary>
    private void Fill<T>(ReadOnlySpan<T> source, int stride)
        where T : unmanaged, INumberBase<T>
    {
        Span<float> part = stackalloc float[BlockLength];
        for (int block = 0; block < scales.Length; block++)
        {
            int start = block * BlockLength;
            int count = Math.Min(BlockLength, values.Length - start);
            float peak = 0;
            for (int i = 0; i < count; i++)
            {
                part[i] = Math.Clamp(float.CreateTruncating(source[(start + i) * stride]), -1, 1);
                peak = MathF.Max(peak, MathF.Abs(part[i]));
            }

            scales[block] = ScaleFor(peak);
            float step = Scales[scales[block]];
            for (int i = 0; i < count; i++)
            {
                values[start + i] = (sbyte)MathF.Round(part[i] / step);
            }
        }
    }

    /// <summary>The finest scale whose steps reach <paramref name="peak"/>.</summary>
    private static byte ScaleFor(float peak)
    {
        int scale = 0;
        while (Scales[scale] * Steps < peak)
        {
            scale++;
        }

        return (byte)scale;
    }
}
