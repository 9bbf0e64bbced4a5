namespace Tumbleway.Engine;

public sealed partial class MeshList
{
    // Models on a canvas are seen along +z from far away.
    private static readonly Vector3 CanvasEye = new(0, 0, -100_000);

    /// <summary>
    /// In pixels: an outline thinner than this on the picture is left out. It would colour only the odd pixel along the
    /// edge, which smoothing all but blends away, for as much drawing again as the mesh itself: far coins are most of a
    /// run's outlines.
    /// </summary>
    private const float ThinnestOutline = 0.25f;

    private Quaternion facing;
    private Matrix4x4 worldToClip;

    /// <summary>How far clip space's height reaches for a unit of the world, whichever way it lies.</summary>
    private float clipHeightPerUnit;

    /// <summary>Where the picture is seen from.</summary>
    public Vector3 Eye { get; private set; }

    /// <summary>Fills the list with what a camera sees.</summary>
    public void Collect(Camera camera)
    {
        Clear();
        (Eye, origin, facing) = (camera.Owner.Position, camera.Owner.Position, camera.Owner.Rotation);
        Vector3 ahead = camera.Owner.Forward;
        SeeThrough(camera.View * camera.Projection);
        var frustum = new Frustum(worldToClip);
        float fogEnd = camera.Orthographic ? float.MaxValue : (camera.Atmosphere ?? Atmosphere.Current).FogEnd;
        foreach (MeshView view in MeshView.Running)
        {
            if (!Sees(camera, view.Owner))
            {
                continue;
            }

            Bounds bounds = view.WorldBounds;
            float depth = Vector3.Dot(bounds.Centre - Eye, ahead) - Vector3.Dot(bounds.Size / 2, Vector3.Abs(ahead));
            bool lostInFog = view.Material.Fogged && depth > fogEnd;
            if (!lostInFog && frustum.Touches(bounds))
            {
                float distance = camera.SortsByDepth
                    ? MathF.Max(0, Vector3.Dot(bounds.Centre - Eye, ahead))
                    : Away(bounds);
                Add(view, bounds, distance);
            }
        }

        foreach (Particles particles in Particles.Running)
        {
            if (Sees(camera, particles.Owner))
            {
                Add(particles);
            }
        }

        foreach (Trail trail in Trail.Running)
        {
            if (Sees(camera, trail.Owner))
            {
                Add(trail);
            }
        }

        if (camera.Target is null)
        {
            int first = vertices.Count;
            vertices.AddRange(Lines.Vertices);
            AddVertices(BatchKind.Lines, Lines.Material, first, 0);
        }

        SortIntoBatches();
    }

    /// <summary>Fills the list with one model on a canvas, whatever its layer, as if seen close.</summary>
    public void Collect(SceneObject model) => Collect(model, default);

    /// <summary>
    /// The same for a model seen through <paramref name="toClip"/>, which says how small each part of it looks.
    /// </summary>
    public void Collect(SceneObject model, in Matrix4x4 toClip)
    {
        Clear();
        (Eye, origin, facing) = (CanvasEye, Vector3.Zero, Quaternion.Identity);
        SeeThrough(toClip);
        AddTree(model);
        SortIntoBatches();
    }

    /// <summary>Fills the list with a square of a material, as a mesh or as a strip of the list's vertices.</summary>
    public void Collect(Material material, BatchKind kind)
    {
        Clear();
        SeeThrough(default);
        if (kind == BatchKind.Mesh)
        {
            Add(Speck, material, Matrix4x4.Identity, Colour.White, 0);
        }
        else
        {
            int first = vertices.Count;
            vertices.AddRange([SpeckCorner(0, 1), SpeckCorner(0, 0), SpeckCorner(1, 1), SpeckCorner(1, 0)]);
            AddVertices(kind, material, first, 0);
        }

        SortIntoBatches();
    }

    private static bool Sees(Camera camera, SceneObject thing) =>
        Layers.Includes(camera.LayerMask, thing.Layer) && (camera.Target is not null || !IsOnCanvas(thing));

    private static bool IsOnCanvas(SceneObject? thing) =>
        thing is Widget || (thing is not null && IsOnCanvas(thing.Parent));

    private void AddTree(SceneObject root)
    {
        if (!root.ActiveInScene)
        {
            return;
        }

        for (int i = 0; i < root.Components.Count; i++)
        {
            switch (root.Components[i])
            {
                case MeshView { IsRunning: true } view:
                    Bounds bounds = view.WorldBounds;
                    Add(view, bounds, Away(bounds));
                    break;
                case Particles { IsRunning: true } particles:
                    Add(particles);
                    break;
                case Trail { IsRunning: true } trail:
                    Add(trail);
                    break;
            }
        }

        for (int i = 0; i < root.Children.Count; i++)
        {
            AddTree(root.Children[i]);
        }
    }

    private float Away(in Bounds bounds) => Vector3.Distance(Eye, bounds.Centre);

    private void Add(MeshView view, in Bounds bounds, float distance)
    {
        Mesh mesh = view.Mesh.Coarse is { } coarse && ShareOfHeight(bounds) < view.Mesh.CoarseBelow
            ? coarse
            : view.Mesh;
        Matrix4x4 world = view.Owner.WorldMatrix;
        bool unoutlined = view.Material.Outline > 0
            && OutlinePixels(view.Material.Outline * world.X.AsVector3().Length(), bounds) < ThinnestOutline;
        Add(mesh, view.Material, world, Colour.White, distance, unoutlined);
    }

    /// <summary>About how wide an outline is on the picture, in pixels, on a box seen from where it is.</summary>
    private float OutlinePixels(float width, in Bounds bounds)
    {
        if (clipHeightPerUnit == 0)
        {
            return float.PositiveInfinity;
        }

        float w = Vector4.Transform(new Vector4(bounds.Centre, 1), worldToClip).W;
        return width * clipHeightPerUnit / MathF.Max(w, 1e-3f) * Screen.Height / 2;
    }

    /// <summary>A zero matrix stands for a view so close that everything fills the picture.</summary>
    private void SeeThrough(in Matrix4x4 toClip)
    {
        worldToClip = toClip;
        clipHeightPerUnit = new Vector3(toClip.M12, toClip.M22, toClip.M32).Length();
    }

    /// <summary>About how much of the picture's height a box fills, seen from where it is.</summary>
    private float ShareOfHeight(in Bounds bounds)
    {
        if (clipHeightPerUnit == 0)
        {
            return float.PositiveInfinity;
        }

        float w = Vector4.Transform(new Vector4(bounds.Centre, 1), worldToClip).W;
        return bounds.Size.Length() / 2 * clipHeightPerUnit / MathF.Max(w, 1e-3f);
    }
}
