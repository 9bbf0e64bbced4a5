namespace Tumbleway.Desktop;

/// <summary>What all the meshes of one picture have in common.</summary>
/// <param name="WorldToClip">With OpenGL's depth, from -1 to 1.</param>
/// <param name="Alpha">Fades the whole picture.</param>
internal readonly record struct Viewpoint(Matrix4x4 WorldToClip, Vector3 Eye, Atmosphere Atmosphere, float Alpha = 1)
{
    /// <summary>A camera's, moved to the origin as its <see cref="MeshList"/> is.</summary>
    public static Viewpoint Of(Camera camera)
    {
        Matrix4x4 toOpenGl = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

        // Textures have their top row first, so a picture that becomes one is drawn upside down.
        toOpenGl.M22 = camera.Target is null ? 1 : -1;
        Matrix4x4 view = camera.View with { Translation = Vector3.Zero };
        return new(view * camera.Projection * toOpenGl, Vector3.Zero, camera.Atmosphere ?? Atmosphere.Current);
    }
}
