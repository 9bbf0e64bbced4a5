using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tumbleway.Desktop;

/// <summary>
/// A window that shows the running game. Drawing only reads the scene, so whoever steps the frames is free to draw all
/// of them, or just those that somebody will look at.
/// </summary>
public sealed class Display : IDisposable
{
    public Display(WindowSize? size = null)
    {
        Window = new GameWindow(size);
        Scene = new SceneRenderer(Window.Gl);
        Overlay = new CanvasRenderer(Window.Gl, Scene);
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
        Scene.WaitsForPictures = true;
        Surface flat = Render(withCanvas);
        Scene.WaitsForPictures = false;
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
        Scene.Listing.Restart();
        bool covered = withCanvas && Overlay.Prepare(Screen.Width, Screen.Height);
        Scene.Listing.Stop();
        Surface surface = Scene.Draw(covered);
        if (!withCanvas)
        {
            return surface;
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
