namespace Tumbleway.Engine;

/// <summary>
/// A collider made of a mesh's front faces. A ray tries every triangle, so it is for picking, not for play.
/// </summary>
public sealed class MeshCollider : Collider
{
    private readonly Mesh shape;

    public MeshCollider(Mesh shape) => (this.shape, Centre, Size) = (shape, shape.Bounds.Centre, shape.Bounds.Size);

    protected override bool Enter(Ray ray, out float distance, out Vector3 normal)
    {
        // Asked for afresh, so that the collider does not keep a copy of what the graphics card already has.
        MeshData mesh = shape.Data;
        (distance, normal) = (float.PositiveInfinity, Vector3.Zero);
        for (int i = 0; i + 2 < mesh.Indices.Length; i += 3)
        {
            Vector3 a = Corner(i), b = Corner(i + 1), c = Corner(i + 2);
            Vector3 facing = Vector3.Cross(b - a, c - a);
            float approach = Vector3.Dot(ray.Direction, facing);
            float along = Vector3.Dot(a - ray.Origin, facing) / approach;
            Vector3 point = ray.At(along);
            if (approach < 0 && along >= 0 && along < distance && IsInside(a, b) && IsInside(b, c) && IsInside(c, a))
            {
                (distance, normal) = (along, facing);
            }

            bool IsInside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), facing) >= 0;
        }

        return float.IsFinite(distance);

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }
}
