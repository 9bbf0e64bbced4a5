/*
 * Packs short waves into PackedSamples and compares what is read back with what went in. The tests
 * cover the error at different levels, the folding of stereo into one channel, and the clamping of
 * samples beyond 1.
 */
namespace Tumbleway.Tests;

public sealed class PackedSamplesTests
{
    [Theory]
    [InlineData(0.9f)]
    [InlineData(0.01f)]
    [InlineData(0.0003f)]
    public void AQuietSoundKeepsAsFineStepsAsALoudOne(float level)
    {
        float[] wave = [.. Enumerable.Range(0, 1000).Select(i => level * MathF.Sin(i * 0.05f))];
        var packed = new PackedSamples(wave);

        float worst = wave.Select((sample, i) => MathF.Abs(packed[i] - sample)).Max();
        // The error allowed shrinks with the level, from 0.0045 at 0.9 to 0.00005 at 0.01. For
        // 0.0003 the limit would be 0.0000015, so the floor of 1/65536 applies instead.
        Assert.InRange(worst, 0, Math.Max(level / 200, 1f / 65536));
        Assert.Equal(wave.Length, packed.Length);
    }

    [Fact]
    public void StereoKeepsOneChannelOnlyWhenItsSidesAreAlike()
    {
        var alike = PackedSamples.FromStereo<float>([0.5f, 0.5f, -0.25f, -0.25f]);
        var apart = PackedSamples.FromStereo<Half>([(Half)0.5f, (Half)0.5f, (Half)(-0.25f), (Half)0.25f]);

        // Four interleaved samples are two frames either way. One differing pair, the last, is
        // enough to keep both channels.
        Assert.Equal((1, 2), (alike.Channels, alike.Frames));
        Assert.Equal((2, 2), (apart.Channels, apart.Frames));
        Assert.InRange(Vector2.Distance(new Vector2(-0.25f), alike.Frame(1)), 0, 0.005f);
        Assert.InRange(Vector2.Distance(new Vector2(-0.25f, 0.25f), apart.Frame(1)), 0, 0.005f);
    }

    [Fact]
    public void TooLoudIsClampedAndSilenceStaysSilent()
    {
        var packed = new PackedSamples([1.5f, -3, 0.5f, .. new float[40]]);
        Assert.InRange(packed[0], 0.99f, 1.01f);
        Assert.InRange(packed[1], -1.01f, -0.99f);
        Assert.Equal(0.5f, packed[2], 0.005f);
        // Starts at the second block, since the first one holds the loud samples and may round its
        // zeros. There are 43 samples in all.
        Assert.All(Enumerable.Range(PackedSamples.BlockLength, 43 - PackedSamples.BlockLength), i => Assert.Equal(0, packed[i]));
    }
}
