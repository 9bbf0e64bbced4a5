namespace Tumbleway.Game;

/// <summary>Offsets a texture by its object's position, so that a clip that moves the object scrolls it.</summary>
public sealed class UVScroll : Component
{
    public required Material material;

    protected override void OnFrame() => material.TextureOffset = Owner.LocalPosition.AsVector2();
}
