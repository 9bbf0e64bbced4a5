namespace Tumbleway.Engine;

/// <summary>
/// The finger and the keys in this frame. The host queues events as they come; they are dealt out over frames so that
/// even the quickest click begins, moves and ends in frames of its own.
/// </summary>
public static class Input
{
    private const float DoubleTapSeconds = 0.35f;
    private const float DoubleTapInches = 0.3f;

    private static readonly Queue<Event> Events = [];
    private static ulong held, pressed, released;
    private static Vector2 lastTouchStart;
    private static float lastTouchTime = float.NegativeInfinity;
    private static int tapCount;

    private enum Kind { Move, Press, Release, KeyDown, KeyUp, Wheel, Text, ReleaseAll }

    /// <summary>The mouse with its left button down, or just let go.</summary>
    public static Touch? Touch { get; private set; }

    /// <summary>Where the mouse is, pressed or not, in pixels with y up.</summary>
    public static Vector2 Pointer { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the user.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The text typed in this frame.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>Set while a text field has the keyboard: only then is text typed, and held keys repeat.</summary>
    public static bool WantsText { get; set; }

    /// <summary>How the device leans: held arrow keys stand in for an accelerometer.</summary>
    public static Vector3 Tilt => new(Axis(Key.Left, Key.Right), Axis(Key.Down, Key.Up), 0);

    public static bool IsHeld(Key key) => (held & Bit(key)) != 0;

    public static bool WasPressed(Key key) => (pressed & Bit(key)) != 0;

    public static bool WasReleased(Key key) => (released & Bit(key)) != 0;

    public static void QueueMove(Vector2 position) => Events.Enqueue(new(Kind.Move, position));

    public static void QueueButton(Vector2 position, bool down)
    {
        QueueMove(position);
        Events.Enqueue(new(down ? Kind.Press : Kind.Release));
    }

    public static void QueueKey(Key key, bool down) => Events.Enqueue(new(down ? Kind.KeyDown : Kind.KeyUp, Key: key));

    public static void QueueWheel(float notches) => Events.Enqueue(new(Kind.Wheel, new(0, notches)));

    public static void QueueText(string text) => Events.Enqueue(new(Kind.Text, Text: text));

    /// <summary>Lets go of everything: the releases of a window without focus never arrive.</summary>
    internal static void ReleaseAll()
    {
        Events.Clear();
        Events.Enqueue(new(Kind.ReleaseAll));
    }

    internal static void Advance()
    {
        (pressed, released, Wheel, Typed) = (0, 0, 0, "");
        Touch = Touch is { IsDown: true } ? new(TouchPhase.Stationary, Pointer, Vector2.Zero, tapCount) : null;
        while (Events.TryPeek(out Event next) && FitsThisFrame(next.Kind))
        {
            Apply(Events.Dequeue());
        }
    }

    private static bool FitsThisFrame(Kind kind) => kind switch
    {
        Kind.Move => Touch?.Phase is null or TouchPhase.Stationary or TouchPhase.Moved,
        Kind.Press or Kind.Release => Touch?.Phase is null or TouchPhase.Stationary,

        // A modifier must still be held in the frame that sees its key or its click.
        Kind.KeyUp => pressed == 0 && Touch?.Phase is not (TouchPhase.Began or TouchPhase.Ended),
        _ => true,
    };

    private static void Apply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Move when next.Position != Pointer:
                Pointer = next.Position;
                if (Touch is { } touch)
                {
                    Touch = new(TouchPhase.Moved, Pointer, touch.Delta + Pointer - touch.Position, tapCount);
                }

                break;
            case Kind.Press when Touch is null:
                BeginTouch();
                break;
            case Kind.Release:
                EndTouch(TouchPhase.Ended);
                break;
            case Kind.KeyDown:
                pressed |= Bit(next.Key) & ~held;
                held |= Bit(next.Key);
                break;
            case Kind.KeyUp:
                released |= Bit(next.Key) & held;
                held &= ~Bit(next.Key);
                break;
            case Kind.Wheel:
                Wheel += next.Position.Y;
                break;
            case Kind.Text:
                Typed += next.Text;
                break;
            case Kind.ReleaseAll:
                held = 0;
                EndTouch(TouchPhase.Cancelled);
                break;
        }
    }

    private static void BeginTouch()
    {
        bool follows = Clock.RealTime - lastTouchTime <= DoubleTapSeconds
            && Vector2.Distance(Pointer, lastTouchStart) <= DoubleTapInches * Screen.PixelsPerInch;
        tapCount = follows ? tapCount + 1 : 1;
        (lastTouchTime, lastTouchStart) = (Clock.RealTime, Pointer);
        Touch = new(TouchPhase.Began, Pointer, Vector2.Zero, tapCount);
    }

    private static void EndTouch(TouchPhase phase)
    {
        Touch = Touch is { } touch ? touch with { Phase = phase } : null;

        // A swipe is no tap, however soon the next touch lands where it began.
        if (Vector2.Distance(Pointer, lastTouchStart) > DoubleTapInches * Screen.PixelsPerInch)
        {
            lastTouchTime = float.NegativeInfinity;
        }
    }

    private static float Axis(Key negative, Key positive) => (IsHeld(positive) ? 1 : 0) - (IsHeld(negative) ? 1 : 0);

    private static ulong Bit(Key key) => 1UL << (int)key;

    private readonly record struct Event(Kind Kind, Vector2 Position = default, Key Key = default, string Text = "");
}
