using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tumbleway.Desktop;

/// <summary>
/// A window that shows the running game. Drawing only reads the scene, so whoever steps the frames is free to draw all
/// of them, or just those that somebody will look at.
/// </summary>
public sealed class Display : IDisposable
{
    private const int Samples = 4;

    private readonly GL gl;
    private readonly int mostSamples;
    private Surface? frame;
    private Surface? resolved;

    public Display(WindowSize? size = null)
    {
        Window = new GameWindow(size);
        gl = Window.Gl;
        mostSamples = Math.Min(Samples, gl.GetInteger(GLEnum.MaxSamples));
        Scene = new SceneRenderer(gl);
        Overlay = new CanvasRenderer(gl, Scene);
        Refit();
    }

    public GameWindow Window { get; }

    public SceneRenderer Scene { get; }

    public CanvasRenderer Overlay { get; }

    /// <summary>Gives the window the shape that the game asks for, and tells the game the size that it got.</summary>
    public void Refit()
    {
        Window.Landscape = Screen.Landscape;
        Window.Measure();
        (Screen.Width, Screen.Height) = Window.Picture;
    }

    /// <summary>Draws the scene as it stands and shows it in the window.</summary>
    public void Draw() => Window.Show(Render(withCanvas: true));

    /// <summary>A picture of the scene as it stands, at the size of the <see cref="Screen"/>.</summary>
    public SKBitmap Capture(bool withCanvas = true)
    {
        Surface drawn = Render(withCanvas);
        using var flat = new Surface(gl, drawn.Width, drawn.Height);
        drawn.CopyTo(flat);
        byte[] pixels = flat.Read();
        var picture = new SKBitmap(flat.Width, flat.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        for (int row = 0, length = flat.Width * 4; row < flat.Height; row++)
        {
            Marshal.Copy(pixels, row * length, picture.GetAddress(0, flat.Height - 1 - row), length);
        }

        return picture;
    }

    public void SavePng(string path)
    {
        using SKBitmap picture = Capture();
        SavePng(picture, path);
    }

    public static void SavePng(SKBitmap picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using SKData png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        Overlay.Dispose();
        Window.Dispose();
    }

    private Surface Render(bool withCanvas)
    {
        Surface surface = Surface.Ensure(
            ref frame, gl, Screen.Width, Screen.Height, Quality.Multisampling ? mostSamples : 0);
        Scene.Listing.Restart();
        bool covered = withCanvas && Overlay.Prepare(surface.Width, surface.Height);
        Scene.Listing.Stop();
        Scene.Draw(surface, covered);
        if (!withCanvas)
        {
            return surface;
        }

        // Widgets bring their own smooth edges, and cost several times as much when multisampled.
        if (surface.Samples > 0 && !Overlay.HasModels)
        {
            Surface flat = Surface.Ensure(ref resolved, gl, surface.Width, surface.Height);
            if (!covered)
            {
                surface.CopyTo(flat);
            }

            (surface = flat).Bind();
        }

        Overlay.Draw();
        if (Gui.Drawing is { } tools)
        {
            Overlay.Prepare(tools, surface.Width, surface.Height);
            Overlay.Draw();
        }

        return surface;
    }
}
