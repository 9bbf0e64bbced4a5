/*
 * Keeps a row of tiles turning by resetting the grid whenever it has moved a full tile width. A
 * swipe, by call or by the timed routine, only sets a velocity. OnLateFrame then watches the
 * grid's position and hands a completed step to Wrap, which raises the event for that side.
 */
namespace Tumbleway.Game;

/// <summary>An endless carousel. It rests on its second tile, and moves tiles from end to end as they pass.</summary>
public sealed class ScrollLoop : Component
{
    public bool SelfScroll;
    public required Grid gridLayout;
    public required ScrollView scrollRect;
    public Action? ScrollLeft, ScrollRight;
    public float adScrollSpeed = 1000;

    private const float SelfScrollSeconds = 10;

    private Routine? selfScrolling;

    private float TileWidth => gridLayout.Cell.X;

    /// <summary>
    /// Only X is replaced. With tiles 300 wide the grid rests at -300 and wraps above 0 or below
    /// -600.
    /// </summary>
    private Vector2 origPos => gridLayout.At with { X = -TileWidth };

    /// <summary>Towards the previous tile.</summary>
    public void SwipeLeft() => scrollRect.Velocity = adScrollSpeed;

    public void SwipeRight() => scrollRect.Velocity = -adScrollSpeed;

    public IEnumerator<Wait> AutoScroll()
    {
        while (true)
        {
            yield return Wait.Seconds(SelfScrollSeconds);
            SwipeRight();
        }
    }

    protected override void OnEnable()
    {
        gridLayout.At = origPos;
        selfScrolling = SelfScroll ? Run(AutoScroll()) : null;
    }

    protected override void OnDisable() => selfScrolling?.Stop();

    protected override void OnLateFrame()
    {
        int last = gridLayout.Children.Count - 1;
        if (gridLayout.At.X > 0)
        {
            Wrap(last, 0, ScrollLeft);
        }
        else if (gridLayout.At.X < -2 * TileWidth)
        {
            Wrap(0, last, ScrollRight);
        }
    }

    private void Wrap(int from, int to, Action? wrapped)
    {
        // Reset and reorder go together: the tile just reached becomes second again, so it stays
        // in view. Without the stop, the swipe would run on past its one tile.
        gridLayout.At = origPos;
        gridLayout.Children[from].SiblingIndex = to;
        scrollRect.EndDrag();
        scrollRect.Stop();
        wrapped?.Invoke();
    }
}
