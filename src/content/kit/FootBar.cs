namespace Tumbleway.Content;

/// <summary>The bar of tabs or destinations along the foot of a screen.</summary>
public class FootBar : Box
{
    public const float BarHeight = 78;

    private const float Rim = 3, ButtonHeight = 66;

    /// <param name="above">The room left under it, for the banner.</param>
    public FootBar(Button[] buttons, float above = 0)
    {
        // Its border shows along the top only.
        (Anchor, Height, Margin) = (Anchor.Bottom, BarHeight + Rim, new(-Rim, 0, -Rim, above - Rim));
        (Top, Bottom, Border, BorderColour) = (Palette.Royal, Palette.Royal.Shaded(0.15f), Rim, Palette.Ink);
        Array.ForEach(buttons, button => button.Size = new(90, ButtonHeight));
        Add(new Row { Height = ButtonHeight, Gap = 6, Children = buttons });
    }
}
