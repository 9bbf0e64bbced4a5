// Started ahead of its owner.
namespace Tumbleway.Game;

public sealed class BillboardPlane : Component
{
    public bool rotated;
}
