namespace Tumbleway.Game;

/// <summary>Marks the object that holds the characters' rides. Pets run on their own paws, so it has no work.</summary>
public sealed class SKVCharaceBikeManager : Component;
