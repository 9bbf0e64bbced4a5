using System.Runtime.InteropServices;

namespace Tumbleway.Desktop;

/// <summary>How the C library hands out the memory of the drivers and the painters beneath us.</summary>
internal static partial class NativeHeap
{
    // From the GNU C library's malloc.h.
    private const int ArenaMaxOption = -8;

    /// <summary>
    /// The GNU C library gives every thread that meets another in its heap an arena of its own, up to eight for each
    /// processor. The software renderer's many threads then leave tens of megabytes spread thin among them. Two are
    /// enough for us: call this before any thread is started.
    /// </summary>
    public static void ShareArenas()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = SetOption(ArenaMaxOption, 2);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps its heap its own way.
        }
    }

    /// <summary>
    /// Hands the pages of freed blocks back to the system. The library keeps those between blocks in use, and the
    /// textures and pictures let go of at once would otherwise stay with the game.
    /// </summary>
    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = Trim(0);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
