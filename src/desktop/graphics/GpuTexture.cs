/*
 * Makes a texture in one go, from storage to sampling rules and optional mipmaps, and lets blocks
 * of it be rewritten later. The upload and sampling calls act on whatever is bound to the active
 * texture unit, so the constructor and Update bind first and leave this texture bound. The size is
 * fixed, and the handle lives until Dispose.
 */
using Silk.NET.OpenGL;

namespace Tumbleway.Desktop;

/// <summary>An RGBA texture on the graphics card, with premultiplied alpha and its top row at v = 0.</summary>
public sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL gl;

    /// <summary>With no pixels the texture starts undefined.</summary>
    public GpuTexture(
        GL gl, int width, int height, ReadOnlySpan<byte> pixels = default, bool mipmaps = false, bool repeat = false)
    {
        this.gl = gl;
        (Width, Height) = (width, height);
        Handle = gl.GenTexture();
        Bind();
        // An empty span pins as a null pointer, for which OpenGL allocates the storage and copies
        // nothing into it.
        fixed (byte* data = pixels)
        {
            gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, data);
        }

        GLEnum wrap = repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        // OpenGL's default filter expects mipmaps, and without them the texture would be
        // incomplete and could not be sampled, so a filter is set either way.
        Set(TextureParameterName.TextureMinFilter, mipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        if (mipmaps)
        {
            gl.GenerateMipmap(TextureTarget.Texture2D);
        }

        gl.Check($"making a {width}x{height} texture");
    }

    public uint Handle { get; }

    public int Width { get; }

    public int Height { get; }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, Handle);

    /// <summary>Replaces a block of pixels, and leaves the texture bound.</summary>
    public void Update(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        // Only level 0 is written here; the constructor alone builds mipmaps.
        Bind();
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        gl.Check("filling part of a texture");
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private void Set(TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
