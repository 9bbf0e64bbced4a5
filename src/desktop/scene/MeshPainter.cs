/*
 * Draws batches in two steps. Begin uploads a list's loose vertices and its instances and gives
 * the viewpoint to the three shaders; Paint then walks batches of that same list, as often as
 * needed, choosing for each a shader, a mesh and the faces to cull. Another list's batches need a
 * new Begin first, since their offsets point into these buffers. Meshes of their own stay on the
 * graphics card between frames until swept.
 */
using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Tumbleway.Desktop;

/// <summary>Turns the batches of a <see cref="MeshList"/> into draw calls.</summary>
internal sealed unsafe class MeshPainter(GL gl, Func<Engine.Texture, GpuTexture?> textureOf) : IDisposable
{
    private readonly MeshShader plain = new(gl, "PLAIN");
    private readonly MeshShader textured = new(gl, "TEXTURED");
    private readonly MeshShader outline = new(gl, "OUTLINE");
    private readonly GpuMeshes meshes = new(gl);
    private readonly GpuMesh loose = new(gl);
    private readonly uint instanceBuffer = gl.GenBuffer();
    private bool viewMirrored;

    public int Triangles { get; set; }

    public int DrawCalls { get; set; }

    public void Begin(MeshList list, in Viewpoint viewpoint)
    {
        plain.SetViewpoint(viewpoint);
        textured.SetViewpoint(viewpoint);
        outline.SetViewpoint(viewpoint);
        // A negative determinant means that the view itself turns shapes inside out on the screen,
        // which Paint weighs against each batch's own mirroring.
        viewMirrored = viewpoint.WorldToClip.GetDeterminant() < 0;
        loose.Refill(list.Vertices);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Instances, BufferUsageARB.StreamDraw);
    }

    public void Paint(ReadOnlySpan<MeshBatch> batches)
    {
        foreach (ref readonly MeshBatch batch in batches)
        {
            Material material = batch.Material;
            GpuTexture? texture = material.Texture is null ? null : textureOf(material.Texture);
            if (texture is null && material.Texture is not null && material.Blending != Blending.Opaque)
            {
                // Its picture is not there yet, and a glow or a soft shadow would show as a solid block without it.
                continue;
            }

            texture?.Bind();
            GpuMesh gpu = batch.Mesh is null ? loose : meshes[batch.Mesh];
            // The draw calls carry no first instance, so the batch's place in the shared buffer
            // has to be set here.
            gpu.Bind(instanceBuffer, batch.FirstInstance);
            // Two mirrorings cancel out: clockwise is the front when neither or both are mirrored,
            // counterclockwise when just one is.
            gl.FrontFace(batch.Mirrored == viewMirrored ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
            (texture is null ? plain : textured).Use(material);
            Draw(batch, gpu, material.TwoSided || batch.Mesh is null ? null : TriangleFace.Back);
            if (material.Outline > 0 && !batch.Unoutlined)
            {
                // The inside of a slightly swollen copy shows only around the edges.
                outline.Use(material);
                Draw(batch, gpu, TriangleFace.Front);
            }
        }

        gl.Disable(EnableCap.CullFace);
    }

    public void Sweep() => meshes.Sweep();

    /// <summary>Uploads meshes that were built ahead, for as long as <paramref name="budget"/> allows.</summary>
    public void TakeUpBuiltAhead(TimeSpan budget)
    {
        long start = Stopwatch.GetTimestamp();
        // Time is checked before a mesh is taken, so none is taken and then left out. The last one
        // may overrun the budget, and a budget of zero uploads nothing.
        while (Stopwatch.GetElapsedTime(start) < budget && Mesh.TryTakeBuiltAhead(out Mesh? mesh))
        {
            // Looking a mesh up is what uploads it.
            _ = meshes[mesh];
        }
    }

    public void Dispose()
    {
        plain.Dispose();
        textured.Dispose();
        outline.Dispose();
        meshes.Dispose();
        loose.Dispose();
        gl.DeleteBuffer(instanceBuffer);
    }

    private void Draw(in MeshBatch batch, GpuMesh gpu, TriangleFace? culled)
    {
        if (culled is { } face)
        {
            gl.Enable(EnableCap.CullFace);
            gl.CullFace(face);
        }
        else
        {
            gl.Disable(EnableCap.CullFace);
        }

        DrawCalls++;
        if (batch.Mesh is not null)
        {
            // With 36 indices and 5 instances this adds 60. An outline counts again, while strips
            // and lines add only to the draw calls.
            Triangles += (int)gpu.IndexCount / 3 * batch.InstanceCount;
            gl.DrawElementsInstanced(
                PrimitiveType.Triangles, gpu.IndexCount, gpu.IndexType, null, (uint)batch.InstanceCount);
        }
        else
        {
            PrimitiveType shape = batch.Kind == BatchKind.Lines ? PrimitiveType.Lines : PrimitiveType.TriangleStrip;
            gl.DrawArraysInstanced(shape, batch.FirstVertex, (uint)batch.VertexCount, 1);
        }
    }
}
