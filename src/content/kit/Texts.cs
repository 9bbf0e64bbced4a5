namespace Tumbleway.Content;

/// <summary>White, extra bold and outlined: for titles, buttons, numbers, and anything over a picture.</summary>
public class Heading : Label
{
    public Heading(string text = "", float size = 22)
        : base(text)
    {
        (FontSize, Bold, OutlineColour) = (size, true, Palette.Ink);
        Outline = Math.Clamp(size * 0.11f, 1.5f, 4);
        Shadow = Math.Clamp(size * 0.07f, 1, 3);
    }
}

/// <summary>Wrapping ink text, for reading on a panel.</summary>
public class Paragraph : Label
{
    public Paragraph(string text = "", float size = 16)
        : base(text) => (FontSize, Colour, Wrap) = (size, Palette.Ink, true);
}
