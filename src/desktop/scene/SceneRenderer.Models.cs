using Silk.NET.OpenGL;

namespace Tumbleway.Desktop;

// The models that stand among the canvas's widgets.
public sealed partial class SceneRenderer
{
    // They keep their look wherever the runner is.
    private static readonly Atmosphere CanvasLight = new();

    // Models that follow one another wait on the stage to be laid over the picture together: each change between
    // the two makes the software renderer finish all that it was given, which costs more than the drawing. Each lies
    // in one of the patches, which do not overlap, so that only the pixels near a model are smoothed, and once.
    private readonly List<Rect> waiting = [];
    private Rect cleared;

    /// <summary>
    /// Draws a model over the picture, within some of its pixels, though maybe only at <see cref="FinishModels"/>.
    /// The caller restores its own state.
    /// </summary>
    public void DrawModel(SceneObject root, Matrix4x4 worldToClip, Rect clip, float alpha)
    {
        Listing.Start();
        list.Collect(root, worldToClip);
        Rect area = list.Batches.IsEmpty ? default : PixelsOf(list.Enclose().Transformed(worldToClip)).Intersect(clip);
        Listing.Stop();
        if (!area.IsEmpty)
        {
            // Sparks and glows have soft edges of their own, and go straight onto the picture.
            bool onStage = list.SolidCount > 0;
            if (!onStage)
            {
                FinishModels();
            }

            PaintModel(new Viewpoint(worldToClip, list.Eye, CanvasLight, alpha), area, onStage);
        }

        gl.Check("drawing a model among the widgets");
    }

    /// <summary>Lays the models still waiting over the picture, and leaves that bound.</summary>
    public void FinishModels()
    {
        foreach (Rect patch in waiting)
        {
            Smooth(stage!, flat!, patch, over: true);
            gl.Check("laying models over the picture");
        }

        waiting.Clear();
        cleared = default;
    }

    private static Rect PixelsOf(Bounds inClipSpace)
    {
        Vector2 min = (inClipSpace.Min.AsVector4().AsVector2() + Vector2.One) * Screen.Size / 2;
        Vector2 max = (inClipSpace.Max.AsVector4().AsVector2() + Vector2.One) * Screen.Size / 2;
        return Rect.Between(Vector2.Round(min), Vector2.Round(max)).Inset(-1);
    }

    /// <summary>
    /// A model with solid parts is drawn on a clear patch of the stage, to be laid over the picture with smooth edges.
    /// That leaves the widgets behind it untouched.
    /// </summary>
    private void PaintModel(in Viewpoint viewpoint, Rect area, bool onStage)
    {
        // The smoothing looks this many pixels beyond the model, where the patch must be clear too.
        const float SmoothingReach = 9;

        Surface surface = onStage ? stage! : flat!;
        BeginPass(surface);
        if (surface != flat)
        {
            ClearPatch(area.Inset(-SmoothingReach).Intersect(surface.Whole));
            Wait(area);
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
    }

    /// <summary>Adds a model's pixels to the patches waiting, taking in those that they overlap.</summary>
    private void Wait(Rect area)
    {
        for (int i = waiting.Count - 1; i >= 0; i--)
        {
            if (waiting[i].Overlaps(area))
            {
                // What it grew into may overlap a patch already passed.
                area = area.Union(waiting[i]);
                waiting.RemoveAt(i);
                i = waiting.Count;
            }
        }

        waiting.Add(area);
    }

    /// <summary>
    /// Clears the stage where a patch reaches beyond the one cleared for the models waiting, which it then takes in.
    /// </summary>
    private void ClearPatch(Rect reach)
    {
        Rect grown = cleared.Union(reach);
        if (cleared.IsEmpty)
        {
            ClearIn(grown);
        }
        else
        {
            ClearIn(Rect.Between(grown.Min, new Vector2(grown.Right, cleared.Bottom)));
            ClearIn(Rect.Between(new Vector2(grown.Left, cleared.Top), grown.Max));
            ClearIn(Rect.Between(new Vector2(grown.Left, cleared.Bottom), new Vector2(cleared.Left, cleared.Top)));
            ClearIn(Rect.Between(new Vector2(cleared.Right, cleared.Bottom), new Vector2(grown.Right, cleared.Top)));
        }

        cleared = grown;
    }

    private void ClearIn(Rect pixels)
    {
        if (!pixels.IsEmpty)
        {
            gl.ClipTo(pixels);
            Clear(Colour.Clear);
        }
    }
}
