namespace Tumbleway.Game;

/// <summary>Has its camera order see-through things by their depth along its line of sight.</summary>
public sealed class CameraOrthoTransparencySort : Component
{
    protected override void OnFirstFrame() => Owner.Get<Camera>()!.SortsByDepth = true;
}
