using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Tumbleway.Desktop;

/// <summary>
/// The graphics card's copies of meshes, each uploaded on first use and kept for as long as its mesh lives. A model
/// unseen for a long while still has its copy when it comes back, so it is neither built again nor rebuilt ahead just
/// in case; only a mesh that nobody holds any more lets its copy go.
/// </summary>
internal sealed class GpuMeshes(GL gl) : IDisposable
{
    private readonly ConditionalWeakTable<Mesh, GpuMesh> copies = [];
    private readonly List<(WeakReference<Mesh> Mesh, GpuMesh Copy)> all = [];

    public GpuMesh this[Mesh mesh]
    {
        get
        {
            if (!copies.TryGetValue(mesh, out GpuMesh? copy))
            {
                copy = new GpuMesh(gl, mesh);
                copies.Add(mesh, copy);
                all.Add((new WeakReference<Mesh>(mesh), copy));
            }

            return copy;
        }
    }

    /// <summary>Frees the copies of the meshes that have been collected.</summary>
    public void Sweep() => all.RemoveAll(static entry =>
    {
        if (entry.Mesh.TryGetTarget(out _))
        {
            return false;
        }

        entry.Copy.Dispose();
        return true;
    });

    public void Dispose()
    {
        all.ForEach(static entry => entry.Copy.Dispose());
        all.Clear();
        copies.Clear();
    }
}
