namespace Tumbleway.Content;

/// <summary>Lays out a widget that was made elsewhere, in the middle of an initialiser.</summary>
public static class Placing
{
    public static T Placed<T>(this T widget, float x, float y, float width, float height) where T : Widget
    {
        (widget.At, widget.Size) = (new(x, y), new(width, height));
        return widget;
    }

    public static T Placed<T>(this T widget, float x, float y) where T : Widget
    {
        widget.At = new(x, y);
        return widget;
    }

    public static Label Set(this Label label, float fontSize, Anchor? align = null)
    {
        (label.FontSize, label.Align) = (fontSize, align ?? Anchor.Centre);
        return label;
    }
}
