// Started ahead of its owner.
namespace Tumbleway.Game;

public sealed class MenuMissions : UnbuiltMenu
{
    public LastOpenTab lastOpenTab;
}
