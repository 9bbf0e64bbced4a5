namespace Tumbleway.Engine;

/// <summary>
/// A window onto a longer widget, moved by dragging or the wheel. It glides on, and springs back at its ends.
/// </summary>
public class ScrollView : Widget, IDraggable
{
    /// <summary>The share of its speed that a glide keeps after a second.</summary>
    private const float GlideKept = 0.135f;
    private const float RestingSpeed = 5;
    private const float CatchingSpeed = 150;

    /// <summary>The share of the finger's travel that the content follows beyond its ends.</summary>
    private const float Give = 0.35f;

    // Rates are per second.
    private const float SpringRate = 14;
    private const float PageRate = 12;
    private const float BrakeRate = 40;
    private const float SpeedSmoothingRate = 20;
    private const float WheelRate = 18;

    private const float WheelStep = 60;

    /// <summary>A paged view turns a page when let go at this speed or more, however short the drag.</summary>
    private const float FlickSpeed = 250;
    private const float ThumbWidth = 4;
    private const float ShortestThumb = 24;

    private bool dragging;
    private float grabbedAt;
    private float wheelTravel;
    private int grabbedPage;

    public ScrollView()
    {
        Clips = true;
        Attach(new Glider(this));
    }

    /// <summary>
    /// Becomes a child; a <see cref="Column"/>, say. Its <see cref="Widget.At"/> is the scroll, zero at the start.
    /// </summary>
    public required Widget Content { get; init => field = Add(value); }

    public bool Horizontal { get; init; }

    /// <summary>The content has no ends; whoever owns it wraps it round.</summary>
    public bool Endless { get; init; }

    /// <summary>
    /// Comes to rest on a page, a view's length of the content. Let go, it settles on the page nearest, or turns one
    /// page from where the finger took it if flicked. Not for endless content.
    /// </summary>
    public bool Paged { get; init; }

    /// <summary>The page of a paged view that shows or is coming, from 0 at the start.</summary>
    public int Page { get; private set; }

    /// <summary>How many pages the content makes; the last may be short.</summary>
    public int Pages => 1 + (int)MathF.Ceiling(Overflow / PageLength - 0.01f);

    /// <summary>The colour of the thin bar that shows how far the view has scrolled; clear for none.</summary>
    public Colour ThumbColour { get; set; } = Colour.Black.WithAlpha(0.25f);

    /// <summary>The content's speed along the view, in units a second; positive is right or up.</summary>
    public float Velocity { get; set; }

    /// <summary>
    /// Which part shows, from 0 for the left or bottom end to 1 for the right or top. Setting it stops a glide.
    /// </summary>
    public float Scroll
    {
        get => Overflow > 0 ? Maths.Fraction(Highest, Lowest, Offset) : Horizontal ? 0 : 1;
        set
        {
            Stop();
            Offset = Maths.Lerp(Highest, Lowest, value);
            Page = NearestPage(Travelled / PageLength);
        }
    }

    private protected override bool IsSolid => true;

    private float Overflow => MathF.Max(0, Along(Content.Size + Content.Margin.Total - Size));

    private float Lowest => Horizontal ? -Overflow : 0;

    private float Highest => Horizontal ? 0 : Overflow;

    private float PageLength => MathF.Max(1, Along(Size));

    /// <summary>How far the content has moved from its start, towards its end.</summary>
    private float Travelled => Horizontal ? -Offset : Offset;

    private float Offset
    {
        get => Along(Content.At);
        set => Content.At = Horizontal ? Content.At with { X = value } : Content.At with { Y = value };
    }

    public void Stop() => (Velocity, wheelTravel) = (0, 0);

    /// <summary>Lets go of the finger until the next touch.</summary>
    public void EndDrag() => dragging = false;

    void IDraggable.OnDragStart(Drag drag)
    {
        // Counted from before this frame's step, so that a flick of a single frame moves the content too.
        dragging = true;
        grabbedAt = Offset - Along(FromCanvas(drag.Point - drag.Step));
        grabbedPage = Page;
    }

    void IDraggable.OnDrag(Drag drag)
    {
        float wanted = grabbedAt + Along(FromCanvas(drag.Point));
        if (dragging && Clock.Delta > 0 && float.IsFinite(wanted))
        {
            float before = Offset;
            Offset = Maths.Lerp(Limit(wanted), wanted, Give);
            Velocity = Maths.Lerp(Velocity, (Offset - before) / Clock.Delta, Ease(SpeedSmoothingRate));
        }
    }

    void IDraggable.OnDragEnd(Drag drag)
    {
        EndDrag();
        if (Paged)
        {
            float at = Travelled / PageLength, onwards = Horizontal ? -Velocity : Velocity;
            int page = MathF.Abs(onwards) < FlickSpeed ? NearestPage(at)
                : onwards > 0 ? (int)MathF.Ceiling(at) : (int)MathF.Floor(at);
            Page = NearestPage(Math.Clamp(page, grabbedPage - 1, grabbedPage + 1));
            Velocity = 0;
        }
    }

    internal void Roll(float notches)
    {
        Velocity = 0;
        if (Paged)
        {
            Page = NearestPage(Page - MathF.Sign(notches));
            return;
        }

        wheelTravel += (Horizontal ? notches : -notches) * WheelStep;
    }

    /// <summary>Stops under a finger, and says whether it was moving too fast to be read.</summary>
    internal bool Catch()
    {
        bool wasFast = MathF.Abs(Velocity) > CatchingSpeed;
        Stop();
        return wasFast;
    }

    protected override void DrawOver(DrawList list)
    {
        if (Endless || Overflow < 1)
        {
            return;
        }

        float view = Along(Size);
        float length = MathF.Max(ShortestThumb, view * view / (view + Overflow));
        float start = (view - length) * Scroll;
        Rect thumb = Horizontal
            ? new Rect(Rect.Left + start, Rect.Bottom, length, ThumbWidth)
            : new Rect(Rect.Right - ThumbWidth, Rect.Bottom + start, ThumbWidth, length);
        list.Box(thumb, ThumbColour, ThumbWidth);
    }

    /// <summary>The content starts at the top or the left, whatever its anchor.</summary>
    private protected override Rect AreaFor(Widget child)
    {
        if (child != Content || (Horizontal ? child.OwnWidth : child.OwnHeight) is not { } own)
        {
            return Rect;
        }

        float length = own + Along(child.Margin.Total);
        return Horizontal ? Rect with { Width = length } : Rect with { Y = Rect.Top - length, Height = length };
    }

    private static float Ease(float rate) => 1 - MathF.Exp(-rate * Clock.Delta);

    private float Along(Vector2 vector) => Horizontal ? vector.X : vector.Y;

    private float Limit(float offset) => Endless ? offset : Math.Clamp(offset, Lowest, Highest);

    private int NearestPage(float page) => Math.Clamp((int)MathF.Round(page), 0, Pages - 1);

    private void Glide()
    {
        if (Paged && !dragging)
        {
            float rest = Limit(Horizontal ? -Page * PageLength : Page * PageLength);
            if (rest != Offset)
            {
                Offset = MathF.Abs(rest - Offset) < 0.5f ? rest : Maths.Lerp(Offset, rest, Ease(PageRate));
            }

            return;
        }

        if (dragging || (Velocity == 0 && wheelTravel == 0 && Limit(Offset) == Offset))
        {
            return;
        }

        float offset = Offset + Velocity * Clock.Delta;
        if (wheelTravel != 0)
        {
            float step = MathF.Abs(wheelTravel) < 1 ? wheelTravel : wheelTravel * Ease(WheelRate);
            wheelTravel -= step;
            offset = Limit(offset + step);
        }

        float beyond = offset - Limit(offset);
        Velocity *= beyond == 0 ? MathF.Pow(GlideKept, Clock.Delta) : 1 - Ease(BrakeRate);
        Velocity = MathF.Abs(Velocity) < RestingSpeed ? 0 : Velocity;
        Offset = MathF.Abs(beyond) < 0.5f ? Limit(offset) : offset - beyond * Ease(SpringRate);
    }

    private sealed class Glider(ScrollView view) : Component
    {
        protected override void OnFrame() => view.Glide();

        protected override void OnDisable() => view.Stop();
    }
}
