/*
 * Paints whole pictures with three shader programs that share one vertex shader and differ in
 * their fragment shader. Each paint method puts its program in use, sets the uniforms or binds the
 * picture that it needs, and ends in Cover, which draws a triangle larger than the viewport. The
 * target, viewport, blending and depth test are left as the caller set them, so the target must be
 * bound beforehand.
 */
using Silk.NET.OpenGL;

namespace Tumbleway.Desktop;

/// <summary>The things that cover a whole picture: the sky, a camera's effect, and the smoothing of edges.</summary>
internal sealed class FullScreenPainter : IDisposable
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

    /// <summary>
    /// The blend follows the height of the normalised line of sight. At or below 0 it is all
    /// horizon, at 0.19 an even mix, and from 0.38, about 22 degrees up, all zenith.
    /// </summary>
    private const string SkySource = """
        uniform vec4 horizon, zenith;
        in vec3 sight;
        out vec4 pixel;

        void main()
        {
            pixel = mix(horizon, zenith, smoothstep(0.0, 0.38, normalize(sight).y));
        }
        """;

    /// <summary>
    /// Greyness runs from 0, which keeps the colours, to 1, which leaves only brightness: pure red
    /// becomes 0.299 in each channel. The tint multiplies afterwards, and its alpha is ignored, so
    /// coverage stays as it was.
    /// </summary>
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

    // Brightness, with coverage standing in for it where a picture is see-through. Pixels are premultiplied.
    // Where the brightest and darkest of five pixels differ by less than the threshold, nothing is smoothed.
    // A stair is followed for at most Reach pixels each way.
    private const string SmoothSource = """
        uniform sampler2D picture;
        in vec2 texel;
        out vec4 pixel;

        const vec4 Weights = vec4(0.22, 0.44, 0.09, 0.25);
        const float LeastContrast = 0.03;
        const float RelativeContrast = 0.125;
        const float Reach = 8.0;

        float shade(vec4 colour) { return dot(colour, Weights); }

        // The picture is the surface's size, so its own pixels need no filtering, which costs a software renderer
        // four reads for every one. Beyond its edges the nearest pixel stands in.
        vec4 pixelAt(ivec2 at) { return texelFetch(picture, clamp(at, ivec2(0), textureSize(picture, 0) - 1), 0); }

        void main()
        {
            ivec2 at = ivec2(gl_FragCoord.xy);
            vec4 centre = pixelAt(at);
            float nw = shade(pixelAt(at + ivec2(-1, 1)));
            float ne = shade(pixelAt(at + ivec2(1, 1)));
            float sw = shade(pixelAt(at + ivec2(-1, -1)));
            float se = shade(pixelAt(at + ivec2(1, -1)));
            float middle = shade(centre);
            float darkest = min(middle, min(min(nw, ne), min(sw, se)));
            float brightest = max(middle, max(max(nw, ne), max(sw, se)));
            if (brightest - darkest < max(LeastContrast, brightest * RelativeContrast))
            {
                pixel = centre;
                return;
            }

            // The edge runs at right angles to the slope of the brightness. The flatter it lies, the further a stair
            // on it is followed.
            vec2 slope = vec2((ne + se) - (nw + sw), (nw + ne) - (sw + se));
            vec2 along = vec2(-slope.y, slope.x);
            float damping = max((nw + ne + sw + se) * 0.03125, 1.0 / 128.0);
            along *= 1.0 / (min(abs(along.x), abs(along.y)) + damping);
            along = clamp(along, -Reach, Reach) / vec2(textureSize(picture, 0));

            vec4 near = 0.5 * (texture(picture, texel - along / 6.0) + texture(picture, texel + along / 6.0));
            vec4 far = 0.5 * (texture(picture, texel - along / 2.0) + texture(picture, texel + along / 2.0));
            vec4 wide = 0.5 * (near + far);
            float wideShade = shade(wide);

            // Reaching too far crosses another edge, which shows as a shade that none of the neighbours has.
            pixel = wideShade < darkest || wideShade > brightest ? near : wide;
        }
        """;

    private readonly GL gl;
    private readonly ShaderProgram sky, effect, smooth;
    private readonly int clipToWorld, horizon, zenith, tint, greyness;
    private readonly uint noVertices;

    public FullScreenPainter(GL gl)
    {
        this.gl = gl;
        // The core profile refuses to draw without a vertex array, even though the shader works
        // from gl_VertexID and reads no attributes.
        noVertices = gl.GenVertexArray();
        sky = new ShaderProgram(gl, VertexSource, SkySource);
        // The field names double as the GLSL names. If the two drift apart the location is -1, and
        // OpenGL silently ignores values set there.
        clipToWorld = sky.Location(nameof(clipToWorld));
        horizon = sky.Location(nameof(horizon));
        zenith = sky.Location(nameof(zenith));
        effect = new ShaderProgram(gl, VertexSource, EffectSource);
        tint = effect.Location(nameof(tint));
        greyness = effect.Location(nameof(greyness));
        // An opaque pixel shades from 0.25 for black to 1 for white, and an empty one is 0, so a
        // black shape still has an edge against nothing. With a brightest shade of 0.8, a contrast
        // under 0.1 is left alone. The stretch is clamped to 8 pixels an axis, which puts the near
        // samples at most 1.3 pixels from the centre and the far ones at most 4.
        smooth = new ShaderProgram(gl, VertexSource, SmoothSource);
    }

    public void PaintSky(in Viewpoint viewpoint)
    {
        // The shader takes two points at different depths under each pixel back to the world and
        // subtracts them, which cancels the camera's position and leaves a direction.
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
        // The sampler uniform is never set and so reads texture unit 0, which must be the active
        // one here. The picture must not belong to the surface being drawn into, since reading and
        // writing one texture at once is undefined.
        picture.Bind();
        gl.Set(tint, material.Tint);
        gl.Uniform1(greyness, material.Greyness);
        Cover();
    }

    /// <summary>
    /// Copies a picture of the same size as the bound surface, smoothing the stairs along its edges: nearly what
    /// multisampling gives, for a fraction of its time and memory.
    /// </summary>
    public void PaintSmoothed(GpuTexture picture)
    {
        // Pixels are fetched by their window position, so the viewport must also start at 0, 0, or
        // the picture would be read out of place.
        smooth.Use();
        picture.Bind();
        Cover();
    }

    public void Dispose()
    {
        sky.Dispose();
        effect.Dispose();
        smooth.Dispose();
        gl.DeleteVertexArray(noVertices);
    }

    private void Cover()
    {
        gl.BindVertexArray(noVertices);
        // Vertices 0, 1 and 2 land at (-1, -1), (3, -1) and (-1, 3) in clip space, so the visible
        // square lies inside the triangle and texel runs from 0 to 1 across it.
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
