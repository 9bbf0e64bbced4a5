using System.IO.Compression;

namespace Tumbleway.Desktop;

/// <summary>
/// A stamp put away until it is shown. Flat cartoon art shrinks to a small part of its size. It is kept in bands of
/// rows, each packed on its own, so that a screen's backdrop unfolds on every core at once, within the frame that
/// first shows it.
/// </summary>
internal sealed class FoldedStamp
{
    private const int BandBytes = 64 << 10;

    private readonly (int Width, int Height, Vector2 Offset, bool IsOpaque) outline;
    private readonly byte[][] bands;
    private readonly int length;
    private readonly int bandLength;

    /// <summary>Folds a stamp and disposes of it, with its pixels changed on the way.</summary>
    public FoldedStamp(Stamp stamp)
    {
        using (stamp)
        {
            outline = (stamp.Width, stamp.Height, stamp.Offset, stamp.IsOpaque);
            length = stamp.Pixels.Length;
            int stride = Stride;
            bandLength = Math.Max(1, BandBytes / stride) * stride;
            bands = new byte[(length + bandLength - 1) / bandLength][];
            for (int band = 0; band < bands.Length; band++)
            {
                bands[band] = Fold(Band(stamp.Pixels.Span, band), stride);
            }
        }
    }

    private int Stride => outline.Width * 4;

    /// <summary>The stamp, with pixels of its own.</summary>
    public Stamp Unfold()
    {
        // Unfolding writes every byte, so the buffer need not be cleared first: for a backdrop, clearing would take
        // longer than the unfolding, which is shared out.
        var pixels = NativeBuffer<byte>.Uncleared(length);
        Parallel.For(0, bands.Length, band => Unfold(bands[band], Band(pixels.Span, band), Stride));
        return new Stamp(pixels, outline.Width, outline.Height, outline.Offset, outline.IsOpaque);
    }

    private Span<byte> Band(Span<byte> pixels, int band)
    {
        int start = band * bandLength;
        return pixels.Slice(start, Math.Min(bandLength, length - start));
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

    private static void Unfold(byte[] folded, Span<byte> rows, int stride)
    {
        using var inflater = new DeflateStream(new MemoryStream(folded), CompressionMode.Decompress);
        inflater.ReadExactly(rows);
        for (int start = stride; start < rows.Length; start += stride)
        {
            Change(rows.Slice(start, stride), rows.Slice(start - stride, stride), by: 1);
        }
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
