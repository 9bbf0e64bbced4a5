using Silk.NET.OpenGL;

namespace Tumbleway.Desktop;

/// <summary>Sets uniforms of the program in use from the engine's own types.</summary>
internal static unsafe class Uniforms
{
    public static void Set(this GL gl, int location, Colour colour) =>
        gl.Uniform4(location, colour.R, colour.G, colour.B, colour.A);

    public static void Set(this GL gl, int location, Matrix4x4 matrix) =>
        gl.UniformMatrix4(location, 1, false, (float*)&matrix);
}
