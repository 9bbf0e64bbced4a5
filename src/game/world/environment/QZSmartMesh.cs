namespace Tumbleway.Game;

/// <summary>A mesh by path, with the materials that go on it.</summary>
public sealed class QZSmartMesh
{
    public SceneObject? obj;
    public string Name = "";
    public string? MeshPath;
    public List<QZSmartMaterial> Materials = [];

    public override string ToString() => string.IsNullOrEmpty(MeshPath) ? "Unset" : MeshPath;
}
