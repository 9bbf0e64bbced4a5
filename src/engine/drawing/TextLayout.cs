using System.Runtime.InteropServices;

namespace Tumbleway.Engine;

/// <summary>Breaks a text into lines, and finds the largest size at which they fit a rectangle.</summary>
public sealed class TextLayout
{
    /// <summary>From one baseline to the next, as a share of the font size.</summary>
    public const float LineHeight = 1.2f;

    private const float ShrinkStep = 0.95f;
    private const float SmallestSize = 1;

    /// <summary>Halvings of the gap between the narrowest and widest limits that balancing tries.</summary>
    private const int BalanceSteps = 10;

    private readonly List<Line> lines = [];

    /// <summary>A letter's width at size 1, by weight. An average, until a renderer brings its typeface.</summary>
    public static Func<char, bool, float> Advance { get; set; } = (_, bold) => bold ? 0.62f : 0.56f;

    /// <summary>The font size that the last <see cref="Fit"/> settled on.</summary>
    public float Size { get; private set; }

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>The width of one line at size 1.</summary>
    public static float WidthOf(ReadOnlySpan<char> line, bool bold)
    {
        float width = 0;
        foreach (char letter in line)
        {
            width += Advance(letter, bold);
        }

        return width;
    }

    public void Fit(string text, in TextStyle style, Vector2 room)
    {
        float outlines = 2 * style.Outline / style.Size;
        Size = style.Size;
        while (true)
        {
            float widest = Break(text, style, style.Wrap ? room.X / Size - outlines : float.MaxValue);
            float fitting = MathF.Min(room.X / (widest + outlines), room.Y / (lines.Count * LineHeight));
            if (style.KeepSize || !(fitting < Size) || Size <= SmallestSize)
            {
                if (style.Wrap && style.Balance && lines.Count > 1)
                {
                    Balance(text, style, widest);
                }

                return;
            }

            // A smaller size may break into fewer lines, so a wrapped text comes down by steps.
            Size = MathF.Max(fitting, style.Wrap ? Size * ShrinkStep : 0);
        }
    }

    /// <summary>
    /// Breaks the lines again at the narrowest limit that needs no more of them, so that they come out of a length
    /// and no word is left alone at the end.
    /// </summary>
    private void Balance(string text, in TextStyle style, float widest)
    {
        int count = lines.Count;
        float narrow = widest / count, wide = widest;
        for (int i = 0; i < BalanceSteps; i++)
        {
            float limit = (narrow + wide) / 2;
            Break(text, style, limit);
            (narrow, wide) = lines.Count > count ? (limit, wide) : (narrow, limit);
        }

        Break(text, style, wide);
    }

    /// <summary>Fills the lines and returns the widest. A word longer than the limit gets a line to itself.</summary>
    private float Break(string text, in TextStyle style, float limit)
    {
        lines.Clear();
        float widest = 0;
        for (int start = 0; start <= text.Length;)
        {
            Line line = TakeLine(text, start, style, limit);
            lines.Add(line);
            widest = MathF.Max(widest, line.Width);
            start += line.Length + 1;
        }

        return widest;
    }

    private static Line TakeLine(string text, int start, in TextStyle style, float limit)
    {
        Line wholeWords = default;
        float width = 0;
        int end = start;
        for (; end < text.Length && text[end] != '\n'; end++)
        {
            if (text[end] == ' ')
            {
                wholeWords = new Line(start, end - start, width);
            }

            width += Advance(text[end], style.Bold) + style.Tracking;
            if (width > limit && wholeWords.Length > 0)
            {
                return wholeWords;
            }
        }

        return new Line(start, end - start, width);
    }

    /// <summary>A stretch of the text, with its width at size 1.</summary>
    public readonly record struct Line(int Start, int Length, float Width);
}
