/*
 * Reads and writes preferences by key for code that wants simple typed calls. Flags, ints and
 * texts go through Guarded, and the plain and Secure names reach the same stored value, so they
 * can be mixed. Floats and int arrays go straight to App.Preferences under the plain key, with no
 * check text. Dates travel as texts.
 */
using System.Globalization;
using Tumbleway.Game;

namespace QZSharedScripts;

/// <summary>The older, general way into the preference store. Only <see cref="Save"/> flushes.</summary>
public static class Prefs
{
    /// <summary>
    /// Looks at the plain key, where floats, arrays and check texts are kept. A flag has no plain
    /// entry.
    /// </summary>
    public static bool HasKey(string key) => App.Preferences.Contains(key);
    /// <summary>
    /// Takes away a text's check text, after which the text reads as its default although its
    /// scrambled entry remains.
    /// </summary>
    public static void DeleteKey(string key) => App.Preferences.Remove(key);
    public static void DeleteAll() => App.Preferences.Clear();
    public static void Save() => App.Preferences.Flush();

    /// <summary>
    /// The default counts only while no flag is stored; flags carry no check text.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue) => GetBoolSecure(key, defaultValue);
    public static bool GetBoolSecure(string val, bool defaultVal = false) => Guarded.ReadFlag(val, defaultVal);
    public static void SetBool(string key, bool val) => SetBoolSecure(key, val);
    public static void SetBoolSecure(string val, bool flag) => Guarded.Write(val, flag);

    public static int GetInt(string key, int defaultValue = 0) => GetIntSecure(key, defaultValue);
    public static int GetIntSecure(string val, int defaultValue) => Guarded.ReadInt(val, defaultValue);
    public static void SetInt(string key, int value) => SetIntSecure(key, value);
    public static void SetIntSecure(string val, int num) => Guarded.Write(val, num);

    public static float GetFloat(string key, float defaultValue) => App.Preferences.ReadFloat(key, defaultValue);
    public static void SetFloat(string key, float value) => App.Preferences.Write(key, value);

    public static string GetString(string key, string defaultValue = "") => GetStringSecure(key, defaultValue);
    public static string GetStringSecure(string val, string defaultValue) => Guarded.ReadText(val, defaultValue);
    public static void SetString(string key, string value) => SetStringSecure(key, value);
    public static void SetStringSecure(string val, string data) => Guarded.Write(val, data);

    /// <summary>
    /// StoredDate turns the text into a date, and the default steps in when it returns null.
    /// </summary>
    public static DateTime GetDateTimeSecure(string key, DateTime defaultValue = default) =>
        StoredDate.Read(GetString(key)) ?? defaultValue;

    public static void SetDateTimeSecure(string key, DateTime value) => SetString(key, StoredDate.Write(value));

    /// <summary>
    /// Dropping empty entries copes with the comma that SaveIntArray leaves at the end. An item
    /// that is not a whole number throws.
    /// </summary>
    public static int[] LoadIntArray(string key) => Array.ConvertAll(
        App.Preferences.ReadText(key).Split(',', StringSplitOptions.RemoveEmptyEntries),
        item => int.Parse(item, CultureInfo.InvariantCulture));

    public static void SaveIntArray(string key, int[]? array)
    {
        // Null leaves the stored list as it was, while an empty array overwrites it with nothing.
        if (array != null)
        {
            // Each item brings its own comma, so 3 and 7 become "3,7,".
            App.Preferences.Write(key, string.Concat(array.Select(item => FormattableString.Invariant($"{item},"))));
        }
    }
}
