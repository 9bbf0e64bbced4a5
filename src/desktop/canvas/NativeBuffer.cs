using System.Runtime.InteropServices;

namespace Tumbleway.Desktop;

/// <summary>
/// Values outside the collector's heap, cleared to zero, until disposed. For big buffers that are filled, handed on
/// and let go within moments, such as a picture being painted: in the heap, each would be megabytes of large-object
/// litter, which a full collection must sweep up.
/// </summary>
public sealed unsafe class NativeBuffer<T> : IDisposable
    where T : unmanaged
{
    private T* start;

    public NativeBuffer(int length)
        : this(length, cleared: true)
    {
    }

    private NativeBuffer(int length, bool cleared)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        Length = length;
        (nuint count, nuint size) = ((nuint)Math.Max(length, 1), (nuint)sizeof(T));
        start = (T*)(cleared ? NativeMemory.AllocZeroed(count, size) : NativeMemory.Alloc(count, size));
    }

    public int Length { get; }

    /// <summary>
    /// A buffer whose values are whatever its memory held, for one that is written whole before it is read. A big
    /// buffer's memory is often new to the process, and clearing it would be what costs.
    /// </summary>
    public static NativeBuffer<T> Uncleared(int length) => new(length, cleared: false);

    public Span<T> Span
    {
        get
        {
            ObjectDisposedException.ThrowIf(start == null, this);
            return new Span<T>(start, Length);
        }
    }

    public void Dispose()
    {
        NativeMemory.Free(start);
        start = null;
    }
}
