namespace Tumbleway.Playtest;

// Finding widgets on the screen, and tapping them where they are drawn.
public partial class Player
{
    /// <summary>Seconds to wait for a widget that is still hidden, covered or sliding in.</summary>
    private const float WidgetPatience = 10;

    /// <summary>The buttons that a touch could press right now.</summary>
    public static List<Button> ButtonsInReach() => Scenes.FindAll<Button>().FindAll(CanTap);

    /// <summary>Whether a touch would reach the widget now and, if it is a button, press it.</summary>
    public static bool CanTap(Widget widget) =>
        widget is { ActiveInScene: true } and not Button { Interactable: false } && widget.TouchPoint() is not null;

    /// <summary>Whether a label that is switched on holds this text.</summary>
    public static bool Shows(string text) =>
        Scenes.FindAll<Label>().Exists(label => label.ActiveInScene && label.Text.Contains(text));

    /// <summary>Waits until a touch can reach the widget and it stands still, then taps it where it is drawn.</summary>
    public void Tap(Widget widget) => Tap(() => CanTap(widget) ? widget : null, $"{widget} to be in reach");

    /// <summary>The same for the button in reach that has this name, or else shows this text.</summary>
    public void Tap(string nameOrText) => Tap(() => ButtonCalled(nameOrText), $"a button \"{nameOrText}\" in reach");

    private static Button? ButtonCalled(string nameOrText)
    {
        List<Button> buttons = ButtonsInReach();
        return buttons.Find(button => button.Name == nameOrText) ?? buttons.Find(button =>
            button.FindAll<Label>().Exists(label => label.ActiveInScene && label.Text == nameOrText));
    }

    private void Tap(Func<Widget?> find, string what)
    {
        Widget? widget = null;
        Vector2? lastSeen = null;
        WaitUntil(IsSettled, WidgetPatience, what);
        Tap(widget!.TouchPoint()!.Value);

        // A button that pulses or bobs counts as still.
        bool IsSettled()
        {
            Vector2? before = lastSeen;
            lastSeen = (widget = find())?.DrawnRect.Centre;
            return (lastSeen - before)?.Length() < 2;
        }
    }
}
