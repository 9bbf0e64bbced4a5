namespace Tumbleway.Engine;

/// <summary>A way from one state to another.</summary>
/// <param name="From">Null for any state.</param>
/// <param name="On">A trigger or a flag; null to leave when the clip has played through.</param>
public readonly record struct Transition(string? From, string To, string? On = null, float Fade = 0);

/// <summary>Clips as states, joined by transitions. Whenever it is activated it starts afresh in the first.</summary>
public sealed class StateMachine(params Clip[] states) : ClipPlayer(states)
{
    private readonly HashSet<string> triggers = [], flags = [];
    private float resumeAt;

    /// <summary>Raised with a state's name when it is left.</summary>
    public event Action<string>? Left;

    public Transition[] Transitions { get; init; } = [];

    /// <summary>When set, the machine carries on where it was switched off.</summary>
    public bool KeepsState { get; set; }

    public string State { get; private set; } = states[0].Name;

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void Trigger(string name) => triggers.Add(name);

    /// <summary>A flag is a trigger that transitions do not use up.</summary>
    public void SetFlag(string name, bool on) => _ = on ? flags.Add(name) : flags.Remove(name);

    /// <summary>Goes straight to the start of a state.</summary>
    public void Enter(string state, float fade = 0)
    {
        string previous = State;
        State = state;
        Rewind(state);
        CrossFade(state, fade);
        Left?.Invoke(previous);
    }

    protected override void OnEnable() => Show(State, resumeAt);

    protected override void OnDisable()
    {
        resumeAt = KeepsState ? this[State].Time : 0;
        base.OnDisable();
        if (KeepsState)
        {
            return;
        }

        Rest();
        triggers.Clear();
        flags.Clear();
        State = States[0].Clip.Name;
    }

    private protected override void OnAnimate()
    {
        foreach (Transition transition in Transitions)
        {
            if ((transition.From ?? State) == State && IsOpen(transition))
            {
                Enter(transition.To, transition.Fade);
                break;
            }
        }

        base.OnAnimate();
    }

    private bool IsOpen(Transition transition) => transition.On is { } signal
        ? triggers.Remove(signal) || flags.Contains(signal) && transition.To != State
        : this[State] is { IsPlaying: false } or { Progress: >= 1 };
}
