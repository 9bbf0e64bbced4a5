using Silk.NET.OpenGL;

namespace Tumbleway.Desktop;

/// <summary>The two things that cover a whole picture: the sky, and a camera's effect.</summary>
internal sealed class FullScreenPainter
{
    // One oversized triangle, on the far plane.
    private const string VertexSource = """
        uniform mat4 clipToWorld;
        out vec2 texel;
        out vec3 sight;

        void main()
        {
            texel = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
            gl_Position = vec4(texel * 2.0 - 1.0, 1.0, 1.0);
            vec4 start = clipToWorld * vec4(gl_Position.xy, -1.0, 1.0);
            vec4 end = clipToWorld * vec4(gl_Position.xy, 0.9, 1.0);
            sight = end.xyz / end.w - start.xyz / start.w;
        }
        """;

    private const string SkySource = """
        uniform vec4 horizon, zenith;
        in vec3 sight;
        out vec4 pixel;

        void main()
        {
            pixel = mix(horizon, zenith, smoothstep(0.0, 0.38, normalize(sight).y));
        }
        """;

    private const string EffectSource = """
        uniform sampler2D picture;
        uniform vec4 tint;
        uniform float greyness;
        in vec2 texel;
        out vec4 pixel;

        void main()
        {
            vec4 seen = texture(picture, texel);
            float grey = dot(seen.rgb, vec3(0.299, 0.587, 0.114));
            pixel = vec4(mix(seen.rgb, vec3(grey), greyness) * tint.rgb, seen.a);
        }
        """;

    private readonly GL gl;
    private readonly ShaderProgram sky, effect;
    private readonly int clipToWorld, horizon, zenith, tint, greyness;
    private readonly uint noVertices;

    public FullScreenPainter(GL gl)
    {
        this.gl = gl;
        noVertices = gl.GenVertexArray();
        sky = new ShaderProgram(gl, VertexSource, SkySource);
        clipToWorld = sky.Location(nameof(clipToWorld));
        horizon = sky.Location(nameof(horizon));
        zenith = sky.Location(nameof(zenith));
        effect = new ShaderProgram(gl, VertexSource, EffectSource);
        tint = effect.Location(nameof(tint));
        greyness = effect.Location(nameof(greyness));
    }

    public void PaintSky(in Viewpoint viewpoint)
    {
        Matrix4x4.Invert(viewpoint.WorldToClip, out Matrix4x4 inverse);
        sky.Use();
        gl.Set(clipToWorld, inverse);
        gl.Set(horizon, viewpoint.Atmosphere.Horizon);
        gl.Set(zenith, viewpoint.Atmosphere.Zenith);
        Cover();
    }

    public void PaintThrough(Material material, GpuTexture picture)
    {
        effect.Use();
        picture.Bind();
        gl.Set(tint, material.Tint);
        gl.Uniform1(greyness, material.Greyness);
        Cover();
    }

    private void Cover()
    {
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
