using System.Diagnostics;
using Silk.NET.OpenGL;
using Texture = Tumbleway.Engine.Texture;

namespace Tumbleway.Desktop;

/// <summary>Draws what the cameras see, and the models that stand among the canvas's widgets.</summary>
public sealed partial class SceneRenderer : IDisposable
{
    private const float CanvasHeight = 600;
    private const int FramesBetweenSweeps = 5 * 60 * 60;

    /// <summary>Of each frame, for meshes built ahead: the launch and the home screen upload all there are.</summary>
    private static readonly TimeSpan UploadsAhead = TimeSpan.FromMilliseconds(1);

    private readonly GL gl;
    private readonly MeshList list = new();
    private readonly List<Camera> cameras = [];
    private readonly MeshPainter meshes;
    private readonly FullScreenPainter fullScreen;
    private readonly MeshPictures pictures;
    private readonly GpuCache<Texture, CameraSurfaces> targets = new(_ => new CameraSurfaces());

    /// <summary>The picture so far. Widgets bring their own smooth edges.</summary>
    private Surface? flat;

    /// <summary>Where meshes are drawn: a surface whose edges are smoothed on the way to the picture, or at poor
    /// quality the picture itself.</summary>
    private Surface? stage;
    private Surface? rough;
    private Surface? screenCopy;
    private long frames;
    private readonly Queue<Action> coldWays;

    public SceneRenderer(GL gl)
    {
        this.gl = gl;
        pictures = new MeshPictures(gl);
        meshes = new MeshPainter(gl, texture => texture is CameraTexture ? Rendered(texture) : pictures.Of(texture));
        fullScreen = new FullScreenPainter(gl);
        coldWays = ColdWays();
    }

    /// <summary>The triangles drawn since <see cref="Draw"/> began.</summary>
    public int Triangles => meshes.Triangles;

    public int DrawCalls => meshes.DrawCalls;

    /// <summary>Whether to wait for each picture to be painted rather than draw its meshes without it, as a picture
    /// of the screen must.</summary>
    public bool WaitsForPictures
    {
        get => pictures.WaitsForPictures;
        set => pictures.WaitsForPictures = value;
    }

    /// <summary>Runs while the scene is turned into lists, which is the part of drawing that is not OpenGL's.</summary>
    public Stopwatch Listing { get; } = new();

    /// <summary>Draws every camera, in order, and leaves bound the picture that it returns.</summary>
    /// <param name="covered">Whether the canvas will hide the screen's cameras, which then need not be drawn.</param>
    public Surface Draw(bool covered)
    {
        Surface picture = Surface.Ensure(ref flat, gl, Screen.Width, Screen.Height);
        Surface screen = stage = Quality.SmoothEdges
            ? Surface.Ensure(ref rough, gl, Screen.Width, Screen.Height)
            : picture;
        WarmUpOneWay();
        meshes.TakeUpBuiltAhead(UploadsAhead);
        (meshes.Triangles, meshes.DrawCalls) = (0, 0);
        if (++frames % FramesBetweenSweeps == 0)
        {
            meshes.Sweep();
            pictures.Sweep();
            targets.Sweep();
        }

        cameras.Clear();
        cameras.AddRange(Camera.Running);
        cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        foreach (Camera camera in cameras)
        {
            if (camera.Target is { } target)
            {
                DrawIntoTexture(camera, target, screen);
                gl.Check("drawing a camera into its texture");
            }
        }


        if (!covered)
        {
            DrawScreenCameras(screen);
            Smooth(screen, picture, picture.Whole);
            gl.Check("drawing the screen's cameras");
        }

        picture.Bind();
        return picture;
    }

    /// <summary>The last picture drawn into a camera's texture, if there has been one.</summary>
    public GpuTexture? Rendered(Texture target) => targets[target].Finished?.Texture;

    public void Dispose()
    {
        meshes.Dispose();
        fullScreen.Dispose();
        pictures.Dispose();
        targets.Dispose();
        flat?.Dispose();
        rough?.Dispose();
        screenCopy?.Dispose();
        (flat, rough, screenCopy, stage) = (null, null, null, null);
    }

    /// <summary>
    /// Binds a surface to draw on, and sets what drawing here takes for granted whatever was drawn before: all of each
    /// pixel is written, within the whole surface, both faces show, blending adds, and textures are bound to the first
    /// unit.
    /// </summary>
    private void BeginPass(Surface surface)
    {
        surface.Bind();
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.CullFace);
        gl.ColorMask(true, true, true, true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>Brings what was drawn on the stage to another surface of its size, and leaves that bound.</summary>
    /// <param name="over">Whether to lay it over what the surface holds, rather than replace that.</param>
    private void Smooth(Surface from, Surface to, Rect area, bool over = false)
    {
        if (from == to)
        {
            return;
        }

        to.Bind();
        gl.ClipTo(area);
        gl.Disable(EnableCap.DepthTest);
        if (over)
        {
            gl.Enable(EnableCap.Blend);
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        }
        else
        {
            gl.Disable(EnableCap.Blend);
        }

        fullScreen.PaintSmoothed(from.Texture);
        gl.Disable(EnableCap.ScissorTest);
    }

    private void DrawScreenCameras(Surface screen)
    {
        // A camera with a backdrop paints over every camera before it.
        int first = cameras.FindLastIndex(static camera => camera is { Target: null, Backdrop: not Backdrop.None });
        BeginPass(screen);
        if (first < 0)
        {
            Clear(Colour.Black);
        }

        for (int i = Math.Max(0, first); i < cameras.Count; i++)
        {
            if (cameras[i].Target is null)
            {
                DrawCamera(cameras[i], screen, ref screenCopy);
            }
        }
    }

    private void DrawIntoTexture(Camera camera, CameraTexture target, Surface screen)
    {
        Vector2 size = Vector2.Max(Vector2.One, Vector2.Round(target.Size * screen.Height / CanvasHeight));
        CameraSurfaces surfaces = targets[target];
        Surface working = Surface.Ensure(ref surfaces.Working, gl, (int)size.X, (int)size.Y);
        BeginPass(working);
        Clear(Colour.Clear);
        DrawCamera(camera, working, ref surfaces.Finished);
        Surface finished = Surface.Ensure(ref surfaces.Finished, gl, working.Width, working.Height);
        if (stage != flat)
        {
            Smooth(working, finished, finished.Whole);
        }
        else
        {
            working.CopyTo(finished);
        }
    }

    private void DrawCamera(Camera camera, Surface surface, ref Surface? spare)
    {
        if (camera.Backdrop == Backdrop.Colour)
        {
            Clear(camera.BackdropColour);
        }

        var viewpoint = Viewpoint.Of(camera);
        Listing.Start();
        list.Collect(camera);
        Listing.Stop();
        BeginMeshes(viewpoint);
        meshes.Paint(list.Batches[..list.SolidCount]);
        if (camera.Backdrop == Backdrop.Sky)
        {
            fullScreen.PaintSky(viewpoint);
        }

        FinishMeshes();
        if (camera.Effect is { } effect)
        {
            Surface copy = Surface.Ensure(ref spare, gl, surface.Width, surface.Height);
            surface.CopyTo(copy);
            surface.Bind();
            gl.Disable(EnableCap.Blend);
            fullScreen.PaintThrough(effect, copy.Texture);
        }
    }

    private void BeginMeshes(in Viewpoint viewpoint)
    {
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        meshes.Begin(list, viewpoint);
    }

    private void FinishMeshes()
    {
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        meshes.Paint(list.Batches[list.SolidCount..]);
        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
    }

    private void Clear(Colour colour)
    {
        gl.ClearColor(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, colour.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>
    /// Starts painting the pictures of a model's meshes in the background, such as those of a screen that is about to
    /// show, so that none is still missing when it does.
    /// </summary>
    public void Foresee(SceneObject model)
    {
        list.Collect(model);
        foreach (ref readonly MeshBatch batch in list.Batches)
        {
            if (batch.Material.Texture is { } texture and not CameraTexture)
            {
                pictures.Foresee(texture);
            }
        }
    }
}
