namespace Tumbleway.Engine;

/// <summary>A distance from each side of a rectangle. A plain number stands for all four.</summary>
public readonly record struct Edges(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Edges(float sides, float ends)
        : this(sides, ends, sides, ends)
    {
    }

    /// <summary>What the edges take from the width and from the height.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all, all, all);

    public static Edges operator *(Edges edges, float by) =>
        new(edges.Left * by, edges.Top * by, edges.Right * by, edges.Bottom * by);
}
