using static Tumbleway.Tests.Hearing;

namespace Tumbleway.Tests;

public sealed class SoundTests
{
    [Fact]
    public void EveryClipIsAudibleUnclippedAndJoinsUpWithoutAClick() => Fresh.Run(() => Assert.All(Sounds.All, clip =>
    {
        float[] samples = SamplesOf(clip);
        Assert.Equal(clip.Length, samples.Length / 2f / clip.Rate, 0.001f);
        Assert.InRange(Peak(samples), 0.04f, 0.81f);

        // Round the seam a loop moves no faster than just before it; any other clip is silent at both ends.
        float[] end = samples[^400..];
        float steepest = Peak([.. end.Skip(2).Zip(end, (later, earlier) => later - earlier)]);
        Assert.InRange(Math.Abs(samples[0] - samples[^2]), 0, (1.5f * steepest) + 0.001f);
    }));

    [Fact]
    public void WithoutADeviceSoundsRunTheirCourseButAreNeverMade() => Fresh.Run(() =>
    {
        using Player player = Start(listening: false);
        var beep = new SoundClip("beep", 1, () => throw new InvalidOperationException());
        var late = new SoundClip("late", 1, () => throw new InvalidOperationException());
        for (int i = 0; i < 10; i++)
        {
            AudioManager.Manager.PlaySound(beep);
        }

        player.Wait(0.5f);
        AudioManager.Manager.PauseAll();
        player.Wait(5);
        AudioManager.Manager.PlaySound(late);
        Assert.Empty(Playing());

        AudioManager.Manager.ResumeAll();
        player.Wait(0.4f);
        AudioManager.Manager.PlaySound(late);
        Assert.Equal(Enumerable.Repeat(beep, 10), Playing());

        player.Wait(0.2f);
        GameAudioController.PlayMagnet();
        GameAudioController.PlayMagnet();
        player.Wait(10);
        Assert.Equal([Sounds.Magnet], Playing());
        GameAudioController.StopMagnet();
        Assert.Empty(Playing());
        Assert.DoesNotContain(Sounds.All, clip => clip.IsReady);
    });

    [Fact]
    public void CoinsClimbTenSemitoneStepsAndStartAgainAfterAGap() => Fresh.Run(() =>
    {
        using Player player = Start();
        SoundClip tone = Tone(1000, 0.2f);
        int[] steps = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 9, 0];
        foreach (int step in steps)
        {
            Listen(player, step == 0 ? 0.5f : 0.2f);
            AudioManager.Manager.PlaySoundWithIncreasingPitch(tone);
            float[] left = [.. Listen(player, 0.1f).Where((_, i) => i % 2 == 0)];
            int cycles = left.Skip(1).Zip(left).Count(pair => pair is { First: > 0, Second: <= 0 });
            Assert.Equal(100 * Math.Pow(2, step / 12.0), cycles, tolerance: 1.5);
        }
    });

    [Fact]
    public void AClipKeptAtHalfTheRatePlaysAtItsPitchForItsLength() => Fresh.Run(() =>
    {
        using Player player = Start();
        SoundClip tone = Tone(1000, 0.3f, Mixer.SampleRate / 2);
        AudioManager.Manager.PlaySound(tone);
        float[] left = [.. Listen(player, 0.25f).Where((_, i) => i % 2 == 0)];
        int cycles = left.Skip(1).Zip(left).Count(pair => pair is { First: > 0, Second: <= 0 });
        Assert.Equal(250, cycles, tolerance: 1.5);
        Listen(player, 0.1f);
        Assert.False(IsAudible(player));
    });

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void EachStoredMuteSilencesOnlyItsOwnSoundsEvenAfterAnAdvert(bool music, bool effects) => Fresh.Run(() =>
    {
        using Player player = Start(prepare: () =>
        {
            SaveData.SetBoolSecure(AudioManager.MUSIC_MUTED, music);
            SaveData.SetBoolSecure(AudioManager.SOUND_MUTED, effects);
        });
        GameAudioController.Instance.MainMusic = Tone(500, 1);
        GameAudioController.PlayMainMusic();
        GameAudioController.PauseMusic();
        AudioManager.Manager.PlaySoundLooping(Tone(800, 1));
        Assert.False(IsAudible(player));

        GameAudioController.ResumeMusic();
        AudioManager.Manager.PauseAll();
        Assert.Equal(!music, IsAudible(player));
        AudioManager.Music.Stop();
        AudioManager.Manager.ResumeAll();
        Assert.Equal(!effects, IsAudible(player));
    });

    [Fact]
    public void TheMixLoopsWithoutAGapMufflesAndNeverClips() => Fresh.Run(() =>
    {
        using Player player = Start();
        SoundClip tone = Tone(4000, 0.25f);
        GameAudioController.Instance.MainMusic = tone;
        GameAudioController.PlayMainMusic();
        Listen(player, 2.5f);
        GameAudioController.PlayMainMusic();
        float[] twice = [.. SamplesOf(tone), .. SamplesOf(tone)];
        Assert.All(Listen(player, 0.5f).Zip(twice), pair => Assert.Equal(pair.First, pair.Second, 1e-4f));

        Scenes.Find<LowPassFilter>()!.Enabled = true;
        Listen(player, 0.5f);
        Assert.InRange(Peak(Listen(player, 0.1f)), 0.001f, 0.05f);

        for (int i = 0; i < 10; i++)
        {
            AudioManager.Manager.PlaySound(tone);
        }

        Assert.InRange(Peak(Listen(player, 0.2f)), 0.9f, 0.96f);
    });

    private static Player Start(bool listening = true, Action? prepare = null)
    {
        var player = new Player(new() { Scene = null }, prepare);
        SceneObject camera = Scenes.Add(new SceneObject());
        Scenes.Add(SoundScene.Build(camera));
        TempData.OptionSoundVolume = 1;
        player.Step();
        if (listening)
        {
            App.Mixer.Connect();
        }

        return player;
    }

    private static float[] SamplesOf(SoundClip clip) =>
        [.. Enumerable.Range(0, clip.Samples.Frames).Select(clip.Samples.Frame).SelectMany(frame => (float[])[frame.X, frame.Y])];

    private static SoundClip Tone(float hertz, float seconds, int rate = Mixer.SampleRate)
    {
        var clip = new SoundClip("tone", seconds, () => PackedSamples.FromStereo<float>([
            .. Enumerable.Range(0, (int)(seconds * rate) * Mixer.Channels)
                .Select(i => 0.5f * (float)Math.Sin(Math.Tau * hertz * (i / 2) / rate)),
        ]), rate);
        Assert.NotEqual(0, clip.Samples.Length);
        return clip;
    }

    private static bool IsAudible(Player player) => Peak(Listen(player, 0.2f)[^FrameSamples..]) > 0;

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    private static IEnumerable<SoundClip?> Playing() =>
        Scenes.FindAll<SoundSource>().Where(source => source.IsPlaying).Select(source => source.Clip);
}
