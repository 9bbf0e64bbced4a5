/*
 * Checks a picture's format and size from its header before allocating pixels, then decodes it
 * whole; drawings and blanks are instead painted onto a cleared bitmap. Both ways end in PNG
 * bytes.
 */
using SkiaSharp;

namespace Tumbleway.Desktop;

/// <summary>Checks picture files that come from outside, and makes those that the local services hand out.</summary>
public static class PictureFiles
{
    /// <summary>A few bytes can claim to be a picture that fills the memory.</summary>
    private const int LongestSide = 2048;

    public static CheckedPicture? Read(byte[] file)
    {
        using SKData data = SKData.CreateCopy(file);
        using SKCodec? codec = SKCodec.Create(data);
        // A null codec, from bytes it cannot recognise, fails this pattern too. A side of 2048
        // passes, 2049 does not.
        if (codec is not
            {
                EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg,
                Info: { Width: <= LongestSide, Height: <= LongestSide },
            })
        {
            return null;
        }

        using var pixels = new SKBitmap(codec.Info.Width, codec.Info.Height);
        // A file cut short gives IncompleteInput, not Success, and so null. A PNG passes on its
        // own bytes; a JPEG is encoded anew.
        return codec.GetPixels(pixels.Info, pixels.GetPixels()) == SKCodecResult.Success
            ? new(pixels.Width, pixels.Height, codec.EncodedFormat == SKEncodedImageFormat.Png ? file : Png(pixels))
            : null;
    }

    public static byte[] Paint(Texture drawing, int width, int height) =>
        Paint(width, height, canvas => Pictures.Draw(canvas, drawing, width, height));

    public static byte[] Blank(int width, int height) => Paint(width, height, _ => { });

    private static byte[] Paint(int width, int height, Action<SKCanvas> draw)
    {
        using var pixels = new SKBitmap(width, height);
        using var canvas = new SKCanvas(pixels);
        // Blank draws nothing, so its transparent pixels come from here.
        canvas.Clear();
        draw(canvas);
        return Png(pixels);
    }

    private static byte[] Png(SKBitmap pixels)
    {
        using SKPixmap view = pixels.PeekPixels();
        using SKData png = view.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        // The copy outlives the native data, which is freed on return.
        return png.ToArray();
    }
}
