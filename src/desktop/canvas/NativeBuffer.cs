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
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        Length = length;
        start = (T*)NativeMemory.AllocZeroed((nuint)Math.Max(length, 1), (nuint)sizeof(T));
    }

    public int Length { get; }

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
