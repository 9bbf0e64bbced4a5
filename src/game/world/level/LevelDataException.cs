namespace Tumbleway.Game;

/// <summary>Level data that cannot be loaded. The message names the file, the tile or segment and the key.</summary>
public sealed class LevelDataException(string message) : Exception(message);
