namespace Tumbleway.Game;

/// <summary>
/// Keeps a grid's cells as wide or as high as another widget, and the grid just large enough for them.
/// </summary>
public sealed class StretchedGrid : Component
{
    /// <summary>With none, the component's own object is the grid.</summary>
    public Grid? gridLayout;
    public Widget? stretchContent;
    public bool stretchHeight;
    public bool stretchWidth;
    public float height;
    public float width;

    protected override void OnCreate() => UpdateCells();

    protected override void OnFrame() => UpdateCells();

    private void UpdateCells()
    {
        if (stretchContent is null && (stretchHeight || stretchWidth))
        {
            return;
        }

        height = stretchHeight ? stretchContent!.Size.Y : height;
        width = stretchWidth ? stretchContent!.Size.X : width;
        gridLayout ??= (Grid)Owner;
        gridLayout.Cell = new Vector2(width, height);
        (gridLayout.Width, gridLayout.Height) = (null, null);
    }
}
