namespace Tumbleway.Desktop;

/// <summary>Something that stops the game from starting. The message is for the player and says what to do.</summary>
public sealed class StartupException(string message) : Exception(message);
