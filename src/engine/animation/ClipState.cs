namespace Tumbleway.Engine;

/// <summary>One clip on one <see cref="ClipPlayer"/>.</summary>
public sealed class ClipState(Clip clip)
{
    public Clip Clip { get; } = clip;

    public float Speed { get; set; } = 1;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; set; }

    /// <summary>Also true while the clip fades out.</summary>
    public bool IsPlaying { get; private set; }

    public float Progress => Maths.Clamp01(Time / Clip.Seconds);

    internal float Weight { get; private set; }

    /// <summary>For each of the clip's tracks, the player's part that it moves; -1 if the model has none.</summary>
    internal int[] Parts { get; set; } = [];

    // Weight per second: positive while fading in, negative while fading out.
    private float FadeRate { get; set; }

    internal void Begin(float fadeSeconds)
    {
        IsPlaying = true;
        (Weight, FadeRate) = fadeSeconds > 0 ? (Weight, 1 / fadeSeconds) : (1, 0);
    }

    internal void End(float fadeSeconds)
    {
        if (fadeSeconds > 0 && IsPlaying)
        {
            FadeRate = -1 / fadeSeconds;
        }
        else
        {
            (IsPlaying, Time, Weight) = (false, 0, 0);
        }
    }

    internal void Advance(float delta, Action<string>? cued)
    {
        float before = Time / Clip.Seconds;
        Time += delta * Speed;
        Weight = Maths.Clamp01(Weight + FadeRate * delta);
        float after = Time / Clip.Seconds;
        foreach (Cue cue in Clip.Cues)
        {
            if (cue.Progress >= before && (cue.Progress < after || after >= 1 && Clip.Ending == Ending.Stop))
            {
                cued?.Invoke(cue.Name);
            }
        }

        if (Clip.Ending == Ending.Loop)
        {
            Time = Maths.Wrap(Time, Clip.Seconds);
        }
    }

    /// <summary>Stops a clip that has run out or faded away. Its last pose has been shown by now.</summary>
    internal void Settle()
    {
        if (Clip.Ending == Ending.Stop && Time >= Clip.Seconds || FadeRate < 0 && Weight == 0)
        {
            End(0);
        }
    }
}
