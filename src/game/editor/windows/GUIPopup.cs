namespace Tumbleway.Game;

/// <summary>
/// A drop-down: a button that gives way to the list of entries until the next click, wherever that ends.
/// </summary>
public sealed class GUIPopup
{
    private const float LabelWidth = 76;

    private int selectedItemIndex;
    private bool isVisible;

    public int GetSelectedItemIndex() => selectedItemIndex;

    public void SetSelectedItemIndex(int val) => selectedItemIndex = val;

    public int List(IReadOnlyList<string> items, GuiStyle listStyle)
    {
        if (isVisible)
        {
            selectedItemIndex = Gui.Choices(selectedItemIndex, items, listStyle);
            isVisible = !Gui.AnyButtonReleased;
        }
        else
        {
            isVisible = Gui.ChoiceButton(items.ElementAtOrDefault(selectedItemIndex) ?? "");
        }

        return selectedItemIndex;
    }

    /// <summary>A labelled row that offers the members of an enumeration. Returns the one now chosen.</summary>
    public T Choose<T>(string label, T current)
        where T : struct, Enum
    {
        T[] members = Enum.GetValues<T>();
        SetSelectedItemIndex(Array.IndexOf(members, current));
        using Gui.Scope row = Gui.Row(MathF.Max(LabelWidth, Gui.WidthOf(label)), Gui.Rest);
        TWUtility.Label(label);
        return List(Enum.GetNames<T>(), Gui.Skin.Button) is >= 0 and var index ? members[index] : current;
    }
}
