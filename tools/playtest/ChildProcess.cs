using System.Diagnostics;

namespace Tumbleway.Playtest;

/// <summary>This tool once more, in a process that may crash, hang or be killed while we look on.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>A runaway allocation ends in an exception, not in a machine that swaps.</summary>
    private const string HeapLimit = "0x40000000";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;

    public ChildProcess(params string[] arguments) => process = Process.Start(
        new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, typeof(ChildProcess).Namespace!), arguments)
        {
            RedirectStandardOutput = true,
            Environment =
            {
                ["DOTNET_GCHeapHardLimit"] = HeapLimit,
                ["DOTNET_ROOT"] = Path.GetFullPath("../../../..", typeof(object).Assembly.Location),
            },
        })!;

    /// <summary>The next line that it prints; null when it has ended, or has kept silent for too long.</summary>
    public string? ReadLine() =>
        process.StandardOutput.ReadLineAsync() is var line && line.Wait(Patience) ? line.Result : null;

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
