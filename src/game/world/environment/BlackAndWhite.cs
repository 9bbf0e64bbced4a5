namespace Tumbleway.Game;

/// <summary>Passes its camera's picture through a grey-scale material; without one the picture is unchanged.</summary>
public sealed class BlackAndWhite : Component
{
    public Material? BlackWhiteMaterial;

    protected override void OnLateFrame() => Owner.Get<Camera>()?.Effect = BlackWhiteMaterial;

    protected override void OnDisable() => Owner.Get<Camera>()?.Effect = null;
}
