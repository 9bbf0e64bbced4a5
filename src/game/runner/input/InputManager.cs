/*
 * Reads touches and keys once a frame and reports them to the game as events. OnFrame lets one of
 * two recognisers read the touch, chosen by useSwipeMethod1: RecogniseByPixels or the
 * SwipeController. Both have their swipes sent through RaiseTouchSwipe, while taps and touch
 * events go straight to the On methods. Keys are read after that, whichever recogniser is in use.
 */
using static Tumbleway.Game.Swipe;

namespace Tumbleway.Game;

/// <summary>Turns touches and keys into swipes, taps and double taps.</summary>
public partial class InputManager : Component
{
    private const Key DoubleTapKey = Key.Space;

    private static readonly (Key Arrow, Key Letter, SwipeDirection Direction)[] SwipeKeys =
    [
        (Key.Up, Key.W, SwipeDirection.Up),
        (Key.Down, Key.S, SwipeDirection.Down),
        (Key.Left, Key.A, SwipeDirection.Left),
        (Key.Right, Key.D, SwipeDirection.Right),
    ];

    /// <summary>Selects the older recogniser, which measures in pixels.</summary>
    public bool useSwipeMethod1;

    private readonly SwipeController swipeController = new();

    public delegate void TouchBeginEventHandler(object sender, Touch touch);

    public delegate void TouchMovedEventHandler(object sender, Touch touch);

    public delegate void TouchEndedEventHandler(object sender, Touch touch);

    public delegate void TouchSwipeEventHandler(object sender, SwipeDirection direction);

    public delegate void TouchTapEventHandler(object sender, Touch touch);

    public delegate void TouchDoubleTapEventHandler(object sender, Touch touch);

    /// <summary>
    /// Of the two recognisers, only the pixel one raises TouchBegin, TouchMoved and TouchEnded.
    /// </summary>
    public event TouchBeginEventHandler? TouchBegin;

    public event TouchMovedEventHandler? TouchMoved;

    public event TouchEndedEventHandler? TouchEnded;

    public event TouchSwipeEventHandler? TouchSwipe;

    /// <summary>
    /// Of the two recognisers, only SwipeController raises this, for a touch that lifts before it
    /// has become a swipe.
    /// </summary>
    public event TouchTapEventHandler? TouchTap;

    public event TouchDoubleTapEventHandler? TouchDoubleTap;

    /// <summary>
    /// Null until OnCreate has run; a manager created later takes the place of the earlier one.
    /// </summary>
    public static InputManager Instance { get; private set; } = null!;

    public virtual void OnTouchBegin(Touch touch) => TouchBegin?.Invoke(this, touch);

    public virtual void OnTouchMoved(Touch touch) => TouchMoved?.Invoke(this, touch);

    public virtual void OnTouchEnded(Touch touch) => TouchEnded?.Invoke(this, touch);

    public virtual void OnTouchSwipe(SwipeDirection direction) => TouchSwipe?.Invoke(this, direction);

    public virtual void OnTouchTap(Touch touch) => TouchTap?.Invoke(this, touch);

    public virtual void OnTouchDoubleTap(Touch touch) => TouchDoubleTap?.Invoke(this, touch);

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame() => ScaleThresholdsToScreen();

    protected override void OnFrame()
    {
        if (useSwipeMethod1)
        {
            RecogniseByPixels();
        }
        else if (swipeController.HandleControls(this) is var direction and not SwipeDirection.None)
        {
            RaiseTouchSwipe(direction);
        }

        RecogniseKeys();
    }

    /// <summary>A touch that is a swipe presses no button, however it began and wherever it lifts.</summary>
    private void RaiseTouchSwipe(SwipeDirection direction)
    {
        Canvas.CallOffPresses();
        OnTouchSwipe(direction);
    }

    /// <summary>
    /// Keys go straight to OnTouchSwipe, so unlike a finger's swipe they call off no button
    /// presses. An arrow and its letter pressed in one frame give one swipe, but two directions
    /// give two.
    /// </summary>
    private void RecogniseKeys()
    {
        foreach ((Key arrow, Key letter, SwipeDirection direction) in SwipeKeys)
        {
            if (Input.WasPressed(arrow) || Input.WasPressed(letter))
            {
                OnTouchSwipe(direction);
            }
        }

        if (Input.WasPressed(DoubleTapKey))
        {
            // There is no finger behind a key, so handlers get a default Touch and cannot rely on
            // its position.
            OnTouchDoubleTap(default);
        }
    }
}
