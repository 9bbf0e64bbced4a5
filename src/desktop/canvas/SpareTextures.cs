using Silk.NET.OpenGL;

namespace Tumbleway.Desktop;

/// <summary>
/// Textures that the atlas let go, kept a while for stamps to come. A new texture costs the software renderer far
/// more than filling one it has: its memory is new to it.
/// </summary>
/// <param name="mostPixels">Of all the spares kept.</param>
/// <param name="keptFor">How long a spare waits for a stamp, in milliseconds.</param>
internal sealed class SpareTextures(GL gl, long mostPixels, long keptFor) : IDisposable
{
    /// <summary>How much of a spare a stamp must fill to be given it.</summary>
    private const float LeastFilled = 0.6f;

    private readonly List<(GpuTexture Texture, long Since)> spares = [];

    public void Add(GpuTexture texture, long now) => spares.Add((texture, now));

    /// <summary>
    /// The spare that fits with the least room to spare, if any fits well enough, or else a texture new to the
    /// renderer. Starting over leaves every texture spare, and those too many to keep go first, so that the new
    /// screen's do not come on top of them.
    /// </summary>
    public GpuTexture Take(int width, int height)
    {
        if (TakeBest(width, height) is { } spare)
        {
            return spare;
        }

        if (Drop(Environment.TickCount64))
        {
            NativeHeap.GiveBack();
        }

        return new GpuTexture(gl, width, height);
    }

    /// <summary>
    /// Lets the spares go that have waited long, and the oldest beyond the most kept, and says whether any went.
    /// </summary>
    public bool Drop(long now)
    {
        long kept = 0;
        int before = spares.Count;
        for (int i = spares.Count - 1; i >= 0; i--)
        {
            (GpuTexture texture, long since) = spares[i];
            long size = texture.Width * texture.Height;
            if (kept + size > mostPixels || now - since > keptFor)
            {
                texture.Dispose();
                spares.RemoveAt(i);
            }
            else
            {
                kept += size;
            }
        }

        return spares.Count < before;
    }

    public void Dispose()
    {
        spares.ForEach(spare => spare.Texture.Dispose());
        spares.Clear();
    }

    private GpuTexture? TakeBest(int width, int height)
    {
        int best = -1;
        long bestArea = (long)(width * height / LeastFilled);
        for (int i = 0; i < spares.Count; i++)
        {
            GpuTexture spare = spares[i].Texture;
            long area = (long)spare.Width * spare.Height;
            if (spare.Width >= width && spare.Height >= height && area <= bestArea)
            {
                (best, bestArea) = (i, area);
            }
        }

        if (best < 0)
        {
            return null;
        }

        GpuTexture texture = spares[best].Texture;
        spares.RemoveAt(best);
        return texture;
    }
}
