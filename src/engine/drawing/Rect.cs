namespace Tumbleway.Engine;

/// <summary>An upright rectangle from its lowest corner. Left, right, top and bottom assume that y is up.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 corner, Vector2 size)
        : this(corner.X, corner.Y, size.X, size.Y)
    {
    }

    public readonly float Left => X;

    public readonly float Right => X + Width;

    public readonly float Bottom => Y;

    public readonly float Top => Y + Height;

    public readonly Vector2 Min => new(X, Y);

    public readonly Vector2 Max => new(Right, Top);

    public readonly Vector2 Size => new(Width, Height);

    public readonly Vector2 Centre => Min + Size / 2;

    public readonly bool IsEmpty => !(Width > 0 && Height > 0);

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    /// <summary>The point at a share of the width and of the height.</summary>
    public readonly Vector2 PointAt(Vector2 share) => Min + Size * share;

    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    public readonly bool Contains(Rect other) =>
        other.X >= X && other.Right <= Right && other.Y >= Y && other.Top <= Top;

    public readonly bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public readonly Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest rectangle that holds both. An empty one adds nothing.</summary>
    public readonly Rect Union(Rect other) =>
        IsEmpty ? other : other.IsEmpty ? this : Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public readonly Rect Inset(Edges edges) =>
        new(X + edges.Left, Y + edges.Bottom, Width - edges.Total.X, Height - edges.Total.Y);

    /// <summary>The upright rectangle that holds this one after a transform.</summary>
    public readonly Rect Transformed(in Matrix3x2 by)
    {
        Vector2 size = Vector2.Abs(new Vector2(by.M11, by.M12)) * Width
            + Vector2.Abs(new Vector2(by.M21, by.M22)) * Height;
        return Around(Vector2.Transform(Centre, by), size);
    }

    public override readonly string ToString() => $"({X}, {Y}, {Width} x {Height})";
}
