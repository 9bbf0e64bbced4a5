namespace Tumbleway.Game;

/// <summary>Lets a finger carry a food item, which springs back when it is let go.</summary>
public sealed class DragHandler : Component, IDraggable
{
    public required SceneObject dropZoneImage;

    private const float CarriedScale = 1.5f;

    private Vector2 startPosition, pressPosition;

    public static SceneObject? itemBeingDragged { get; private set; }

    /// <summary>Canvas units to a pixel. A <see cref="Drag"/> has been scaled by it already.</summary>
    public static Vector2 pixelDensity => Canvas.Bounds.Size / Screen.Size;

    private Widget rectTransform => (Widget)Owner;

    public void OnDragStart(Drag drag)
    {
        if (TempData.DraggingFood)
        {
            return;
        }

        (TempData.DraggingFood, itemBeingDragged) = (true, Owner);
        (startPosition, pressPosition) = (Owner.Position.AsVector2(), drag.Start);
        dropZoneImage.Active = true;

        // So that the drop reaches what lies under the item.
        rectTransform.Touchable = false;
    }

    public void OnDrag(Drag drag)
    {
        Owner.LocalScale = new(CarriedScale);
        Owner.Position = new(startPosition + drag.Point - pressPosition, 0);
    }

    public void OnDragEnd(Drag drag)
    {
        (Owner.LocalScale, Owner.LocalPosition) = (Vector3.One, Vector3.Zero);
        (dropZoneImage.Active, rectTransform.Touchable) = (false, true);
        (TempData.DraggingFood, itemBeingDragged) = (false, null);
    }
}
