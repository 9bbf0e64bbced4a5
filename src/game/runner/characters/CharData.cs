namespace Tumbleway.Game;

/// <summary>One playable pet: its name, price and models, and whether the player owns it.</summary>
public class CharData
{
    public required SKVCharacterBikeIds.Characters ID;
    public required string name;
    public required int cost;
    public required Template gamePrefab;
    public required Template idlePrefab;

    private bool m_Unlocked;
    private bool m_UnlockedLoaded;

    /// <summary>Read from the store once; a change is saved at once.</summary>
    public bool Unlocked
    {
        get
        {
            if (!m_UnlockedLoaded)
            {
                m_UnlockedLoaded = true;
                m_Unlocked = App.Preferences.ReadInt(GetUnlockKey(), 0) == 1;
            }

            return m_Unlocked;
        }

        set
        {
            m_Unlocked = value;
            App.Preferences.Write(GetUnlockKey(), value ? 1 : 0);
            App.Preferences.Flush();
        }
    }

    public string GetUnlockKey() => ID + "unlocked";
}
