using Silk.NET.OpenGL;

namespace Tumbleway.Desktop;

/// <summary>Vertices and indices on the graphics card, laid out for <see cref="MeshShader"/>.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    // An instance is five vectors: the four rows of its matrix, and its tint.
    private const uint FirstInstanceAttribute = 4;
    private const uint InstanceAttributes = 5;

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    /// <summary>With no data it starts empty, for <see cref="Refill"/>.</summary>
    public GpuMesh(GL gl, MeshData? data = null)
    {
        this.gl = gl;
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, data?.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, data?.Indices, BufferUsageARB.StaticDraw);

        ReadOnlySpan<int> fieldSizes = [3, 3, 2, 4];
        for (int field = 0, offset = 0; field < fieldSizes.Length; offset += fieldSizes[field++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)field);
            gl.VertexAttribPointer(
                (uint)field, fieldSizes[field], VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), offset);
        }

        for (uint i = 0; i < InstanceAttributes; i++)
        {
            gl.EnableVertexAttribArray(FirstInstanceAttribute + i);
            gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
        }
    }

    public void Refill(ReadOnlySpan<Vertex> vertices)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
    }

    /// <summary>Gets ready to draw the instances in a buffer, from <paramref name="first"/> on.</summary>
    public void Bind(uint instanceBuffer, int first)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (uint i = 0; i < InstanceAttributes; i++)
        {
            gl.VertexAttribPointer(
                FirstInstanceAttribute + i, 4, VertexAttribPointerType.Float, false, (uint)sizeof(MeshInstance),
                (nint)(first * sizeof(MeshInstance) + i * sizeof(Vector4)));
        }
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
