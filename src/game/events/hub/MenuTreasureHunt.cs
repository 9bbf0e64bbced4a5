// Started ahead of its owner.
namespace Tumbleway.Game;

public sealed class MenuTreasureHunt : UnbuiltMenu
{
    public int GetTokens() => 0;

    public int CheckTokenLimit() => 0;

    public int GetTokenLimit() => 0;

    public void SaveTokens() { }
}
