using System.Buffers.Binary;

namespace Tumbleway.Playtest;

/// <summary>
/// Writes a Windows icon file. The small pictures are 32-bit bitmaps, which every part of Windows reads; the largest
/// are PNG, which keeps the file small.
/// </summary>
public static class IcoFile
{
    private const int PngFrom = 256;
    private const int DirectorySize = 6;
    private const int EntrySize = 16;
    private const int BitmapHeaderSize = 40;

    public static byte[] Encode(IReadOnlyList<IconImage> images)
    {
        byte[][] pictures = [.. images.Select(image => image.Side >= PngFrom ? image.Png() : Bitmap(image))];
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1); // an icon, not a cursor
        writer.Write((ushort)images.Count);
        int offset = DirectorySize + EntrySize * images.Count;
        for (int index = 0; index < images.Count; index++)
        {
            // A side of 256 is written as 0.
            writer.Write((byte)images[index].Side);
            writer.Write((byte)images[index].Side);
            writer.Write((ushort)0); // no palette
            writer.Write((ushort)1); // planes
            writer.Write((ushort)32); // bits a pixel
            writer.Write(pictures[index].Length);
            writer.Write(offset);
            offset += pictures[index].Length;
        }

        foreach (byte[] picture in pictures)
        {
            writer.Write(picture);
        }

        writer.Flush();
        return file.ToArray();
    }

    /// <summary>
    /// A header whose height counts the colour's rows and then the mask's, then both, bottom row first. The colour is
    /// BGRA; the mask has a bit a pixel, set where it is transparent, for what draws without alpha.
    /// </summary>
    private static byte[] Bitmap(IconImage image)
    {
        int side = image.Side;
        int maskStride = (side + 31) / 32 * 4;
        var bitmap = new byte[BitmapHeaderSize + side * side * 4 + side * maskStride];
        Span<byte> header = bitmap.AsSpan(0, BitmapHeaderSize);
        BinaryPrimitives.WriteInt32LittleEndian(header, BitmapHeaderSize);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], side);
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], 2 * side);
        BinaryPrimitives.WriteUInt16LittleEndian(header[12..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header[14..], 32);
        BinaryPrimitives.WriteInt32LittleEndian(header[20..], bitmap.Length - BitmapHeaderSize);

        Span<byte> colour = bitmap.AsSpan(BitmapHeaderSize, side * side * 4);
        Span<byte> mask = bitmap.AsSpan(BitmapHeaderSize + colour.Length);
        for (int row = 0; row < side; row++)
        {
            int stored = side - 1 - row;
            for (int x = 0; x < side; x++)
            {
                ReadOnlySpan<byte> rgba = image.Rgba.AsSpan((row * side + x) * 4, 4);
                Span<byte> bgra = colour.Slice((stored * side + x) * 4, 4);
                (bgra[0], bgra[1], bgra[2], bgra[3]) = (rgba[2], rgba[1], rgba[0], rgba[3]);
                if (rgba[3] < 128)
                {
                    mask[stored * maskStride + x / 8] |= (byte)(0x80 >> (x % 8));
                }
            }
        }

        return bitmap;
    }
}
