// Started ahead of its owner.
namespace Tumbleway.Game;

public sealed class MenuTreasureHunt : Component
{
    public int GetTokens() => 0;

    public int CheckTokenLimit() => 0;
}
