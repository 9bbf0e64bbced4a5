namespace Tumbleway.Engine;

/// <summary>One sounding of a clip, as the device's thread sees it. Every change of level is a short ramp.</summary>
internal sealed class Voice
{
    private const float RampPerFrame = 1 / (0.008f * Mixer.SampleRate);
    private const float MufflePerFrame = 1 / (0.25f * Mixer.SampleRate);

    // Of each of two one-pole stages; about 900 Hz.
    private const float MuffledResponse = 0.12f;

    private SoundClip clip = null!;
    private double position;
    private float volume;
    private float gain;
    private float muffle;
    private float fadePerFrame;
    private bool fadingIn;
    private Vector2 firstStage;
    private Vector2 secondStage;

    /// <summary>Null while the voice is free.</summary>
    public SoundSource? Source { get; private set; }

    /// <summary>Whether this is the source's own clip, not a one-shot over it.</summary>
    public bool IsMain { get; set; }

    public bool IsPaused { get; set; }

    public bool IsStopping { get; set; }

    /// <summary>Stopping goes at the pace of the source's fade.</summary>
    public bool IsFading { get; set; }

    public void Start(SoundSource source, SoundClip sound, float loudness, bool isMain)
    {
        Source = source;
        clip = sound;
        volume = loudness;
        IsMain = isMain;
        IsPaused = false;
        IsStopping = false;
        IsFading = false;
        position = 0;

        // At full level at once unless the source fades: a clip brings its own attack.
        fadePerFrame = isMain && source.Fade > 0 ? 1 / (source.Fade * Mixer.SampleRate) : RampPerFrame;
        fadingIn = fadePerFrame < RampPerFrame;
        gain = fadingIn ? 0 : source.Gain * volume;
        muffle = source.IsMuffled ? 1 : 0;
        firstStage = Vector2.Zero;
        secondStage = Vector2.Zero;
    }

    public void AddTo(Span<Vector2> output)
    {
        SoundSource source = Source!;
        bool halting = IsPaused || IsStopping;
        if (!clip.IsReady || (halting && gain == 0))
        {
            // A source's own clip waits to be made or resumed; any other would come too late to make sense.
            Source = IsMain && !IsStopping ? source : null;
            return;
        }

        PackedSamples samples = clip.Samples;
        int length = samples.Frames;
        bool loops = IsMain && source.Loop && length > 0;
        double step = (double)source.Pitch * clip.Rate / Mixer.SampleRate;
        float wantedGain = halting ? 0 : source.Gain * volume;
        float wantedMuffle = source.IsMuffled ? 1 : 0;
        float ramp = (IsStopping && IsFading) || fadingIn ? fadePerFrame : RampPerFrame;
        for (int i = 0; i < output.Length && !(halting && gain == 0); i++)
        {
            if (position >= length)
            {
                if (!loops)
                {
                    Source = null;
                    return;
                }

                position %= length;
            }

            int index = (int)position;
            Vector2 next = index + 1 < length ? samples.Frame(index + 1) : loops ? samples.Frame(0) : default;
            gain += Math.Clamp(wantedGain - gain, -ramp, ramp);
            fadingIn &= !halting && gain < wantedGain;
            muffle += Math.Clamp(wantedMuffle - muffle, -MufflePerFrame, MufflePerFrame);
            output[i] += Filter(Vector2.Lerp(samples.Frame(index), next, (float)(position - index))) * gain;
            position += step;
        }
    }

    private Vector2 Filter(Vector2 frame)
    {
        float response = float.Lerp(MuffledResponse, 1, (1 - muffle) * (1 - muffle));
        firstStage = Vector2.Lerp(firstStage, frame, response);
        secondStage = Vector2.Lerp(secondStage, firstStage, response);
        return secondStage;
    }
}
