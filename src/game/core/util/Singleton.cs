namespace Tumbleway.Game;

/// <summary>A component of which there is one: found in the scene when first needed, or else made.</summary>
public abstract class Singleton<T> : Component where T : Component
{
    private static readonly Lock padlock = new();
    private static T? instance;

    public static T Instance
    {
        get
        {
            lock (padlock)
            {
                return instance is { IsGone: false } ? instance : instance = FindOrCreate();
            }
        }
    }

    private static T FindOrCreate()
    {
        if (Scenes.FindAll<T>().Find(candidate => candidate.Owner.ActiveInScene) is { } found)
        {
            return found;
        }

        string name = typeof(T).Name;
        Log.Warning($"An instance of {name} was needed in the scene, but there is none, so one was created");

        // Not new(), which no type with required fields satisfies.
        return Scenes.Add(new SceneObject(name)).Attach(Activator.CreateInstance<T>());
    }
}
