namespace Tumbleway.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    private int prepared;

    internal SceneLoad(Recipe scene, bool gradually) =>
        (Scene, prepared) = (scene, gradually ? 0 : scene.Preparations.Length + 1);

    /// <summary>From 0 to 1. It reads 1 for one frame before the scene changes.</summary>
    public float Progress => prepared / (Scene.Preparations.Length + 1f);

    public bool IsDone { get; private set; }

    internal Recipe Scene { get; }

    /// <summary>Does one frame's share of the work; true when none was left.</summary>
    internal bool Prepare()
    {
        IsDone = prepared > Scene.Preparations.Length;
        if (!IsDone)
        {
            Scene.Preparations.ElementAtOrDefault(prepared++)?.Invoke();
        }

        return IsDone;
    }

    internal sealed record Recipe(string Name, Func<IEnumerable<SceneObject>> Build, Action[] Preparations);
}
