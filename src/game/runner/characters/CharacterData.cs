/*
 * Gathers the pets into one list on creation, so that GetDataForID can look one up by number.
 */
namespace Tumbleway.Game;

/// <summary>The table of playable pets.</summary>
public class CharacterData : Singleton<CharacterData>
{
    public readonly List<CharData> characterDataList = [];

    public required CharData tanglefin;
    public required CharData zestMound;
    public required CharData fizzo;
    public required CharData korvel;
    public required CharData driftoak;

    /// <summary>
    /// ID is the number behind the pet's enum value, not a list index; an unmatched one throws.
    /// </summary>
    public CharData GetDataForID(int ID) =>
        characterDataList.Find(character => (int)character.ID == ID)
        ?? throw new KeyNotFoundException($"NO DATA FOR CHARACTER ID {ID}");

    protected override void OnCreate() => characterDataList.AddRange(tanglefin, zestMound, fizzo, korvel, driftoak);
}
