namespace Tumbleway.Game;

/// <summary>One gesture: where and when the finger came down, and where it has got to.</summary>
public class Swipe
{
    /// <summary>The travel that makes a touch a swipe, in world units just in front of the camera.</summary>
    public const float minSwipeDistance = 0.08f;

    public Vector3 swipeStart;
    public Vector3 swipeEnd;
    public float swipeStartTime;
    public float swipeEndTime;

    public enum SwipeDirection
    {
        Up,
        Down,
        Left,
        Right,
        None,
    }

    /// <summary>The axis with the longer travel decides; a tie counts as vertical.</summary>
    public static SwipeDirection DirectionOf(float dx, float dy)
    {
        if (MathF.Abs(dx) > MathF.Abs(dy))
        {
            return dx > 0 ? SwipeDirection.Right : SwipeDirection.Left;
        }

        return dy > 0 ? SwipeDirection.Up : dy < 0 ? SwipeDirection.Down : SwipeDirection.None;
    }
}
