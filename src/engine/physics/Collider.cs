namespace Tumbleway.Engine;

/// <summary>A solid for queries, which fills all or part of a box in its object's space.</summary>
public abstract class Collider : Tracked<Collider>
{
    private Matrix4x4 toLocal;
    private Bounds worldBounds;
    private bool flattened;
    private int poseVersion = -1;

    public Vector3 Centre
    {
        get;
        set => (field, poseVersion) = (value, -1);
    }

    public Vector3 Size
    {
        get;
        set => (field, poseVersion) = (value, -1);
    } = Vector3.One;

    public Bounds WorldBounds
    {
        get
        {
            FollowPose();
            return worldBounds;
        }
    }

    protected Bounds LocalBounds => Bounds.Around(Centre, Size);

    /// <summary>Where a ray of unit direction enters this collider. A ray that starts inside does not.</summary>
    public bool Raycast(Ray ray, float reach, out RayHit hit)
    {
        hit = default;
        FollowPose();
        var local = new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        if (flattened || !Enter(local, out float distance, out Vector3 normal) || distance > reach)
        {
            return false;
        }

        normal = Vector3.TransformNormal(normal, Matrix4x4.Transpose(toLocal)).Normalised();
        hit = new(this, ray.At(distance), normal, distance);
        return true;
    }

    public bool Overlaps(Vector3 centre, float radius)
    {
        FollowPose();
        Vector3 local = Vector3.Transform(centre, toLocal), nearest = Nearest(local);
        return !flattened && (nearest == local || Vector3.Distance(Owner.ToWorld(nearest), centre) <= radius);
    }

    /// <summary>The ray's entry, all in the object's space. Its direction is not of unit length.</summary>
    protected abstract bool Enter(Ray ray, out float distance, out Vector3 normal);

    /// <summary>The solid's point nearest to a point, in the object's space.</summary>
    protected virtual Vector3 Nearest(Vector3 point) => Vector3.Clamp(point, LocalBounds.Min, LocalBounds.Max);

    private void FollowPose()
    {
        if (poseVersion != Owner.PoseVersion)
        {
            poseVersion = Owner.PoseVersion;
            flattened = !Matrix4x4.Invert(Owner.WorldMatrix, out toLocal);
            worldBounds = LocalBounds.Transformed(Owner.WorldMatrix);
        }
    }
}
