namespace Tumbleway.Game;

/// <summary>Marks the pet of a title screen.</summary>
public sealed class PetTitleCharacterManager : Component;
