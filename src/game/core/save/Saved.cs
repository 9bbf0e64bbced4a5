namespace Tumbleway.Game;

/// <summary>One value of the save, and the way in which it is read and written.</summary>
internal sealed class Saved<T>(Func<T> read, Action<T> write)
{
    private bool flushes;
    private bool caches;
    private PreferenceStore? cachedFrom;
    private T cache = default!;

    public T Value
    {
        get
        {
            if (cachedFrom != App.Preferences)
            {
                cache = read();
                cachedFrom = caches ? App.Preferences : null;
            }

            return cache;
        }

        set
        {
            write(value);
            cachedFrom = null;
            if (flushes)
            {
                App.Preferences.Flush();
            }
        }
    }

    /// <summary>Every write also flushes the store.</summary>
    public Saved<T> Flushed()
    {
        flushes = true;
        return this;
    }

    /// <summary>Only the first read after a write asks the store.</summary>
    public Saved<T> Cached()
    {
        caches = true;
        return this;
    }

    /// <summary>The same entry, with whatever is stored passed through <paramref name="repair"/>.</summary>
    public Saved<T> ReadAs(Func<T, T> repair) => new(() => repair(read()), write);

    /// <summary>Puts the cached value, if there is one, back in the store.</summary>
    public void WriteBack()
    {
        if (cachedFrom == App.Preferences)
        {
            write(cache);
        }
    }
}

/// <summary>The forms in which a value can be stored.</summary>
internal static class Saved
{
    /// <summary>Beyond any honest count, and far enough from the end of the type to add a reward to.</summary>
    private const int LargestCount = 999_999_999;

    public static Saved<int> PlainInt(string key, int fallback = 0, int most = LargestCount) => Count(
        () => App.Preferences.ReadInt(key, fallback), value => App.Preferences.Write(key, value), fallback, most);

    public static Saved<float> PlainFloat(string key, float fallback = 0) =>
        new(() => App.Preferences.ReadFloat(key, fallback), value => App.Preferences.Write(key, value));

    public static Saved<string> PlainText(string key, string fallback = "") =>
        new(() => App.Preferences.ReadText(key, fallback), value => App.Preferences.Write(key, value));

    public static Saved<bool> PlainFlag(string key, bool fallback = false) => new(
        () => App.Preferences.ReadInt(key, fallback ? 1 : 0) == 1,
        value => App.Preferences.Write(key, value ? 1 : 0));

    public static Saved<int> GuardedInt(string key, int fallback = 0) =>
        Count(() => Guarded.ReadInt(key, fallback), value => Guarded.Write(key, value), fallback, LargestCount);

    /// <summary>Always flushed.</summary>
    public static Saved<bool> GuardedFlag(string key, bool fallback = false) =>
        new Saved<bool>(() => Guarded.ReadFlag(key, fallback), value => Guarded.Write(key, value)).Flushed();

    /// <summary>A list text of one item repeated.</summary>
    public static string ListOf(string item, int count) => string.Join(',', Enumerable.Repeat(item, count));

    /// <summary>
    /// A number out of range, as a damaged save may bring, reads as the nearest inside. One that this launch wrote
    /// reads as it is, so that a fault of our own stays in sight.
    /// </summary>
    private static Saved<int> Count(Func<int> read, Action<int> write, int fallback, int most)
    {
        PreferenceStore? writtenTo = null;
        return new(
            () => writtenTo == App.Preferences ? read() : Math.Clamp(read(), Math.Min(0, fallback), most),
            value =>
            {
                write(value);
                writtenTo = App.Preferences;
            });
    }
}
