namespace Tumbleway.Engine;

/// <summary>The few file operations that a <see cref="DurableFile"/> needs, so that each can be made to fail.</summary>
public class Disk
{
    public virtual bool Exists(string path) => File.Exists(path);

    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    /// <summary>Returns only once the bytes are on the device.</summary>
    public virtual void WriteThrough(string path, byte[] contents)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(contents);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Renames a file to a name that is free.</summary>
    public virtual void Rename(string from, string to) => File.Move(from, to);

    /// <summary>Renames a file over another in one step; the displaced file lives on as the backup, if named.</summary>
    public virtual void Replace(string from, string to, string? backup) => File.Replace(from, to, backup);

    /// <summary>Returns only once the names in the folder, and so the last rename, are on the device.</summary>
    public virtual void FlushFolder(string folder) => FolderFlush.Flush(folder);
}
