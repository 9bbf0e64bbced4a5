namespace Tumbleway.Engine;

/// <summary>A finger on the move, in canvas units: where it landed, where it is, and its step in this frame.</summary>
public readonly record struct Drag(Vector2 Start, Vector2 Point, Vector2 Step);

/// <summary>A widget, or a component of one, that takes over a touch on or under it once the finger travels.</summary>
public interface IDraggable
{
    void OnDragStart(Drag drag);

    /// <summary>Every frame of the drag, the first one too.</summary>
    void OnDrag(Drag drag);

    /// <summary>Always follows a start, also when the touch is cancelled or the object is hidden meanwhile.</summary>
    void OnDragEnd(Drag drag);
}

/// <summary>A widget, or a component of one, that hears of drags that end over it.</summary>
public interface IDropTarget
{
    void OnDrop(IDraggable dropped);
}
