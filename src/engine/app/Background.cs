namespace Tumbleway.Engine;

/// <summary>
/// Work off the main thread that the engine knows of, so that stopping waits for it: a write is not cut short, and
/// nothing of the game is still running once it has stopped.
/// </summary>
public static class Background
{
    private static readonly HashSet<Task> Running = [];
    private static volatile bool stopping;

    /// <summary>Whether the engine is stopping, so that work that has not begun can be left undone.</summary>
    public static bool IsStopping => stopping;

    /// <summary>Runs the work on the thread pool. Its failure is the caller's to see, through the task.</summary>
    public static Task Run(Action work) => Track(Task.Run(work));

    /// <summary>The same for work with a result.</summary>
    public static Task<T> Run<T>(Func<T> work)
    {
        Task<T> task = Task.Run(work);
        Track(task);
        return task;
    }

    /// <summary>Counts a task that is under way among the work to wait for.</summary>
    public static Task Track(Task task)
    {
        lock (Running)
        {
            Running.Add(task);
        }

        task.ContinueWith(Forget, TaskScheduler.Default);
        return task;
    }

    /// <summary>Blocks until all the work has ended, also what it started meanwhile. Only for stopping.</summary>
#pragma warning disable RS0030 // At the stop no frame is left to poll from.
    internal static void WaitForAll()
    {
        stopping = true;
        while (true)
        {
            Task[] running;
            lock (Running)
            {
                Running.RemoveWhere(task => task.IsCompleted);
                running = [.. Running];
            }

            if (running.Length == 0)
            {
                stopping = false;
                return;
            }

            // Failures are for whoever looks at the tasks; here it only matters that they have ended.
            Task.WhenAll(running).ContinueWith(_ => { }, TaskScheduler.Default).Wait();
        }
    }
#pragma warning restore RS0030

    private static void Forget(Task task)
    {
        lock (Running)
        {
            Running.Remove(task);
        }
    }
}
