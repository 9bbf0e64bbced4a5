using System.Runtime.InteropServices;

namespace Tumbleway.Engine;

/// <summary>
/// Adds up what the sound sources play, for a device to pull. The game never learns anything from it, so a run is
/// the same with or without a device, and without one nothing is made or mixed.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int MaxVoices = 48;
    private const float Ceiling = 0.95f;
    private const float RecoveryPerFrame = 1 / (0.3f * SampleRate);
    private const float SwitchPerFrame = 1 / (0.02f * SampleRate);

    private readonly Lock gate = new();
    private readonly Errands making = new();
    private Voice[] voices = [];
    private float limiterGain = 1;
    private float listenerGain = 1;

    public bool IsConnected => voices.Length > 0;

    /// <summary>The listener's object. Without one all is silent, though sounds run on.</summary>
    internal SceneObject? Ear { get; set; }

    /// <summary>Says that somebody will call <see cref="Read"/>. Sounds started before this stay silent.</summary>
    public void Connect()
    {
        lock (gate)
        {
            voices = [.. Enumerable.Range(0, MaxVoices).Select(_ => new Voice())];
        }
    }

    /// <summary>Has a clip made in the background, after those asked for before it, if it can be heard.</summary>
    public void Prepare(SoundClip clip)
    {
        if (IsConnected && !clip.IsOrdered)
        {
            clip.IsOrdered = true;
            making.Add(() => _ = clip.Samples);
        }
    }

    /// <summary>Fills <paramref name="samples"/> with what comes next, left and right in turn. Any thread.</summary>
    public void Read(Span<float> samples)
    {
        samples.Clear();
        Span<Vector2> frames = AsFrames(samples);
        lock (gate)
        {
            foreach (Voice voice in voices)
            {
                if (voice.Source != null)
                {
                    voice.AddTo(frames);
                }
            }

            Master(frames);
        }
    }

    public static Span<Vector2> AsFrames(Span<float> samples) => MemoryMarshal.Cast<float, Vector2>(samples);

    internal void Start(SoundSource source, SoundClip clip, float volume, bool isMain)
    {
        Prepare(clip);
        lock (gate)
        {
            foreach (Voice voice in voices)
            {
                if (voice.Source == null)
                {
                    voice.Start(source, clip, volume, isMain);
                    return;
                }
            }
        }
    }

    internal void SetPaused(SoundSource source, bool paused)
    {
        lock (gate)
        {
            foreach (Voice voice in voices)
            {
                if (voice.Source == source && voice.IsMain)
                {
                    voice.IsPaused = paused;
                }
            }
        }
    }

    /// <summary>
    /// Parts a source from the voice of its own clip, which stops now, fades out over the source's fade, or plays to
    /// its end.
    /// </summary>
    internal void Release(SoundSource source, bool cutShort, bool fades)
    {
        lock (gate)
        {
            foreach (Voice voice in voices)
            {
                if (voice.Source == source && voice.IsMain)
                {
                    voice.IsMain = false;
                    voice.IsStopping |= cutShort;
                    voice.IsFading = cutShort && fades;
                }
            }
        }
    }

    internal void Silence(SoundSource source)
    {
        lock (gate)
        {
            foreach (Voice voice in voices)
            {
                voice.IsStopping |= voice.Source == source;
            }
        }
    }

    /// <summary>The listener's switch, then a limiter that ducks a pile-up of sounds instead of clipping it.</summary>
    private void Master(Span<Vector2> frames)
    {
        float wanted = Ear is null ? 0 : 1;
        foreach (ref Vector2 frame in frames)
        {
            listenerGain += Math.Clamp(wanted - listenerGain, -SwitchPerFrame, SwitchPerFrame);
            float peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            limiterGain = Math.Min(limiterGain + RecoveryPerFrame, Ceiling / Math.Max(peak, Ceiling));
            frame *= limiterGain * listenerGain;
        }
    }
}
