using Silk.NET.OpenGL;

namespace Tumbleway.Desktop;

// The models that stand among the canvas's widgets.
public sealed partial class SceneRenderer
{
    // They keep their look wherever the runner is.
    private static readonly Atmosphere CanvasLight = new();

    private static readonly VectorTexture Blank =
        new("blank", () => """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1 1"/>""");

    /// <summary>
    /// Drivers compile a shader again for each way in which it is used, at its first use. These cover all of them.
    /// </summary>
    private readonly Queue<(Material Material, float Alpha, bool OnStage)> coldLooks = new(
    [
        (new() { Outline = 1 }, 1, true),
        (new() { Outline = 1 }, 0.5f, true),
        (new() { Texture = Blank }, 1, true),
        (new() { Texture = Blank }, 0.5f, true),
        (new() { Blending = Blending.Alpha, Outline = 1 }, 1, true),
        (new() { Blending = Blending.Alpha }, 1, false),
        (new() { Blending = Blending.Alpha, Texture = Blank }, 1, true),
        (new() { Blending = Blending.Alpha, Texture = Blank }, 1, false),
    ]);

    /// <summary>Draws a model over the picture, within some of its pixels. The caller restores its own state.</summary>
    public void DrawModel(SceneObject root, Matrix4x4 worldToClip, Rect clip, float alpha)
    {
        Listing.Start();
        list.Collect(root);
        Rect area = list.Batches.IsEmpty ? default : PixelsOf(list.Enclose().Transformed(worldToClip)).Intersect(clip);
        Listing.Stop();
        if (!area.IsEmpty)
        {
            // Sparks and glows have soft edges of their own.
            PaintModel(new Viewpoint(worldToClip, list.Eye, CanvasLight, alpha), area, onStage: list.SolidCount > 0);
        }
    }

    private static Rect PixelsOf(Bounds inClipSpace)
    {
        Vector2 min = (inClipSpace.Min.AsVector4().AsVector2() + Vector2.One) * Screen.Size / 2;
        Vector2 max = (inClipSpace.Max.AsVector4().AsVector2() + Vector2.One) * Screen.Size / 2;
        return Rect.Between(Vector2.Round(min), Vector2.Round(max)).Inset(-1);
    }

    /// <summary>
    /// A model with solid parts is drawn on a clear patch of the stage, and laid over the picture with smooth edges.
    /// That leaves the widgets behind it untouched.
    /// </summary>
    private void PaintModel(in Viewpoint viewpoint, Rect area, bool onStage)
    {
        // The smoothing looks this many pixels beyond the model, where the patch must be clear too.
        const float SmoothingReach = 9;

        Surface surface = onStage ? stage! : flat!;
        if (surface != flat)
        {
            surface.Bind();
            gl.ClipTo(area.Inset(-SmoothingReach).Intersect(surface.Whole));
            Clear(Colour.Clear);
        }

        gl.ClipTo(area);
        BeginMeshes(viewpoint);
        if (viewpoint.Alpha < 1)
        {
            // Depth goes first, so that a fading model does not show its own insides.
            gl.ColorMask(false, false, false, false);
            meshes.Paint(list.Batches[..list.SolidCount]);
            gl.ColorMask(true, true, true, true);
            gl.Enable(EnableCap.Blend);
        }

        meshes.Paint(list.Batches[..list.SolidCount]);
        FinishMeshes();
        Smooth(surface, flat!, area, over: true);
    }

    /// <summary>Pays for a shader in each of the first frames, on a pixel that is about to be painted over.</summary>
    private void WarmUpOneLook()
    {
        if (frames > 0 && coldLooks.TryDequeue(out (Material Material, float Alpha, bool OnStage) look))
        {
            flat!.Bind();
            list.Collect(look.Material);
            PaintModel(new(Matrix4x4.Identity, -Vector3.UnitZ, CanvasLight, look.Alpha), new(0, 0, 1, 1), look.OnStage);
        }
    }
}
