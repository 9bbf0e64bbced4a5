// Started ahead of its owner.
namespace Tumbleway.Game;

public sealed class RainbowWall : Component
{
    public required SceneObject rainbow;
    public required Particles particles;
}
