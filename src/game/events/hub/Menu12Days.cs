namespace Tumbleway.Game;

/// <summary>The menu of a seasonal event. It shows whatever its panel holds.</summary>
public sealed class Menu12Days : IMenu;
