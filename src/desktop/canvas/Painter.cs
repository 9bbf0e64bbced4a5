namespace Tumbleway.Desktop;

/// <summary>
/// Turns a draw list into quads. Each entry is laid out in the pixels of its stamps, and whatever is neither turned
/// nor scaled lands on whole pixels of the window, which is what keeps it sharp.
/// </summary>
internal sealed partial class Painter(Func<StampKey, Sprite> sprites)
{
    /// <summary>A stamp is magnified up to this much before one of twice the detail is painted.</summary>
    private const float MostMagnified = 1.25f;
    private const float MostDetail = 4;
    private const float LargestStamp = 4096;

    /// <summary>What is already this many pixels across is not worth painting again for a passing zoom.</summary>
    private const float LargestRefined = 400;

    private static readonly Rect WholeTexture = new(0, 1, 1, -1);

    /// <summary>Stamp pixels to a unit, for the entry being painted.</summary>
    private float density;

    public QuadBatch Batch { get; } = new();

    /// <summary>Fills the batch, and says whether it hides all of what was in the window before.</summary>
    public bool Paint(DrawList list, Vector2 window, CancellationToken stop = default)
    {
        Vector2 scale = window / list.Bounds.Size;
        Matrix3x2 toWindow = Matrix3x2.CreateTranslation(-list.Bounds.Min) * Matrix3x2.CreateScale(scale);
        bool covers = false;
        Batch.Clear();
        foreach (ref readonly DrawItem item in list.Items)
        {
            if (stop.IsCancellationRequested)
            {
                break;
            }

            Batch.Clip = Snap(item.Clip.Transformed(toWindow));
            Aim(item, toWindow, scale.Y);
            if (Spans(item, list.Bounds) && IsOpaque(item))
            {
                Batch.Clear();
                covers = true;
            }

            Paint(item);
        }

        return covers;
    }

    private static Rect Snap(Rect rect) => Rect.Between(Round(rect.Min), Round(rect.Max));

    /// <summary>Halves go up, so that a size does not depend on where it lies.</summary>
    private static Vector2 Round(Vector2 value) => new(MathF.Floor(value.X + 0.5f), MathF.Floor(value.Y + 0.5f));

    private static bool Spans(in DrawItem item, Rect bounds) =>
        item.Tint.A >= 1 && item.Portion.Amount >= 1 && item.Transform is { M12: 0, M21: 0 }
        && item.Rect.Transformed(item.Transform).Intersect(item.Clip).Inset(-0.01f).Contains(bounds);

    private bool IsOpaque(in DrawItem item) => item.Kind switch
    {
        DrawKind.Box => item.Box is { Top.A: >= 1, Bottom.A: >= 1, Radius: 0, Border: 0 },
        DrawKind.Picture => item.Picture is not CameraTexture && FrameOf(item) == item.Rect && SpriteOf(item).IsOpaque,
        _ => false,
    };

    private void Paint(in DrawItem item)
    {
        switch (item.Kind)
        {
            case DrawKind.Box:
                PaintBox(item);
                break;
            case DrawKind.Picture:
                PaintPicture(item);
                break;
            case DrawKind.Text:
                PaintText(item);
                break;
            case DrawKind.Model:
                Batch.Model(item.Model!, item.Tint.A);
                break;
        }
    }

    /// <summary>Picks the entry's detail, in doublings so that an animated scale needs few stamps.</summary>
    private void Aim(in DrawItem item, Matrix3x2 toWindow, float windowScale)
    {
        Matrix3x2 own = item.Transform;
        float zoom = MathF.Max(new Vector2(own.M11, own.M12).Length(), new Vector2(own.M21, own.M22).Length());
        float extent = item.Kind == DrawKind.Text ? item.TextStyle.Size : MathF.Max(item.Rect.Width, item.Rect.Height);
        float detail = 1;
        while (zoom > detail * MostMagnified && detail < MostDetail && extent * windowScale * detail < LargestRefined)
        {
            detail *= 2;
        }

        while (item.Kind == DrawKind.Text && zoom < detail / 2 && extent * detail > LargestUnreducedText)
        {
            detail /= 2;
        }

        density = windowScale * detail;
        Matrix3x2 transform = Matrix3x2.CreateScale(1 / density) * own * toWindow;
        if (detail == 1 && own is { M11: 1, M12: 0, M21: 0, M22: 1 })
        {
            transform = Matrix3x2.CreateTranslation(Round(transform.Translation));
        }

        Batch.Transform = transform;
    }

    private Rect InPixels(Rect rect) => Snap(new Rect(rect.Min * density, rect.Size * density));

    private void PaintBox(in DrawItem item)
    {
        // A straight fill shortens the box instead of cutting it, so that a bar keeps its round end.
        Rect rect = InPixels(item.Portion.Of(item.Rect));
        Portion portion = item.Portion.IsRound ? item.Portion : Portion.Whole;
        BoxStyle style = item.Box;
        int most = (int)(MathF.Min(rect.Width, rect.Height) / 2);
        if (rect.IsEmpty)
        {
            return;
        }

        int radius = (int)Math.Clamp(style.Radius * density + 0.5f, 0, most);
        int border = style.Border > 0 ? Math.Min(most, (int)MathF.Max(1, style.Border * density + 0.5f)) : 0;
        if (style.Top.A > 0 || style.Bottom.A > 0)
        {
            // The fill stops short of the edge, or its soft rim would show outside the border.
            int inset = border > 1 && style.BorderColour.A >= 1 ? border - 1 : 0;
            Batch.Begin(rect, style.Top * item.Tint, style.Bottom * item.Tint, portion);
            PaintCorners(rect.Inset(inset), Math.Max(0, radius - inset), 0);
        }

        if (border > 0)
        {
            Batch.Begin(rect, style.BorderColour * item.Tint, style.BorderColour * item.Tint, portion);
            PaintCorners(rect, radius, border);
        }
    }

    private void PaintCorners(Rect rect, int radius, int border)
    {
        Sprite sprite = sprites(StampKey.OfCorners(radius, border));
        Vector2 texel = sprite.Uv.Size / sprite.Size;
        int corner = StampKey.CornerSize(radius, border) + Stamp.Margin;

        // The clear margin is drawn too, which smooths the edges of a turned box.
        Rect outer = rect.Inset(-Stamp.Margin);
        Rect outerUv = Rect.Between(sprite.Uv.Min - texel * Stamp.Margin, sprite.Uv.Max + texel * Stamp.Margin);
        Rect innerUv = Rect.Between(outerUv.Min + texel * corner, outerUv.Max - texel * corner);
        PaintSlices(sprite, outer, outer.Inset(corner), outerUv, innerUv, hollow: border > 0);
    }

    private void PaintPicture(in DrawItem item)
    {
        Rect rect = InPixels(FrameOf(item));
        Batch.Begin(rect, item.Tint, item.Tint, item.Portion);
        if (item.Picture is CameraTexture)
        {
            Batch.Quad(item.Picture, rect, WholeTexture);
            return;
        }

        Sprite sprite = SpriteOf(item);
        if (item.Slice == default)
        {
            Batch.Quad(sprite.Page, rect, sprite.Uv);
            return;
        }

        Vector2 spare = item.Rect.Size / Vector2.Max(item.Slice.Total, item.Rect.Size);
        Rect middle = Snap(new Rect(Vector2.Zero, sprite.Size).Inset(item.Slice * density));
        var edges = new Edges(middle.Left, sprite.Size.Y - middle.Top, sprite.Size.X - middle.Right, middle.Bottom);
        Rect innerUv = Rect.Between(
            sprite.Uv.PointAt(middle.Min / sprite.Size), sprite.Uv.PointAt(middle.Max / sprite.Size));
        PaintSlices(sprite, rect, rect.Inset(edges * MathF.Min(spare.X, spare.Y)), sprite.Uv, innerUv, hollow: false);
    }

    /// <summary>The part of its rectangle that a picture takes up.</summary>
    private static Rect FrameOf(in DrawItem item)
    {
        if (!item.KeepAspect || item.Slice != default)
        {
            return item.Rect;
        }

        Vector2 own = Pictures.SizeOf(item.Picture!);
        Vector2 size = own * MathF.Min(item.Rect.Width / own.X, item.Rect.Height / own.Y);
        return Vector2.Distance(size, item.Rect.Size) < 0.01f ? item.Rect : Rect.Around(item.Rect.Centre, size);
    }

    private Sprite SpriteOf(in DrawItem item)
    {
        Vector2 size = item.Slice == default
            ? InPixels(FrameOf(item)).Size
            : Round(Pictures.SizeOf(item.Picture!) * density);
        return sprites(StampKey.OfPicture(item.Picture!, Vector2.Clamp(size, Vector2.One, new Vector2(LargestStamp))));
    }

    private void PaintSlices(in Sprite sprite, Rect outer, Rect inner, Rect outerUv, Rect innerUv, bool hollow)
    {
        // A stretched slice stays half a texel clear of its neighbours, which would smear along it.
        Vector2 halfTexel = sprite.Uv.Size / sprite.Size / 2;
        ReadOnlySpan<Vector2> stops = [outer.Min, inner.Min, inner.Max, outer.Max];
        ReadOnlySpan<Vector2> from = [outerUv.Min, innerUv.Min + halfTexel, innerUv.Max];
        ReadOnlySpan<Vector2> to = [innerUv.Min, innerUv.Max - halfTexel, outerUv.Max];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                if (!hollow || x != 1 || y != 1)
                {
                    Rect rect = Rect.Between(new(stops[x].X, stops[y].Y), new(stops[x + 1].X, stops[y + 1].Y));
                    Batch.Quad(sprite.Page, rect, Rect.Between(new(from[x].X, from[y].Y), new(to[x].X, to[y].Y)));
                }
            }
        }
    }
}
