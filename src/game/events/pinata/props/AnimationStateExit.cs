namespace Tumbleway.Game;

/// <summary>Switches its object off when the state machine on it leaves a state.</summary>
public sealed class AnimationStateExit(string state) : Component
{
    protected override void OnCreate() => Owner.Get<StateMachine>()!.Left += left => Owner.Active &= left != state;
}
