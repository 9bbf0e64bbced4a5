namespace Tumbleway.Game;

/// <summary>The resource folders of the character models. A character's name completes the path.</summary>
public sealed class SKVBikeCharacterPrefabPaths : Component
{
    public const string Running = "Pets/Running/";
    public const string Idle = "Pets/Idle/";
}
