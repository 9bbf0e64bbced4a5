using Xunit.Abstractions;
using static Tumbleway.Tests.Hearing;
using static Tumbleway.Tests.Loop;

namespace Tumbleway.Tests;

/// <summary>What the player hears from screen to screen, read from the mixer as a device would read it.</summary>
public sealed class LoudnessTests(ITestOutputHelper output)
{
    private const int FrameSamples = Mixer.SampleRate / 60 * Mixer.Channels;
    private const int WindowSamples = Mixer.SampleRate / 20 * Mixer.Channels;

    [Fact]
    public void TheScreensAreLevelAndARunFadesIn() => Fresh.Run(() =>
    {
        using Player player = Launch(App.Mixer.Connect);
        player.WaitFor<MenuMain2>();
        AwaitSounds();

        float home = Decibels(Listen(player, Sounds.AmbientNoise.Length));
        player.Tap(Menus.menuMain2.shopButton);
        player.WaitFor<MenuShop>();
        float shop = Decibels(Listen(player, 16));
        player.Tap(Menus.menuShop.backButton);
        player.WaitFor<MenuMain2>();

        // The pet's cheer as the run starts is a cue like any other; what is measured is the change of music.
        AudioManager.Manager.MuteSFX(true, check: false);
        player.Tap(Menus.menuMain2.playButton);
        float[] start = Listen(player, 0, until: () => AudioManager.Music.Clip == Sounds.MainMusic);
        float[] onset = [.. start[^FrameSamples..], .. Listen(player, 0.5f)];
        AudioManager.Manager.MuteSFX(false, check: false);
        var autopilot = new Autopilot(player);
        float run = Decibels(Listen(player, 15, autopilot.Step));
        player.FinishRun(coins: 30, score: 300);
        // Once the tally is done, the music alone must still hold up against the menus.
        player.Wait(5);
        float end = Decibels(Listen(player, 8));

        float[] windows = [.. onset.Chunk(WindowSamples).Select(window => Decibels(window))];
        output.WriteLine($"home {home:0.0} dB, shop {shop:0.0} dB, run {run:0.0} dB, results {end:0.0} dB");
        output.WriteLine($"run onset RMS by 50 ms: {string.Join(' ', windows.Select(db => $"{db:0}"))}");
        output.WriteLine($"run onset peak: {PeakDecibels(onset[..WindowSamples]):0.0} dB in the first 50 ms, " +
            $"{PeakDecibels(onset):0.0} dB in 0.5 s");

        float[] screens = [home, shop, run, end];
        Assert.InRange(screens.Max() - screens.Min(), 0, 3);
        Assert.All(windows, level => Assert.True(level < home + 3, "the run's music comes in gently"));
    });

    /// <summary>Reads what the mixer plays over some seconds, or until something is so, stepping the game.</summary>
    private static float[] Listen(Player player, float seconds, Action? step = null, Func<bool>? until = null)
    {
        List<float> heard = [];
        var frame = new float[FrameSamples];
        for (int i = 0; until is null ? i < MathF.Round(seconds * 60) : !until(); i++)
        {
            App.Mixer.Read(frame);
            heard.AddRange(frame);
            (step ?? (() => player.Step()))();
            Assert.True(i < 120 * 60, "gave up waiting");
        }

        return [.. heard];
    }

    private static float Decibels(ReadOnlySpan<float> samples)
    {
        double energy = 0;
        foreach (float sample in samples)
        {
            energy += sample * sample;
        }

        return 10 * MathF.Log10((float)(energy / samples.Length) + 1e-12f);
    }

    private static float PeakDecibels(float[] samples) => 20 * MathF.Log10(samples.Max(Math.Abs) + 1e-9f);
}
