namespace Tumbleway.Engine;

/// <summary>Templates, textures and texts by case-sensitive path.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Lazy<object>> ByPath = [];

    public static IEnumerable<string> Paths => ByPath.Keys;

    public static void Register(string path, object resource) => ByPath[path] = new(resource);

    /// <summary>Registers a resource that is made when it is first loaded.</summary>
    public static void Register(string path, Func<object> make) => ByPath[path] = new(make);

    /// <summary>The resource at a path; null when there is none of that type.</summary>
    public static T? Load<T>(string path) where T : class => ByPath.GetValueOrDefault(path)?.Value as T;

    /// <summary>For wiring scenes, where a missing resource is a mistake.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");
}
