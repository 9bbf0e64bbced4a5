namespace Tumbleway.Game;

/// <summary>Changes to a widget that leave it where it is.</summary>
public static class RectTransformExtension
{
    /// <summary>Moves the point that the widget turns and scales about, without moving it on the screen.</summary>
    public static void SetPivot(this Widget rectTransform, Anchor pivot)
    {
        Vector3 corner = rectTransform.ToWorld(new(rectTransform.Rect.Min, 0));
        rectTransform.Pivot = pivot;
        rectTransform.Position += corner - rectTransform.ToWorld(new(rectTransform.Rect.Min, 0));
    }
}
