namespace Tumbleway.Content;

/// <summary>The puppy tells a newcomer what to do next.</summary>
public class Advice : Panel
{
    public Advice(string title, string text)
    {
        (Size, Touchable) = (new(364, 124), false);
        Children =
        [
            new PetCameo(0, 96, Palette.Sky) { Anchor = Anchor.Left, At = new(12, 3) },
            new Subheading(title, 22) { Margin = new(120, 16, 14, 76), Align = Anchor.Left, Colour = Palette.Royal },
            new Paragraph(text, 17) { Margin = new(120, 50, 14, 20), Align = Anchor.TopLeft },
        ];
        Attach(new PopIn());
    }
}

/// <summary>Dims what a hint is not about, in ink whatever its colour, and lets touches through.</summary>
public class HintMask : Box
{
    private const float Strength = 0.7f;

    public HintMask() => (Active, BlocksTouches) = (false, false);

    protected override void Draw(DrawList list) => list.Box(Rect, Palette.Ink.WithAlpha(Strength * Colour.A));
}
