namespace Tumbleway.Engine;

/// <summary>
/// Slow work done off the main thread, one piece after another, so that it never takes a second core.
/// </summary>
public sealed class Errands
{
    private Task last = Task.CompletedTask;

    /// <summary>Call it from the main thread. What has not begun when the engine stops is left undone.</summary>
    public void Add(Action work) => last = Background.Track(last.ContinueWith(
        _ =>
        {
            if (!Background.IsStopping)
            {
                Log.Guard(work);
            }
        },
        TaskScheduler.Default));
}
