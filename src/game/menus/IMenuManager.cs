namespace Tumbleway.Game;

/// <summary>The base of the menu manager.</summary>
public class IMenuManager : Component;
