using System.Diagnostics;

namespace Tumbleway.Game;

/// <summary>Logs the time between its making and <see cref="Stop"/>.</summary>
public sealed class QZStopWatchProfiler(string name)
{
    private readonly Stopwatch m_StopWatch = Stopwatch.StartNew();
    private readonly string m_Name = name;

    public void Stop()
    {
        m_StopWatch.Stop();
        Log.Info($"Profiler Stopping [{m_Name}]: {(float)m_StopWatch.Elapsed.TotalMilliseconds} ms");
    }
}
