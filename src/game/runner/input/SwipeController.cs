/*
 * Follows one touch from its start and returns a swipe once it has travelled far enough, or raises
 * a tap if it lifts before that. HandleControls must see the Began frame, since that creates
 * currentSwipe. The current swipe and the time of the last tap are kept between calls.
 */
using static Tumbleway.Game.Swipe;

namespace Tumbleway.Game;

/// <summary>Recognises swipes and taps by the finger's travel in world units, so at any screen size alike.</summary>
public class SwipeController
{
    public const float doubleTapTime = 0.3f;
    private const float MeasuringDepth = 2;

    private Swipe? currentSwipe;
    private float tapTime;

    /// <summary>Follows the finger for one frame. A swipe counts as soon as it is long enough, and once.</summary>
    public SwipeDirection HandleControls(InputManager inputManager)
    {
        if (Input.Touch is not { } touch)
        {
            return SwipeDirection.None;
        }

        var point = new Vector3(touch.Position, 0);
        if (touch.Phase == TouchPhase.Began)
        {
            currentSwipe = new Swipe { swipeStart = point, swipeStartTime = Clock.Time };
        }

        if (currentSwipe is not { } swipe
            || touch.Phase is not (TouchPhase.Moved or TouchPhase.Ended or TouchPhase.Cancelled))
        {
            return SwipeDirection.None;
        }

        swipe.swipeEnd = point;
        swipe.swipeEndTime = Clock.Time;
        if (Vector3.Distance(swipe.swipeStart, swipe.swipeEnd) * WorldUnitsPerPixel() >= minSwipeDistance)
        {
            // With no current swipe, the rest of this touch is ignored, and its lift is no tap.
            currentSwipe = null;
            return DirectionOf(point.X - swipe.swipeStart.X, point.Y - swipe.swipeStart.Y);
        }

        if (touch.Phase == TouchPhase.Ended)
        {
            RaiseTap(inputManager, touch);
        }

        return SwipeDirection.None;
    }

    /// <summary>
    /// The view's height at the measuring depth, shared over the screen's pixels. With a 90 degree
    /// view and 1000 pixels it is 4 / 1000 = 0.004, so a swipe takes about 20 pixels.
    /// </summary>
    private static float WorldUnitsPerPixel() =>
        2 * MeasuringDepth * MathF.Tan(Camera.Main!.FieldOfView / 2 * Maths.Radians) / Screen.Height;

    private void RaiseTap(InputManager inputManager, Touch touch)
    {
        inputManager.OnTouchTap(touch);
        if (Clock.Time < tapTime + doubleTapTime)
        {
            inputManager.OnTouchDoubleTap(touch);
        }

        // Kept after a double tap too, so taps at 1.0, 1.2 and 1.4 seconds give double taps at 1.2
        // and 1.4.
        tapTime = Clock.Time;
    }
}
