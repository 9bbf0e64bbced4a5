namespace Tumbleway.Game;

/// <summary>Level data that cannot be loaded. The message names the file, the tile or segment and the key.</summary>
public sealed class LevelDataException(string message) : Exception(message)
{
    /// <summary>How the log begins the line of a file that did not load.</summary>
    public const string Refusal = "The level data did not load.";
}
