namespace Tumbleway.Desktop;

/// <summary>The one folder that the game writes to, held against a second game for as long as it is open.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "game.lock";

    private readonly FileStream held;

    private DataFolder(string path, FileStream held)
    {
        Path = path;
        this.held = held;
    }

    public static string UsualPath => System.IO.Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tumbleway");

    public string Path { get; }

    public static DataFolder Open(string path)
    {
        try
        {
            path = Directory.CreateDirectory(path).FullName;

            // Proving that files can be made here first leaves another game as the only reason for the lock to fail.
            string probe = System.IO.Path.Combine(path, $"probe-{Environment.ProcessId}");
            File.Create(probe, 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(path, Lock(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException(
                $"The data folder \"{path}\" cannot be written ({e.Message.TrimEnd('.')}). " +
                "Choose another with --data-dir.");
        }
    }

    public string FileNamed(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => held.Dispose();

    // The system drops the lock when the process ends, however it ends, so the file itself can stay.
    private static FileStream Lock(string path)
    {
        try
        {
            return File.Open(
                System.IO.Path.Combine(path, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException(
                $"The data folder \"{path}\" is in use by another Tumbleway. " +
                "Close that one, or choose another folder with --data-dir.");
        }
    }
}
