namespace Tumbleway.Game;

/// <summary>A labelled number field whose value changes only when the user leaves it.</summary>
public sealed class TWGUIFloatWidget(string name, float defaultValue = 0)
{
    private readonly string m_Name = name;
    private string m_UniqueName = "";
    private string m_TextString = TWUtility.JSONParsing.General(defaultValue);
    private string m_PreviousTextString = "";
    private float m_Value = defaultValue;

    public float GetValue() => m_Value;

    public void SetValue(float val) => (m_Value, m_TextString) = (val, TWUtility.JSONParsing.General(val));

    /// <summary>A text that is no finite number stays in the field, and the value as it was.</summary>
    public void ParseTextValue(string text)
    {
        m_TextString = m_PreviousTextString = text;
        m_Value = JsonItem.TryParse(text, out float number) ? number : m_Value;
    }

    public float OnDraw()
    {
        m_UniqueName = EditorGUIWidget.NextName();
        m_TextString = EditorGUIWidget.NumberRow(m_Name, m_TextString, TWSettings.NumberFieldWidth, m_UniqueName);
        if (Gui.FocusedName != m_UniqueName && m_TextString != m_PreviousTextString)
        {
            ParseTextValue(m_TextString);
        }

        return m_Value;
    }
}
