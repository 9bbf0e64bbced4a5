using System.IO.Compression;

namespace Tumbleway.Desktop;

/// <summary>A stamp put away until it is shown. Flat cartoon art shrinks to a small part of its size.</summary>
internal sealed class FoldedStamp
{
    private readonly (int Width, int Height, Vector2 Offset, bool IsOpaque) outline;
    private readonly byte[] folded;
    private readonly int length;

    /// <summary>Folds a stamp and disposes of it, with its pixels changed on the way.</summary>
    public FoldedStamp(Stamp stamp)
    {
        using (stamp)
        {
            outline = (stamp.Width, stamp.Height, stamp.Offset, stamp.IsOpaque);
            length = stamp.Pixels.Length;
            folded = Fold(stamp.Pixels.Span, stamp.Width * 4);
        }
    }

    /// <summary>The stamp, with pixels of its own.</summary>
    public Stamp Unfold()
    {
        var pixels = new NativeBuffer<byte>(length);
        Span<byte> rows = pixels.Span;
        using var inflater = new DeflateStream(new MemoryStream(folded), CompressionMode.Decompress);
        inflater.ReadExactly(rows);
        int stride = outline.Width * 4;
        for (int start = stride; start < length; start += stride)
        {
            Change(rows.Slice(start, stride), rows.Slice(start - stride, stride), by: 1);
        }

        return new Stamp(pixels, outline.Width, outline.Height, outline.Offset, outline.IsOpaque);
    }

    private static byte[] Fold(Span<byte> rows, int stride)
    {
        // Each row is kept as its difference from the row above: flat paint and gradients then become runs of
        // zeros and small numbers, which pack to about half of what the pixels themselves would.
        for (int start = rows.Length - stride; start >= stride; start -= stride)
        {
            Change(rows.Slice(start, stride), rows.Slice(start - stride, stride), by: -1);
        }

        using var packed = new MemoryStream();
        using (var deflater = new DeflateStream(packed, CompressionLevel.Optimal, leaveOpen: true))
        {
            deflater.Write(rows);
        }

        return packed.ToArray();
    }

    /// <summary>Adds or takes away the row above, byte by byte, wrapping round.</summary>
    private static void Change(Span<byte> row, ReadOnlySpan<byte> above, int by)
    {
        int i = 0;
        for (int width = Vector<byte>.Count; i + width <= row.Length; i += width)
        {
            var here = new Vector<byte>(row[i..]);
            var there = new Vector<byte>(above[i..]);
            (by > 0 ? here + there : here - there).CopyTo(row[i..]);
        }

        for (; i < row.Length; i++)
        {
            row[i] = (byte)(row[i] + (by * above[i]));
        }
    }
}
