namespace Tumbleway.Engine;

public enum Blending { Opaque, Alpha, Additive }

/// <summary>How a mesh is painted: its vertex colours times the tint times the texture.</summary>
public sealed class Material
{
    /// <summary>Lit vertex colours. It is shared, so change a <see cref="Copy"/>.</summary>
    public static Material Plain { get; } = new();

    public string Name { get; init; } = "";

    public Colour Tint { get; set; } = Colour.White;

    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Blending Blending { get; set; }

    public bool Lit { get; set; } = true;

    public bool Fogged { get; set; } = true;

    public bool TwoSided { get; set; }

    /// <summary>From 0 to 1: how far a lit surface shines with its own colour, whatever the light.</summary>
    public float Glow { get; set; }

    /// <summary>From 0 to 1: a highlight and a bright rim. It suits small rounded things, not walls.</summary>
    public float Gloss { get; set; }

    /// <summary>From 0 to 1: how much colour the material drains as a camera's <see cref="Camera.Effect"/>.</summary>
    public float Greyness { get; set; }

    /// <summary>
    /// For see-through things that lie flat and never cross their like, such as shadows: the copies of a small mesh
    /// are drawn in one batch, as solid ones are, rather than each in its own place among the see-through things.
    /// </summary>
    public bool Batched { get; set; }

    /// <summary>The outline's width in the mesh's units; 0 for none.</summary>
    public float Outline { get; set; }

    public Colour OutlineColour { get; set; } = Colour.Hex(0x252B4A);

    public Material Copy() => (Material)MemberwiseClone();
}
