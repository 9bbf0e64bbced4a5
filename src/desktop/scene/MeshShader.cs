/*
 * Builds one of three variants of a shader from the same two sources, told apart by a define.
 * SetViewpoint stores what holds for a whole view, and Use makes the program current and stores
 * what differs by material, so Use comes right before a draw. Uniforms stay with their program, so
 * switching between variants while painting loses none of the viewpoint.
 */
using Silk.NET.OpenGL;

namespace Tumbleway.Desktop;

/// <summary>
/// Paints meshes. Light and fog are worked out at the vertices, because on software OpenGL every instruction spent on
/// a pixel shows in the frame rate. Colours come out premultiplied, so one blend function serves all materials.
/// </summary>
internal sealed class MeshShader : IDisposable
{
    /// <summary>
    /// The world matrix fills locations 4 to 7, so the tint comes at 8. The glint is squared four
    /// times and once more in the shine, which makes a 32nd power. The tiny number added before the
    /// inverse root keeps a zero normal from dividing by zero. An outline grows along the normal
    /// before the world matrix, so it scales with its mesh. Additive paint gets an alpha of 0:
    /// blended as one and one minus alpha, it adds its colour and leaves what is behind at full
    /// strength.
    /// </summary>
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 uv;
        layout(location = 3) in vec4 colour;
        layout(location = 4) in mat4 world;
        layout(location = 8) in vec4 tint;

        uniform mat4 worldToClip;
        uniform vec3 eye, toSun;
        uniform vec4 sun, skyLight, groundLight, outlineColour;
        uniform vec2 fogRamp, uvOffset;
        uniform float alpha, outline;
        uniform vec3 finish;   // how far it is lit, its gloss, whether it is fogged
        uniform vec2 blending; // whether it is solid, whether it hides what is behind it

        out vec4 paint;
        out float fog;
        #ifdef TEXTURED
        out vec2 texel;
        #endif

        vec3 shade(vec3 base, vec3 place)
        {
            // The cofactors keep normals upright on a squashed or mirrored mesh.
            vec3 x = world[0].xyz, y = world[1].xyz, z = world[2].xyz;
            vec3 n = mat3(cross(y, z), cross(z, x), cross(x, y)) * normal * sign(dot(cross(x, y), z));
            n *= inversesqrt(dot(n, n) + 1e-30);
            vec3 toEye = normalize(eye - place);

            // Sunlight wraps a little past the edge of the shadow, as it does on soft plastic.
            float sunlight = max(dot(n, toSun) * 0.85 + 0.15, 0.0);
            vec3 light = mix(groundLight.rgb, skyLight.rgb, n.y * 0.5 + 0.5) + sun.rgb * sunlight;
            float glint = max(dot(n, normalize(toSun + toEye)), 0.0);
            glint *= glint; glint *= glint; glint *= glint; glint *= glint;
            float rim = 1.0 - abs(dot(n, toEye));
            vec3 shine = sun.rgb * glint * glint * 0.9 + skyLight.rgb * rim * rim * rim * 0.45;

            // A surface's own colour bounces into its shadows, which keeps them rich instead of muddy.
            light += base * base * max(1.0 - light, 0.0) * 0.35;
            return mix(min(mix(base, base * light, finish.x), 1.0), vec3(1.0), min(shine * finish.y, 1.0));
        }

        void main()
        {
            vec4 base = colour * tint;
        #ifdef OUTLINE
            vec4 place = world * vec4(position + normal * outline, 1.0);
            vec3 rgb = outlineColour.rgb;
        #else
            vec4 place = world * vec4(position, 1.0);
            vec3 rgb = shade(base.rgb, place.xyz);
        #endif
            gl_Position = worldToClip * place;
            paint = vec4(rgb, blending.y) * max(base.a, blending.x) * alpha;
            fog = (gl_Position.w - fogRamp.x) * fogRamp.y * finish.z;
        #ifdef TEXTURED
            texel = uv + uvOffset;
        #endif
        }
        """;

    /// <summary>
    /// Solid materials drop texels under half alpha, so the division after that never meets zero; a
    /// premultiplied 0.3 at alpha 0.6 becomes 0.5 at alpha 1. Fog is clamped here rather than at
    /// the vertices, so that it stays linear across a large triangle. The horizon is scaled by
    /// alpha to remain premultiplied, which lets additive paint fade to nothing in fog. The sampler
    /// is not set anywhere here and so reads texture unit 0.
    /// </summary>
    private const string FragmentSource = """
        uniform vec4 horizon;
        in vec4 paint;
        in float fog;
        out vec4 pixel;
        #ifdef TEXTURED
        uniform sampler2D picture;
        uniform vec2 blending;
        in vec2 texel;
        #endif

        void main()
        {
            vec4 colour = paint;
        #ifdef TEXTURED
            vec4 seen = texture(picture, texel);
            if (seen.a < 0.5 * blending.x) discard;
            colour *= blending.x > 0.0 ? seen / seen.a : seen;
        #endif
            pixel = vec4(mix(colour.rgb, horizon.rgb * colour.a, clamp(fog, 0.0, 1.0)), colour.a);
        }
        """;

    private readonly GL gl;
    private readonly ShaderProgram program;
    /// <summary>
    /// These names are looked up as they are spelled, so each must match its uniform in the
    /// sources.
    /// </summary>
    private readonly int worldToClip, eye, toSun, sun, skyLight, groundLight, horizon, fogRamp, alpha;
    private readonly int finish, blending, uvOffset, outline, outlineColour;

    /// <param name="variant">PLAIN, TEXTURED or OUTLINE.</param>
    public MeshShader(GL gl, string variant)
    {
        this.gl = gl;
        // The define has to lead both sources, since what one stage hands to the other depends on
        // it.
        program = new ShaderProgram(gl, $"#define {variant}\n{VertexSource}", $"#define {variant}\n{FragmentSource}");
        worldToClip = program.Location(nameof(worldToClip));
        eye = program.Location(nameof(eye));
        toSun = program.Location(nameof(toSun));
        sun = program.Location(nameof(sun));
        skyLight = program.Location(nameof(skyLight));
        groundLight = program.Location(nameof(groundLight));
        horizon = program.Location(nameof(horizon));
        fogRamp = program.Location(nameof(fogRamp));
        alpha = program.Location(nameof(alpha));
        finish = program.Location(nameof(finish));
        blending = program.Location(nameof(blending));
        uvOffset = program.Location(nameof(uvOffset));
        outline = program.Location(nameof(outline));
        outlineColour = program.Location(nameof(outlineColour));
    }

    public void SetViewpoint(in Viewpoint viewpoint)
    {
        Atmosphere air = viewpoint.Atmosphere;
        // Uniforms are written to the current program, so this must precede them.
        program.Use();
        gl.Set(worldToClip, viewpoint.WorldToClip);
        gl.Uniform3(eye, viewpoint.Eye);
        gl.Uniform1(alpha, viewpoint.Alpha);
        gl.Uniform3(toSun, air.ToSun);
        gl.Set(sun, air.Sun);
        gl.Set(skyLight, air.SkyLight);
        gl.Set(groundLight, air.GroundLight);
        gl.Set(horizon, air.Horizon);
        // The second number is a scale, which spares the shader a division: fog from 20 to 70
        // gives 0.02, so a depth of 45 is half fogged. The floor avoids dividing by zero when
        // start and end meet, and makes a very steep ramp instead.
        gl.Uniform2(fogRamp, air.FogStart, 1 / MathF.Max(air.FogEnd - air.FogStart, 0.001f));
    }

    public void Use(Material material)
    {
        program.Use();
        // A lit material with a glow of 0.25 takes 0.75 of its shading. An unlit one gets zeros
        // for both light and gloss, which leaves just its own colour.
        gl.Uniform3(
            finish, material.Lit ? 1 - material.Glow : 0, material.Lit ? material.Gloss : 0, material.Fogged ? 1f : 0);
        // Opaque gives 1 and 1, additive 0 and 0, and other blending 0 and 1. The first forces
        // full alpha and turns on the cut-out of texels; the second decides whether alpha is
        // written at all.
        gl.Uniform2(
            blending, material.Blending == Blending.Opaque ? 1f : 0, material.Blending == Blending.Additive ? 0 : 1f);
        gl.Uniform2(uvOffset, material.TextureOffset);
        // Set in each variant, though only the outline one moves its vertices by it.
        gl.Uniform1(outline, material.Outline);
        gl.Set(outlineColour, material.OutlineColour);
    }

    public void Dispose() => program.Dispose();
}
