namespace Tumbleway.Engine;

/// <summary>A component whose running instances are listed, for the renderer and the ray casts to walk.</summary>
public abstract class Tracked<T> : Component where T : Tracked<T>
{
    private static readonly List<T> Instances = [];

    private int slot;

    /// <summary>In no particular order, and valid until the next one starts or stops.</summary>
    public static ReadOnlySpan<T> Running => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Instances);

    protected override void OnEnable()
    {
        slot = Instances.Count;
        Instances.Add((T)this);
    }

    protected override void OnDisable()
    {
        T last = Instances[^1];
        Instances[last.slot = slot] = last;
        Instances.RemoveAt(Instances.Count - 1);
    }
}
