using Xunit.Abstractions;

namespace Tumbleway.Tests;

/// <summary>The street that the menus play, heard round and round its loop.</summary>
public sealed class StreetTests(ITestOutputHelper output)
{
    private const float Window = 1;
    private const float Step = 0.25f;

    // The neighbour's music box comes and goes; between its playings the birds and the breeze carry the street.
    private const float DeepestLull = 14;

    [Fact]
    public void TheStreetNeverSinksFarBelowItsMusicNorAtItsSeam() => Fresh.Run(() =>
    {
        float[] levels = Levels(Sounds.AmbientNoise);
        float loudest = levels.Max();
        int quietest = Array.IndexOf(levels, levels.Min());
        output.WriteLine($"loudest {loudest:0.0} dB; quietest {levels[quietest]:0.0} dB at {quietest * Step:0.00} s");
        output.WriteLine(string.Join(' ', levels.Select(level => $"{level:0}")));
        Assert.True(
            levels[quietest] > loudest - DeepestLull,
            $"{loudest - levels[quietest]:0.0} dB down at {quietest * Step:0.00} s into the loop");
    });

    /// <summary>The loudness of each second of a loop, a step apart, the last ones reaching across the seam.</summary>
    private static float[] Levels(SoundClip loop)
    {
        PackedSamples samples = loop.Samples;
        int window = (int)(Window * loop.Rate), step = (int)(Step * loop.Rate);
        var levels = new float[samples.Frames / step];
        for (int i = 0; i < levels.Length; i++)
        {
            double energy = 0;
            for (int frame = i * step; frame < (i * step) + window; frame++)
            {
                Vector2 sample = samples.Frame(frame % samples.Frames);
                energy += Vector2.Dot(sample, sample) / 2;
            }

            levels[i] = 10 * MathF.Log10((float)(energy / window) + 1e-12f);
        }

        return levels;
    }
}
