using System.Runtime.CompilerServices;

namespace Tumbleway.Tests;

internal static class ThreadPoolRoom
{
    /// <summary>
    /// The runner plays one test on each pool thread that the pool starts with, and our tests block theirs while
    /// they step a game. Without room to spare, a loopback answer waits seconds for a thread and a request times out.
    /// </summary>
    [ModuleInitializer]
    internal static void Widen()
    {
        ThreadPool.GetMinThreads(out int workers, out int completions);
        ThreadPool.SetMinThreads(workers + (4 * Environment.ProcessorCount), completions);
    }
}
