using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tumbleway.Desktop;

/// <summary>
/// Packs stamps onto shared textures as they are first needed, and starts over when it has grown too big. That costs
/// little, since the stamps that were painted ahead stay in stock.
/// </summary>
internal sealed class Atlas(GL gl) : IDisposable
{
    private const int PageSize = Shelves.PageSize;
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

    private readonly Dictionary<StampKey, Sprite> sprites = [];
    private readonly ConcurrentDictionary<StampKey, FoldedStamp> stock = new();

    // The keys of the sprites, for painting ahead to read on its own thread.
    private readonly ConcurrentDictionary<StampKey, bool> placed = new();

    // Stamps unfolded or painted for a frame that had no time left to place them, for the next to place.
    private readonly Dictionary<StampKey, Stamp> unplaced = [];
    private readonly List<GpuTexture> textures = [];
    private readonly Shelves shelves = new();
    private readonly Dictionary<StampKey, long> solosSeen = [];
    private readonly HashSet<StampKey> missing = [];
    private readonly PlacingBudget placing = new();
    private readonly OutsidePictures outside = new();
    private readonly SpareTextures spares = new(gl, mostPixels: Budget / 2, keptFor: SoloKeptFor);
    private GpuTexture? page;
    private long pixelsHeld;
    private long budget = Budget;
    private int stampsMade;

    /// <summary>Whether to paint every stamp in the frame that asks for it, as a picture of the screen must.</summary>
    public bool WaitsForPictures
    {
        get => placing.WaitsForPictures;
        set => placing.WaitsForPictures = value;
    }

    /// <summary>
    /// The longest that a frame spends putting stamps onto textures; those left wait for the next frame. Without a
    /// limit, or while <see cref="WaitsForPictures"/>, a frame places all that it asks for.
    /// </summary>
    public TimeSpan PlacingTime
    {
        get => placing.Most;
        set => placing.Most = value;
    }

    /// <summary>
    /// Whether this frame left stamps for the next, or took longer than <see cref="PlacingTime"/> over them. Either
    /// way it is better not shown: the next frame has the time to draw.
    /// </summary>
    public bool IsBehind => placing.IsBehind;

    /// <summary>How many stamps have been unfolded from stock or painted to be placed.</summary>
    public int StampsMade => stampsMade;

    /// <summary>Call before the first stamp of a frame is asked for.</summary>
    public void BeginFrame() => placing.BeginFrame();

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
        if (unplaced.Count > 0)
        {
            LetUnaskedGo();
        }

        if (missing.Count == 0)
        {
            return false;
        }

        if (placing.IsOutOfTime)
        {
            missing.Clear();
            placing.FallBehind();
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
            for (int i = 0; i < keys.Length; i++)
            {
                unplaced.Remove(keys[i], out stamps[i]);
            }

            Parallel.For(0, keys.Length, i => stamps[i] ??= Make(keys[i]));

            // The biggest go first, to the spares that fit them best, and each lets go of its pixels once they are on
            // a texture: a screen's stamps are then not held twice over.
            Array.Sort(stamps, keys, Comparer<Stamp?>.Create((a, b) => Area(b!).CompareTo(Area(a!))));

            // Starting over now, rather than at the next frame, places what this one shows but once, on the textures
            // that it had. What it had placed already is then missing, for the caller to ask for again.
            if (pixelsHeld + RoomFor(stamps!) > budget)
            {
                StartOver();
            }

            // Those that the frame has no time left for wait for the next, which asks for them again.
            int next = 0;
            for (; next < keys.Length && !placing.IsOutOfTime; next++)
            {
                placing.Placed();
                using Stamp stamp = stamps[next]!;
                stamps[next] = null;
                sprites[keys[next]] = Place(stamp);
                placed[keys[next]] = true;
                if (IsSolo(stamp))
                {
                    solosSeen[keys[next]] = 0;
                }
            }

            for (; next < keys.Length; next++)
            {
                unplaced[keys[next]] = stamps[next]!;
                stamps[next] = null;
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
        return true;
    }

    private Stamp Make(StampKey key)
    {
        Interlocked.Increment(ref stampsMade);
        return stock.TryGetValue(key, out FoldedStamp? ready) ? ready.Unfold() : key.Paint();
    }

    /// <summary>
    /// Lets go of the stamps left unplaced that this frame does not ask for: their screen has gone.
    /// </summary>
    private void LetUnaskedGo()
    {
        foreach ((StampKey key, Stamp stamp) in unplaced)
        {
            if (!missing.Contains(key))
            {
                stamp.Dispose();
                unplaced.Remove(key);
            }
        }
    }

    /// <summary>
    /// Whether to place a stamp now. A picture from outside waits until it has been painted in the background.
    /// </summary>
    private bool IsReady(StampKey key)
    {
        if (!key.IsFromOutside || WaitsForPictures || stock.ContainsKey(key))
        {
            return true;
        }

        if (outside.TryTake(key) is not { } painted)
        {
            return false;
        }

        stock[key] = painted;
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
        if ((solosSeen.Count > 0 && LetUnseenSolosGo(now)) | spares.Drop(now))
        {
            NativeHeap.GiveBack();
        }
    }

    public void Dispose()
    {
        StartOver();
        spares.Dispose();
        foreach (Stamp stamp in unplaced.Values)
        {
            stamp.Dispose();
        }

        unplaced.Clear();
    }

    /// <summary>Lets every sprite go, and keeps the textures for new ones.</summary>
    private void StartOver()
    {
        long now = Environment.TickCount64;
        textures.ForEach(texture => spares.Add(texture, now));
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
                spares.Add(texture, now);
                pixelsHeld -= texture.Width * texture.Height;
                sprites.Remove(key);
                placed.TryRemove(key, out _);
                solosSeen.Remove(key);
                any = true;
            }
        }

        return any;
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
        GpuTexture texture = spares.Take(width, height);
        textures.Add(texture);
        pixelsHeld += texture.Width * texture.Height;
        return texture;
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
}
