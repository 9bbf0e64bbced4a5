namespace Tumbleway.Content;

/// <summary>A value that changes over the seconds of a sound.</summary>
internal delegate float Contour(float seconds);

/// <summary>One channel of sound in the making. Each step changes it in place and hands it on.</summary>
internal sealed class Signal(float seconds)
{
    public const float Rate = Mixer.SampleRate;

    // Contours move slowly beside the sound itself, so they are read only this often.
    private const int Block = 16;

    public float[] Samples { get; } = new float[(int)(seconds * Rate)];

    public static Signal Sine(float seconds, float hertz) => Sine(seconds, _ => hertz);

    public static Signal Sine(float seconds, Contour hertz) =>
        Oscillate(seconds, hertz, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Saw(float seconds, Contour hertz) => Oscillate(seconds, hertz, SawAt);

    public static Signal Pulse(float seconds, Contour hertz, float width = 0.5f) =>
        Oscillate(seconds, hertz, (phase, step) => SawAt(phase, step) - SawAt((phase + width) % 1, step));

    public static Signal Noise(float seconds, int seed = 1)
    {
        var random = new Random(seed);
        return Oscillate(seconds, _ => 0, (_, _) => (random.NextSingle() * 2) - 1);
    }

    /// <summary>A struck thing: partials at ratios of <paramref name="hertz"/>, each dying at its own pace.</summary>
    public static Signal Struck(float hertz, params (float Ratio, float Level, float Ring)[] partials)
    {
        const float ringsUntilSilent = 6;
        var sum = new Signal(partials.Max(partial => partial.Ring) * ringsUntilSilent);
        foreach ((float ratio, float level, float ring) in partials.Where(partial => partial.Ratio * hertz < 14000))
        {
            sum.Plus(Sine(ring * ringsUntilSilent, hertz * ratio).Decay(ring), level);
        }

        return sum;
    }

    /// <summary>From one pitch to another, evenly to the ear, and staying there.</summary>
    public static Contour Glide(float from, float to, float seconds) =>
        t => from * MathF.Pow(to / from, Math.Min(t / seconds, 1));

    /// <summary>Up to a peak and down to an end.</summary>
    public static Contour Arch(float from, float peak, float to, float seconds) => t =>
    {
        float part = Math.Min(t / seconds, 1);
        return float.Lerp(float.Lerp(from, to, part), peak, MathF.Sin(part * MathF.PI));
    };

    /// <summary>A factor that swings about 1.</summary>
    public static float Wobble(float seconds, float hertz, float depth) =>
        1 + (depth * MathF.Sin(MathF.Tau * hertz * seconds));

    public Signal Times(Contour level)
    {
        for (int start = 0; start < Samples.Length; start += Block)
        {
            float from = level(start / Rate);
            float to = level((start + Block) / Rate);
            for (int i = start; i < Math.Min(start + Block, Samples.Length); i++)
            {
                Samples[i] *= float.Lerp(from, to, (i - start) / (float)Block);
            }
        }

        return this;
    }

    /// <summary>Falls to about a third in every <paramref name="ring"/> seconds.</summary>
    public Signal Decay(float ring) => Times(t => MathF.Exp(-t / ring));

    /// <summary>Rises from silence and returns to it.</summary>
    public Signal Fade(float attack, float release) => Times(t => Ease(t / attack) * Ease((seconds - t) / release));

    public Signal Plus(Signal other, float level = 1)
    {
        for (int i = 0; i < Math.Min(Samples.Length, other.Samples.Length); i++)
        {
            Samples[i] += other.Samples[i] * level;
        }

        return this;
    }

    public Signal LowPass(Contour hertz, float resonance = 0.7f) => Filter(hertz, resonance, Vector3.UnitX);

    public Signal BandPass(Contour hertz, float resonance = 2) => Filter(hertz, resonance, Vector3.UnitY);

    public Signal HighPass(float hertz) => Filter(_ => hertz, 0.7f, Vector3.UnitZ);

    private static float Ease(float part) => 0.5f - (0.5f * MathF.Cos(MathF.PI * Math.Clamp(part, 0, 1)));

    private static Signal Oscillate(float seconds, Contour hertz, Func<float, float, float> wave)
    {
        var signal = new Signal(seconds);
        float phase = 0;
        float step = 0;
        for (int i = 0; i < signal.Samples.Length; i++)
        {
            step = i % Block == 0 ? hertz(i / Rate) / Rate : step;
            signal.Samples[i] = wave(phase, step);
            phase += step;
            phase -= (int)phase;
        }

        return signal;
    }

    /// <summary>A saw with its edge rounded over two samples, or it would alias.</summary>
    private static float SawAt(float phase, float step)
    {
        float afterEdge = Math.Max(0, 1 - (phase / step));
        float beforeEdge = Math.Max(0, 1 - ((1 - phase) / step));
        return (2 * phase) - 1 + (afterEdge * afterEdge) - (beforeEdge * beforeEdge);
    }

    /// <summary>A state-variable filter; <paramref name="mix"/> weighs its low, band and high outputs.</summary>
    private Signal Filter(Contour hertz, float resonance, Vector3 mix)
    {
        float damping = 1 / resonance;
        float gain = 0;
        float bandState = 0;
        float lowState = 0;
        for (int i = 0; i < Samples.Length; i++)
        {
            gain = i % Block == 0 ? MathF.Tan(MathF.PI * Math.Min(hertz(i / Rate) / Rate, 0.45f)) : gain;
            float high = (Samples[i] - ((damping + gain) * bandState) - lowState) / (1 + (gain * (gain + damping)));
            float band = (gain * high) + bandState;
            float low = (gain * band) + lowState;
            bandState = (gain * high) + band;
            lowState = (gain * band) + low;
            Samples[i] = (low * mix.X) + (band * damping * mix.Y) + (high * mix.Z);
        }

        return this;
    }
}
