namespace Tumbleway.Engine;

/// <summary>
/// Plays named clips on the parts at and below its object. With nothing playing, the last pose stays.
/// </summary>
public class ClipPlayer(params IEnumerable<Clip> clips) : Component
{
    private const float UsualFade = 0.3f;

    private readonly ClipState[] states = [.. clips.Select(clip => new ClipState(clip))];
    private Part[]? parts;

    /// <summary>Raised with a <see cref="Cue"/>'s name when a clip passes it.</summary>
    public event Action<string>? Cued;

    /// <summary>The clip that starts whenever the object is activated.</summary>
    public string? Opening { get; init; }

    public IReadOnlyList<ClipState> States => states;

    public bool IsPlayingAny => Array.Exists(states, static state => state.IsPlaying);

    public ClipState this[string clip] =>
        Find(clip) ?? throw new KeyNotFoundException($"{Owner} has no clip \"{clip}\".");

    public bool Has(string clip) => Find(clip) is not null;

    public bool IsPlaying(string clip) => Find(clip) is { IsPlaying: true };

    /// <summary>Starts a clip at once and stops the others. One that is already playing carries on.</summary>
    public void Play(string clip) => CrossFade(clip, 0);

    public void CrossFade(string clip, float seconds = UsualFade)
    {
        ClipState chosen = this[clip];
        foreach (ClipState state in states)
        {
            if (state != chosen)
            {
                state.End(seconds);
            }
        }

        chosen.Begin(seconds);
    }

    public void Rewind(string clip) => this[clip].Time = 0;

    public void Stop()
    {
        foreach (ClipState state in states)
        {
            state.End(0);
        }
    }

    /// <summary>Poses the model at once, some seconds into a clip.</summary>
    public void Show(string clip, float seconds)
    {
        Play(clip);
        this[clip].Time = seconds;
        ApplyPose();
    }

    /// <summary>Puts every part back as it was built.</summary>
    protected void Rest()
    {
        foreach (Part part in parts ?? [])
        {
            part.Apply(1);
        }
    }

    protected override void OnEnable()
    {
        if (Opening is not null)
        {
            Show(Opening, 0);
        }
    }

    protected override void OnDisable() => Stop();

    private protected override void OnAnimate()
    {
        foreach (ClipState state in states)
        {
            if (state.IsPlaying)
            {
                state.Advance(Clock.Delta, Cued);
            }
        }

        ApplyPose();
        foreach (ClipState state in states)
        {
            state.Settle();
        }
    }

    private ClipState? Find(string clip)
    {
        foreach (ClipState state in states)
        {
            if (state.Clip.Name == clip)
            {
                return state;
            }
        }

        return null;
    }

    private void ApplyPose()
    {
        parts ??= BindParts();
        float total = 0;
        foreach (ClipState state in states)
        {
            total += state.Weight;
            for (int i = 0; state.Weight > 0 && i < state.Parts.Length; i++)
            {
                if (state.Parts[i] >= 0)
                {
                    parts[state.Parts[i]].Blend(state.Clip.Tracks[i].PoseAt(state.Progress), state.Weight);
                }
            }
        }

        for (int i = 0; total > 0 && i < parts.Length; i++)
        {
            parts[i].Apply(total);
        }
    }

    private Part[] BindParts()
    {
        List<SceneObject> moved = [];
        foreach (ClipState state in states)
        {
            state.Parts = [.. state.Clip.Tracks.Select(track => IndexOf(Owner.Find(track.Part)))];
        }

        return [.. moved.Select(target => new Part(target))];

        int IndexOf(SceneObject? target)
        {
            if (target is not null && !moved.Contains(target))
            {
                moved.Add(target);
            }

            return moved.IndexOf(target!);
        }
    }

    /// <summary>A moved object with its rest pose, and the weighted sum of this frame's poses.</summary>
    private sealed class Part(SceneObject target)
    {
        private readonly Vector3 restPosition = target.LocalPosition, restScale = target.LocalScale;
        private readonly Quaternion restRotation = target.LocalRotation;
        private Vector3 move, grow;
        private Quaternion turn;
        private float turnWeight;

        public void Blend(Pose pose, float weight)
        {
            // Rotations blend as quaternions, so that the end of a somersault does not unwind.
            Quaternion rotation = Rotations.Euler(pose.Turn);
            turn += rotation * (rotation.W < 0 ? -weight : weight);
            turnWeight += weight;
            move += pose.Move * weight;
            grow += pose.Grow * weight;
        }

        public void Apply(float total)
        {
            turn += Quaternion.Identity * (total - turnWeight);
            target.LocalPosition = restPosition + move / total;
            target.LocalRotation = turn.Length() > 1e-6f ? restRotation * Quaternion.Normalize(turn) : restRotation;
            target.LocalScale = restScale * (Vector3.One + grow / total);
            (move, grow, turn, turnWeight) = (default, default, default, 0);
        }
    }
}
