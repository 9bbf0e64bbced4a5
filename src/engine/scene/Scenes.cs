namespace Tumbleway.Engine;

/// <summary>The objects that are alive, and the change from one named scene to the next.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, SceneLoad.Recipe> Recipes = [];
    private static readonly List<SceneObject> TopObjects = [];
    private static readonly HashSet<SceneObject> Kept = [];
    private static SceneLoad? loading;

    /// <summary>Raised between two scenes, when the old objects are gone and the new ones not yet made.</summary>
    public static event Action? Unloaded;

    public static string Current { get; private set; } = "";

    /// <param name="build">Makes the top objects. Their order is the order of creation and of frames.</param>
    /// <param name="preparations">Slow work that <see cref="LoadGradually"/> spreads over frames beforehand.</param>
    public static void Register(string name, Func<IEnumerable<SceneObject>> build, params Action[] preparations) =>
        Recipes[name] = new(name, build, preparations);

    /// <summary>Changes the scene at the start of the next frame.</summary>
    public static void Load(string name) => Begin(name, gradually: false);

    /// <summary>Changes the scene once it is prepared, while this one goes on. Null for an unknown scene.</summary>
    public static SceneLoad? LoadGradually(string name) => Begin(name, gradually: true);

    /// <summary>Brings an object to life at the top of the scene.</summary>
    public static T Add<T>(T root) where T : SceneObject
    {
        root.MoveUnder(null, keepWorldPose: false);
        Adopt(root);
        root.Refresh();
        return root;
    }

    /// <summary>Puts an object at the top of the scene and lets it survive scene changes.</summary>
    public static T Keep<T>(T root) where T : SceneObject
    {
        Kept.Add(root);
        return root.IsRoot ? root : Add(root);
    }

    /// <summary>The first component or object of a type, active or not.</summary>
    public static T? Find<T>() where T : class =>
        TopObjects.Select(root => root.Find<T>()).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>() where T : class
    {
        List<T> found = [];
        TopObjects.ForEach(root => root.FindAll(found));
        return found;
    }

    internal static void Adopt(SceneObject root)
    {
        if (!root.IsRoot)
        {
            root.IsRoot = true;
            TopObjects.Add(root);
        }
    }

    internal static void Disown(SceneObject root)
    {
        root.IsRoot = false;
        TopObjects.Remove(root);
    }

    /// <summary>True when the scene has changed, which is all the work that its frame can take.</summary>
    internal static bool AdvanceLoading()
    {
        if (loading is not { } load || !load.Prepare())
        {
            return false;
        }

        loading = null;
        Unload(keptToo: false);
        Current = load.Scene.Name;
        Unloaded?.Invoke();
        SceneObject[] roots = [.. load.Scene.Build()];
        Array.ForEach(roots, Adopt);
        SceneObject.RefreshTogether(roots);
        return true;
    }

    internal static void Unload(bool keptToo)
    {
        foreach (SceneObject root in TopObjects.FindAll(root => keptToo || !Kept.Contains(root)))
        {
            root.Destroy();
        }

        Kept.RemoveWhere(root => root.IsGone);
    }

    private static SceneLoad? Begin(string name, bool gradually)
    {
        if (Recipes.TryGetValue(name, out SceneLoad.Recipe? recipe))
        {
            return loading = new SceneLoad(recipe, gradually);
        }

        Log.Error($"There is no scene named \"{name}\"");
        return null;
    }
}
