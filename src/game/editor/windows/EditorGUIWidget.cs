using static Tumbleway.Game.TWUtility.JSONParsing;

namespace Tumbleway.Game;

/// <summary>Number fields whose text the caller keeps.</summary>
public static class EditorGUIWidget
{
    /// <summary>The number just typed, or <paramref name="defaultVal"/> when the text is unchanged or none.</summary>
    public static float FloatArea(string title, ref string textBoxText, float defaultVal) =>
        FloatArea(title, ref textBoxText, defaultVal, TWSettings.NumberFieldWidth, NextName());

    /// <summary>A field that takes effect as it is typed, and leaves a half-typed text such as "0." alone.</summary>
    /// <param name="beingTyped">Null while the field just shows the value.</param>
    internal static float LiveArea(string title, ref string? beingTyped, float value, float width)
    {
        (string name, string text) = (NextName(), beingTyped ?? General(value));
        value = FloatArea(title, ref text, value, width, name);
        beingTyped = Gui.FocusedName == name ? text : null;
        return value;
    }

    internal static string NextName() => $"{nameof(TWGUIFloatWidget)}{TWUtility.DrawCalls++}";

    /// <summary>A label and a field. Returns the field's text.</summary>
    internal static string NumberRow(string title, string text, float width, string name)
    {
        using Gui.Scope row = Gui.Row(Gui.Rest, width);
        TWUtility.Label($"{title}:");
        return Gui.TextField(text, name, JsonItem.TryParse(text, out float number) ? Rounded(number) : null);
    }

    /// <summary>The keys leave positions with more digits than a field has room for.</summary>
    private static string Rounded(float number) => General(MathF.Round(number, MathF.Abs(number) < 100 ? 2 : 0));

    private static float FloatArea(string title, ref string text, float fallback, float width, string name)
    {
        string before = text;
        text = NumberRow(title, before, width, name);
        return text != before && JsonItem.TryParse(text, out float number) ? number : fallback;
    }
}
