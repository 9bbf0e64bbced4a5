using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tumbleway.Desktop;

/// <summary>
/// Premultiplied RGBA pixels, top row first, inside a clear margin that keeps atlas neighbours apart. Whoever holds
/// a stamp disposes of it, or hands it on.
/// </summary>
/// <param name="Offset">From a letter's pen position to the bottom left of its ink.</param>
internal sealed record Stamp(NativeBuffer<byte> Pixels, int Width, int Height, Vector2 Offset, bool IsOpaque) : IDisposable
{
    public const int Margin = 1;

    /// <summary>
    /// Paints a stamp whose size, without the margin, is <paramref name="width"/> by <paramref name="height"/>.
    /// </summary>
    public static Stamp Paint(int width, int height, Action<SKCanvas> paint, Vector2 offset = default)
    {
        int fullWidth = width + 2 * Margin;
        int fullHeight = height + 2 * Margin;
        NativeBuffer<byte> pixels = PaintPixels(fullWidth, fullHeight, canvas =>
        {
            canvas.Translate(Margin, Margin);
            canvas.ClipRect(SKRect.Create(width, height));
            paint(canvas);
        });

        bool isOpaque = true;
        for (int y = Margin; y < Margin + height && isOpaque; y++)
        {
            Span<uint> row = MemoryMarshal.Cast<byte, uint>(pixels.Span).Slice(y * fullWidth + Margin, width);
            isOpaque = !row.ContainsAnyExceptInRange(0xFF000000, uint.MaxValue);
        }

        return new Stamp(pixels, fullWidth, fullHeight, offset, isOpaque);
    }

    public static unsafe NativeBuffer<byte> PaintPixels(int width, int height, Action<SKCanvas> paint)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new NativeBuffer<byte>(info.BytesSize);
        try
        {
            fixed (byte* memory = pixels.Span)
            {
                using SKSurface surface = SKSurface.Create(info, (nint)memory);
                paint(surface.Canvas);
            }

            return pixels;
        }
        catch
        {
            pixels.Dispose();
            throw;
        }
    }

    public void Dispose() => Pixels.Dispose();
}
