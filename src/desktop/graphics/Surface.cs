/*
 * Wraps a framebuffer whose colour texture and depth buffer share one fixed size and are freed
 * together. Ensure makes or reuses a surface, Bind directs drawing into it, and the result is then
 * sampled through Texture, blitted by the copy methods or fetched by Read. These steps change
 * OpenGL's framebuffer bindings without restoring them, so whoever draws next must bind its own
 * target.
 */
using Silk.NET.OpenGL;

namespace Tumbleway.Desktop;

/// <summary>Something to draw into: colour that can be read as a texture, and depth.</summary>
public sealed class Surface : IDrawTarget, IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly uint depth;

    public Surface(GL gl, int width, int height)
    {
        this.gl = gl;
        (Width, Height) = (width, height);
        handle = gl.GenFramebuffer();
        // The attachment calls below act on the bound framebuffer, so this comes before them.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorage(
            RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer,
            depth);
        Texture = new GpuTexture(gl, width, height);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D,
            Texture.Handle, 0);
        gl.CheckComplete($"a {width}x{height} surface");
    }

    public int Width { get; }

    public int Height { get; }

    public Rect Whole => new(0, 0, Width, Height);

    /// <summary>What was drawn.</summary>
    public GpuTexture Texture { get; }

    /// <summary>Keeps the surface in <paramref name="slot"/> if it still fits, and otherwise replaces it.</summary>
    public static Surface Ensure(ref Surface? slot, GL gl, int width, int height)
    {
        // A smaller size also means a new surface, with undefined contents. The old texture is
        // deleted with the old surface, so do not hold on to it across this call.
        if (slot is null || (slot.Width, slot.Height) != (width, height))
        {
            slot?.Dispose();
            slot = new Surface(gl, width, height);
        }

        return slot;
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        // The viewport belongs to the context, not the framebuffer, so it would otherwise keep the
        // last target's size.
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void CopyTo(Surface other) => CopyTo(other, Whole);

    /// <summary>Copies some whole pixels to the same place on another surface. It switches the scissor off.</summary>
    public void CopyTo(Surface other, Rect area) => Copy(other.handle, area, area);

    /// <summary>
    /// Framebuffer 0 is the window. Nothing is scaled: an 800x600 surface at left 10, bottom 20
    /// fills x 10 to 810 and y 20 to 620.
    /// </summary>
    public void CopyToWindow(int left, int bottom) => Copy(0, Whole, Whole with { X = left, Y = bottom });

    /// <summary>The RGBA pixels, bottom row first.</summary>
    public byte[] Read()
    {
        byte[] pixels = new byte[Width * Height * 4];
        Bind();
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        gl.Check("reading a picture back");
        return pixels;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(handle);
        gl.DeleteRenderbuffer(depth);
        Texture.Dispose();
    }

    private void Copy(uint destination, Rect from, Rect to)
    {
        // The scissor would clip a blit as it clips drawing. Only colour is copied.
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        gl.BlitFramebuffer(
            (int)from.Left, (int)from.Bottom, (int)from.Right, (int)from.Top,
            (int)to.Left, (int)to.Bottom, (int)to.Right, (int)to.Top,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }
}
