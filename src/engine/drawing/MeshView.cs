namespace Tumbleway.Engine;

/// <summary>Draws a mesh at its object's pose, for the cameras that see its object's layer.</summary>
public sealed class MeshView(Mesh mesh, Material? material = null) : Tracked<MeshView>
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Plain;

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Owner.WorldMatrix);
}
