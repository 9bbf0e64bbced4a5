using static Tumbleway.Content.Signal;

namespace Tumbleway.Content;

/// <summary>The toy band. Music and effects share it, which is why they sound like one game.</summary>
internal static class Instruments
{
    public static Signal Marimba(float hertz, float seconds) =>
        Struck(hertz, (1, 1, 0.16f), (2, 0.12f, 0.08f), (4, 0.35f, 0.04f), (9.9f, 0.08f, 0.012f));

    public static Signal Bell(float hertz, float seconds) =>
        Struck(hertz, (1, 1, 0.24f), (2, 0.25f, 0.14f), (3, 0.1f, 0.08f), (5.4f, 0.07f, 0.03f));

    /// <summary>A bell too small to ring for long.</summary>
    public static Signal Chime(float hertz, float seconds) =>
        Struck(hertz, (1, 1, 0.065f), (2, 0.28f, 0.04f), (3, 0.12f, 0.025f), (4.2f, 0.06f, 0.012f));

    public static Signal WoodBlock(float hertz, float seconds) =>
        Struck(hertz, (1, 1, 0.022f), (2.57f, 0.45f, 0.012f), (4.2f, 0.2f, 0.006f));

    /// <summary>A bubble that swoops up into its note.</summary>
    public static Signal Bloop(float hertz, float seconds) =>
        Sine(0.2f, Glide(hertz * 0.6f, hertz, 0.025f)).Decay(0.035f);

    public static Signal Ukulele(float hertz, float seconds) =>
        Pulse(seconds + 0.05f, _ => hertz, 0.22f).LowPass(Glide(4200, 900, 0.16f)).Decay(0.2f).Fade(0.003f, 0.05f);

    public static Signal Whistle(float hertz, float seconds) =>
        Sine(seconds + 0.04f, Sung(hertz))
            .Plus(Sine(seconds + 0.04f, Sung(2 * hertz)), 0.14f)
            .Plus(Noise(seconds + 0.04f).BandPass(_ => hertz * 2, 8), 0.25f)
            .Fade(0.02f, 0.07f);

    public static Signal Horn(float hertz, float seconds) =>
        Saw(seconds + 0.03f, Sung(hertz))
            .Plus(Pulse(seconds + 0.03f, Sung(hertz * 1.004f), 0.35f), 0.45f)
            .LowPass(t => (hertz * 2) + (3200 * Math.Min(t / 0.025f, 1) * (0.45f + MathF.Exp(-t / 0.1f))))
            .Times(t => 0.65f + (0.35f * MathF.Exp(-t / 0.09f)))
            .Fade(0.01f, 0.06f);

    public static Signal Strings(float hertz, float seconds) =>
        Saw(seconds + 0.2f, _ => hertz * 0.997f)
            .Plus(Saw(seconds + 0.2f, _ => hertz * 1.003f))
            .LowPass(_ => 1500)
            .Fade(0.12f, 0.25f);

    /// <summary>With enough overtones to be heard from a laptop.</summary>
    public static Signal Bass(float hertz, float seconds) =>
        Pulse(seconds, _ => hertz, 0.3f)
            .LowPass(Glide(1500, 380, 0.14f), 1.3f)
            .Plus(Sine(seconds, hertz), -0.5f)
            .Decay(0.45f)
            .Fade(0.004f, 0.05f);

    public static Signal Kick() => Thump(170, 50, 0.06f).Plus(Noise(0.03f).BandPass(_ => 2500).Decay(0.005f), 0.5f);

    public static Signal Snare() =>
        Noise(0.3f, 2).BandPass(_ => 3200, 0.6f).Decay(0.055f).Plus(Thump(260, 196, 0.03f), 0.5f);

    /// <summary>Three hands that just miss each other.</summary>
    public static Signal Clap() =>
        Noise(0.25f, 3).BandPass(_ => 1400, 1.3f)
            .Times(t => MathF.Exp(t < 0.02f ? -(t % 0.01f) / 0.004f : 0.5f - (t / 0.04f)));

    public static Signal Hat(float ring) => Noise(ring * 6, 4).BandPass(_ => 9000, 1.4f).HighPass(6000).Decay(ring);

    public static Signal Cymbal() => Noise(2.2f, 5).BandPass(Glide(7500, 5000, 2), 0.9f).HighPass(3000).Decay(0.4f);

    /// <summary>A drum skin, or anything soft and heavy.</summary>
    public static Signal Thump(float from, float to, float ring) => Sine(ring * 6, Glide(from, to, ring)).Decay(ring);

    /// <summary>Air rushing past.</summary>
    public static Signal Whoosh(float seconds, Contour hertz) =>
        Noise(seconds, 6).BandPass(hertz, 2.5f).LowPass(_ => 6000).Fade(seconds * 0.35f, seconds * 0.65f);

    /// <summary>A burst that dulls as it dies.</summary>
    public static Signal Puff(float hertz, float ring) =>
        Noise(ring * 6, 7).LowPass(Glide(hertz, hertz / 6, ring * 4)).Decay(ring);

    /// <summary>A small animal: a buzz through a mouth that opens and closes.</summary>
    public static Signal Mew(float seconds, Contour hertz) =>
        Saw(seconds, hertz).BandPass(Arch(600, 1300, 700, seconds), 3)
            .Plus(Saw(seconds, hertz).BandPass(Glide(3000, 1400, seconds), 5), 0.7f)
            .LowPass(_ => 4500)
            .Fade(0.025f, seconds * 0.45f);

    public static Signal Chirp(float from, float to, float seconds) =>
        Sine(seconds, Glide(from, to, seconds)).Fade(seconds * 0.3f, seconds * 0.6f);

    /// <summary>Scoops up to the note, and trembles once it has held it.</summary>
    private static Contour Sung(float hertz) =>
        t => hertz * (1 - (0.03f * MathF.Exp(-t / 0.015f))) * Wobble(t, 5.8f, 0.008f * Math.Min(t / 0.35f, 1));
}
