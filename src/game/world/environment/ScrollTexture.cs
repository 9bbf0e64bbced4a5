namespace Tumbleway.Game;

/// <summary>Scrolls a mesh's texture endlessly along its second axis.</summary>
public sealed class ScrollTexture : Component
{
    public required MeshView meshRenderer;

    /// <summary>Whole textures per second.</summary>
    public float scrollSpeed = 50;

    private float offset;

    // The material may be shared with meshes that should stand still.
    protected override void OnCreate() => meshRenderer.Material = meshRenderer.Material.Copy();

    protected override void OnFrame()
    {
        offset = (offset + Clock.Delta * scrollSpeed) % 1;
        meshRenderer.Material.TextureOffset = new Vector2(0, offset);
    }
}
