namespace Tumbleway.Engine;

/// <summary>
/// A rounded rectangle. Give a plain one a <see cref="Image.Colour"/>. That also tints the gradient and the border, so
/// give a box that has a border, or that the game recolours, its <see cref="Paint"/> instead.
/// </summary>
public class Box : Image
{
    /// <summary>The corners' radius; half the height or more makes a pill or a disc.</summary>
    public float Radius { get; set; }

    public Colour Top { get; set; } = Colour.White;

    public Colour Bottom { get; set; } = Colour.White;

    /// <summary>Sets both ends of the gradient.</summary>
    public Colour Paint
    {
        get => Top;
        set => Top = Bottom = value;
    }

    /// <summary>The width of a line just inside the edge.</summary>
    public float Border { get; set; }

    public Colour BorderColour { get; set; } = Colour.White;

    private protected override bool IsSolid => Colour.A > 0 && (Top.A > 0 || Bottom.A > 0);

    protected override void Draw(DrawList list)
    {
        base.Draw(list);
        if (Texture is null)
        {
            list.Box(Rect, new BoxStyle(Top, Bottom, Radius, Border, BorderColour), new Portion(Fill, FillMode));
        }
    }
}
