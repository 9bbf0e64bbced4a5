namespace Tumbleway.Tests;

/// <summary>Reads what the mixer plays, as a device would, while the game goes on.</summary>
internal static class Hearing
{
    public const int FrameSamples = Mixer.SampleRate / 60 * Mixer.Channels;

    /// <summary>Sounds are made in the background after launch: slowly on a busy machine, but never for ever.</summary>
    private static readonly TimeSpan Making = TimeSpan.FromMinutes(5);

    public static void AwaitSounds() => Assert.True(
        SpinWait.SpinUntil(() => Sounds.All.All(clip => clip.IsReady), Making),
        $"the sounds are made within {Making.TotalMinutes} minutes");

    /// <summary>What the mixer plays over some seconds, a frame of the game to each frame's worth of samples.</summary>
    public static float[] Listen(Player player, float seconds)
    {
        var heard = new float[(int)MathF.Round(seconds * 60) * FrameSamples];
        for (int start = 0; start < heard.Length; start += FrameSamples)
        {
            App.Mixer.Read(heard.AsSpan(start, FrameSamples));
            player.Step();
        }

        return heard;
    }

    /// <summary>The loudness in decibels of each whole window of <paramref name="window"/> samples.</summary>
    public static float[] Levels(ReadOnlySpan<float> samples, int window)
    {
        var levels = new float[samples.Length / window];
        for (int i = 0; i < levels.Length; i++)
        {
            double energy = 0;
            foreach (float sample in samples.Slice(i * window, window))
            {
                energy += sample * sample;
            }

            levels[i] = 10 * MathF.Log10((float)(energy / window) + 1e-12f);
        }

        return levels;
    }
}
