namespace Tumbleway.Desktop;

/// <summary>
/// The page being filled, in rows of shelves: stamps of about one height stand side by side on one.
/// </summary>
internal sealed class Shelves
{
    /// <summary>The side of a page, in pixels.</summary>
    public const int PageSize = 1024;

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
