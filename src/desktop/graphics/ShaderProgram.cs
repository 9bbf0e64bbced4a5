using Silk.NET.OpenGL;

namespace Tumbleway.Desktop;

/// <summary>A linked pair of GLSL 3.30 shaders. The sources leave out the version line.</summary>
public sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        uint[] shaders =
            [Compile(ShaderType.VertexShader, vertexSource), Compile(ShaderType.FragmentShader, fragmentSource)];
        Array.ForEach(shaders, shader => gl.AttachShader(handle, shader));
        gl.LinkProgram(handle);

        // A driver keeps what it compiled for as long as a shader stays attached.
        foreach (uint shader in shaders)
        {
            gl.DetachShader(handle, shader);
            gl.DeleteShader(shader);
        }

        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"A shader did not link: {gl.GetProgramInfoLog(handle)}");
        }

        gl.Check("making a shader");
    }

    public void Use() => gl.UseProgram(handle);

    public void Dispose() => gl.DeleteProgram(handle);

    /// <summary>Where a uniform lives. Look it up once: the call allocates.</summary>
    public int Location(string uniform) => gl.GetUniformLocation(handle, uniform);

    private uint Compile(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"A shader did not compile: {gl.GetShaderInfoLog(shader)}");
        }

        return shader;
    }
}
