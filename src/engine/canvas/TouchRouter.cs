namespace Tumbleway.Engine;

/// <summary>Hands a touch to the topmost widget, and on to a draggable above it once the finger travels.</summary>
internal sealed class TouchRouter : Component
{
    /// <summary>Clicks are input: they come before every other component's frame.</summary>
    private const int FrameOrder = -1000;

    /// <summary>In canvas units: a shakier finger than this is dragging.</summary>
    private const float DragThreshold = 8;

    private readonly Canvas canvas;
    private Widget? touched;
    private IPressable? pressed;
    private IDraggable? dragged;
    private Drag drag;

    public TouchRouter(Canvas canvas)
    {
        this.canvas = canvas;
        Order = FrameOrder;
    }

    protected override void OnFrame()
    {
        if (Input.Wheel != 0)
        {
            WidgetAt(Canvas.FromScreen(Input.Pointer))?.FindAbove<ScrollView>()?.Roll(Input.Wheel);
        }

        if (Input.Touch is not { Phase: not TouchPhase.Cancelled } touch)
        {
            Finish(null);
            return;
        }

        Vector2 point = Canvas.FromScreen(touch.Position);
        if (touch.Phase == TouchPhase.Began)
        {
            Begin(point);
        }

        drag = drag with { Point = point, Step = point - drag.Point };
        if (touched is not { ActiveInScene: true })
        {
            Finish(null);
        }
        else if (touch.IsDown)
        {
            Follow(touched);
        }
        else
        {
            Finish(WidgetAt(point));
        }
    }

    protected override void OnDisable() => Finish(null);

    /// <summary>The touch is a gesture: the control under it lets go without a click, unless it keeps its drags.</summary>
    internal void CallOffPress()
    {
        if (pressed is { KeepsDrags: false } control)
        {
            pressed = null;
            control.Release(completed: false);
        }
    }

    private Widget? WidgetAt(Vector2 point) => Canvas.WidgetAt(point) is { } hit && hit.IsWithin(canvas) ? hit : null;

    private void Begin(Vector2 point)
    {
        Finish(null);
        touched = WidgetAt(point);
        pressed = touched?.Control;
        drag = new Drag(point, point, Vector2.Zero);

        // A touch that catches a list in flight only stops it: the row under the finger was not aimed at.
        if (touched?.FindAbove<ScrollView>()?.Catch() == true)
        {
            pressed = null;
        }

        // The control is what must stay on screen; a part of it may hide to show the press.
        touched = pressed as Widget ?? touched;
    }

    private void Follow(Widget widget)
    {
        if (dragged is null && pressed is not { KeepsDrags: true }
            && Vector2.Distance(drag.Start, drag.Point) >= DragThreshold
            && widget.FindAbove<IDraggable>() is { } draggable)
        {
            pressed?.Release(completed: false);
            (pressed, dragged) = (null, draggable);
            draggable.OnDragStart(drag);
        }

        dragged?.OnDrag(drag);
        pressed?.Hold(drag.Point, WidgetAt(drag.Point)?.Control == pressed);
    }

    /// <summary>Ends the touch over a widget, or over none if it was called off.</summary>
    private void Finish(Widget? under)
    {
        // Cleared first, since a handler may throw or switch the router off.
        (IPressable? control, IDraggable? carried) = (pressed, dragged);
        (touched, pressed, dragged) = (null, null, null);
        control?.Release(under?.Control == control);
        if (carried is not null)
        {
            under?.FindAbove<IDropTarget>()?.OnDrop(carried);
            carried.OnDragEnd(drag);
        }
    }
}
