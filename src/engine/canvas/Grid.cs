namespace Tumbleway.Engine;

/// <summary>Children in equal cells, in reading order. Unless it is given a size, it is just large enough.</summary>
public class Grid : Arrangement
{
    public Vector2 Cell { get; set => Reshape(ref field, value); } = new(100, 100);

    /// <summary>Cells to a row; with none, there is a single row.</summary>
    public int? Columns { get; set => Reshape(ref field, value); }

    internal override float? OwnWidth => Width ?? Span(Columns ?? CountBefore(null), Cell.X);

    internal override float? OwnHeight => Height ?? Span((CountBefore(null) + PerRow - 1) / PerRow, Cell.Y);

    private int PerRow => Math.Max(1, Columns ?? Children.Count);

    private protected override Rect AreaFor(Widget child)
    {
        (int row, int column) = Math.DivRem(CountBefore(child), PerRow);
        return new Rect(new Vector2(Rect.Left + column * (Cell.X + Gap), Rect.Top - Span(row + 1, Cell.Y)), Cell);
    }

    private float Span(int cells, float each) => MathF.Max(0, cells * (each + Gap) - Gap);

    private int CountBefore(Widget? until)
    {
        int count = 0;
        for (int i = 0; i < Children.Count && Children[i] != until; i++)
        {
            count += Children[i] is Widget { Active: true } ? 1 : 0;
        }

        return count;
    }
}
