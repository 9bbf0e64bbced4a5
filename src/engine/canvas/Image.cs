namespace Tumbleway.Engine;

/// <summary>A picture. Without a texture it shows nothing.</summary>
public class Image(Texture? texture = null) : Widget
{
    public Texture? Texture { get; set; } = texture;

    /// <summary>Multiplies the picture's colours. The children keep theirs.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The picture is centred in the rectangle at its own proportions; otherwise it stretches.</summary>
    public bool KeepAspect { get; set; } = true;

    /// <summary>Edges of the picture, in its own units, that keep their size while its middle stretches.</summary>
    public Edges Slice { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    public FillMode FillMode { get; set; }

    private protected override bool IsSolid => Texture is not null && Colour.A > 0;

    private protected virtual Colour OwnTint => Colour;

    protected override void Draw(DrawList list)
    {
        list.Tint *= OwnTint;
        if (Texture is not null)
        {
            list.Picture(Rect, Texture, KeepAspect, Slice, new Portion(Fill, FillMode));
        }
    }
}
