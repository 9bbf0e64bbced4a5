namespace Tumbleway.Content;

/// <summary>The files of the assets folder, which are built into the assembly.</summary>
public static class Assets
{
    // A build on Windows names them with backslashes.
    private static readonly Dictionary<string, string> Embedded =
        typeof(Assets).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    private static readonly Dictionary<string, VectorTexture> Pictures = [];

    public static string Text(string path)
    {
        using var reader = new StreamReader(typeof(Assets).Assembly.GetManifestResourceStream(Locate(path))!);
        return reader.ReadToEnd();
    }

    /// <summary>The SVG file at a path, given without its extension.</summary>
    public static VectorTexture Picture(string path)
    {
        lock (Pictures)
        {
            if (!Pictures.TryGetValue(path, out VectorTexture? picture))
            {
                // Fail when the scene is wired, not when the picture is first shown.
                Locate($"{path}.svg");
                Pictures[path] = picture = new(path, () => Text($"{path}.svg"));
            }

            return picture;
        }
    }

    private static string Locate(string path) =>
        Embedded.GetValueOrDefault(path) ?? throw new FileNotFoundException($"There is no asset \"{path}\".");
}
