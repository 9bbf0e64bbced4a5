namespace Tumbleway.Game;

/// <summary>
/// Everything that the game remembers, as typed properties over the preference store. The keys and forms in this
/// class's other files are the save format: changing one loses what players have stored under it.
/// </summary>
public static partial class SaveData
{
    public static int GetIntSecure(string val, int def) => Guarded.ReadInt(val, def);

    public static void SetIntSecure(string val, int num) => Guarded.Write(val, num);

    public static bool GetBoolSecure(string val, bool defaultVal = false) => Guarded.ReadFlag(val, defaultVal);

    public static void SetBoolSecure(string val, bool flag)
    {
        Guarded.Write(val, flag);
        SaveAll();
    }

    public static void SaveAll() => App.Preferences.Flush();
}
