namespace Tumbleway.Engine;

public enum BatchKind { Mesh, Strip, Lines }

/// <summary>One copy of a mesh: where it stands, and its tint with its material's multiplied in.</summary>
public readonly record struct MeshInstance(Matrix4x4 World, Colour Tint);

/// <summary>
/// What one draw call shows: a run of a <see cref="MeshList"/>'s instances, either of a mesh or of a run of the list's
/// own vertices.
/// </summary>
/// <param name="Mirrored">Whether the instances are turned inside out, which reverses their triangles.</param>
public readonly record struct MeshBatch(
    BatchKind Kind, Mesh? Mesh, Material Material, bool Mirrored, int FirstVertex = 0, int VertexCount = 0)
{
    public int FirstInstance { get; init; }

    public int InstanceCount { get; init; }

    /// <summary>Whether to leave out the material's outline, which would be too thin on the picture to show.</summary>
    public bool Unoutlined { get; init; }
}
