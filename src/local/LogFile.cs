using System.Text;

namespace Tumbleway.Local;

/// <summary>A log of bounded size: when the file is full it replaces the one before it, and a new one starts.</summary>
public sealed class LogFile(string path, int maxBytes = 512 * 1024) : IDisposable
{
    private readonly Lock gate = new();
    private FileStream? stream;

    public void Write(string line)
    {
        ReadOnlySpan<byte> bytes = Encoding.UTF8.GetBytes(line);
        bytes = bytes[..Math.Min(bytes.Length, maxBytes - 1)];
        lock (gate)
        {
            try
            {
                stream ??= Open();
                if (stream.Length + bytes.Length >= maxBytes)
                {
                    Dispose();
                    File.Move(path, Path.ChangeExtension(path, ".old" + Path.GetExtension(path)), overwrite: true);
                    stream = Open();
                }

                stream.Write([.. bytes, (byte)'\n']);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A full disk must not end the game, and there is nowhere left to report it.
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            stream?.Dispose();
            stream = null;
        }
    }

    // Unbuffered, so that the last lines before a crash are on disk.
    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
}
