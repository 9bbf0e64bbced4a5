namespace Tumbleway.Game;

/// <summary>A number field that takes effect as it is typed, and leaves a half-typed text such as "0." alone.</summary>
internal sealed class LiveNumberField(float width, float least = float.MinValue)
{
    private string? beingTyped;

    public float OnDraw(string label, float value)
    {
        string before = beingTyped ?? TWUtility.JSONParsing.General(value);
        string text = EditorGUIWidget.NumberRow(label, before, width, out bool typing);
        beingTyped = typing ? text : null;
        return text != before && JsonItem.TryParse(text, out float number) && number >= least ? number : value;
    }
}
