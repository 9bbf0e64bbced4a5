namespace Tumbleway.Content;

/// <summary>White, extra bold and outlined: for titles, buttons, numbers, and anything over a colour.</summary>
public class Heading : Label
{
    public Heading(string text = "", float size = 22)
        : base(text)
    {
        (FontSize, Bold, OutlineColour) = (size, true, Palette.Ink);
        Outline = Math.Clamp(size * 0.1f, 1.2f, 4);
        Shadow = Math.Clamp(size * 0.06f, 0.6f, 3);
    }
}

/// <summary>Wrapping ink text, for reading on a panel, in lines of a length.</summary>
public class Paragraph : Label
{
    public Paragraph(string text = "", float size = 16)
        : base(text) => (FontSize, Colour, Wrap, Balance) = (size, Palette.Ink, true, true);
}

/// <summary>Extra bold ink: what a <see cref="Heading"/> is on cream, where an outline would clog.</summary>
public class Subheading : Paragraph
{
    public Subheading(string text = "", float size = 20)
        : base(text, size) => Bold = true;
}

/// <summary>The small print that names a value.</summary>
public class Caption : Subheading
{
    public Caption(string text = "", float size = 13)
        : base(text, size) => Colour = Palette.Slate;
}
