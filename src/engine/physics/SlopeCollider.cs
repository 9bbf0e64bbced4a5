/*
 * Treats the wedge as its box cut by one slanted plane through the centre, for rays and nearest
 * points alike.
 */
namespace Tumbleway.Engine;

/// <summary>A wedge that rises along +z from the floor of its box to the top, or falls.</summary>
public sealed class SlopeCollider : Collider
{
    public bool Falling { get; init; }

    private Plane Surface
    {
        get
        {
            // Square to the slope: a rising one 3 high and 4 long gives (0, 0.8, -0.6).
            Vector3 normal = new Vector3(0, Size.Z, Falling ? Size.Y : -Size.Y).Normalised();
            return new(normal, -Vector3.Dot(normal, Centre));
        }
    }

    protected override bool Enter(Ray ray, out float distance, out Vector3 normal)
    {
        var span = new RaySpan(ray);
        span.Narrow(LocalBounds);
        span.Narrow(Surface);
        return span.Enters(out distance, out normal);
    }

    protected override Vector3 Nearest(Vector3 point)
    {
        Vector3 inBox = base.Nearest(point);
        float above = Plane.DotCoordinate(Surface, inBox);
        // The drop onto the plane can leave the box, hence the second base.Nearest.
        return above <= 0 ? inBox : base.Nearest(inBox - Surface.Normal * above);
    }
}
