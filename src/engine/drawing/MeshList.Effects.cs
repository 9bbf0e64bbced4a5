/*
 * Turns effects into pieces of the list: each live speck becomes an instance of one shared square,
 * each trail a strip in the list's vertices. Eye and facing must be set first, as they turn both
 * towards the viewer. SortIntoBatches then orders the pieces.
 */
namespace Tumbleway.Engine;

public sealed partial class MeshList
{
    private static readonly Mesh Speck = new(() => new MeshData(
        [SpeckCorner(0, 1), SpeckCorner(0, 0), SpeckCorner(1, 0), SpeckCorner(1, 1)], [0, 1, 2, 0, 2, 3]));

    /// <summary>
    /// V runs downwards: (0, 0) gives the upper left corner, (-0.5, 0.5).
    /// </summary>
    private static Vertex SpeckCorner(float u, float v) =>
        new(new Vector3(u - 0.5f, 0.5f - v, 0), -Vector3.UnitZ, new Vector2(u, v), Colour.White);

    // All the specks of an effect count as equally far away, which keeps them in one batch.
    private void Add(Particles particles)
    {
        SceneObject owner = particles.Owner;
        float distance = Vector3.Distance(Eye, owner.Position);
        float scale = particles.Attached ? owner.WorldMatrix.Y.Length() : 1;
        foreach (ref readonly Particle speck in particles.Alive)
        {
            // The right-hand turn applies first, so a speck rolls in its own plane before it faces
            // the camera.
            Quaternion turn = facing * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, speck.Angle * Maths.Radians);
            Matrix4x4 world = Matrix4x4.CreateScale(speck.Size * scale) * Matrix4x4.CreateFromQuaternion(turn);
            world.Translation = particles.Attached ? owner.ToWorld(speck.Position) : speck.Position;
            Add(Speck, particles.Material, world, speck.Colour, distance);
        }
    }

    private void Add(Trail trail)
    {
        ReadOnlySpan<Trail.Point> points = trail.Points;
        if (points.Length < 2)
        {
            return;
        }

        // Other strips may precede this one, so its start is kept for AddVertices to count from.
        int first = vertices.Count;
        for (int i = 0; i < points.Length; i++)
        {
            Vector3 middle = points[i].Position;
            // Runs between both neighbours; an end point, having one, stands in for the other.
            Vector3 along = points[Math.Min(i + 1, points.Length - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            Vector3 toEye = (Eye - middle).Normalised();
            float age = trail.AgeOf(points[i]);
            float width = trail.Width * Maths.Lerp(1, trail.TailScale, age);
            // Square to both the path and the sight line, so the ribbon shows its full width.
            Vector3 side = Vector3.Cross(along, toEye).Normalised() * width / 2;
            Colour colour = Colour.Lerp(trail.HeadColour, trail.TailColour, age);
            vertices.Add(new Vertex(middle - side, toEye, new Vector2(0, age), colour));
            vertices.Add(new Vertex(middle + side, toEye, new Vector2(1, age), colour));
        }

        AddVertices(BatchKind.Strip, trail.Material, first, Vector3.Distance(Eye, points[^1].Position));
    }
}
