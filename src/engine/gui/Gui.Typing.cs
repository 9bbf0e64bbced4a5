namespace Tumbleway.Engine;

// The text field, and which one has the keyboard.
public static partial class Gui
{
    private const float BlinkSeconds = 1;
    private const float CaretWidth = 1.5f;

    private static ControlId? focus;
    private static ControlId? focusBeforePress;
    private static bool focusWasDrawn;
    private static int caret;

    /// <summary>A field starts out with its whole text marked, so that typing replaces it.</summary>
    private static bool allMarked;

    /// <summary>Whether a field has the keyboard. The keys then mean nothing else.</summary>
    public static bool IsTyping => focus is not null;

    /// <summary>The name under which the field that has the keyboard was last drawn.</summary>
    public static string? FocusedName { get; private set; }

    public static void DropFocus() => (focus, FocusedName, Input.WantsText) = (null, null, false);

    /// <summary>
    /// Returns the text as edited. Enter, Escape, a line break or a press elsewhere ends the editing.
    /// </summary>
    /// <param name="brief">Shown in place of a text that does not fit, while the field is not being edited.</param>
    public static string TextField(string text, string name = "", string? brief = null)
    {
        ControlId id = TakeId();
        Rect rect = Place(LineHeight);
        Rect inner = rect.Inset(new Edges(Gap, 0));
        if (Pressed && IsOver(rect))
        {
            (focus, allMarked) = (id, focusBeforePress != id);
            caret = allMarked ? text.Length : CaretAt(text, Pointer.X - inner.X + Overrun(text, inner));
        }

        if (focus == id)
        {
            (FocusedName, focusWasDrawn) = (name, true);
            text = Edit(text);
        }

        bool focused = focus == id;
        Paint(rect, focused ? Skin.Field.Face with { Border = 2, BorderColour = Skin.Accent } : Skin.Field.Face);
        using (Enter(new Region(inner, Current.Clip.Intersect(inner.Inset(-CaretWidth)))))
        {
            Rect line = inner with { X = inner.X - (focused ? Overrun(text, inner) : 0), Width = Size.X };
            if (focused)
            {
                PaintCaret(line.Inset(new Edges(0, Gap)), text);
            }

            bool shortened = !focused && WidthUpTo(text, text.Length) > inner.Width;
            Paint(line, shortened ? brief ?? text : text, Skin.Field.Text with { KeepSize = true });
        }

        return text;
    }

    private static void BeginTyping()
    {
        (focusWasDrawn, focusBeforePress) = (false, focus);
        if (Presses > 0)
        {
            DropFocus();
        }
    }

    private static void EndTyping()
    {
        Input.WantsText = IsTyping;
        if (!focusWasDrawn)
        {
            DropFocus();
        }
    }

    private static string Edit(string text)
    {
        string typed = string.Concat(Input.Typed.Where(letter => !char.IsControl(letter)));
        bool erases = Input.WasPressed(Key.Backspace) || Input.WasPressed(Key.Delete);
        caret = Math.Min(caret, text.Length);
        if (allMarked && (typed.Length > 0 || erases))
        {
            (text, caret, allMarked) = ("", 0, false);
        }

        text = text.Insert(caret, typed);
        caret += typed.Length;
        if (Input.WasPressed(Key.Backspace) && caret > 0)
        {
            text = text.Remove(--caret, 1);
        }
        else if (Input.WasPressed(Key.Delete) && caret < text.Length)
        {
            text = text.Remove(caret, 1);
        }

        if (MovedCaret(text) is { } moved)
        {
            (caret, allMarked) = (Math.Clamp(moved, 0, text.Length), false);
        }

        if (Input.WasPressed(Key.Enter) || Input.WasPressed(Key.Escape) || Input.Typed.Contains('\n'))
        {
            DropFocus();
        }

        return text;
    }

    private static int? MovedCaret(string text) =>
        Input.WasPressed(Key.Left) ? caret - 1
        : Input.WasPressed(Key.Right) ? caret + 1
        : Input.WasPressed(Key.Home) ? 0
        : Input.WasPressed(Key.End) ? text.Length
        : null;

    private static void PaintCaret(Rect line, string text)
    {
        float at = WidthUpTo(text, caret);
        if (allMarked && text.Length > 0)
        {
            Paint(line with { Width = at }, Skin.Accent);
        }
        else if (Clock.RealTime % BlinkSeconds < BlinkSeconds * 0.6f)
        {
            Paint(line with { X = line.X + at, Width = CaretWidth }, Skin.Field.Ink);
        }
    }

    /// <summary>How far a long text moves to the left to keep the caret in view.</summary>
    private static float Overrun(string text, Rect inner) => MathF.Max(0, WidthUpTo(text, caret) - inner.Width);

    private static int CaretAt(string text, float x) =>
        Enumerable.Range(0, text.Length + 1).MinBy(index => MathF.Abs(WidthUpTo(text, index) - x));

    private static float WidthUpTo(string text, int index) =>
        TextLayout.WidthOf(text.AsSpan(0, Math.Min(index, text.Length)), Skin.Field.Bold) * Skin.Field.FontSize;
}
