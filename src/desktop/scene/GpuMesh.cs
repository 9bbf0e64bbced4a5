using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tumbleway.Desktop;

/// <summary>Vertices and indices on the graphics card, laid out for <see cref="MeshShader"/>.</summary>
/// <remarks>
/// A mesh's vertices go up packed, in little more than half the room: the driver keeps a copy of every buffer, so the
/// size shows in memory as well as in the reading of vertices.
/// </remarks>
internal sealed unsafe class GpuMesh : IDisposable
{
    // An instance is five vectors: the four rows of its matrix, and its tint.
    private const uint FirstInstanceAttribute = 4;
    private const uint InstanceAttributes = 5;

    private const float NormalSteps = 511;
    private const float ColourSteps = 255;

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    /// <summary>Uploads a mesh, whose own copy of the data may then go.</summary>
    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Prepare();
        MeshData data = mesh.Data;
        Upload<PackedVertex, Vertex[]>(BufferTargetARB.ArrayBuffer, data.Vertices.Length, data.Vertices, Pack);
        IndexCount = (uint)data.Indices.Length;
        if (data.Vertices.Length <= ushort.MaxValue + 1)
        {
            IndexType = DrawElementsType.UnsignedShort;
            Upload<ushort, int[]>(BufferTargetARB.ElementArrayBuffer, data.Indices.Length, data.Indices, Narrow);
        }
        else
        {
            gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, data.Indices, BufferUsageARB.StaticDraw);
        }

        // The normal and the colour are read as floats, from -1 to 1 and from 0 to 1.
        Describe(0, 3, VertexAttribPointerType.Float, false, nameof(PackedVertex.Position));
        Describe(1, 4, VertexAttribPointerType.Int2101010Rev, true, nameof(PackedVertex.Normal));
        Describe(2, 2, VertexAttribPointerType.Float, false, nameof(PackedVertex.Uv));
        Describe(3, 4, VertexAttribPointerType.UnsignedByte, true, nameof(PackedVertex.Colour));
        mesh.Release();
        gl.Check("uploading a mesh");
    }

    /// <summary>Starts empty, for <see cref="Refill"/>, and keeps the layout of <see cref="Vertex"/>.</summary>
    public GpuMesh(GL gl)
    {
        this.gl = gl;
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Prepare();
        ReadOnlySpan<int> fieldSizes = [3, 3, 2, 4];
        for (int field = 0, offset = 0; field < fieldSizes.Length; offset += fieldSizes[field++] * sizeof(float))
        {
            gl.VertexAttribPointer(
                (uint)field, fieldSizes[field], VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), offset);
        }
    }

    public uint IndexCount { get; }

    public DrawElementsType IndexType { get; } = DrawElementsType.UnsignedInt;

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

    private static void Pack(Span<PackedVertex> packed, Vertex[] vertices)
    {
        for (int i = 0; i < packed.Length; i++)
        {
            (Vector3 position, Vector3 normal, Vector2 uv, Colour colour) = vertices[i];
            Vector3 n = Vector3.Round(Vector3.Clamp(normal, -Vector3.One, Vector3.One) * NormalSteps);
            Vector4 c = Vector4.Round(
                Vector4.Clamp(new(colour.R, colour.G, colour.B, colour.A), Vector4.Zero, Vector4.One) * ColourSteps);
            packed[i] = new(
                position,
                ((uint)(int)n.X & 0x3FF) | ((uint)(int)n.Y & 0x3FF) << 10 | ((uint)(int)n.Z & 0x3FF) << 20,
                uv,
                (uint)c.X | (uint)c.Y << 8 | (uint)c.Z << 16 | (uint)c.W << 24);
        }
    }

    private static void Narrow(Span<ushort> narrow, int[] indices)
    {
        for (int i = 0; i < narrow.Length; i++)
        {
            narrow[i] = (ushort)indices[i];
        }
    }

    /// <summary>Binds the buffers to the layout, and readies the instance attributes.</summary>
    private void Prepare()
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        for (uint field = 0; field < FirstInstanceAttribute; field++)
        {
            gl.EnableVertexAttribArray(field);
        }

        for (uint i = 0; i < InstanceAttributes; i++)
        {
            gl.EnableVertexAttribArray(FirstInstanceAttribute + i);
            gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
        }
    }

    private void Describe(uint field, int size, VertexAttribPointerType type, bool normalised, string name) =>
        gl.VertexAttribPointer(
            field, size, type, normalised, (uint)sizeof(PackedVertex), Marshal.OffsetOf<PackedVertex>(name));

    /// <summary>Fills a buffer where it lies, so that no copy of it is made here.</summary>
    private void Upload<T, TSource>(BufferTargetARB target, int count, TSource source, SpanAction<T, TSource> fill)
        where T : unmanaged
    {
        nuint bytes = (nuint)(count * sizeof(T));
        gl.BufferData(target, bytes, null, BufferUsageARB.StaticDraw);
        if (count > 0)
        {
            void* place = gl.MapBufferRange(
                target, 0, bytes, MapBufferAccessMask.WriteBit | MapBufferAccessMask.InvalidateBufferBit);
            fill(new Span<T>(place, count), source);
            gl.UnmapBuffer(target);
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct PackedVertex(Vector3 position, uint normal, Vector2 uv, uint colour)
    {
        public readonly Vector3 Position = position;
        public readonly uint Normal = normal; // ten bits a component, x first
        public readonly Vector2 Uv = uv;
        public readonly uint Colour = colour; // a byte a channel, red first
    }
}
