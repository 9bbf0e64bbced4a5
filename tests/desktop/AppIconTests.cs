using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Tumbleway.Tests;

public sealed class AppIconTests
{
    // Rounding, and machines that smooth edges a little differently, move a channel by a level or two.
    private const int Tolerance = 4;
    private const int BitmapHeaderSize = 40;
    private static readonly byte[] PngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    [Theory]
    [InlineData("Tumbleway.ico", "bitmap 16, bitmap 24, bitmap 32, bitmap 48, bitmap 64, bitmap 128, png 256")]
    [InlineData("Tumbleway.icns",
        "icp4 16, icp5 32, ic11 32, ic12 64, ic07 128, ic13 256, ic08 256, ic14 512, ic09 512, ic10 1024")]
    public void TheIconFilesHoldTheArtAsItIsAtEverySize(string name, string entries)
    {
        byte[] file = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "icons", name));
        bool mac = name.EndsWith(".icns", StringComparison.Ordinal);
        List<(string Entry, IconImage Picture)> read = mac ? ReadIcns(file) : ReadIco(file);
        Assert.Equal(entries.Split(", "), read.Select(entry => entry.Entry));
        foreach ((string entry, IconImage picture) in read)
        {
            IconImage drawn = mac ? AppIcons.ForMac(picture.Side) : AppIcons.ForWindows(picture.Side);
            int difference = Difference(drawn, picture);
            Assert.True(
                difference <= Tolerance,
                $"{name} {entry} is {difference} levels off the art: draw it again with playtest icons");
            Assert.True(!mac || IsClearWithin(picture, picture.Side * 100 / 1024), $"{entry} is off the Mac's grid");
        }
    }

    /// <summary>Whether nothing is drawn within a margin of the edge.</summary>
    private static bool IsClearWithin(IconImage picture, int margin) =>
        Enumerable.Range(0, picture.Side * picture.Side).All(at =>
            picture.Rgba[at * 4 + 3] == 0 || Math.Min(at % picture.Side, at / picture.Side) >= margin &&
            Math.Max(at % picture.Side, at / picture.Side) < picture.Side - margin);

    private static List<(string, IconImage)> ReadIco(byte[] file)
    {
        Assert.Equal([0, 0, 1, 0], file[..4]);
        return [.. Enumerable.Range(0, BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4))).Select(index =>
        {
            ReadOnlySpan<byte> entry = file.AsSpan(6 + 16 * index, 16);
            Assert.Equal(entry[0], entry[1]);
            Assert.Equal(32, BinaryPrimitives.ReadUInt16LittleEndian(entry[6..]));
            byte[] picture = file.AsSpan(Int32(entry, 12), Int32(entry, 8)).ToArray();
            bool png = picture.AsSpan().StartsWith(PngSignature);
            IconImage image = png ? DecodePng(picture) : DecodeBitmap(picture);
            Assert.Equal(entry[0] == 0 ? 256 : entry[0], image.Side);
            return ($"{(png ? "png" : "bitmap")} {image.Side}", image);
        })];
    }

    /// <summary>BGRA rows and then the mask's rows, both bottom row first.</summary>
    private static IconImage DecodeBitmap(byte[] bitmap)
    {
        int side = Int32(bitmap, 4);
        int maskStride = (side + 31) / 32 * 4;
        int maskStart = BitmapHeaderSize + side * side * 4;
        Assert.Equal(
            (BitmapHeaderSize, 2 * side, 1, 32, 0),
            (Int32(bitmap, 0), Int32(bitmap, 8), Int16(bitmap, 12), Int16(bitmap, 14), Int32(bitmap, 16)));
        Assert.Equal(maskStart + side * maskStride, bitmap.Length);
        var rgba = new byte[side * side * 4];
        for (int row = 0; row < side; row++)
        {
            int stored = side - 1 - row;
            for (int x = 0; x < side; x++)
            {
                ReadOnlySpan<byte> bgra = bitmap.AsSpan(BitmapHeaderSize + (stored * side + x) * 4, 4);
                bool masked = (bitmap[maskStart + stored * maskStride + x / 8] & (0x80 >> (x % 8))) != 0;
                Assert.True(bgra[3] switch { 0 => masked, 255 => !masked, _ => true }, $"The mask at {x},{row}");
                Span<byte> pixel = rgba.AsSpan((row * side + x) * 4, 4);
                (pixel[0], pixel[1], pixel[2], pixel[3]) = (bgra[2], bgra[1], bgra[0], bgra[3]);
            }
        }

        return new IconImage(side, rgba);
    }

    private static List<(string, IconImage)> ReadIcns(byte[] file)
    {
        Assert.Equal("icns", Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        List<(string, IconImage)> entries = [];
        for (int at = 8, length; at < file.Length; at += length)
        {
            length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            IconImage image = DecodePng(file[(at + 8)..(at + length)]);
            entries.Add(($"{Encoding.ASCII.GetString(file, at, 4)} {image.Side}", image));
        }

        return entries;
    }

    private static IconImage DecodePng(byte[] png)
    {
        Assert.True(png.AsSpan().StartsWith(PngSignature));
        using SKData data = SKData.CreateCopy(png);
        using SKCodec codec = SKCodec.Create(data);
        Assert.Equal(codec.Info.Width, codec.Info.Height);
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var pixels = new SKBitmap(info);
        Assert.Equal(SKCodecResult.Success, codec.GetPixels(info, pixels.GetPixels()));
        return new IconImage(info.Width, pixels.Bytes);
    }

    /// <summary>The largest difference in a channel, premultiplied: where alpha is low, colour hardly shows.</summary>
    private static int Difference(IconImage drawn, IconImage read)
    {
        Assert.Equal(drawn.Rgba.Length, read.Rgba.Length);
        return Enumerable.Range(0, drawn.Rgba.Length).Max(at =>
            Math.Abs(Premultiplied(drawn.Rgba, at) - Premultiplied(read.Rgba, at)));
    }

    private static int Premultiplied(byte[] rgba, int at) =>
        at % 4 == 3 ? rgba[at] : (rgba[at] * rgba[at - at % 4 + 3] + 127) / 255;

    private static int Int32(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadInt32LittleEndian(bytes[at..]);

    private static int Int16(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadInt16LittleEndian(bytes[at..]);
}
