namespace Tumbleway.Content;

/// <summary>Progress in a groove. Set its value, or the fill of its bar. Its label starts out empty.</summary>
public class Meter : Slider
{
    public Meter(Colour? paint = null)
    {
        Colour fill = paint ?? Palette.Go;
        (Height, Radius, Interactable) = (22, 99, false);
        (Paint, Border, BorderColour) = (Palette.Slate.Shaded(0.15f), 2, Palette.Ink);
        Bar = new Box { Margin = 2, Radius = 99, Top = fill.Lighter(0.35f), Bottom = fill };
        Label = Add(new Heading("", 13) { Margin = new(8, 1) });
    }

    public Label Label { get; }
}

/// <summary>A number on a dark pill, behind the icon of what it counts.</summary>
public class Counter : Box
{
    public Counter(Texture icon, string text = "0", float height = 28)
    {
        (Size, Radius, Paint, BlocksTouches) = (new(110, height), 99, Palette.Ink.WithAlpha(0.72f), false);
        Children =
        [
            Icon = new Icon(icon, height * 1.25f) { Anchor = Anchor.Left, At = new(-height * 0.2f, 0) },
            Label = new Heading(text, height * 0.62f) { Margin = new(height * 1.1f, 0, height * 0.35f) },
        ];
    }

    public Label Label { get; }

    public Image Icon { get; }
}

/// <summary>A count or a "!" pinned on the top right corner of its parent.</summary>
public class Badge : Box
{
    public Badge(string text = "!", Colour? paint = null)
    {
        Colour fill = paint ?? Palette.Alert;
        (Size, Anchor, Pivot, At) = (new(24), Anchor.TopRight, Anchor.Centre, new(-5));
        (Radius, Top, Bottom, Border, BorderColour) = (99, fill.Lighter(0.2f), fill, 2, Palette.Ink);
        Label = Add(new Label(text) { Bold = true, FontSize = 14, Margin = new(4, 0) });
    }

    public Label Label { get; }
}
