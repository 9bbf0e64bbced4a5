using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Tumbleway.Desktop;

/// <summary>Turns SVG and PNG textures into pixels of any size. Safe on any thread.</summary>
public static class Pictures
{
    private const string WarmUpSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
          <linearGradient id="a"><stop stop-color="#fff"/><stop offset="1"/></linearGradient>
          <g transform="scale(2)" stroke="#000"><path d="M0 0q4 0 4 4z" fill="url(#a)"/><circle r="2"/></g>
        </svg>
        """;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly ConditionalWeakTable<Texture, Lazy<Source>> Sources = [];

    /// <summary>The SVG reader keeps shared tables, so it reads one drawing at a time.</summary>
    private static readonly Lock Reader = new();

    /// <summary>
    /// Gets the SVG reader, which is slow to start, going in the background. Call it as early as possible.
    /// </summary>
    public static void WarmUp() => Background.Run(() => Rasterise(new VectorTexture("warm-up", () => WarmUpSvg), 8, 8).Dispose());

    /// <summary>The size that the picture gives itself.</summary>
    public static Vector2 SizeOf(Texture texture) => texture is CameraTexture view ? view.Size : SourceOf(texture).Size;

    /// <summary>Premultiplied RGBA, top row first, stretched to the size, for the caller to dispose of.</summary>
    public static NativeBuffer<byte> Rasterise(Texture texture, int width, int height) =>
        Stamp.PaintPixels(width, height, canvas => Draw(canvas, texture, width, height));

    internal static void Draw(SKCanvas canvas, Texture texture, int width, int height)
    {
        Source source = SourceOf(texture);
        canvas.Scale(width / source.Size.X, height / source.Size.Y);
        source.Draw(canvas);
    }

    private static Source SourceOf(Texture texture) =>
        Sources.GetValue(texture, static unread => Later(unread)).Value;

    private static Lazy<Source> Later(Texture texture) => new(() => Read(texture));

    private static Source Read(Texture texture)
    {
        try
        {
            return texture is VectorTexture drawing ? ReadSvg(drawing.Svg) : Decode(((EncodedTexture)texture).Bytes);
        }
        catch (Exception exception)
        {
            // Some pictures come from the web; a broken one is left blank.
            Log.Error($"The picture \"{texture}\" cannot be read: {exception.Message}");
            return new Source(Vector2.One, _ => { });
        }
    }

    private static Source ReadSvg(string text)
    {
        lock (Reader)
        {
            var svg = new SKSvg();
            svg.Settings.TypefaceProviders = [new Typefaces()];
            if (svg.FromSvg(text) is not { CullRect: { Width: > 0, Height: > 0 } frame } picture)
            {
                throw new InvalidDataException("It has no size.");
            }

            return new Source(new Vector2(frame.Width, frame.Height), canvas => canvas.DrawPicture(picture));
        }
    }

    private static Source Decode(byte[] bytes)
    {
        SKImage image = SKImage.FromEncodedData(bytes) ?? throw new InvalidDataException("It is no PNG or JPEG.");
        return new Source(new Vector2(image.Width, image.Height), canvas => canvas.DrawImage(image, 0, 0, Smooth));
    }

    private sealed record Source(Vector2 Size, Action<SKCanvas> Draw);
}
