using Silk.NET.OpenGL;

namespace Tumbleway.Desktop;

// Paying ahead for the shaders that a driver compiles when it first paints in some way.
public sealed partial class SceneRenderer
{
    // A screen's effect greys and tints what its camera saw.
    private static readonly Material Greyed = new() { Greyness = 1 };

    /// <summary>The side of the square in the middle of the picture that warming up paints, in pixels.</summary>
    private const int WarmUpSide = 8;

    /// <summary>
    /// A driver compiles each shader again for every way in which it is used, at the first draw that uses it so, and
    /// the software renderer takes up to a tenth of a second for each: the state that blends and writes depth, the
    /// layout of the vertices, the kind of picture sampled. Each of these draws a square in one way or two, in a frame
    /// of its own while the launch shows, and the rest of that frame paints over it.
    /// </summary>
    private Queue<Action> ColdWays() => new(
    [
        // The models among the widgets, whose meshes are clipped.
        () => WarmUp(new() { Outline = 1 }, 1, onStage: true),
        () => WarmUp(new() { Outline = 1 }, 0.5f, onStage: true),
        () => WarmUp(new() { Texture = MeshPictures.Blank }, 1, onStage: true),
        () => WarmUp(new() { Texture = MeshPictures.Blank }, 0.5f, onStage: true),
        () => WarmUp(new() { Blending = Blending.Alpha, Outline = 1 }, 1, onStage: true),
        () => WarmUp(new() { Blending = Blending.Alpha }, 1, onStage: false),
        () => WarmUp(new() { Blending = Blending.Alpha, Texture = MeshPictures.Blank }, 1, onStage: true),
        () => WarmUp(new() { Blending = Blending.Alpha, Texture = MeshPictures.Blank }, 1, onStage: false),

        // A trail's strip, whose vertices are laid out otherwise.
        () => WarmUpStrip(new()),
        () => WarmUpStrip(new() { Outline = 1 }),
        () => WarmUpStrip(new() { Texture = MeshPictures.Blank }),
        () => WarmUpStrip(new() { Blending = Blending.Alpha, Texture = MeshPictures.Blank }),
        () =>
        {
            // The sky behind a camera's meshes, and a camera's effect over all that it saw.
            var viewpoint = new Viewpoint(ToMiddle, -Vector3.UnitZ, CanvasLight);
            BeginPass(stage!);
            BeginMeshes(viewpoint);
            fullScreen.PaintSky(viewpoint);
            gl.Disable(EnableCap.DepthTest);
            if (stage != flat)
            {
                fullScreen.PaintThrough(Greyed, flat!.Texture);
            }
        },
        () => Smooth(stage!, flat!, Middle),
        () => Smooth(stage!, flat!, Middle, over: true),
    ]);

    /// <summary>Fits a mesh list's square of one unit to <see cref="Middle"/>.</summary>
    private Matrix4x4 ToMiddle =>
        Matrix4x4.CreateScale(2f * WarmUpSide / stage!.Width, 2f * WarmUpSide / stage.Height, 1);

    private Rect Middle => Rect.Around(new Vector2(stage!.Width / 2, stage.Height / 2), new Vector2(WarmUpSide));

    /// <summary>Pays for one or two ways of painting in each of the first frames but those paying for their own.</summary>
    private void WarmUpOneWay()
    {
        const int OwnFrames = 3;
        if (frames >= OwnFrames && coldWays.TryDequeue(out Action? warmUp))
        {
            warmUp();
            gl.Disable(EnableCap.ScissorTest);
            gl.Check("warming up a shader");
        }
    }

    /// <summary>Paints a speck of a material in the middle, as a model among the widgets would.</summary>
    private void WarmUp(Material material, float alpha, bool onStage)
    {
        list.Collect(material, BatchKind.Mesh);
        PaintModel(new Viewpoint(ToMiddle, -Vector3.UnitZ, CanvasLight, alpha), Middle, onStage);
        FinishModels();
    }

    /// <summary>Paints a strip of a material in the middle, as a camera would.</summary>
    private void WarmUpStrip(Material material)
    {
        list.Collect(material, BatchKind.Strip);
        BeginPass(stage!);
        BeginMeshes(new Viewpoint(ToMiddle, -Vector3.UnitZ, CanvasLight));
        meshes.Paint(list.Batches[..list.SolidCount]);
        FinishMeshes();
    }
}
