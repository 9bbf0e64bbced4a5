namespace Tumbleway.Engine;

/// <summary>
/// A rectangle on a <see cref="Canvas"/>. It fills its parent along each axis that it is given no length for, and lies
/// at its <see cref="Anchor"/>, moved by <see cref="At"/>. Later siblings are drawn on top. A plain widget shows
/// nothing, and groups its children.
/// </summary>
public partial class Widget(string name = "") : SceneObject(name), IFadeable
{
    private Anchor? pivot;
    private Rect rect;
    private int rectVersion = -1;

    /// <summary>With none, the widget is as wide as its parent.</summary>
    public float? Width { get; set => Reshape(ref field, value); }

    /// <summary>With none, the widget is as high as its parent.</summary>
    public float? Height { get; set => Reshape(ref field, value); }

    /// <summary>Sets both lengths; reads the size that the widget has now.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>The point of the parent that the widget holds on to.</summary>
    public Anchor Anchor { get; set => Reshape(ref field, value); } = Anchor.Centre;

    /// <summary>
    /// The widget's own point that lies there, and that it turns and scales about. Unless it is set it matches the
    /// anchor, so a widget anchored in a corner sits inside that corner.
    /// </summary>
    public Anchor Pivot
    {
        get => pivot ?? Anchor;
        set => Reshape(ref pivot, value);
    }

    /// <summary>Keeps the widget this far inside its parent's edges.</summary>
    public Edges Margin { get; set => Reshape(ref field, value); }

    /// <summary>
    /// The offset from the anchor, with y up: <see cref="SceneObject.LocalPosition"/> in two dimensions.
    /// </summary>
    public Vector2 At
    {
        get => new(LocalPosition.X, LocalPosition.Y);
        set => LocalPosition = new Vector3(value, LocalPosition.Z);
    }

    /// <summary>Degrees anticlockwise.</summary>
    public float Angle
    {
        get => LocalAngles.Z;
        set => LocalAngles = new Vector3(0, 0, value);
    }

    /// <summary>Fades the widget with all that is under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>
    /// A mask: children show and take touches only inside this rectangle, which should stand upright.
    /// </summary>
    public bool Clips { get; set; }

    /// <summary>The rectangle in the widget's own space, where the pivot is zero.</summary>
    public Rect Rect
    {
        get
        {
            if (rectVersion != PoseVersion)
            {
                Vector2 room = Area.Size;
                var size = new Vector2(OwnWidth ?? room.X, OwnHeight ?? room.Y);
                (rect, rectVersion) = (new Rect(-size * Pivot, size), PoseVersion);
            }

            return rect;
        }
    }

    /// <summary>Where the widget is drawn, in canvas units.</summary>
    public Rect DrawnRect => Rect.Transformed(Flat);

    /// <summary>Where a widget that <see cref="Clips"/> lets its children show and take touches, in canvas units.</summary>
    protected virtual Rect ClipArea => DrawnRect;

    /// <summary>The width that does not come from the parent, if there is one.</summary>
    internal virtual float? OwnWidth => Width;

    internal virtual float? OwnHeight => Height;

    /// <summary>Multiplies the colours of this widget and all under it.</summary>
    protected virtual Colour GroupTint => Colour.White;

    protected override Vector3 Origin
    {
        get
        {
            var share = new Vector2(OwnWidth is null ? Pivot.X : Anchor.X, OwnHeight is null ? Pivot.Y : Anchor.Y);
            return new Vector3(Area.PointAt(share), 0);
        }
    }

    /// <summary>The room that the nearest widget above gives this one. Plain objects in between only move it.</summary>
    private Rect Area =>
        (Parent is Widget parent ? parent.AreaFor(this) : Parent?.FindAbove<Widget>()?.Rect ?? Canvas.Bounds)
        .Inset(Margin);

    /// <summary>The world pose as seen from the front.</summary>
    private Matrix3x2 Flat
    {
        get
        {
            ref readonly Matrix4x4 world = ref WorldMatrix;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    /// <summary>Adds the widget's own look, in its own space, under its children.</summary>
    protected virtual void Draw(DrawList list)
    {
    }

    /// <summary>Adds what lies over its children.</summary>
    protected virtual void DrawOver(DrawList list)
    {
    }

    private protected virtual Rect AreaFor(Widget child) => Rect;

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Reshape();
        }
    }

    /// <summary>Has the widget laid out again, along with the lists whose length hangs on it.</summary>
    private protected void Reshape()
    {
        InvalidatePose();
        (Parent as Arrangement)?.Reshape();
    }

    private protected static void DrawTree(SceneObject node, DrawList list)
    {
        if (!node.Active && !list.IsRehearsal)
        {
            return;
        }

        if (node is Widget widget)
        {
            widget.DrawWithChildren(list);
        }
        else if (node.Find<Widget>() is not null)
        {
            DrawChildren(node, list);
        }
        else if (!list.IsRehearsal && ShowsInDepth(node))
        {
            list.Model(node);
        }
    }

    private static void DrawChildren(SceneObject node, DrawList list)
    {
        for (int i = 0; i < node.Children.Count; i++)
        {
            DrawTree(node.Children[i], list);
        }
    }

    private static bool ShowsInDepth(SceneObject node) =>
        node.Find<MeshView>() is not null || node.Find<Particles>() is not null || node.Find<Trail>() is not null;

    private void DrawWithChildren(DrawList list)
    {
        if (Alpha <= 0 && !list.IsRehearsal)
        {
            return;
        }

        (Colour outerTint, Rect outerClip) = (list.Tint, list.Clip);
        Colour tint = outerTint * GroupTint * Colour.White.WithAlpha(MathF.Min(Alpha, 1));
        (list.Tint, list.Transform) = (tint, Flat);
        Draw(list);

        list.Tint = tint;
        list.Clip = Clips ? outerClip.Intersect(ClipArea) : outerClip;
        DrawChildren(this, list);

        list.Transform = Flat;
        DrawOver(list);
        (list.Tint, list.Clip) = (outerTint, outerClip);
    }
}
