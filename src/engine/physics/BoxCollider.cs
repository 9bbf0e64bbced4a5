namespace Tumbleway.Engine;

/// <summary>A collider that fills its whole box.</summary>
public sealed class BoxCollider : Collider
{
    protected override bool Enter(Ray ray, out float distance, out Vector3 normal)
    {
        var span = new RaySpan(ray);
        span.Narrow(LocalBounds);
        return span.Enters(out distance, out normal);
    }
}
