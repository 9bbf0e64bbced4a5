using System.Runtime.InteropServices;

namespace Tumbleway.Engine;

/// <summary>
/// Forces a folder's list of names to the device. A file renamed into place is only there after a power cut once its
/// folder has been flushed too.
/// </summary>
internal static partial class FolderFlush
{
    private const int ReadOnly = 0;

    // EINVAL, the same on Linux and macOS: a file system that cannot flush a folder, where nothing more can be done.
    private const int Unsupported = 22;

    public static void Flush(string folder)
    {
        // Windows cannot flush a folder in this way, so there the rename is left to the file system.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        try
        {
            bool linux = OperatingSystem.IsLinux();
            int handle = linux ? OpenOnLinux(folder, ReadOnly) : Open(folder, ReadOnly);
            if (handle < 0)
            {
                throw Failure(folder);
            }

            try
            {
                if ((linux ? SyncOnLinux(handle) : Sync(handle)) != 0 && Marshal.GetLastPInvokeError() != Unsupported)
                {
                    throw Failure(folder);
                }
            }
            finally
            {
                _ = linux ? CloseOnLinux(handle) : Close(handle);
            }
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system without the usual C library: the file itself is on the device, if not yet its new name.
        }
    }

    private static IOException Failure(string folder) =>
        new($"{folder} could not be flushed: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");

    [LibraryImport("libc.so.6", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenOnLinux(string path, int flags);

    [LibraryImport("libc.so.6", EntryPoint = "fsync", SetLastError = true)]
    private static partial int SyncOnLinux(int handle);

    [LibraryImport("libc.so.6", EntryPoint = "close")]
    private static partial int CloseOnLinux(int handle);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
