using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tumbleway.Desktop;

/// <summary>
/// Where a stamp's ink lies on a texture. The height of <paramref name="Uv"/> is negative: v runs down.
/// </summary>
internal readonly record struct Sprite(GpuTexture? Page, Rect Uv, Vector2 Size, Vector2 Offset, bool IsOpaque);

/// <summary>
/// Packs stamps onto shared textures as they are first needed, and starts over when it has grown too big. That costs
/// little, since the stamps that were painted ahead stay in stock.
/// </summary>
internal sealed class Atlas(GL gl) : IDisposable
{
    private const int PageSize = 1024;
    private const int PageArea = PageSize * PageSize;
    private const int LargestPacked = 256;
    private const int ShelfStep = 8;

    /// <summary>
    /// In pixels, besides as many windowfuls: a large window's screen must fit without starting over.
    /// </summary>
    private const int Budget = 2 * PageArea;
    private const int BudgetInWindows = 4;

    /// <summary>
    /// A stamp too big to share a texture lets its own go after this long unseen, in milliseconds, and a texture let go
    /// is kept as long for another of its size.
    /// </summary>
    private const long SoloKeptFor = 3000;

    /// <summary>In pixels, of the textures kept for stamps to come.</summary>
    private const long SparesKept = Budget / 2;

    /// <summary>How much of a spare a stamp must fill to be given it.</summary>
    private const float LeastFilled = 0.6f;

    private readonly Dictionary<StampKey, Sprite> sprites = [];
    private readonly ConcurrentDictionary<StampKey, FoldedStamp> stock = new();

    // The keys of the sprites, for painting ahead to read on its own thread.
    private readonly ConcurrentDictionary<StampKey, bool> placed = new();
    private readonly List<GpuTexture> textures = [];
    private readonly Shelves shelves = new();
    private readonly Dictionary<StampKey, long> solosSeen = [];
    private readonly HashSet<StampKey> missing = [];
    private readonly Dictionary<StampKey, Task<FoldedStamp>> fromOutside = [];
    private readonly Stopwatch placing = new();

    // A new texture costs the software renderer far more than filling one it has: its memory is new to it.
    private readonly List<(GpuTexture Texture, long Since)> spares = [];
    private GpuTexture? page;
    private long pixelsHeld;
    private long budget = Budget;
    private int placedThisFrame;

    /// <summary>Whether to paint every stamp in the frame that asks for it, as a picture of the screen must.</summary>
    public bool WaitsForPictures { get; set; }

    /// <summary>
    /// The longest that a frame spends putting stamps onto textures; those left wait for the next frame. A screen
    /// that comes in with many new pictures then takes a few frames to be ready, rather than stalling one. Without a
    /// limit, or while <see cref="WaitsForPictures"/>, a frame places all that it asks for.
    /// </summary>
    public TimeSpan PlacingTime { get; set; } = Timeout.InfiniteTimeSpan;

    /// <summary>
    /// Whether this frame left stamps for the next, or took longer than <see cref="PlacingTime"/> over them. Either
    /// way it is better not shown: the next frame has the time to draw.
    /// </summary>
    public bool IsBehind { get; private set; }

    /// <summary>Call before the first stamp of a frame is asked for.</summary>
    public void BeginFrame()
    {
        placing.Reset();
        placedThisFrame = 0;
        IsBehind = false;
    }

    /// <summary>Whether the frame has placed what it has time for. However little that is, it places one.</summary>
    private bool IsOutOfTime =>
        PlacingTime != Timeout.InfiniteTimeSpan && !WaitsForPictures && placedThisFrame > 0
        && placing.Elapsed >= PlacingTime;

    /// <summary>
    /// Where a stamp lies, or nowhere when it is not on a texture yet: it is then noted, for
    /// <see cref="PlaceMissing"/> to put there.
    /// </summary>
    public Sprite Get(StampKey key)
    {
        if (!sprites.TryGetValue(key, out Sprite sprite))
        {
            missing.Add(key);
            return default;
        }

        ref long seen = ref CollectionsMarshal.GetValueRefOrNullRef(solosSeen, key);
        if (!Unsafe.IsNullRef(ref seen))
        {
            seen = Environment.TickCount64;
        }

        return sprite;
    }

    /// <summary>
    /// Puts the stamps asked for that were missing onto textures, and says whether there were any. A screen that
    /// comes in asks for many at once, and they are unfolded from stock, or painted, side by side.
    /// </summary>
    public bool PlaceMissing()
    {
        if (missing.Count == 0)
        {
            return false;
        }

        if (IsOutOfTime)
        {
            missing.Clear();
            IsBehind = true;
            return false;
        }

        StampKey[] keys = [.. missing.Where(IsReady)];
        missing.Clear();
        if (keys.Length == 0)
        {
            return false;
        }

        placing.Start();
        var stamps = new Stamp?[keys.Length];
        try
        {
            Parallel.For(0, keys.Length, i =>
                stamps[i] = stock.TryGetValue(keys[i], out FoldedStamp? ready) ? ready.Unfold() : keys[i].Paint());

            // The biggest go first, to the spares that fit them best, and each lets go of its pixels once they are on
            // a texture: a screen's stamps are then not held twice over.
            Array.Sort(stamps, keys, Comparer<Stamp?>.Create((a, b) => Area(b!).CompareTo(Area(a!))));

            // Starting over now, rather than at the next frame, places what this one shows but once, on the textures
            // that it had. What it had placed already is then missing, for the caller to ask for again.
            if (pixelsHeld + RoomFor(stamps!) > budget)
            {
                StartOver();
            }

            // Those that the frame has no time left for are asked for again in the next.
            for (int i = 0; i < keys.Length && !IsOutOfTime; i++)
            {
                placedThisFrame++;
                using Stamp stamp = stamps[i]!;
                stamps[i] = null;
                sprites[keys[i]] = Place(stamp);
                placed[keys[i]] = true;
                if (IsSolo(stamp))
                {
                    solosSeen[keys[i]] = 0;
                }
            }
        }
        finally
        {
            Array.ForEach(stamps, stamp => stamp?.Dispose());
        }

        // The stamps' pixels stay with the C library until the atlas next lets textures go. Handing its free pages to
        // the system now would have the next frame fault in again all that the renderer takes and frees each frame:
        // some milliseconds more in the first frame that a screen shows.
        placing.Stop();
        IsBehind |= IsOutOfTime;
        return true;
    }

    /// <summary>
    /// Whether to place a stamp now. A picture from outside was never painted ahead, and reading it can take longer
    /// than a frame: it is painted in the background, and its place stays empty for the frames that takes.
    /// </summary>
    private bool IsReady(StampKey key)
    {
        if (!key.IsFromOutside || WaitsForPictures || stock.ContainsKey(key))
        {
            return true;
        }

        if (!fromOutside.TryGetValue(key, out Task<FoldedStamp>? painting))
        {
            fromOutside[key] = Background.Run(() => new FoldedStamp(key.Paint()));
            return false;
        }

        if (!painting.IsCompleted)
        {
            return false;
        }

        fromOutside.Remove(key);
#pragma warning disable RS0030 // It is done: this only hands over its stamp, or its fault.
        stock[key] = painting.Result;
#pragma warning restore RS0030
        return true;
    }

    /// <summary>Paints a stamp ahead of its use, unless it is on a texture already. Safe on any thread.</summary>
    public void Stock(StampKey key)
    {
        if (!stock.ContainsKey(key) && !placed.ContainsKey(key))
        {
            stock[key] = new FoldedStamp(key.Paint());
        }
    }

    /// <summary>Lets go of the stamps painted ahead that are no longer among <paramref name="wanted"/>.</summary>
    public void KeepStock(IReadOnlySet<StampKey> wanted)
    {
        foreach (StampKey key in stock.Keys)
        {
            if (!wanted.Contains(key))
            {
                stock.TryRemove(key, out _);
            }
        }
    }

    /// <summary>Call between frames: sprites handed out earlier may not outlive it.</summary>
    public void Trim(int windowPixels)
    {
        budget = Budget + (long)BudgetInWindows * windowPixels;
        if (pixelsHeld > budget)
        {
            StartOver();
        }

        long now = Environment.TickCount64;
        if ((solosSeen.Count > 0 && LetUnseenSolosGo(now)) | DropSpares(now, SparesKept))
        {
            NativeHeap.GiveBack();
        }
    }

    public void Dispose()
    {
        StartOver();
        spares.ForEach(spare => spare.Texture.Dispose());
        spares.Clear();
    }

    /// <summary>Lets every sprite go, and keeps the textures for new ones.</summary>
    private void StartOver()
    {
        long now = Environment.TickCount64;
        textures.ForEach(texture => spares.Add((texture, now)));
        textures.Clear();
        sprites.Clear();
        placed.Clear();
        shelves.Clear();
        solosSeen.Clear();
        missing.Clear();
        page = null;
        pixelsHeld = 0;
    }

    /// <summary>Says whether any big stamp's texture went: the backdrops of other screens, say.</summary>
    private bool LetUnseenSolosGo(long now)
    {
        bool any = false;
        foreach ((StampKey key, long seen) in solosSeen)
        {
            if (now - seen > SoloKeptFor)
            {
                GpuTexture texture = sprites[key].Page!;
                textures.Remove(texture);
                spares.Add((texture, now));
                pixelsHeld -= texture.Width * texture.Height;
                sprites.Remove(key);
                placed.TryRemove(key, out _);
                solosSeen.Remove(key);
                any = true;
            }
        }

        return any;
    }

    /// <summary>Lets the spares go that have waited long, and the oldest beyond <paramref name="most"/> pixels.</summary>
    private bool DropSpares(long now, long most)
    {
        long kept = 0;
        int before = spares.Count;
        for (int i = spares.Count - 1; i >= 0; i--)
        {
            (GpuTexture texture, long since) = spares[i];
            long size = texture.Width * texture.Height;
            if (kept + size > most || now - since > SoloKeptFor)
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

    private Sprite Place(Stamp stamp)
    {
        (GpuTexture texture, int x, int y) = IsSolo(stamp)
            ? (NewTexture(stamp.Width, stamp.Height), 0, 0)
            : FindRoom(stamp.Width, ShelfHeight(stamp));
        texture.Update(x, y, stamp.Width, stamp.Height, stamp.Pixels.Span);

        var size = new Vector2(stamp.Width, stamp.Height) - new Vector2(2 * Stamp.Margin);
        var texel = new Vector2(1f / texture.Width, 1f / texture.Height);
        var bottomLeft = new Vector2(x + Stamp.Margin, y + Stamp.Margin + size.Y);
        var uv = new Rect(bottomLeft * texel, new Vector2(size.X, -size.Y) * texel);
        return new Sprite(texture, uv, size, stamp.Offset, stamp.IsOpaque);
    }

    /// <summary>Whether a stamp is too big to share a texture.</summary>
    private static bool IsSolo(Stamp stamp) => Math.Max(stamp.Width, stamp.Height) > LargestPacked;

    private (GpuTexture, int, int) FindRoom(int width, int height)
    {
        (int x, int y, bool onNewPage) = shelves.Take(width, height);
        if (onNewPage)
        {
            page = NewTexture(PageSize, PageSize);
        }

        return (page!, x, y);
    }

    private GpuTexture NewTexture(int width, int height)
    {
        GpuTexture texture = TakeSpare(width, height) ?? MakeTexture(width, height);
        textures.Add(texture);
        pixelsHeld += texture.Width * texture.Height;
        return texture;
    }

    /// <summary>The spare that fits with the least room to spare, if any fits well enough.</summary>
    private GpuTexture? TakeSpare(int width, int height)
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

    /// <summary>
    /// A texture new to the renderer. Starting over leaves every texture spare, and those too many to keep go first,
    /// so that the new screen's do not come on top of them.
    /// </summary>
    private GpuTexture MakeTexture(int width, int height)
    {
        if (DropSpares(Environment.TickCount64, SparesKept))
        {
            NativeHeap.GiveBack();
        }

        return new GpuTexture(gl, width, height);
    }

    /// <summary>The pixels that placing stamps in this order adds: each big one's texture, and every new page.</summary>
    private long RoomFor(Stamp[] stamps)
    {
        Shelves plan = shelves.Copy();
        return stamps.Sum(stamp =>
            IsSolo(stamp) ? Area(stamp) : plan.Take(stamp.Width, ShelfHeight(stamp)).OnNewPage ? PageArea : 0);
    }

    private static int ShelfHeight(Stamp stamp) => (stamp.Height + ShelfStep - 1) / ShelfStep * ShelfStep;

    private static long Area(Stamp stamp) => (long)stamp.Width * stamp.Height;

    /// <summary>The page being filled, in rows of shelves: stamps of about one height stand side by side on one.</summary>
    private sealed class Shelves
    {
        private readonly Dictionary<int, (int X, int Y)> ends = [];

        // Full while there is no page.
        private int freeRow = PageSize;

        /// <summary>Where the next stamp of a shelf's height goes, and whether a new page is started for it.</summary>
        public (int X, int Y, bool OnNewPage) Take(int width, int height)
        {
            bool onNewPage = false;
            if (!ends.TryGetValue(height, out (int X, int Y) free) || free.X + width > PageSize)
            {
                if (freeRow + height > PageSize)
                {
                    ends.Clear();
                    freeRow = 0;
                    onNewPage = true;
                }

                free = (0, freeRow);
                freeRow += height;
            }

            ends[height] = (free.X + width, free.Y);
            return (free.X, free.Y, onNewPage);
        }

        public Shelves Copy()
        {
            var copy = new Shelves { freeRow = freeRow };
            foreach ((int height, (int X, int Y) end) in ends)
            {
                copy.ends[height] = end;
            }

            return copy;
        }

        public void Clear()
        {
            ends.Clear();
            freeRow = PageSize;
        }
    }
}
