using SkiaSharp;
using Tumbleway.Desktop;

namespace Tumbleway.Playtest;

/// <summary>A square picture for an icon file: RGBA, top row first, with straight alpha as icon files keep it.</summary>
public sealed record IconImage(int Side, byte[] Rgba)
{
    /// <summary>Draws a picture in the middle of a transparent square, with a margin of whole pixels around it.</summary>
    public static IconImage Draw(Texture art, int side, int margin = 0)
    {
        int inner = side - 2 * margin;
        using NativeBuffer<byte> drawn = Pictures.Rasterise(art, inner, inner);
        var rgba = new byte[side * side * 4];
        for (int row = 0; row < inner; row++)
        {
            Unpremultiply(
                drawn.Span.Slice(row * inner * 4, inner * 4), rgba.AsSpan(((row + margin) * side + margin) * 4));
        }

        return new IconImage(side, rgba);
    }

    public byte[] Png()
    {
        var info = new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using SKImage image = SKImage.FromPixelCopy(info, Rgba);
        using SKData data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static void Unpremultiply(ReadOnlySpan<byte> premultiplied, Span<byte> straight)
    {
        for (int at = 0; at < premultiplied.Length; at += 4)
        {
            int alpha = premultiplied[at + 3];
            for (int channel = 0; channel < 3 && alpha > 0; channel++)
            {
                straight[at + channel] = (byte)Math.Min(255, (premultiplied[at + channel] * 255 + alpha / 2) / alpha);
            }

            straight[at + 3] = (byte)alpha;
        }
    }
}
