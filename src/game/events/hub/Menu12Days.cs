// Started ahead of its owner.
namespace Tumbleway.Game;

public sealed class Menu12Days : UnbuiltMenu;
