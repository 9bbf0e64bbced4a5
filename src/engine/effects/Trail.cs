using System.Runtime.InteropServices;

namespace Tumbleway.Engine;

/// <summary>A ribbon along the way that its object has come.</summary>
public sealed class Trail : Tracked<Trail>
{
    private const float Spacing = 0.1f;

    private readonly List<Point> points = [];

    /// <summary>A texture runs across the ribbon in u, and from head to tail in v.</summary>
    public Material Material { get; init; } = new() { Lit = false, Blending = Blending.Alpha, TwoSided = true };

    public float Seconds { get; set; } = 0.3f;

    public float Width { get; set; } = 0.3f;

    /// <summary>The width at the tail, as a multiple of <see cref="Width"/>.</summary>
    public float TailScale { get; init; } = 1;

    public Colour HeadColour { get; set; } = Colour.White;

    public Colour TailColour { get; set; } = Colour.White.WithAlpha(0);

    /// <summary>From the tail to the head.</summary>
    public ReadOnlySpan<Point> Points => CollectionsMarshal.AsSpan(points);

    /// <summary>0 at the head, 1 at the tail.</summary>
    public float AgeOf(Point point) => Maths.Clamp01((Clock.Time - point.Laid) / Seconds);

    public void Clear() => points.Clear();

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateFrame()
    {
        while (points.Count > 0 && AgeOf(points[0]) >= 1)
        {
            points.RemoveAt(0);
        }

        if (points.Count == 0 || Vector3.Distance(points[^1].Position, Owner.Position) >= Spacing)
        {
            points.Add(new(Owner.Position, Clock.Time));
        }
    }

    public readonly record struct Point(Vector3 Position, float Laid);
}
