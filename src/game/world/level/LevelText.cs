namespace Tumbleway.Game;

/// <summary>The forms that values take in level data. A text that does not fit is a FormatException.</summary>
internal static class LevelText
{
    public static float Number(string text) =>
        JsonItem.TryParse(text, out float value) ? value : throw Refuse(text, "a number");

    public static int WholeNumber(string text) =>
        JsonItem.TryParse(text, out int value) ? value : throw Refuse(text, "a whole number");

    public static bool Boolean(string text) =>
        bool.TryParse(text, out bool value) ? value : throw Refuse(text, "True or False");

    public static Vector3 Vector(string text) =>
        text.Split(',') is [string x, string y, string z, ..]
            ? new Vector3(Number(x), Number(y), Number(z))
            : throw Refuse(text, "three numbers");

    /// <summary>One listed member, by its exact name or its number; never a combination of members.</summary>
    public static T Member<T>(string text)
        where T : struct, Enum =>
        TryMember(text, out T member) ? member : throw Refuse(text, $"a known {typeof(T).Name}");

    private static bool TryMember<T>(string text, out T member)
        where T : struct, Enum => Enum.TryParse(text, out member) && Enum.IsDefined(member) && !text.Contains(',');

    private static FormatException Refuse(string text, string expected) => new($"\"{text}\" is not {expected}");
}
