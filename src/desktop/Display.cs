using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tumbleway.Desktop;

/// <summary>
/// A window that shows the running game. Drawing only reads the scene, so whoever steps the frames is free to draw all
/// of them, or just those that somebody will look at.
/// </summary>
public sealed class Display : IDisposable
{
    /// <summary>
    /// The longest that a frame spends putting a screen's new pictures onto textures. The software renderer pays for
    /// each new texture's memory as it is first touched, a few milliseconds a megapixel.
    /// </summary>
    private static readonly TimeSpan PlacingTime = TimeSpan.FromMilliseconds(5);

    /// <summary>Frames in a row that may keep showing the last, while a screen that comes in gets ready.</summary>
    private const int FramesHeldBack = 5;

    private readonly DrawList bars = new();
    private int heldBack;

    public Display(WindowSize? size = null)
    {
        Window = new GameWindow(size);
        Scene = new SceneRenderer(Window.Gl);
        Overlay = new CanvasRenderer(Window.Gl, Scene) { PlacingTime = PlacingTime };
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

    /// <summary>
    /// Draws the scene as it stands and shows it in the window; or, while a screen that comes in is still putting its
    /// pictures onto textures, keeps showing the last frame, for at most <see cref="FramesHeldBack"/> in a row.
    /// </summary>
    public void Draw()
    {
        if (Render(withCanvas: true, mayHoldBack: heldBack < FramesHeldBack) is { } frame)
        {
            Window.Show(frame, barsDrawn: DrawBars());
        }
    }

    /// <summary>A picture of the scene as it stands, at the size of the <see cref="Screen"/>.</summary>
    public SKBitmap Capture(bool withCanvas = true)
    {
        Scene.WaitsForPictures = Overlay.WaitsForPictures = true;
        Surface flat = Render(withCanvas, mayHoldBack: false)!;
        Scene.WaitsForPictures = Overlay.WaitsForPictures = false;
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
        // Before the context goes, which takes whatever is left on the graphics card with it.
        Overlay.Dispose();
        Scene.Dispose();
        Window.Gl.Check("freeing the renderers");
        Window.Dispose();
    }

    /// <summary>Fills the letterbox with the game's backdrop, and says whether there was one to fill it with.</summary>
    private bool DrawBars()
    {
        if (Window.Picture == Window.Pixels || Screen.Backdrop is not { } backdrop)
        {
            return false;
        }

        (Rect first, Rect second) = Window.Bars;
        var window = new Rect(Vector2.Zero, new Vector2(Window.Pixels.Width, Window.Pixels.Height));
        bars.Clear(window);
        foreach (Rect bar in (ReadOnlySpan<Rect>)[first, second])
        {
            // The picture's own size, or larger to fill a bar that is wider or taller than the picture.
            Vector2 picture = new(Window.Picture.Width, Window.Picture.Height);
            Vector2 size = picture * MathF.Max(1, MathF.Max(bar.Width / picture.X, bar.Height / picture.Y));
            bars.Clip = bar;
            bars.Picture(Rect.Around(bar.Centre, size), backdrop, keepAspect: false);
        }

        Overlay.Prepare(bars, Window.Pixels.Width, Window.Pixels.Height);
        Overlay.Draw(Window);
        return true;
    }

    /// <summary>The picture, or nothing when it may be held back and the canvas is behind.</summary>
    private Surface? Render(bool withCanvas, bool mayHoldBack)
    {
        Scene.Listing.Restart();
        bool covered = withCanvas && Overlay.Prepare(Screen.Width, Screen.Height);
        Scene.Listing.Stop();
        heldBack = withCanvas && mayHoldBack && Overlay.IsBehind ? heldBack + 1 : 0;
        if (heldBack > 0)
        {
            return null;
        }

        Surface surface = Scene.Draw(covered);
        if (!withCanvas)
        {
            return surface;
        }

        Overlay.Draw(surface);
        if (Gui.Drawing is { } tools)
        {
            Overlay.Prepare(tools, surface.Width, surface.Height);
            Overlay.Draw(surface);
        }

        return surface;
    }
}
