namespace Tumbleway.Game;

/// <summary>Finds objects by name.</summary>
public static class FindExtension
{
    /// <summary>The object itself or its first descendant of that name, depth first, active or not.</summary>
    public static SceneObject? FindObject(this SceneObject parent, string name) => parent.Find(name);
}
