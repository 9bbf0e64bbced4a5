using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Tumbleway.Desktop;

/// <summary>
/// In debug builds, stops at the first step after which OpenGL has refused something. A release build leaves the calls
/// out, and their arguments unworked.
/// </summary>
internal static class GlChecks
{
    // OpenGL keeps one flag of each kind; a driver that is badly broken may never run out of them.
    private const int MostErrorsNamed = 8;

    /// <summary>Throws if any call since the last check failed. Call it once at the end of each step.</summary>
    [Conditional("DEBUG")]
    public static void Check(this GL gl, string step)
    {
        GLEnum error = gl.GetError();
        if (error == GLEnum.NoError)
        {
            return;
        }

        var errors = new List<GLEnum> { error };
        while (errors.Count < MostErrorsNamed && (error = gl.GetError()) != GLEnum.NoError)
        {
            errors.Add(error);
        }

        throw new OpenGlException($"OpenGL reported {string.Join(", ", errors)} by the end of {step}");
    }

    /// <summary>Throws unless the bound framebuffer can be drawn into, after checking for errors.</summary>
    [Conditional("DEBUG")]
    public static void CheckComplete(this GL gl, string framebuffer)
    {
        gl.Check($"making {framebuffer}");
        GLEnum status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        if (status != GLEnum.FramebufferComplete)
        {
            throw new OpenGlException($"OpenGL cannot draw into {framebuffer}: it is {status}");
        }
    }
}

public sealed class OpenGlException(string message) : InvalidOperationException(message);
