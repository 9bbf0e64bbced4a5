namespace Tumbleway.Game;

/// <summary>Number fields whose text the caller keeps.</summary>
public static class EditorGUIWidget
{
    /// <summary>The number just typed, or <paramref name="defaultVal"/> when the text is unchanged or none.</summary>
    public static float FloatArea(string title, ref string textBoxText, float defaultVal)
    {
        string before = textBoxText;
        textBoxText = NumberRow($"{title}:", before, TWSettings.NumberFieldWidth, out _);
        return textBoxText != before && JsonItem.TryParse(textBoxText, out float number) ? number : defaultVal;
    }

    /// <summary>A label and a field. Returns the field's text.</summary>
    internal static string NumberRow(string label, string text, float width, out bool typing)
    {
        string uniqueName = $"{nameof(TWGUIFloatWidget)}{TWUtility.DrawCalls++}";
        using (Gui.Row(Gui.Rest, width))
        {
            TWUtility.Label(label);
            text = Gui.TextField(text, uniqueName);
        }

        typing = Gui.FocusedName == uniqueName;
        return text;
    }
}
