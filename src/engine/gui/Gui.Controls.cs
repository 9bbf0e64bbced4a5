namespace Tumbleway.Engine;

public static partial class Gui
{
    private const float TickSize = 18;
    private const float ChoiceHeight = 20;
    private const float HoverLight = 0.35f;
    private const float LipShade = 0.3f;
    private const float SliderThickness = 22;

    private static readonly TextLayout Ruler = new();

    /// <summary>A line of text, or as many as it takes if the style wraps.</summary>
    public static void Label(string text, GuiStyle? style = null)
    {
        style ??= Skin.Label;
        float height = LineHeight;
        if (style.Wrap)
        {
            Ruler.Fit(text, style.Text with { KeepSize = true }, Current.Peek(height).Size);
            height = Ruler.Lines.Length * style.FontSize * TextLayout.LineHeight;
        }

        Paint(Place(height), text, style.Text with { KeepSize = style.Wrap });
    }

    /// <summary>The room that a plain label needs.</summary>
    public static float WidthOf(string text) => TextLayout.WidthOf(text, Skin.Label.Bold) * Skin.Label.FontSize + Gap;

    public static void Label(Rect rect, string text, GuiStyle style) => Paint(rect, text, style.Text);

    /// <summary>A picture, which keeps the mouse from the scene behind it.</summary>
    public static void Picture(Rect rect, Texture picture)
    {
        HasPointer |= rect.Contains(Pointer);
        Paint(rect, picture);
    }

    /// <summary>A ground for the next label, if that is the chosen one of its list or under the pointer.</summary>
    public static void Highlight(bool chosen)
    {
        Rect line = Current.Peek(LineHeight);
        if (chosen || IsOver(line))
        {
            Paint(line with { X = line.X - Gap / 2 }, (chosen ? Skin.Accent : Skin.Label.Ink).WithAlpha(0.14f), Gap);
        }
    }

    /// <summary>True in the frame in which a click on it ends.</summary>
    public static bool Button(string text, GuiStyle? style = null, float height = LineHeight) =>
        Button(Place(height), text, style);

    public static bool Button(Rect rect, string text, GuiStyle? style = null)
    {
        style ??= Skin.Button;
        bool over = IsOver(rect);
        bool down = Hold(TakeId(), rect) && over;
        Rect body = Upright(Upright(rect).Inset(style.Margin));
        Rect face = body with { Y = body.Y + (down ? style.Lip : 0), Height = body.Height - style.Lip };
        BoxStyle look = style.Face;
        Paint(face with { Y = body.Y + style.Lip }, look.Bottom.Darker(LipShade), look.Radius);
        Paint(face, over ? look with { Top = look.Top.Lighter(HoverLight), Bottom = look.Top } : look);
        Paint(face.Inset(new Edges(Gap / 2, 0)), text, style.Text);
        return down && Released;
    }

    /// <summary>A button that shows the present choice, and that there are others behind it.</summary>
    public static bool ChoiceButton(string text)
    {
        bool clicked = Button("", Skin.Button);
        Paint(LastRect.Inset(new Edges(Padding, 0, TickSize, 0)), text, Skin.Button.Text with { Align = Anchor.Left });
        Paint(LastRect with { X = LastRect.Right - TickSize, Width = TickSize - Gap }, Skin.Chevron);
        return clicked;
    }

    /// <summary>A column of entries. Returns the one that was clicked, or else <paramref name="chosen"/>.</summary>
    public static int Choices(int chosen, IReadOnlyList<string> entries, GuiStyle style)
    {
        Rect list = Place(entries.Count * ChoiceHeight);
        GuiStyle marked = style with { Face = style.Face with { Top = Skin.Accent, Bottom = Skin.Accent } };
        int result = chosen;
        for (int i = 0; i < entries.Count; i++)
        {
            Rect entry = list with { Y = list.Y + i * ChoiceHeight, Height = ChoiceHeight };
            result = Button(entry, entries[i], i == chosen ? marked : style) ? i : result;
        }

        return result;
    }

    public static bool Toggle(bool on, string text = "")
    {
        Rect rect = Place(LineHeight);
        on ^= Hold(TakeId(), rect) && Released && IsOver(rect);
        var box = new Rect(rect.X, rect.Centre.Y - TickSize / 2, TickSize, TickSize);
        Paint(box, on ? Skin.Field.Face with { Top = Skin.Accent, Bottom = Skin.Accent } : Skin.Field.Face);
        if (on)
        {
            Paint(box, Skin.Tick);
        }

        Paint(rect.Inset(new Edges(Left: TickSize + Gap)), text, Skin.Label.Text);
        return on;
    }

    /// <summary>
    /// A thumb on a level track at the top of a rectangle, all of which takes the mouse. The thumb covers its own
    /// share of the range, so the value stops that short of <paramref name="to"/>.
    /// </summary>
    public static float SlideBar(Rect rect, float value, float thumbSize, float from, float to)
    {
        Rect track = rect with { Y = rect.Y + SliderThickness / 2, Height = SliderThickness };
        float length = track.Width * thumbSize / (to - from);
        float travel = track.Width - length;
        if (Hold(TakeId(), rect))
        {
            value = Maths.Lerp(from, to - thumbSize, (Pointer.X - track.X - length / 2) / travel);
        }

        value = Math.Clamp(value, from, to - thumbSize);
        Rect thumb = track with { X = track.X + travel * Maths.Fraction(from, to - thumbSize, value), Width = length };
        Paint(track, Skin.Panel with { Radius = SliderThickness / 2 });
        Paint(
            thumb.Inset(new Edges(0, -Padding)),
            new BoxStyle(Skin.Accent.Lighter(HoverLight), Skin.Accent, SliderThickness, 3, Skin.Panel.Bottom));
        return value;
    }
}
