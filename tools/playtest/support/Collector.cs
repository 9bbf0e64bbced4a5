using System.Runtime;

namespace Tumbleway.Playtest;

/// <summary>
/// The collector's settings as the runtime applies them, which may differ from those asked for: it bounds some by
/// others, such as the large-object threshold by the size of a region.
/// </summary>
public static class Collector
{
    public static string Settings()
    {
        IReadOnlyDictionary<string, object> given = GC.GetConfigurationVariables();
        long Read(string name) => given.TryGetValue(name, out object? value) ? Convert.ToInt64(value) : 0;
        long limit = Read("GCHeapHardLimit");
        return string.Join(", ",
            GCSettings.IsServerGC ? $"server ({Read("HeapCount")} heaps)" : "workstation",
            Read("ConcurrentGC") != 0 ? "concurrent" : "not concurrent",
            $"latency {GCSettings.LatencyMode}",
            $"gen0 budget at most {Bytes(Read("GCGen0MaxBudget"))}",
            $"regions of {Bytes(Read("GCRegionSize"))}",
            $"conserve memory {Read("GCConserveMem")}",
            $"large objects from {Bytes(Read("LOHThreshold"))}",
            limit == 0 ? "no hard limit" : $"hard limit {Bytes(limit)}");
    }

    /// <summary>How methods are compiled, as the runtime was configured, and whether the environment had a say.</summary>
    public static string Compiler()
    {
        string? Read(string name) => AppContext.GetData($"System.Runtime.TieredCompilation{name}")?.ToString();
        string how = bool.TryParse(Read(""), out bool tiered) && !tiered
            ? "once, without tiers"
            : $"in tiers, again after {Read(".CallCountThreshold") ?? "30"} calls";
        bool overridden = Environment.GetEnvironmentVariables().Keys.Cast<string>()
            .Any(name => name.StartsWith("DOTNET_T", StringComparison.Ordinal)
                || name.StartsWith("COMPlus_T", StringComparison.Ordinal));
        return overridden ? $"{how}, unless the environment says otherwise" : how;
    }

    private static string Bytes(long bytes) => bytes switch
    {
        0 => "the default",
        >= 1 << 20 when bytes % (1 << 20) == 0 => $"{bytes >> 20} MB",
        >= 1 << 10 => $"{bytes / 1024.0:0.#} KB",
        _ => $"{bytes} bytes",
    };
}
