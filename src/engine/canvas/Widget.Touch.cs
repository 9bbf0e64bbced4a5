namespace Tumbleway.Engine;

public partial class Widget
{
    /// <summary>Shares of the width and height at which <see cref="TouchPoint"/> tries, the middle first.</summary>
    private static readonly float[] Probes = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    private bool? blocksTouches;

    /// <summary>
    /// Whether a touch on the rectangle stops here. Unless it is set, controls and visible images do; labels and
    /// groups do not. The touch then goes to the nearest control or draggable thing at or above the widget.
    /// </summary>
    public bool BlocksTouches
    {
        get => blocksTouches ?? IsSolid;
        set => blocksTouches = value;
    }

    /// <summary>When false, touches pass through this widget and all that is under it.</summary>
    public bool Touchable { get; set; } = true;

    /// <summary>How far outside its rectangle the widget still takes a touch.</summary>
    public float TouchMargin { get; set; }

    /// <summary>The control that a touch on this widget presses.</summary>
    internal IPressable? Control =>
        this is IPressable { TakesPresses: true } self ? self : Parent?.FindAbove<Widget>()?.Control;

    private protected virtual bool IsSolid => false;

    /// <summary>A pixel of the screen where a touch would reach this widget; none if it is hidden or covered.</summary>
    public Vector2? TouchPoint()
    {
        foreach (float y in Probes)
        {
            foreach (float x in Probes)
            {
                Vector2 point = Vector2.Transform(Rect.PointAt(new Vector2(x, y)), Flat);
                if (IsReachedAt(point))
                {
                    return Canvas.ToScreen(point);
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Carries a point of the canvas into the widget's own space; NaN if the widget is scaled to nothing.
    /// </summary>
    public Vector2 FromCanvas(Vector2 point) =>
        Matrix3x2.Invert(Flat, out Matrix3x2 inverse) ? Vector2.Transform(point, inverse) : Vector2.NaN;

    /// <summary>The topmost widget at or under an object that stops a touch at a point of the canvas.</summary>
    private protected static Widget? Pick(SceneObject node, Vector2 point)
    {
        var widget = node as Widget;
        if (!node.Active || widget is { Touchable: false } or { Alpha: <= 0 })
        {
            return null;
        }

        if (widget is not { Clips: true } || widget.ClipArea.Contains(point))
        {
            for (int i = node.Children.Count - 1; i >= 0; i--)
            {
                if (Pick(node.Children[i], point) is { } found)
                {
                    return found;
                }
            }
        }

        return widget is not null && widget.Stops(point) ? widget : null;
    }

    private bool Stops(Vector2 point) => BlocksTouches && Rect.Inset(-TouchMargin).Contains(FromCanvas(point));

    private bool IsReachedAt(Vector2 point) =>
        Canvas.WidgetAt(point) is { } hit && hit.IsWithin(this)
        && (Control != this || hit.Control == this);
}
