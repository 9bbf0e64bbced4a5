/*
 * On creation it caches its owner and collects the mesh views whose objects are active at that
 * moment; it does not refresh the list afterwards.
 */
namespace Tumbleway.Game;

/// <summary>Remembers its object and the meshes shown on it.</summary>
public sealed class PooledObject : Component
{
    public List<MeshView> Renderers = [];
    public SceneObject? gameObjCached;
    public SceneObject? transformCached;

    protected override void OnCreate()
    {
        // A reference that is already set is kept.
        if (transformCached == null)
        {
            gameObjCached = transformCached = Owner;
        }

        Renderers = Owner.FindAll<MeshView>().FindAll(view => view.Owner.ActiveInScene);
    }
}
