namespace Tumbleway.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Owner;
}

/// <summary>Queries against the running colliders, as they stand at this moment. Nothing is simulated.</summary>
public static class Physics
{
    // Keeps the quick test from losing, to rounding, a ray that only grazes a collider.
    private static readonly Vector3 Margin = new(0.01f);

    /// <summary>The nearest collider along a ray. One that contains the origin is not hit.</summary>
    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RayHit nearest, float reach = 1e6f, int layerMask = Layers.All)
    {
        var ray = new Ray(origin, direction.Normalised());
        Bounds swept = new Bounds(origin, origin).Including(ray.At(reach));
        swept = new(swept.Min - Margin, swept.Max + Margin);
        nearest = default;
        foreach (Collider collider in Collider.Running)
        {
            if (IsCandidate(collider, swept, layerMask) && collider.Raycast(ray, reach, out RayHit hit))
            {
                (nearest, reach) = (hit, hit.Distance);
            }
        }

        return nearest.Collider is not null;
    }

    /// <summary>A collider that a sphere touches, or null.</summary>
    public static Collider? Touching(Vector3 centre, float radius, int layerMask = Layers.All)
    {
        Bounds around = Bounds.Around(centre, new Vector3(2 * radius) + Margin);
        foreach (Collider collider in Collider.Running)
        {
            if (IsCandidate(collider, around, layerMask) && collider.Overlaps(centre, radius))
            {
                return collider;
            }
        }

        return null;
    }

    public static bool Overlaps(Vector3 centre, float radius, int layerMask = Layers.All) =>
        Touching(centre, radius, layerMask) is not null;

    private static bool IsCandidate(Collider collider, Bounds region, int layerMask) =>
        Layers.Includes(layerMask, collider.Owner.Layer) && collider.WorldBounds.Overlaps(region);
}
