using System.IO.Compression;

namespace Tumbleway.Desktop;

/// <summary>A stamp put away until it is shown. Flat cartoon art shrinks to a small part of its size.</summary>
internal sealed class FoldedStamp
{
    private readonly Stamp outline;
    private readonly byte[] folded;
    private readonly int length;

    /// <summary>Folds a stamp, whose pixels it takes over: a big one's would only be copied to be thrown away.</summary>
    public FoldedStamp(Stamp stamp)
    {
        // Each row is kept as its difference from the row above: flat paint and gradients then become runs of
        // zeros and small numbers, which pack to about half of what the pixels themselves would.
        int stride = stamp.Width * 4;
        byte[] rows = stamp.Pixels;
        for (int start = rows.Length - stride; start >= stride; start -= stride)
        {
            Change(rows.AsSpan(start, stride), rows.AsSpan(start - stride, stride), by: -1);
        }

        using var packed = new MemoryStream();
        using (var deflater = new DeflateStream(packed, CompressionLevel.Optimal, leaveOpen: true))
        {
            deflater.Write(rows);
        }

        (outline, folded, length) = (stamp with { Pixels = [] }, packed.ToArray(), stamp.Pixels.Length);
    }

    /// <summary>The stamp, with its pixels at the start of <paramref name="room"/>, which grows as needed.</summary>
    public Stamp Unfold(ref byte[] room)
    {
        room = room.Length < length ? new byte[length] : room;
        using var inflater = new DeflateStream(new MemoryStream(folded), CompressionMode.Decompress);
        inflater.ReadExactly(room, 0, length);
        int stride = outline.Width * 4;
        for (int start = stride; start < length; start += stride)
        {
            Change(room.AsSpan(start, stride), room.AsSpan(start - stride, stride), by: 1);
        }

        return outline with { Pixels = room };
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
