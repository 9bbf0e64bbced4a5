namespace Tumbleway.Game;

/// <summary>Points the daily word to the material that shows a letter pick-up's letter.</summary>
public sealed class LetterMaterial : Component
{
    public required Material letterMat;
}
