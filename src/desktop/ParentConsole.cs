using System.Runtime.InteropServices;

namespace Tumbleway.Desktop;

/// <summary>
/// On Windows the game is a window program, so that no console opens beside it, and so it has no console of its own.
/// Started from a terminal, it writes to that one: help, a refused option and why it cannot go on appear where the
/// player typed.
/// </summary>
internal static partial class ParentConsole
{
    private const int ParentProcess = -1;
    private const int StandardError = -12;

    /// <summary>Call it before anything writes to the console.</summary>
    public static void Join()
    {
        // Output that was sent to a file or a pipe has somewhere to go already.
        if (OperatingSystem.IsWindows() && GetStdHandle(StandardError) is 0 or -1)
        {
            _ = AttachConsole(ParentProcess);
        }
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int handle);
}
