/*
 * Clips a ray against the outward planes of a convex solid, in any order: faces it goes in through
 * raise entry, faces it leaves through lower exit, and Enters compares the two.
 */
namespace Tumbleway.Engine;

/// <summary>The stretch of a ray that lies inside a convex solid, narrowed one face at a time.</summary>
internal struct RaySpan(Ray ray)
{
    private float entry = float.NegativeInfinity, exit = float.PositiveInfinity;
    private Vector3 entryNormal;

    public void Narrow(Bounds box)
    {
        Narrow(new Plane(Vector3.UnitX, -box.Max.X));
        Narrow(new Plane(Vector3.UnitY, -box.Max.Y));
        Narrow(new Plane(Vector3.UnitZ, -box.Max.Z));
        Narrow(new Plane(-Vector3.UnitX, box.Min.X));
        Narrow(new Plane(-Vector3.UnitY, box.Min.Y));
        Narrow(new Plane(-Vector3.UnitZ, box.Min.Z));
    }

    public void Narrow(Plane face)
    {
        // The ray meets the plane at -height / climb: from 2 above, with a climb of -1, at
        // distance 2.
        float height = Plane.DotCoordinate(face, ray.Origin), climb = Plane.DotNormal(face, ray.Direction);
        if (climb > 0)
        {
            exit = MathF.Min(exit, -height / climb);
        }
        else if (climb < 0 && -height / climb > entry)
        {
            (entry, entryNormal) = (-height / climb, face.Normal);
        }
        else if (climb == 0 && height > 0)
        {
            // Parallel and outside: no later face can raise exit again, so Enters fails.
            exit = float.NegativeInfinity;
        }
    }

    public readonly bool Enters(out float distance, out Vector3 normal)
    {
        (distance, normal) = (entry, entryNormal);
        // Entry is negative when the origin is already inside, which is no hit.
        return entry >= 0 && entry <= exit;
    }
}
