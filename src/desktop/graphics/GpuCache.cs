using System.Runtime.InteropServices;

namespace Tumbleway.Desktop;

/// <summary>Things on the graphics card, made on first use and freed once they have long gone unused.</summary>
public sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> make) : IDisposable
    where TKey : class
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, bool Used)> entries = [];

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.ContainsKey(key))
            {
                entries[key] = (make(key), true);
            }

            ref (TValue Value, bool Used) entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            entry.Used = true;
            return entry.Value;
        }
    }

    public bool Holds(TKey key) => entries.ContainsKey(key);

    /// <summary>Frees whatever has not been asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach ((TKey key, (TValue value, bool used)) in entries)
        {
            CollectionsMarshal.GetValueRefOrNullRef(entries, key).Used = false;
            if (!used)
            {
                value.Dispose();
                entries.Remove(key);
            }
        }
    }

    public void Dispose()
    {
        foreach ((TValue value, _) in entries.Values)
        {
            value.Dispose();
        }

        entries.Clear();
    }
}
