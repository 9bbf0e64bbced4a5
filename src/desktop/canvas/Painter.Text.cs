namespace Tumbleway.Desktop;

internal sealed partial class Painter
{
    /// <summary>The height of the capitals as a share of the font size. They are what looks centred.</summary>
    private const float CapHeight = 0.714f;

    /// <summary>Below this many pixels, letters on whole pixels look unevenly spaced, so they land on thirds.</summary>
    private const int SmallText = 24;
    private const int SmallTextSteps = 3;

    /// <summary>Larger text that is scaled far down gets smaller stamps, or it would look ragged.</summary>
    private const float LargestUnreducedText = 40;

    private readonly TextLayout layout = new();

    private void PaintText(in DrawItem item)
    {
        TextStyle style = item.TextStyle;
        layout.Fit(item.Text!, style, item.Rect.Size);

        // Outline and shadow shrink along with the letters.
        float pixels = density * layout.Size / style.Size;
        float outline = MathF.Round(style.Outline * pixels * 2) / 2;

        // It lies under the letters and would show through as they fade, so it fades sooner.
        Colour outlineColour = style.OutlineColour * item.Tint.WithAlpha(item.Tint.A * item.Tint.A);
        if (style.Shadow > 0)
        {
            PaintLetters(item, outlineColour, outline, MathF.Max(1, MathF.Round(style.Shadow * pixels)));
        }

        if (outline > 0)
        {
            PaintLetters(item, outlineColour, outline, 0);
        }

        PaintLetters(item, style.Colour * item.Tint, 0, 0);
    }

    private void PaintLetters(in DrawItem item, Colour colour, float outline, float drop)
    {
        TextStyle style = item.TextStyle;
        Rect rect = InPixels(item.Rect.Inset(new Edges(style.Outline * layout.Size / style.Size, 0)));
        int size = (int)Math.Clamp(layout.Size * density + 0.01f, 1, LargestStamp / 4);
        int steps = size < SmallText ? SmallTextSteps : 1;
        float lineHeight = size * TextLayout.LineHeight;
        float top = rect.Top - (rect.Height - layout.Lines.Length * lineHeight) * (1 - style.Align.Y);
        float baseline = top - (lineHeight + size * CapHeight) / 2 - drop;

        Batch.Begin(rect with { Height = 1 }, colour, colour, Portion.Whole);
        foreach (TextLayout.Line line in layout.Lines)
        {
            float pen = rect.X + (rect.Width - line.Width * size) * style.Align.X + style.Tracking * size / 2;
            foreach (char letter in item.Text.AsSpan(line.Start, line.Length))
            {
                if (letter != ' ' && Typefaces.IsPrintable(letter))
                {
                    float step = MathF.Round(pen * steps);
                    var at = new Vector2(MathF.Floor(step / steps), MathF.Round(baseline));
                    float shift = (step - at.X * steps) / steps;
                    Sprite sprite = sprites(StampKey.OfLetter(letter, style.Bold, size, outline, shift));
                    Batch.Quad(sprite.Page, new Rect(at + sprite.Offset, sprite.Size), sprite.Uv);
                }

                pen += (TextLayout.Advance(letter, style.Bold) + style.Tracking) * size;
            }

            baseline -= lineHeight;
        }
    }
}
