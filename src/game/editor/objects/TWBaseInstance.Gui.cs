/*
 * Draws an object's row in the hierarchy and the frame of its inspector, and leaves the details to
 * overrides of InspectorTitle, Folds and DrawWidgets. A row draws itself and then, if expanded,
 * its children one level deeper, so the tree is walked by recursion. The inspector's header and
 * scrolling body are both placed by one static rectangle, which all objects share and which
 * UpdateInspectorRect has to set before the first drawing and after a change of screen size.
 */
using Trackwright;
using static Tumbleway.Game.TWSettings;

namespace Tumbleway.Game;

// The hierarchy row and the inspector's frame, which are the same for every kind of object.
public abstract partial class TWBaseInstance
{
    private const float FoldButtonSize = 20;
    private const float HideButtonWidth = 24;
    private const float RenameButtonWidth = 64;
    private const float PolyLabelWidth = 80;

    private static Rect m_InspectorWindowRect;

    /// <summary>
    /// Kept for each object, so its inspector comes back scrolled to where it was left.
    /// </summary>
    private Vector2 _InspectorScrollVector;

    /// <summary>Null for an object without an inspector.</summary>
    protected virtual string? InspectorTitle => null;

    /// <summary>Whether the row has a button that folds its children out and away.</summary>
    protected virtual bool Folds => false;

    /// <summary>
    /// Covers the body alone, down to the bottom of the screen. On a screen of 1280 by 900 it
    /// starts at X 770 and Y 132, and is 270 wide and 768 high.
    /// </summary>
    public static void UpdateInspectorRect() => m_InspectorWindowRect = new Rect(
        Gui.Size.X - HierarchyWidth - InspectorWidth,
        Gui.Size.Y - InspectorHeight + WindowHeaderHeight,
        InspectorWidth,
        InspectorHeight - WindowHeaderHeight);

    public virtual void _OnScreenSizeChanged() => UpdateInspectorRect();

    public virtual void _DrawGUIInHierarchy(int level)
    {
        using (Gui.Row([FoldButtonSize, Gui.Rest], indent: level * HeirarchyTabSize))
        {
            if (Folds)
            {
                _Expanded ^= Gui.Button(_Expanded ? "-" : "+", height: FoldButtonSize);
            }
            else
            {
                // Fills the first column, so that the name stays in the second, as in rows that
                // fold.
                Gui.Space();
            }

            TWUtility.Entry(_GetHeirarchyName(), _Selected);
            // Has to follow Entry directly, as it tests the rectangle of the control placed last.
            TWUtility.CheckLastGUIObjectMouseDown(_OnClickedInHeirarchy);
        }

        _DrawExpandedGUI(level + 1);
    }

    public virtual void _DrawExpandedGUI(int level)
    {
        if (_Expanded)
        {
            ForEachChild(child => child._DrawGUIInHierarchy(level));
        }
    }

    /// <summary>Returns whether the pointer is on the inspector.</summary>
    public virtual bool _DrawInspectorWindow()
    {
        if (InspectorTitle is not { } title)
        {
            return false;
        }

        _DrawInspectorHeader(title);
        using (Gui.Panel(m_InspectorWindowRect))
        using (Gui.Scroll(ref _InspectorScrollVector))
        {
            DrawWidgets();
        }

        return m_InspectorWindowRect.Contains(Gui.Pointer);
    }

    public virtual void _DrawInspectorHeader(string inspectorName)
    {
        // The header takes the 32 units above the body. The changed rectangle is a copy, so the
        // shared one stays as it is.
        Rect body = m_InspectorWindowRect;
        using (Gui.Panel(body with { Y = body.Y - WindowHeaderHeight, Height = WindowHeaderHeight }))
        using (Gui.Row(Gui.Rest, HideButtonWidth))
        {
            TWUtility.Label(inspectorName, LabelSelectedStyle);
            TWMain.DeferButton("_", editor => editor.UnselectObjectIfSelected(this));
        }
    }

    protected static void DrawNameWidget(string name, int polys, bool isTile)
    {
        // The widths follow the order of the widgets: the name gets what is left beside 80 for the
        // count and 64 for the button.
        using (Gui.Row(Gui.Rest, PolyLabelWidth, RenameButtonWidth))
        {
            TWUtility.Label(name);
            TWUtility.Label($"Polys: {polys}");
            TWMain.DeferButton("Rename", _ => BaseWindow.GetWindow<RenameDialog>().OpenFor(name, isTile));
        }
    }

    /// <summary>The contents of the inspector, top to bottom.</summary>
    protected virtual void DrawWidgets()
    {
    }
}
