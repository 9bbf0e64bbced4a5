using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Tumbleway.Desktop;

/// <summary>The native window and its OpenGL context. The picture keeps its shape, between bars.</summary>
public sealed unsafe class GameWindow : IDrawTarget, IDisposable
{
    private const string Title = "Tumbleway";
    private const int IconSide = 128;

    // Leaves room for the title bar on a small desktop.
    private const float DesktopShare = 0.94f;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private WindowSize portraitSize;

    /// <param name="size">With none, the usual size or what fits the desktop.</param>
    public GameWindow(WindowSize? size = null)
    {
        KeepFreedMemory();
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "tumbleway");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || IsInvisibleByAccident())
        {
            throw Unusable($"Tumbleway found no display to open its window on ({SDL_GetCurrentVideoDriver() ?? SDL_GetError()})");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        portraitSize = size ?? WithinDesktop(WindowSize.Portrait);
        window = SDL_CreateWindow(
            Title, portraitSize.Width, portraitSize.Height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE |
            SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            // A window left behind would stand empty beside the message that says why.
            string problem = $"Tumbleway needs OpenGL 3.3, which this display does not offer ({SDL_GetError()})";
            SDL_DestroyWindow(window);
            SDL_Quit();
            throw Unusable(problem);
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        SDL_SetWindowMinimumSize(window, WindowSize.SmallestSide, WindowSize.SmallestSide);
        SDL_GL_SetSwapInterval(0);
        Measure();
    }

    public GL Gl { get; }

    /// <summary>The whole window, in pixels.</summary>
    public WindowSize Pixels { get; private set; }

    /// <summary>The part of the window that the game fills, in pixels.</summary>
    public WindowSize Picture { get; private set; }

    /// <summary>The editor's shape. Going back restores the size that the portrait window had.</summary>
    public bool Landscape
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            if (value)
            {
                portraitSize = Points;
            }

            WindowSize size = value ? WithinDesktop(WindowSize.Landscape) : portraitSize;
            SDL_SetWindowSize(window, size.Width, size.Height);
            SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
            SDL_SyncWindow(window);
            Measure();
        }
    }

    /// <summary>Whether typing arrives as text. Off in play, where an input method would swallow the keys.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
            }
        }
    }

    private WindowSize Points
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new WindowSize(width, height);
        }
    }

    private (int Left, int Bottom) Margin => ((Pixels.Width - Picture.Width) / 2, (Pixels.Height - Picture.Height) / 2);

    /// <summary>Asks for showing a frame to wait for the display, where the display can.</summary>
    public void WaitForDisplay() => SDL_GL_SetSwapInterval(1);

    /// <summary>Takes note of the window's present size.</summary>
    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Pixels = new WindowSize(width, height);
        Picture = (Landscape ? WindowSize.Landscape : WindowSize.Portrait).FittedTo(Pixels);
    }

    /// <summary>From the mouse's place in the window to pixels from the picture's bottom left corner.</summary>
    public Vector2 ToPicture(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(window);
        return new Vector2((x * density) - Margin.Left, Pixels.Height - (y * density) - Margin.Bottom);
    }

    /// <summary>The bars round the picture, in pixels from the window's bottom left corner; empty where there are none.</summary>
    public (Rect First, Rect Second) Bars => Margin.Left > 0
        ? (new Rect(0, 0, Margin.Left, Pixels.Height),
            new Rect(Margin.Left + Picture.Width, 0, Pixels.Width - Margin.Left - Picture.Width, Pixels.Height))
        : (new Rect(0, 0, Pixels.Width, Margin.Bottom),
            new Rect(0, Margin.Bottom + Picture.Height, Pixels.Width, Pixels.Height - Margin.Bottom - Picture.Height));

    public void Bind()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.Viewport(0, 0, (uint)Pixels.Width, (uint)Pixels.Height);
    }

    /// <param name="barsDrawn">Whether the bars already hold a backdrop; if not, they are black.</param>
    public void Show(Surface frame, bool barsDrawn = false)
    {
        Gl.ColorMask(true, true, true, true);
        if (Picture != Pixels && !barsDrawn)
        {
            Bind();
            Gl.Disable(EnableCap.ScissorTest);
            Gl.ClearColor(0, 0, 0, 1);
            Gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        frame.CopyToWindow(Margin.Left, Margin.Bottom);
        Gl.Check("showing a frame");
        SDL_GL_SwapWindow(window);
    }

    public void Minimise() => SDL_MinimizeWindow(window);

    public void SetIcon(Engine.Texture icon)
    {
        using NativeBuffer<byte> picture = Pictures.Rasterise(icon, IconSide, IconSide);
        fixed (byte* pixels = picture.Span)
        {
            SDL_Surface* surface = SDL_CreateSurfaceFrom(
                IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, IconSide * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static StartupException Unusable(string problem) => new(
        $"{problem}: start it from a desktop with working graphics drivers, or on a virtual screen with " +
        "xvfb-run -a -s \"-screen 0 1600x1200x24\" ./play.sh");

    // With no display SDL falls back on a driver that shows nothing, and the game would run unseen.
    private static bool IsInvisibleByAccident() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null;

    private static WindowSize WithinDesktop(WindowSize wanted)
    {
        SDL_Rect desktop;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? wanted.FittedTo(new WindowSize(
                Math.Min(wanted.Width, desktop.w), Math.Min(wanted.Height, (int)(desktop.h * DesktopShare))))
            : wanted;
    }

    // Software OpenGL frees and allocates megabytes a frame. It runs two to three times faster when glibc keeps
    // that memory instead of handing it back to the system.
    private static void KeepFreedMemory()
    {
        const int TrimThreshold = -1;
        const int TopPad = -2;
        if (NativeLibrary.TryLoad("libc.so.6", out nint libc)
            && NativeLibrary.TryGetExport(libc, "mallopt", out nint address))
        {
            var mallopt = (delegate* unmanaged<int, int, int>)address;
            mallopt(TrimThreshold, 256 << 20);
            mallopt(TopPad, 64 << 20);
        }
    }
}
