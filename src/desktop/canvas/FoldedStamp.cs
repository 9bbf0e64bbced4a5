using System.IO.Compression;

namespace Tumbleway.Desktop;

/// <summary>A stamp put away until it is shown. Flat cartoon art shrinks to a small part of its size.</summary>
internal sealed class FoldedStamp
{
    private readonly Stamp outline;
    private readonly byte[] folded;
    private readonly int length;

    public FoldedStamp(Stamp stamp)
    {
        using var packed = new MemoryStream();
        using (var deflater = new DeflateStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            deflater.Write(stamp.Pixels);
        }

        (outline, folded, length) = (stamp with { Pixels = [] }, packed.ToArray(), stamp.Pixels.Length);
    }

    /// <summary>The stamp, with its pixels at the start of <paramref name="room"/>, which grows as needed.</summary>
    public Stamp Unfold(ref byte[] room)
    {
        room = room.Length < length ? new byte[length] : room;
        using var inflater = new DeflateStream(new MemoryStream(folded), CompressionMode.Decompress);
        inflater.ReadExactly(room, 0, length);
        return outline with { Pixels = room };
    }
}
