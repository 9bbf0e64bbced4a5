namespace Tumbleway.Game;

/// <summary>A character model that is loaded by path.</summary>
public sealed class SKVCharacterAssetData(string path) : SKVAssetData(path, "", "");
