namespace Tumbleway.Engine;

public sealed partial class MeshList
{
    // Models on a canvas are seen along +z from far away.
    private static readonly Vector3 CanvasEye = new(0, 0, -100_000);

    private Quaternion facing;

    /// <summary>Where the picture is seen from.</summary>
    public Vector3 Eye { get; private set; }

    /// <summary>Fills the list with what a camera sees.</summary>
    public void Collect(Camera camera)
    {
        Clear();
        (Eye, origin, facing) = (camera.Owner.Position, camera.Owner.Position, camera.Owner.Rotation);
        Vector3 ahead = camera.Owner.Forward;
        var frustum = new Frustum(camera.View * camera.Projection);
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
                Add(view, camera.SortsByDepth ? MathF.Max(0, Vector3.Dot(bounds.Centre - Eye, ahead)) : Away(bounds));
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

    /// <summary>Fills the list with one model on a canvas, whatever its layer.</summary>
    public void Collect(SceneObject model)
    {
        Clear();
        (Eye, origin, facing) = (CanvasEye, Vector3.Zero, Quaternion.Identity);
        AddTree(model);
        SortIntoBatches();
    }

    /// <summary>Fills the list with one speck of a material.</summary>
    public void Collect(Material material)
    {
        Clear();
        Add(Speck, material, Matrix4x4.Identity, Colour.White, 0);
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
                    Add(view, Away(view.WorldBounds));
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

    private void Add(MeshView view, float distance) =>
        Add(view.Mesh, view.Material, view.Owner.WorldMatrix, Colour.White, distance);
}
