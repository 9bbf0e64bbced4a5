namespace Tumbleway.Game;

/// <summary>Where a food item can be dropped, to no effect.</summary>
public sealed class DropZone : Component, IDropTarget
{
    public SceneObject? item => Owner.Children is [var first, ..] ? first : null;

    public void OnDrop(IDraggable dropped)
    {
    }
}
