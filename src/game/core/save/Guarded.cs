using System.Globalization;

namespace Tumbleway.Game;

/// <summary>
/// Values kept under a scrambled key, most with a check text under the plain one, so that a value edited by hand
/// reads as its default. Nothing here flushes, and reading allocates nothing, since menus read every frame.
/// </summary>
internal static class Guarded
{
    private const int LongestInt = 11;

    private static readonly Dictionary<string, string> ScrambledKeys = [];

    public static int ReadInt(string key, int fallback)
    {
        int value = App.Preferences.ReadInt(Scrambled(key));
        return CheckText(value, stackalloc char[LongestInt]).SequenceEqual(App.Preferences.ReadText(key))
            ? value
            : fallback;
    }

    public static bool ReadFlag(string key, bool fallback) =>
        App.Preferences.ReadInt(Scrambled(key), fallback ? 1 : 0) == 1;

    public static string ReadText(string key, string fallback)
    {
        string text = App.Preferences.ReadText(Scrambled(key));
        return App.Preferences.Contains(key) && Scramble.Flip(text) == App.Preferences.ReadText(key) ? text : fallback;
    }

    public static void Write(string key, int value)
    {
        App.Preferences.Write(Scrambled(key), value);
        App.Preferences.Write(key, CheckText(value, stackalloc char[LongestInt]).ToString());
    }

    public static void Write(string key, bool flag) => App.Preferences.Write(Scrambled(key), flag ? 1 : 0);

    public static void Write(string key, string text)
    {
        App.Preferences.Write(Scrambled(key), text);
        App.Preferences.Write(key, Scramble.Flip(text));
    }

    private static string Scrambled(string key) =>
        ScrambledKeys.TryGetValue(key, out string? scrambled) ? scrambled : ScrambledKeys[key] = Scramble.Flip(key);

    private static ReadOnlySpan<char> CheckText(int value, Span<char> buffer)
    {
        Span<char> digits = stackalloc char[LongestInt];
        value.TryFormat(digits, out int length, provider: CultureInfo.InvariantCulture);
        Scramble.Flip(digits[..length], buffer);
        return buffer[..length];
    }
}
