namespace Quenzel.IO;

/// <summary>Text files that live only in memory: how the editor hands a track to the game.</summary>
public static class QZFile
{
    private static readonly Dictionary<string, string> m_FakeFileIO = [];

    public static void WriteAllText(string path, string contents) => m_FakeFileIO[path] = contents;

    public static bool Exists(string path) => m_FakeFileIO.ContainsKey(path);

    /// <summary>Throws for a path that was never written.</summary>
    public static string ReadAllText(string path) => m_FakeFileIO[path];
}
