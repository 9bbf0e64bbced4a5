namespace Tumbleway.Game;

/// <summary>
/// A drop-down: a button that gives way to the list of entries until the next click, wherever that ends.
/// </summary>
public sealed class GUIPopup
{
    private const float LabelWidth = 76;

    private int selectedItemIndex;
    private bool isVisible;
    private bool isClicked;

    /// <summary>This drop-down, while it is to stay open.</summary>
    private GUIPopup? current;

    public int GetSelectedItemIndex() => selectedItemIndex;

    public void SetSelectedItemIndex(int val) => selectedItemIndex = val;

    public int List(IReadOnlyList<string> items, GuiStyle listStyle)
    {
        if (isVisible)
        {
            selectedItemIndex = Gui.Choices(selectedItemIndex, items, listStyle);
            current = Gui.AnyButtonReleased ? null : this;
        }
        else
        {
            isClicked = Gui.ChoiceButton(items.ElementAtOrDefault(selectedItemIndex) ?? "");
            current = isClicked ? this : null;
        }

        isVisible = current == this;
        return selectedItemIndex;
    }

    /// <summary>A labelled row that offers the members of an enumeration. Returns the one now chosen.</summary>
    public T Choose<T>(string label, string[] names, T chosen)
        where T : struct, Enum
    {
        SetSelectedItemIndex(Array.IndexOf(names, chosen.ToString()));
        using Gui.Scope row = Gui.Row(MathF.Max(LabelWidth, Gui.WidthOf(label)), Gui.Rest);
        TWUtility.Label(label);
        return List(names, Gui.Skin.Button) is >= 0 and var index ? Enum.Parse<T>(names[index]) : chosen;
    }
}
