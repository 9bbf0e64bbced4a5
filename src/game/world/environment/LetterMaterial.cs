// Started ahead of its owner.
namespace Tumbleway.Game;

public sealed class LetterMaterial : Component
{
    public required Material letterMat;
}
