/*
 * Recognises swipes and double taps from pixel travel while useSwipeMethod1 is set. Each frame
 * RecogniseByPixels hands the touch to Track, which raises the touch events and passes movement to
 * AddTravel. AddTravel sums it until DetectSwipe sees a direction, queues that, and stops tracking
 * until the touch ends. The queue is then emptied in the same frame through RaiseTouchSwipe.
 */
using static Tumbleway.Game.Swipe;

namespace Tumbleway.Game;

// The older recogniser: it adds up a finger's travel in pixels and queues one swipe per touch.
public partial class InputManager
{
    public const float DefaultXSwipeDelta = 30;
    public const float DefaultYSwipeDelta = 20;
    private const float DoubleTapRest = 0.5f;

    public float MinXSwipeDelta = 20;
    public float MinYSwipeDelta = 20;

    private readonly Queue<SwipeDirection> m_SwipeQueue = new();
    private Vector2 m_PositionTrack;
    private bool m_Tracking = true;
    private bool m_HasDoubleTapped;
    private float m_DoubleTapCountdown;

    /// <summary>Takes the oldest swipe off the queue.</summary>
    public SwipeDirection GetSwipeData() =>
        m_SwipeQueue.TryDequeue(out SwipeDirection next) ? next : SwipeDirection.None;

    public int SwipeDataAvailable() => m_SwipeQueue.Count;

    public void ClearSwipeData() => m_SwipeQueue.Clear();

    public void ResetTracking()
    {
        m_PositionTrack = Vector2.Zero;
        m_Tracking = true;
    }

    /// <summary>Whether there has been a double tap since the last time this was asked.</summary>
    public bool HasDoubleTapped()
    {
        bool tapped = m_HasDoubleTapped;
        m_HasDoubleTapped = false;
        return tapped;
    }

    /// <summary>
    /// Travel is cut to whole pixels and must exceed the limit: with a limit of 20, 20.9 becomes 20
    /// and is no swipe. The longer axis alone is tested, and a tie counts as vertical.
    /// </summary>
    public SwipeDirection DetectSwipe(Vector2 travel)
    {
        int dx = (int)travel.X;
        int dy = (int)travel.Y;
        bool farEnough = Math.Abs(dx) > Math.Abs(dy) ? Math.Abs(dx) > MinXSwipeDelta : Math.Abs(dy) > MinYSwipeDelta;
        return farEnough ? DirectionOf(dx, dy) : SwipeDirection.None;
    }

    private void ScaleThresholdsToScreen()
    {
        // At 960 pixels or more, the limits keep the values the fields already hold.
        if (Screen.Height < 960)
        {
            MinXSwipeDelta = DefaultXSwipeDelta * DrawingSettings.HeightMultiplier;
            MinYSwipeDelta = DefaultYSwipeDelta * DrawingSettings.HeightMultiplier;
        }
    }

    private void RecogniseByPixels()
    {
        if (m_DoubleTapCountdown > 0)
        {
            m_DoubleTapCountdown -= Clock.Delta;
        }

        if (Input.Touch is { } touch)
        {
            Track(touch);
        }

        // AddTravel queues no None, so None here means that the queue is empty.
        while (GetSwipeData() is var direction and not SwipeDirection.None)
        {
            RaiseTouchSwipe(direction);
        }
    }

    private void Track(Touch touch)
    {
        // Without the rest, a tap count that stays at 2 for several frames would raise the event
        // on each of them.
        if (m_DoubleTapCountdown <= 0 && touch.TapCount >= 2)
        {
            m_HasDoubleTapped = true;
            OnTouchDoubleTap(touch);
            m_DoubleTapCountdown = DoubleTapRest;
        }

        switch (touch.Phase)
        {
            case TouchPhase.Began:
                OnTouchBegin(touch);
                break;
            case TouchPhase.Moved:
                OnTouchMoved(touch);
                AddTravel(touch.Delta);
                break;
            case TouchPhase.Ended or TouchPhase.Cancelled:
                OnTouchEnded(touch);
                AddTravel(Vector2.Zero);
                ResetTracking();
                break;
        }
    }

    private void AddTravel(Vector2 delta)
    {
        if (!m_Tracking)
        {
            return;
        }

        m_PositionTrack += delta;
        if (DetectSwipe(m_PositionTrack) is var direction and not SwipeDirection.None)
        {
            m_SwipeQueue.Enqueue(direction);
            m_Tracking = false;
        }
    }
}
