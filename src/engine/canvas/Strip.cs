namespace Tumbleway.Engine;

/// <summary>Children side by side, from the left.</summary>
public class Row() : Strip(horizontal: true);

/// <summary>Children one below the other, from the top.</summary>
public class Column() : Strip(horizontal: false);

/// <summary>
/// Children in a line. Those without a length of their own share the spare room. If all have one, the strip is just
/// long enough for them, unless it is given a length, in which they keep to the side of its anchor.
/// </summary>
public abstract class Strip : Arrangement
{
    private readonly bool horizontal;

    private protected Strip(bool horizontal) => this.horizontal = horizontal;

    internal override float? OwnWidth => Width ?? (horizontal ? FittedLength : null);

    internal override float? OwnHeight => Height ?? (horizontal ? null : FittedLength);

    private float? FittedLength => Measure(null) is (float length, 0) ? MathF.Max(0, length - Gap) : null;

    private protected override Rect AreaFor(Widget child)
    {
        (float taken, int sharers) = Measure(null);
        (float before, int sharersBefore) = Measure(child);
        float spare = (horizontal ? Rect.Width : Rect.Height) - (taken - Gap);
        float share = sharers > 0 ? spare / sharers : 0;
        float start = before + (sharers > 0 ? sharersBefore * share : spare * (horizontal ? Anchor.X : 1 - Anchor.Y));
        float length = LengthOf(child) ?? share;
        return horizontal
            ? Rect with { X = Rect.Left + start, Width = length }
            : Rect with { Y = Rect.Top - start - length, Height = length };
    }

    private float? LengthOf(Widget child) =>
        horizontal ? child.OwnWidth + child.Margin.Total.X : child.OwnHeight + child.Margin.Total.Y;

    /// <summary>The room that the children before one take, each with its gap, and how many have no length.</summary>
    private (float Length, int Sharers) Measure(Widget? until)
    {
        (float length, int sharers) = (0, 0);
        for (int i = 0; i < Children.Count && Children[i] != until; i++)
        {
            if (Children[i] is Widget { Active: true } child)
            {
                float? own = LengthOf(child);
                length += (own ?? 0) + Gap;
                sharers += own is null ? 1 : 0;
            }
        }

        return (length, sharers);
    }
}
