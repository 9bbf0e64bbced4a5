namespace Tumbleway.Engine;

/// <summary>
/// A file that holds its old contents or its new ones, wherever a write is cut short, even by a power cut. Every file
/// that the game keeps is written through one.
/// </summary>
/// <param name="keepsPrevious">Whether the last good copy is kept beside it, to read when the file cannot be.</param>
public sealed class DurableFile(string path, Disk? disk = null, bool keepsPrevious = true)
{
    private readonly Disk disk = disk ?? new Disk();
    private readonly string folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!;
    private readonly string sidePath = path + ".new";
    private readonly string previousPath = path + ".previous";

    // Copies that could not be read and are still in the way. No write may land on them.
    private readonly List<string> unreadable = [];

    public string Path => path;

    /// <summary>
    /// The newest copy that <paramref name="parse"/> accepts, or null when there is none. A copy on which it throws
    /// is set aside under another name.
    /// </summary>
    public T? Read<T>(Func<byte[], T> parse)
        where T : class => ReadCopy(path, parse) ?? ReadCopy(previousPath, parse);

    /// <summary>
    /// Throws when the contents did not reach the disk; the old ones are then still there. Once the new contents are in
    /// place the write has happened, even if their new name is not yet sure to outlast a power cut.
    /// </summary>
    public void Write(byte[] contents)
    {
        SetAsideUnreadable();
        disk.WriteThrough(sidePath, contents);
        if (disk.Exists(path))
        {
            disk.Replace(sidePath, path, keepsPrevious ? previousPath : null);
        }
        else
        {
            disk.Rename(sidePath, path);
        }

        try
        {
            disk.FlushFolder(folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} was written, but {failure.Message}");
        }
    }

    private T? ReadCopy<T>(string copy, Func<byte[], T> parse)
        where T : class
    {
        try
        {
            return disk.Exists(copy) ? parse(disk.Read(copy)) : null;
        }
        catch (Exception failure)
        {
            Log.Warning($"{copy} cannot be read and is set aside: {failure.Message}");
            unreadable.Add(copy);
        }

        try
        {
            SetAsideUnreadable();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{copy} could not be set aside yet: {failure.Message}");
        }

        return null;
    }

    private void SetAsideUnreadable()
    {
        for (; unreadable.Count > 0; unreadable.RemoveAt(0))
        {
            if (disk.Exists(unreadable[0]))
            {
                disk.Rename(unreadable[0], FreeNameBeside(unreadable[0]));
            }
        }
    }

    private string FreeNameBeside(string copy) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{copy}.unreadable-{n}").First(name => !disk.Exists(name));
}
