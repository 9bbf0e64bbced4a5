namespace Tumbleway.Engine;

/// <summary>
/// Plays one clip at a time, and one-shots over it. Whether it is playing follows from game time alone, never from
/// the device. Switching it off stops it.
/// </summary>
public sealed class SoundSource : Component
{
    private enum State { Stopped, Playing, Paused }

    private State state;
    private double secondsPlayed;
    private double playedUntil;
    private float nearness = 1;

    /// <summary>Another clip stops the one that is playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Stop(fades: true);
                field = value;
            }
        }
    }

    public bool Loop
    {
        get;
        set
        {
            CatchUp();
            field = value;
        }
    }

    /// <summary>The speed of play: 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set
        {
            CatchUp();
            field = Math.Max(value, 0);
        }
    } = 1;

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    public bool Muted { get; set; }

    /// <summary>
    /// Seconds over which the source's own clip comes in when it starts, and goes out when another replaces it, so
    /// that one piece of music melts into the next; 0 to start at full level.
    /// </summary>
    public float Fade { get; init; }

    /// <summary>The distance from the listener at which the sound has faded away; 0 to be heard everywhere.</summary>
    public float Range { get; init; }

    /// <summary>False while paused. One-shots do not count.</summary>
    public bool IsPlaying
    {
        get
        {
            CatchUp();
            return state == State.Playing;
        }
    }

    internal bool IsMuffled { get; set; }

    internal float Gain => Muted ? 0 : Volume * nearness;

    /// <summary>Goes on after a pause, and otherwise starts the clip from its beginning.</summary>
    public void Play()
    {
        if (Clip is null || !IsRunning)
        {
            return;
        }

        if (state == State.Paused)
        {
            App.Mixer.SetPaused(this, false);
        }
        else
        {
            Stop();
            MeasureNearness();
            App.Mixer.Start(this, Clip, 1, isMain: true);
        }

        state = State.Playing;
        playedUntil = Clock.PreciseTime;
    }

    /// <summary>Plays a clip to its end over whatever else this source plays.</summary>
    public void PlayOnce(SoundClip clip, float volume = 1)
    {
        if (IsRunning)
        {
            App.Mixer.Start(this, clip, volume, isMain: false);
        }
    }

    public void Pause()
    {
        if (IsPlaying)
        {
            state = State.Paused;
            App.Mixer.SetPaused(this, true);
        }
    }

    public void Stop() => Stop(fades: false);

    protected override void OnLateFrame() => MeasureNearness();

    protected override void OnDisable()
    {
        Stop();
        App.Mixer.Silence(this);
    }

    private void Stop(bool fades)
    {
        // A clip that has run out in game time may have a last moment to go on the device; it is left to finish.
        App.Mixer.Release(this, cutShort: IsPlaying || state == State.Paused, fades && Fade > 0);
        state = State.Stopped;
        secondsPlayed = 0;
    }

    private void MeasureNearness()
    {
        if (Range > 0 && App.Mixer is { IsConnected: true, Ear: { } ear })
        {
            float part = Maths.Clamp01(1 - (Vector3.Distance(Owner.Position, ear.Position) / Range));
            nearness = part * part;
        }
    }

    private void CatchUp()
    {
        if (state != State.Playing)
        {
            return;
        }

        secondsPlayed += (Clock.PreciseTime - playedUntil) * Pitch;
        playedUntil = Clock.PreciseTime;
        if (Loop)
        {
            secondsPlayed %= Clip!.Length;
        }
        else if (secondsPlayed >= Clip!.Length)
        {
            state = State.Stopped;
            App.Mixer.Release(this, cutShort: false, fades: false);
        }
    }
}
