namespace Tumbleway.Desktop;

/// <summary>
/// Paints the stamps of every hidden screen in the background, so that none stalls when it first shows.
/// </summary>
internal sealed class Rehearsal(Atlas atlas, Action<SceneObject> foresee)
{
    /// <summary>Frames to hold back, for a new scene to fill in its texts and a window to finish resizing.</summary>
    private const int SettlingFrames = 10;

    private (int Generation, Vector2 Window) stage;
    private int framesLeft;
    private CancellationTokenSource? running;

    /// <summary>Call once a frame, before <paramref name="shown"/> is painted.</summary>
    public void KeepUp(DrawList shown, Vector2 window)
    {
        if (stage != (Canvas.Generation, window))
        {
            stage = (Canvas.Generation, window);
            framesLeft = SettlingFrames;
            Stop();
            StockAtOnce(shown, window);
        }
        else if (framesLeft > 0 && --framesLeft == 0)
        {
            Start(window);
        }
    }

    public void Stop() => running?.Cancel();

    /// <summary>
    /// A new stage has nothing painted ahead yet: its first frame's stamps are painted side by side on every core.
    /// </summary>
    private void StockAtOnce(DrawList shown, Vector2 window)
    {
        HashSet<StampKey> wanted = [];
        new Painter(key =>
        {
            wanted.Add(key);
            return default;
        }).Paint(shown, window);
        Parallel.ForEach(wanted, key => Log.Guard(() => atlas.Stock(key)));
    }

    private void Start(Vector2 window)
    {
        var list = new DrawList { IsRehearsal = true };
        Canvas.DrawAll(list);
        foreach (ref readonly DrawItem item in list.Items)
        {
            if (item.Kind == DrawKind.Model)
            {
                foresee(item.Model!);
            }
        }

        CancellationToken stop = (running = new CancellationTokenSource()).Token;
        HashSet<StampKey> wanted = [];
        var painter = new Painter(key =>
        {
            // What the last rehearsal painted stays in stock, so that a new screen costs only its own stamps.
            atlas.Stock(key);
            wanted.Add(key);
            return default;
        });
        Background.Run(() => Log.Guard(() =>
        {
            painter.Paint(list, window, stop);
            if (!stop.IsCancellationRequested)
            {
                atlas.KeepStock(wanted);
            }

            NativeHeap.GiveBack();
        }));
    }
}
