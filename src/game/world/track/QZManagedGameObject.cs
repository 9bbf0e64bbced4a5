namespace Tumbleway.Game;

/// <summary>A pooled scene object, with the template it was made from and whether it is handed out.</summary>
public sealed class QZManagedGameObject(SceneObject sceneObject)
{
    public SceneObject gameObject { get; } = sceneObject;

    /// <summary>The same object as <see cref="gameObject"/>, for code that cares about its pose.</summary>
    public SceneObject transform => gameObject;

    /// <summary>Null for a wrapper that was made outside the pools.</summary>
    public Template? prefab { get; set; }

    public bool activeInScene { get; set; }

    public string name
    {
        get => gameObject.Name;
        set => gameObject.Name = value;
    }
}
