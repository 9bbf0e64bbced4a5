namespace Tumbleway.Playtest;

/// <summary>A new, empty folder that goes away again.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tumbleway-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
