namespace Tumbleway.Content;

/// <summary>
/// A stereo recording to lay signals on. On a loop, what runs off the end comes in at the start.
/// </summary>
/// <remarks>
/// It is held at half precision: a song's tape would take tens of megabytes as floats, and the clip made from it keeps
/// eight bits a sample, whose rounding lies far above the tape's.
/// </remarks>
internal sealed class Tape(float seconds, bool loops)
{
    private const float HighestPeak = 0.8f;
    private const float LoudnessWindow = 0.1f;
    private const float TailPart = 0.2f;

    /// <summary>In samples: a song's notes all held would take as much room as its tape.</summary>
    private const int NotesHeld = 1 << 20;

    private readonly Half[] samples = new Half[(int)MathF.Round(seconds * Signal.Rate) * Mixer.Channels];
    private readonly Dictionary<(Instrument, float, float), Signal> notes = [];
    private int noteSamples;

    private int FrameCount => samples.Length / Mixer.Channels;

    /// <summary>
    /// A clip whose loudest tenth of a second comes out at <paramref name="decibels"/>. It is recorded at
    /// <see cref="Signal.Rate"/> and kept at <paramref name="rate"/>, a whole part of that, which holds what is below
    /// half of it.
    /// </summary>
    public static SoundClip Record(
        string name, float seconds, float decibels, bool loops, Action<Tape> perform, int rate = Mixer.SampleRate) =>
        new(name, seconds, () =>
        {
            var tape = new Tape(seconds, loops);
            perform(tape);
            tape.Finish(decibels);
            return PackedSamples.FromStereo<Half>(
                rate == Mixer.SampleRate ? tape.samples : tape.Thin(Mixer.SampleRate / rate));
        }, rate);

    /// <summary>Lays a signal down with both ends eased, so that none can click. Pan runs from -1 to 1.</summary>
    public Tape Add(Signal signal, float at = 0, float level = 1, float pan = 0)
    {
        const float attack = 0.002f * Signal.Rate;
        const float release = 0.01f * Signal.Rate;
        float[] mono = signal.Samples;
        Vector2 sides = new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan)) * level;
        int start = (int)(at * Signal.Rate);
        int count = loops ? mono.Length : Math.Min(mono.Length, FrameCount - start);
        for (int i = 0; i < count; i++)
        {
            float ease = Math.Min(1, Math.Min(i / attack, (mono.Length - i) / release));
            int frame = (start + i) % FrameCount;
            Write(frame, Read(frame) + (sides * (mono[i] * ease)));
        }

        return this;
    }

    public Tape Note(Instrument instrument, float hertz, float length, float at, float level = 1, float pan = 0)
    {
        if (!notes.TryGetValue((instrument, hertz, length), out Signal? note))
        {
            // Notes come again mostly within a few bars, so the ones kept start over once they fill their room.
            note = instrument(hertz, length);
            if (noteSamples + note.Samples.Length > NotesHeld)
            {
                noteSamples = 0;
                notes.Clear();
            }

            notes[(instrument, hertz, length)] = note;
            noteSamples += note.Samples.Length;
        }

        return Add(note, at, level, pan);
    }

    /// <summary>Plays a line of <see cref="Notes"/> at <paramref name="step"/> seconds to the step.</summary>
    public Tape Play(
        Instrument instrument, string line, float step = 0.1f, float at = 0, float level = 1, float pan = 0,
        int octave = 0)
    {
        foreach ((string note, int start, int length) in Notes.Read(line))
        {
            Note(instrument, Notes.Up(Notes.Hertz(note), 12 * octave), length * step, at + (start * step), level, pan);
        }

        return this;
    }

    /// <summary>Sounds the notes together, spread from left to right.</summary>
    public Tape Chord(Instrument instrument, string chord, float length, float at = 0, float level = 1, float roll = 0)
    {
        string[] names = Notes.Steps(chord);
        for (int i = 0; i < names.Length; i++)
        {
            float pan = ((i + 0.5f) / names.Length) - 0.5f;
            Note(instrument, Notes.Hertz(names[i]), length, at + (i * roll), level, pan);
        }

        return this;
    }

    /// <summary>Calls <paramref name="add"/> at random times in a span, with dice for what else varies.</summary>
    public Tape Scatter(int count, float from, float to, Action<float, Random> add)
    {
        var random = new Random(count);
        for (int i = 0; i < count; i++)
        {
            add(float.Lerp(from, to, (i + random.NextSingle()) / count), random);
        }

        return this;
    }

    /// <summary>Puts everything laid down so far in a room; what comes later stays dry.</summary>
    public Tape Room(float wet = 0.2f)
    {
        const float memory = 2 * Signal.Rate;
        var room = new Reverb();

        // A loop's start must hear the echoes of its end.
        for (int i = loops ? (int)-memory : 0; i < 0; i++)
        {
            room.Next(Read(FrameCount - 1 - ((-i - 1) % FrameCount)));
        }

        for (int i = 0; i < FrameCount; i++)
        {
            Vector2 frame = Read(i);
            Write(i, frame + (room.Next(frame) * wet));
        }

        return this;
    }

    private void Finish(float decibels)
    {
        float peak = (float)samples.Max(Half.Abs);
        float gain = Math.Min(MathF.Pow(10, decibels / 20) / Loudness(), HighestPeak / peak);
        for (int i = 0; i < FrameCount; i++)
        {
            Write(i, Read(i) * (loops ? gain : gain * Math.Min(1, (FrameCount - 1 - i) / (FrameCount * TailPart))));
        }
    }

    /// <summary>
    /// Keeps one frame in <paramref name="factor"/>, after a low-pass that stops what the fewer could not hold from
    /// folding down into what they can. A loop's ends filter into each other, so the seam stays whole. The frames kept
    /// take the place of those read, at the start of the tape.
    /// </summary>
    private ReadOnlySpan<Half> Thin(int factor)
    {
        const int reach = 32;
        Span<float> taps = stackalloc float[(2 * reach) + 1];
        float cutoff = 0.9f / (2 * factor);
        float sum = 0;
        for (int k = -reach; k <= reach; k++)
        {
            float window = 0.42f + (0.5f * MathF.Cos(MathF.PI * k / reach)) + (0.08f * MathF.Cos(2 * MathF.PI * k / reach));
            float sinc = k == 0 ? 1 : MathF.Sin(MathF.Tau * cutoff * k) / (MathF.Tau * cutoff * k);
            sum += taps[k + reach] = window * sinc;
        }

        // The first frames are written over before the loop's last ones and their own neighbours have read them.
        int frames = FrameCount;
        Vector2[] start = [.. Enumerable.Range(0, Math.Min(frames, 2 * reach * factor)).Select(Read)];
        int kept = frames / factor;
        for (int i = 0; i < kept; i++)
        {
            int first = (i * factor) - reach;
            Vector2 filtered = Vector2.Zero;
            if (first >= start.Length && first + taps.Length <= frames)
            {
                for (int k = 0; k < taps.Length; k++)
                {
                    filtered += Read(first + k) * taps[k];
                }
            }
            else
            {
                for (int k = 0; k < taps.Length; k++)
                {
                    int at = loops ? (first + k + frames) % frames : first + k;
                    if (at >= 0 && at < frames)
                    {
                        filtered += (at < start.Length ? start[at] : Read(at)) * taps[k];
                    }
                }
            }

            Write(i, filtered / sum);
        }

        return samples.AsSpan(0, kept * Mixer.Channels);
    }

    private float Loudness()
    {
        const int window = (int)(LoudnessWindow * Signal.Rate) * Mixer.Channels;
        double energy = 0;
        double most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float sample = (float)samples[i];
            float leaving = i >= window ? (float)samples[i - window] : 0;
            energy += (sample * sample) - (leaving * leaving);
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }

    private Vector2 Read(int frame) => new((float)samples[2 * frame], (float)samples[(2 * frame) + 1]);

    private void Write(int frame, Vector2 value) =>
        (samples[2 * frame], samples[(2 * frame) + 1]) = ((Half)value.X, (Half)value.Y);
}
