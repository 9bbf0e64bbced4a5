using Tumbleway.Game;

namespace Trackwright;

/// <summary>A searchable list of one kind of record, with buttons that act on the selected one.</summary>
public abstract class ExplorerWindow<T>(string title)
    : BaseWindow(title, BesideToolbox(TWSettings.ExplorerWidth, TWSettings.ExplorerHeight))
    where T : class
{
    private const float SearchFieldWidth = 200;
    private const int ButtonRows = 2;

    private readonly List<T> m_SearchList = [];
    private string m_SearchTerm = "";
    private Vector2 m_ScrollVector;
    private T? selected;

    protected abstract List<T> Records { get; }

    public override void Open()
    {
        selected = null;
        base.Open();
    }

    public override void OnRequiresRefresh() => selected = null;

    public override void _DrawWindow(int index)
    {
        base._DrawWindow(index);
        using (Gui.Row(Gui.Rest, SearchFieldWidth))
        {
            TWUtility.Label("Search:");
            m_SearchTerm = Gui.TextField(m_SearchTerm);
        }

        // Searching in every pass keeps up with records that are created, renamed and deleted meanwhile.
        m_SearchList.Clear();
        m_SearchList.AddRange(Records.Where(it => NameOf(it).Contains(m_SearchTerm, StringComparison.Ordinal)));
        using (Gui.Scroll(ref m_ScrollVector, roomBelow: ButtonRows * (Gui.LineHeight + Gui.Gap), sunk: true))
        {
            DrawList(m_SearchList);
        }

        DrawAddButtons();
        DrawButton("Delete", (_, record) => Delete(record), TWSettings.ButtonRedStyle);
    }

    protected abstract string NameOf(T record);

    protected abstract void DrawList(List<T> list);

    /// <summary>A record's name, which selects it when it is clicked.</summary>
    protected void DrawEntry(T record)
    {
        TWUtility.Entry(NameOf(record), record == selected);
        TWUtility.CheckLastGUIObjectMouseDown(() => Select(record));
    }

    protected void Select(T record) => TWMain.Defer(_ => selected = record);

    protected abstract void DrawAddButtons();

    protected abstract void Delete(T record);

    /// <summary>A button that acts on the selected record, if there is one and it has not been deleted.</summary>
    protected void DrawButton(string text, Action<TWMain, T> action, GuiStyle? style = null)
    {
        if (Gui.Button(text, style) && selected is { } record && Records.Contains(record))
        {
            TWMain.Defer(editor => action(editor, record));
        }
    }
}
