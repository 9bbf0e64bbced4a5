using Silk.NET.OpenGL;

namespace Tumbleway.Desktop;

/// <summary>Sets OpenGL's state, such as the uniforms of the program in use, from the engine's own types.</summary>
internal static unsafe class GlState
{
    public static void ClipTo(this GL gl, Rect pixels)
    {
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)pixels.X, (int)pixels.Y, (uint)pixels.Width, (uint)pixels.Height);
    }

    public static void Set(this GL gl, int location, Colour colour) =>
        gl.Uniform4(location, colour.R, colour.G, colour.B, colour.A);

    public static void Set(this GL gl, int location, Matrix4x4 matrix) =>
        gl.UniformMatrix4(location, 1, false, (float*)&matrix);
}
