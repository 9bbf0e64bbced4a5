using Silk.NET.OpenGL;

namespace Tumbleway.Desktop;

/// <summary>Something to draw into: colour and depth, multisampled or else readable as a texture.</summary>
public sealed class Surface : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly uint colour;
    private readonly uint depth;

    public Surface(GL gl, int width, int height, int samples = 0)
    {
        this.gl = gl;
        (Width, Height, Samples) = (width, height, samples);
        handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        if (samples > 0)
        {
            colour = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
            return;
        }

        Texture = new GpuTexture(gl, width, height);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D,
            Texture.Handle, 0);
    }

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    /// <summary>What was drawn; null when multisampled.</summary>
    public GpuTexture? Texture { get; }

    /// <summary>Keeps the surface in <paramref name="slot"/> if it still fits, and otherwise replaces it.</summary>
    public static Surface Ensure(ref Surface? slot, GL gl, int width, int height, int samples = 0)
    {
        if (slot is null || (slot.Width, slot.Height, slot.Samples) != (width, height, samples))
        {
            slot?.Dispose();
            slot = new Surface(gl, width, height, samples);
        }

        return slot;
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void CopyTo(Surface other) => Copy(other.handle, 0, 0);

    public void CopyToWindow(int left, int bottom) => Copy(0, left, bottom);

    /// <summary>The RGBA pixels of a surface that is not multisampled, bottom row first.</summary>
    public byte[] Read()
    {
        byte[] pixels = new byte[Width * Height * 4];
        Bind();
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(handle);
        gl.DeleteRenderbuffer(colour);
        gl.DeleteRenderbuffer(depth);
        Texture?.Dispose();
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, (uint)Samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }

    private void Copy(uint destination, int x, int y)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        gl.BlitFramebuffer(
            0, 0, Width, Height, x, y, x + Width, y + Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }
}
