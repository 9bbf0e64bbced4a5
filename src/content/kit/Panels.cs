namespace Tumbleway.Content;

/// <summary>The cream sheet that a menu stands on. A title hangs over its top edge, and reaches 26 units in.</summary>
public class Panel : Box
{
    private const float Lip = 6;

    public Panel(string? title = null, Colour? ribbon = null)
    {
        (Radius, Paint, Border, BorderColour) = (24, Palette.Sand, 3, Palette.Ink);
        Add(new Box { Margin = new(3, 3, 3, 3 + Lip), Radius = 21, Top = Colour.White, Bottom = Palette.Cream });
        if (title is not null)
        {
            // It stops short of the corner, which is the close button's.
            var band = new Ribbon(title, ribbon) { Anchor = Anchor.Top, At = new(0, 24), Margin = new(41, 0) };
            (band.Width, Title) = (null, Add(band).Label);
        }
    }

    public Label? Title { get; }
}

/// <summary>One item of a list or grid, raised from its panel.</summary>
public class Card : Box
{
    public Card(Colour? paint = null)
    {
        Colour face = paint ?? Colour.White;
        (Radius, Paint) = (14, paint?.Shaded(0.2f) ?? Palette.Sand);
        Face = Add(new Box { Margin = new(2, 2, 2, 5), Radius = 12, Top = face.Lighter(0.15f), Bottom = face });
    }

    public Box Face { get; }
}

/// <summary>A hollow in a panel, for a picture, a number or a list.</summary>
public class Well : Box
{
    public Well(Colour? paint = null)
    {
        Colour floor = paint ?? Palette.Sand.Lighter(0.35f);
        (Radius, Top, Bottom) = (14, floor.Shaded(0.06f), floor);
    }
}

/// <summary>A coloured hollow with rays turning behind what it shows.</summary>
public class Showcase : Well
{
    public Showcase(Colour paint, float rays, Vector2 focus = default)
    {
        (Top, Bottom) = (paint.Lighter(0.4f), paint.Lighter(0.1f));
        Add(new Widget
        {
            Clips = true,
            Margin = 3,
            Children = [new Sunburst(rays, Colour.White.WithAlpha(0.75f)) { At = focus }],
        });
    }
}

/// <summary>How things stand, said after an icon where a button might otherwise be.</summary>
public class Notice : Well
{
    public Notice(string text, Texture icon, Colour? paint = null, float textSize = 19)
        : base(paint?.Lighter(0.7f))
    {
        float width = TextLayout.WidthOf(text, bold: true) * textSize;
        var label = new Subheading(text, textSize) { Width = width, Wrap = false };
        Add(new Row { Height = 34, Gap = 8, Children = [new Icon(icon, 34), label] });
    }
}

/// <summary>Dims everything under a pop-up, and takes its touches.</summary>
public class Shade : Box
{
    public Shade(float strength = 0.65f) => Colour = Palette.Ink.WithAlpha(strength);
}
