namespace Tumbleway.Game;

/// <summary>The ids of the five characters.</summary>
public sealed class SKVCharacterBikeIds : Component
{
    public const int Tanglefin = (int)Characters.TANGLEFIN;
    public const int ZestMound = (int)Characters.ZESTMOUND;
    public const int Fizzo = (int)Characters.FIZZO;
    public const int Korvel = (int)Characters.KORVEL;
    public const int Driftoak = (int)Characters.DRIFTOAK;

    /// <summary>These names are part of the saved unlock keys, so they never change.</summary>
    public enum Characters
    {
        TANGLEFIN,
        ZESTMOUND,
        FIZZO,
        KORVEL,
        DRIFTOAK,
    }
}
