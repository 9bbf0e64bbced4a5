namespace Tumbleway.Desktop;

/// <summary>
/// Pictures from outside, such as a house ad's. They were never painted ahead, and reading one can take longer than a
/// frame: each is painted in the background, and its place stays empty for the frames that takes.
/// </summary>
internal sealed class OutsidePictures
{
    private readonly Dictionary<StampKey, Task<FoldedStamp>> painting = [];

    /// <summary>The picture's stamp once painted; the first ask starts the painting.</summary>
    public FoldedStamp? TryTake(StampKey key)
    {
        if (!painting.TryGetValue(key, out Task<FoldedStamp>? task))
        {
            painting[key] = Background.Run(() => new FoldedStamp(key.Paint()));
            return null;
        }

        if (!task.IsCompleted)
        {
            return null;
        }

        painting.Remove(key);
#pragma warning disable RS0030 // It is done: this only hands over its stamp, or its fault.
        return task.Result;
#pragma warning restore RS0030
    }
}
