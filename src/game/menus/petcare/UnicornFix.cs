namespace Tumbleway.Game;

/// <summary>Keeps a model turned about, whatever its animation does.</summary>
public sealed class UnicornFix : Component
{
    protected override void OnLateFrame() => Owner.LocalAngles = new(0, 180, 0);
}
