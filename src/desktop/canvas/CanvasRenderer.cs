using Silk.NET.OpenGL;
using Vertex = Tumbleway.Desktop.QuadBatch.Vertex;

namespace Tumbleway.Desktop;

/// <summary>Draws the canvases, or any other <see cref="DrawList"/>, as plain textured triangles.</summary>
public sealed unsafe class CanvasRenderer : IDisposable
{
    /// <summary>How far models may reach before and behind the widgets, in the list's units.</summary>
    private const float ModelDepth = 1000;

    private const string VertexShader = """
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 cornerUv;
        layout(location = 2) in vec4 cornerColour;
        uniform vec2 window;
        out vec2 uv;
        out vec4 colour;
        void main()
        {
            uv = cornerUv;
            colour = cornerColour;
            gl_Position = vec4(position / window * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    private const string FragmentShader = """
        in vec2 uv;
        in vec4 colour;
        uniform sampler2D picture;
        out vec4 result;
        void main() { result = texture(picture, uv) * colour; }
        """;

    private readonly GL gl;
    private readonly SceneRenderer scene;
    private readonly ShaderProgram shader;
    private readonly int windowUniform;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly Atlas atlas;
    private readonly Painter painter;
    private readonly Rehearsal rehearsal;
    private readonly DrawList canvases = new();
    private Vector2 window;
    private Rect bounds;

    public CanvasRenderer(GL gl, SceneRenderer scene)
    {
        (this.gl, this.scene) = (gl, scene);
        TextLayout.Advance = Typefaces.Advance;
        atlas = new Atlas(gl);
        painter = new Painter(atlas.Get);
        rehearsal = new Rehearsal(atlas, scene.Foresee);
        shader = new ShaderProgram(gl, VertexShader, FragmentShader);
        windowUniform = shader.Location("window");

        (vertexArray, vertexBuffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        Describe(0, 2, VertexAttribPointerType.Float, 0);
        Describe(1, 2, VertexAttribPointerType.Float, sizeof(Vector2));
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, 2 * sizeof(Vector2));
    }

    /// <summary>The draw calls of the last <see cref="Draw"/>, without those of its models.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Whether to paint every stamp in the frame that asks for it, as a picture of the screen must.</summary>
    public bool WaitsForPictures
    {
        get => atlas.WaitsForPictures;
        set => atlas.WaitsForPictures = value;
    }

    /// <summary>The longest that a frame spends putting new pictures onto textures; the rest wait for the next.</summary>
    public TimeSpan PlacingTime
    {
        get => atlas.PlacingTime;
        set => atlas.PlacingTime = value;
    }

    /// <summary>Whether this frame was prepared without all of its pictures, or too slowly to draw as well.</summary>
    public bool IsBehind => atlas.IsBehind;

    public int Triangles => painter.Batch.Vertices.Length / 3;

    /// <summary>Gets this frame of the canvases ready, and says whether it hides everything behind it.</summary>
    public bool Prepare(int width, int height)
    {
        Canvas.DrawAll(canvases);
        rehearsal.KeepUp(canvases, new Vector2(width, height));
        atlas.BeginFrame();
        return Prepare(canvases, width, height);
    }

    /// <summary>The same for a list of one's own. Draw each list before preparing the next.</summary>
    public bool Prepare(DrawList list, int width, int height)
    {
        (window, bounds) = (new Vector2(width, height), list.Bounds);
        atlas.Trim(width * height);
        bool covers = painter.Paint(list, window);

        // Once more with the stamps that were missing, which are then made together, and maybe once more if the atlas
        // started over to make room for them.
        for (int pass = 0; pass < 2 && atlas.PlaceMissing(); pass++)
        {
            covers = painter.Paint(list, window);
        }

        return covers;
    }

    /// <summary>Draws what was prepared over the scene renderer's picture, or over the window.</summary>
    public void Draw(IDrawTarget picture)
    {
        ReadOnlySpan<Vertex> vertices = painter.Batch.Vertices;
        ReadOnlySpan<QuadBatch.Run> runs = painter.Batch.Runs;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        UseOwnState(picture);
        DrawCalls = 0;
        bool modelsWaiting = false;
        for (int i = 0; i < runs.Length; i++)
        {
            QuadBatch.Run run = runs[i];
            if (run.Source is SceneObject model)
            {
                scene.DrawModel(model, ModelProjection(), run.Clip, run.Alpha);
                modelsWaiting = true;
            }
            else if ((run.Source as GpuTexture ?? scene.Rendered((CameraTexture)run.Source)) is { } texture)
            {
                if (modelsWaiting)
                {
                    scene.FinishModels();
                    UseOwnState(picture);
                    modelsWaiting = false;
                }

                int end = i + 1 < runs.Length ? runs[i + 1].First : vertices.Length;
                gl.ClipTo(run.Clip);
                texture.Bind();
                gl.DrawArrays(PrimitiveType.Triangles, run.First, (uint)(end - run.First));
                DrawCalls++;
            }
        }

        scene.FinishModels();
        gl.Disable(EnableCap.ScissorTest);
        gl.Check("drawing the canvas");
    }

    public void Dispose()
    {
        rehearsal.Stop();
        atlas.Dispose();
        shader.Dispose();
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteVertexArray(vertexArray);
    }

    private Matrix4x4 ModelProjection() =>
        Matrix4x4.CreateTranslation(new Vector3(-bounds.Centre, 0))
        * Matrix4x4.CreateScale(2 / bounds.Width, 2 / bounds.Height, 1 / ModelDepth);

    /// <summary>Sets all that drawing the canvas needs, after the scene or a model has drawn.</summary>
    private void UseOwnState(IDrawTarget picture)
    {
        picture.Bind();
        gl.ColorMask(true, true, true, true);
        shader.Use();
        gl.Uniform2(windowUniform, window.X, window.Y);
        gl.BindVertexArray(vertexArray);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private void Describe(uint attribute, int size, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, size, type, normalized: true, (uint)sizeof(Vertex), (void*)offset);
    }
}
