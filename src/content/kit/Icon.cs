namespace Tumbleway.Content;

/// <summary>A square picture that lets touches through.</summary>
public class Icon : Image
{
    public Icon(Texture? texture, float size = 32)
        : base(texture) => (Size, BlocksTouches) = (new(size), false);
}
