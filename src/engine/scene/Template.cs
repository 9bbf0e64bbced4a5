namespace Tumbleway.Engine;

/// <summary>
/// A recipe for an object. Every use runs it again, so what copies share (meshes, clips) lives outside it.
/// </summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>A new copy that is not in the scene yet.</summary>
    public SceneObject Build()
    {
        SceneObject copy = build();
        copy.Name = Name;
        return copy;
    }

    /// <summary>A new copy under <paramref name="parent"/>, or at the top of the scene.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => parent?.Add(Build()) ?? Scenes.Add(Build());

    /// <summary>A new copy that stands at a world pose by the time its components are created.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        SceneObject copy = Build();
        bool active = copy.Active;
        copy.Active = false;
        _ = parent?.Add(copy) ?? Scenes.Add(copy);
        (copy.Position, copy.Rotation, copy.Active) = (position, rotation, active);
        return copy;
    }

    public override string ToString() => Name;
}
