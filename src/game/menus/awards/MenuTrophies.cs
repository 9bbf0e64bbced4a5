// Started ahead of its owner.
namespace Tumbleway.Game;

public sealed class MenuTrophies : UnbuiltMenu;
