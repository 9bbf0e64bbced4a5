using System.Collections.Concurrent;
using Silk.NET.OpenGL;
using Texture = Tumbleway.Engine.Texture;

namespace Tumbleway.Desktop;

/// <summary>
/// The pictures on meshes. Each is painted in the background at its first sight, since a large one takes longer than a
/// frame, and then kept on the graphics card while it is used.
/// </summary>
internal sealed class MeshPictures : IDisposable
{
    private const int Side = 256;

    /// <summary>Nothing, for warming up the shaders that sample pictures.</summary>
    public static readonly VectorTexture Blank =
        new("blank", () => """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1 1"/>""");

    private readonly GL gl;
    private readonly GpuCache<Texture, GpuTexture> uploaded;

    /// <summary>The pixels of pictures, painted in the background for <see cref="uploaded"/> to take up.</summary>
    private readonly ConcurrentDictionary<Texture, Task<Painted>> painting = new();

    public MeshPictures(GL gl)
    {
        this.gl = gl;
        uploaded = new(Upload);

        // A driver's first mipmaps can cost it a tenth of a second of setting up, which is paid here, before the first
        // frame, and not when a screen first shows a picture on a model.
        using var first = new GpuTexture(gl, Side, Side, mipmaps: true, repeat: true);
    }

    /// <summary>Whether to wait for each picture to be painted rather than go without it, as a picture of the screen
    /// must.</summary>
    public bool WaitsForPictures { get; set; }

    /// <summary>Starts painting a picture in the background, such as one of a screen that is about to show.</summary>
    public void Foresee(Texture texture)
    {
        if (!uploaded.Holds(texture))
        {
            _ = painting.GetOrAdd(texture, StartPainting);
        }
    }

    /// <summary>The picture on the graphics card, or nothing while it is still being painted.</summary>
    public GpuTexture? Of(Texture texture)
    {
        if (!uploaded.Holds(texture) && texture != Blank && !painting.GetOrAdd(texture, StartPainting).IsCompleted
            && !WaitsForPictures)
        {
            return null;
        }

        return uploaded[texture];
    }

    /// <summary>
    /// A picture's size: its shorter side at <see cref="Side"/>, and both sides powers of two. Those make every
    /// picture sample alike, for which the software renderer compiles a shader once; a picture of another shape would
    /// make it compile again, in the frame that first shows it.
    /// </summary>
    internal static (int Width, int Height) SizeFor(Vector2 natural)
    {
        Vector2 size = Vector2.Round(natural * Side / MathF.Min(natural.X, natural.Y));
        return ((int)BitOperations.RoundUpToPowerOf2((uint)size.X), (int)BitOperations.RoundUpToPowerOf2((uint)size.Y));
    }

    public void Sweep() => uploaded.Sweep();

    public void Dispose() => uploaded.Dispose();

    private static Task<Painted> StartPainting(Texture texture) => Background.Run(() =>
    {
        (int width, int height) = SizeFor(Pictures.SizeOf(texture));
        return new Painted(Pictures.Rasterise(texture, width, height), width, height);
    });

    private GpuTexture Upload(Texture texture)
    {
        if (texture == Blank)
        {
            // It only makes a driver compile the textured shaders, and must not wait on the SVG reader for that. A
            // single pixel would have no smaller levels, which a driver compiles apart from those that have.
            return new GpuTexture(gl, 2, 2, stackalloc byte[16], mipmaps: true, repeat: true);
        }

        painting.TryRemove(texture, out Task<Painted>? painted);
#pragma warning disable RS0030 // Done by now, unless the frame is one that waits for its pictures.
        using Painted picture = painted!.Result;
#pragma warning restore RS0030
        return new GpuTexture(gl, picture.Width, picture.Height, picture.Pixels.Span, mipmaps: true, repeat: true);
    }

    private sealed record Painted(NativeBuffer<byte> Pixels, int Width, int Height) : IDisposable
    {
        public void Dispose() => Pixels.Dispose();
    }
}
