using System.Diagnostics;

namespace Tumbleway.Playtest;

/// <summary>This tool once more, in a process that may crash, hang or be killed while we look on.</summary>
public sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;

    public ChildProcess(params string[] arguments) => process = Process.Start(
        new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, typeof(ChildProcess).Namespace!), arguments)
        {
            RedirectStandardOutput = true,
            Environment =
            {
                // A runaway allocation ends in an exception, and a short-lived scene costs no collection.
                ["DOTNET_GCHeapHardLimit"] = $"{1 << 30:X}",
                ["DOTNET_GCgen0size"] = $"{128 << 20:X}",
                ["DOTNET_ThreadPool_UnfairSemaphoreSpinLimit"] = "0",
                ["DOTNET_ROOT"] = Path.GetFullPath("../../../..", typeof(object).Assembly.Location),
            },
        })!;

    /// <summary>The next line that it prints; null when it has ended, or has kept silent for too long.</summary>
#pragma warning disable RS0030 // The watcher has nothing else to do while the child is silent.
    public string? ReadLine() =>
        process.StandardOutput.ReadLineAsync() is var line && line.Wait(Patience) ? line.Result : null;
#pragma warning restore RS0030

    /// <summary>With no warning and no chance to tidy up. What it had printed can still be read.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
