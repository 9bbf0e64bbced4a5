namespace Tumbleway.Content;

/// <summary>The daily word, pale, with the letters found so far drawn in gold exactly over their places.</summary>
public sealed class DailyWordText : Heading
{
    public DailyWordText(float size)
        : base("", size)
    {
        (Align, Colour, OutlineColour) = (Anchor.Left, Palette.Cream, Palette.Slate.Lighter(0.35f));
        Found = Add(new Heading("", size) { Align = Anchor.Left, Colour = Palette.Coin });
    }

    public Label Found { get; }
}
