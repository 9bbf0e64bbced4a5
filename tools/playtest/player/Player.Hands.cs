using static Tumbleway.Game.Swipe;

namespace Tumbleway.Playtest;

// Touches and keys.
public partial class Player
{
    private const float SwipeLength = 0.2f;

    /// <summary>The way that a finger moves for a swipe.</summary>
    public static Vector2 Towards(SwipeDirection direction) => direction switch
    {
        SwipeDirection.Up => Vector2.UnitY,
        SwipeDirection.Down => -Vector2.UnitY,
        SwipeDirection.Left => -Vector2.UnitX,
        SwipeDirection.Right => Vector2.UnitX,
        _ => Vector2.Zero,
    };

    /// <summary>Taps a pixel of the screen, y up.</summary>
    public void Tap(Vector2 pixel)
    {
        Input.QueueButton(pixel, down: true);
        Input.QueueButton(pixel, down: false);
        Step(2);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 3)
    {
        Input.QueueButton(from, down: true);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            Input.QueueMove(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        Input.QueueButton(to, down: false);
        Step();
    }

    /// <summary>
    /// Drags a finger sideways through the middle of a widget, over a share of its width and some frames; a negative
    /// share drags to the left.
    /// </summary>
    public void DragAcross(Widget widget, float share, int frames = 8)
    {
        WaitUntil(() => CanTap(widget), WidgetPatience, $"{widget} to be in reach");
        Vector2 middle = widget.DrawnRect.Centre, half = new(share * widget.DrawnRect.Width / 2, 0);
        Drag(Canvas.ToScreen(middle - half), Canvas.ToScreen(middle + half), frames);
    }

    /// <summary>A quick flick from the middle of the screen; +y is up.</summary>
    public void Swipe(Vector2 direction) =>
        Drag(Screen.Size / 2, Screen.Size / 2 + direction * SwipeLength * Screen.Height, frames: 1);

    /// <summary>Presses keys together and lets go of them.</summary>
    public void Press(params Key[] keys)
    {
        Array.ForEach(keys, key => Input.QueueKey(key, down: true));
        Array.ForEach(keys, key => Input.QueueKey(key, down: false));
        Step(2);
    }
}
