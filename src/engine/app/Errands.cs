namespace Tumbleway.Engine;

/// <summary>
/// Slow work done off the main thread, one piece after another, so that it never takes a second core.
/// </summary>
public sealed class Errands
{
    private Task last = Task.CompletedTask;

    /// <summary>Call it from the main thread.</summary>
    public void Add(Action work) => last = last.ContinueWith(_ => Log.Guard(work), TaskScheduler.Default);
}
