namespace Tumbleway.Engine;

// Controls stack down the innermost region, or along it if it is a row.
public static partial class Gui
{
    /// <summary>As a width in a row: an equal share of what the fixed widths leave.</summary>
    public const float Rest = 0;

    /// <summary>As a scroll offset: stay at the end, however the contents grow, until the user scrolls.</summary>
    public const float ScrollToEnd = float.MaxValue;
    public const float LineHeight = 24;
    public const float Gap = 4;

    private const float Padding = 6;
    private const float ScrollBarWidth = 10;
    private const float ShortestThumb = 24;
    private const float ScrollPerNotch = 3 * LineHeight;

    private static readonly Stack<Region> Regions = [];

    /// <summary>What each scroll view held in its last pass, since this pass only finds out at its end.</summary>
    private static readonly Dictionary<ControlId, float> ContentHeights = [];

    /// <summary>Where the last control, or the last row, was placed.</summary>
    public static Rect LastRect { get; private set; }

    private static Region Current => Regions.Peek();

    /// <summary>Lays controls out on a ground, which keeps the mouse from the scene behind it.</summary>
    public static Scope Panel(Rect rect)
    {
        HasPointer |= rect.Contains(Pointer);
        nextId = new ControlId(rect.GetHashCode(), 0);
        Paint(rect, Skin.Panel);
        return Enter(new Region(rect.Inset(new Edges(Padding, Gap)), rect));
    }

    /// <summary>Places the next controls side by side, one to each width.</summary>
    public static Scope Row(params float[] widths) => Row(widths, indent: 0);

    public static Scope Row(float[] widths, float indent)
    {
        Rect line = Current.Peek(LineHeight).Inset(new Edges(Left: indent));
        float spare = line.Width - widths.Sum() - Gap * (widths.Length - 1);
        float share = spare / Math.Max(1, widths.Count(width => width == Rest));
        var row = new Region(line, Current.Clip) { Cells = [.. widths.Select(width => width == Rest ? share : width)] };
        return Enter(row, () => Place(row.Used));
    }

    /// <summary>A view that scrolls up and down. It fills the region but for some room at the bottom.</summary>
    public static Scope Scroll(ref Vector2 offset, float roomBelow = 0, bool sunk = false)
    {
        ControlId id = TakeId();
        Rect view = Place(Current.Area.Height - Current.Used - roomBelow);
        if (sunk)
        {
            Paint(view, Skin.Well);
            view = view.Inset(Gap);
        }

        float hidden = MathF.Max(0, ContentHeights.GetValueOrDefault(id) - view.Height);
        float scrolled = MathF.Min(offset.Y, hidden);
        Rect content = view with { Y = view.Y - scrolled };
        if (hidden > 0)
        {
            content.Width -= ScrollBarWidth + Gap;
            if (ScrollBar(id, view, scrolled / hidden, view.Height / (view.Height + hidden)) is { } dragged)
            {
                offset.Y = dragged * hidden;
            }
            else if (Input.Wheel != 0 && IsOver(view))
            {
                offset.Y = Math.Clamp(scrolled - Input.Wheel * ScrollPerNotch, 0, hidden);
            }
        }

        var region = new Region(content, Current.Clip.Intersect(view));
        return Enter(region, () => ContentHeights[id] = region.Used - Gap);
    }

    /// <summary>Leaves room in a column, or a cell of a row empty.</summary>
    public static void Space(float height = 0) => Place(height - Gap);

    private static void BeginLayout()
    {
        Regions.Clear();
        Regions.Push(new Region(new Rect(Vector2.Zero, Size), new Rect(Vector2.Zero, Size)));
    }

    private static Rect Place(float height) => LastRect = Current.Take(height);

    private static Scope Enter(Region region, Action? leave = null)
    {
        Regions.Push(region);
        return new Scope(leave);
    }

    /// <summary>Draws the bar at a view's right edge, and returns where it is dragged to, from 0 to 1.</summary>
    private static float? ScrollBar(ControlId id, Rect view, float share, float visible)
    {
        Rect track = view with { X = view.Right - ScrollBarWidth, Width = ScrollBarWidth };
        float length = MathF.Max(ShortestThumb, track.Height * visible);
        float travel = track.Height - length;
        bool dragged = Hold(id, track);
        share = dragged ? Maths.Fraction(0, travel, Pointer.Y - track.Y - length / 2) : share;
        Paint(track, Skin.Well);
        Rect thumb = track with { Y = track.Y + travel * share, Height = length };
        Paint(thumb, dragged ? Skin.Accent : Skin.Label.Ink.WithAlpha(0.5f), ScrollBarWidth / 2);
        return dragged ? share : null;
    }

    /// <summary>A region that takes the controls until it is disposed.</summary>
    public readonly struct Scope(Action? leave) : IDisposable
    {
        public void Dispose()
        {
            Regions.Pop();
            leave?.Invoke();
        }
    }

    private sealed class Region(Rect area, Rect clip)
    {
        private int cell;
        private float across;

        public Rect Area => area;

        public Rect Clip => clip;

        /// <summary>The widths of a row's cells; null for a column.</summary>
        public float[]? Cells { get; init; }

        /// <summary>The height taken so far.</summary>
        public float Used { get; private set; }

        public Rect Peek(float height) => Cells is null
            ? new Rect(area.X, area.Y + Used, area.Width, height)
            : new Rect(area.X + across, area.Y, Cells[cell], height);

        public Rect Take(float height)
        {
            Rect rect = Peek(height);
            if (Cells is null)
            {
                Used += height + Gap;
            }
            else
            {
                across += Cells[cell++] + Gap;
                Used = MathF.Max(Used, height);
            }

            return rect;
        }
    }
}
