/*
 * Draws the desktop editor's panels round the scene: the toolbox on the left, the workspace list
 * and key help on the right, and between them the poly count warning, the picture and the
 * inspector. DrawToolSet calls them in turn within one GUI pass, and each works out its rectangle
 * from the current screen size or the shared width constants. What they show comes from the master
 * lists, the workspace and the selection, so nothing here needs telling when those change.
 */
using Trackwright;
using static Trackwright.BaseWindow;
using static Tumbleway.Game.TWSettings;

namespace Tumbleway.Game;

// The desktop tools round the 3D view.
public sealed partial class TWMain
{
    public const string FacePath = "Editor/Art/TarrowFace";

    private const float ToolHeight = 32;
    private const float SpaceBetweenTools = 24;
    private const float PolyWarningWidth = 420;
    private const float KeyColumnWidth = 104;
    private const float LinePitch = Gui.LineHeight + Gui.Gap;

    /// <summary>The mascot's picture fills the room above the inspector.</summary>
    private static readonly Vector2 FaceSize = new(InspectorWidth, 100);

    private static readonly (string Keys, string Effect)[] KeyHelp =
    [
        ("W A S D  R F", "Move, raise, lower"),
        ("[ ]   Q E", "Change lane, turn"),
        ("Hold Shift", "The end node"),
        ("Ctrl + D", "Duplicate"),
        ("Arrows, wheel", "Circle, zoom"),
        ("O   P", "Flat, perspective"),
        ("Comma, period", "Test speed"),
        ("Shift + P", "Back from a test"),
        ("Esc", "Quit, not saving"),
    ];

    /// <summary>
    /// Each inner array is a group, drawn with a gap after it. An action runs in the middle of the
    /// GUI pass, as soon as its button reports a press. The test is queued in PendingGUIOperations
    /// instead, so that it does not start while the remaining panels are still being drawn.
    /// </summary>
    private static readonly (string Text, Action<TWMain> Use)[][] Tools =
    [
        [
            ("New Seg.", _ => GetWindow<CreateSegmentDialog>().Open()),
            ("New Tile", _ => GetWindow<CreateTileDialog>().OpenFor(null)),
        ],
        [("Save", editor => editor.Save(TempFileName)), ("Load", editor => editor.Load(TempFileName))],
        [("Coin Sett.", _ => GetWindow<GlobalCoinSettingsWindow>().Open())],
        [
            ("Segments", _ => GetWindow<SegmentExplorerWindow>().Open()),
            ("Tiles", _ => GetWindow<TileExplorerWindow>().Open()),
        ],
        [("Test", editor => editor.PendingGUIOperations.Add(editor.StartTest))],
        [("Logs", _ => GetWindow<DebugLogWindow>().Open())],
    ];

    private Vector2 m_WorkspaceHierarchyScrollVector;
    private Texture? m_TarrowsFace;
    private Rect m_TarrowsFaceRect;
    private bool m_PolyWarning;

    /// <summary>Returns whether the pointer is on it.</summary>
    public bool DrawToolbox()
    {
        var column = new Rect(0, 0, ToolboxWidth, Gui.Size.Y);
        using Gui.Scope panel = Gui.Panel(column);
        foreach (var group in Tools)
        {
            // The filter itself draws the buttons, one at a time as the loop asks for them. A
            // pressed tool is therefore used before the next button is drawn, and the loop must
            // run to its end for the whole group to appear.
            foreach (var tool in group.Where(tool => Gui.Button(tool.Text, height: ToolHeight)))
            {
                tool.Use(this);
            }

            Gui.Space(SpaceBetweenTools);
        }

        return column.Contains(Gui.Pointer);
    }

    /// <summary>Returns whether the pointer is on it.</summary>
    public bool DrawHierarchy()
    {
        var column = new Rect(Gui.Size.X - HierarchyWidth, 0, HierarchyWidth, Gui.Size.Y);
        using (Gui.Panel(column with { Height = WindowHeaderHeight }))
        {
            TWUtility.Label("Workspace", LabelSelectedStyle);
        }

        // One line for the speed, one for each row of help and a closing gap: nine rows take ten
        // line pitches. The list above gets what the header and this panel leave of the column, so
        // a further row of help shortens the list.
        float helpHeight = (KeyHelp.Length + 1) * LinePitch + Gui.Gap;
        DrawHelp(column with { Y = column.Height - helpHeight, Height = helpHeight });
        float listHeight = column.Height - WindowHeaderHeight - helpHeight;
        using (Gui.Panel(column with { Y = WindowHeaderHeight, Height = listHeight }))
        using (Gui.Scroll(ref m_WorkspaceHierarchyScrollVector))
        {
            // This reads the workspace lists as they are, so adding or removing an object while a
            // row is drawn would make the loop throw. A row's action that does so has to be
            // deferred.
            foreach (TWBaseInstance obj in Workspace)
            {
                obj._DrawGUIInHierarchy(0);
            }

            if (!Workspace.Any())
            {
                TWUtility.Label(
                    "Add a new Segment / Tile to the workspace to get started. Use the toolbar to do so.", wrap: true);
            }
        }

        return column.Contains(Gui.Pointer);
    }

    /// <summary>
    /// The flag is only ever raised here, so an inspector without the mouse does not wipe out what
    /// another control reported. Null draws nothing and leaves the flag as it was.
    /// </summary>
    public void DrawInspectorWindow(TWBaseInstance? obj) =>
        HasInteractedWithGUILastFrame |= obj?._DrawInspectorWindow() == true;

    public void DrawPolyCountWarning()
    {
        // The limit itself is still allowed; the warning starts one above it.
        List<TWSegmentInstance> heavy = m_MasterSegments.FindAll(segment => segment.MaxPolyCount > PolyCountWarning);
        m_PolyWarning = heavy.Count > 0;
        if (!m_PolyWarning)
        {
            return;
        }

        // The title takes one line and each heavy segment another, so three segments make four
        // line pitches and a gap.
        float height = (heavy.Count + 1) * LinePitch + Gui.Gap;
        using Gui.Scope panel = Gui.Panel(new Rect(ToolboxWidth, 0, PolyWarningWidth, height));
        TWUtility.Label("####### Poly counts high on following segments ####### ");
        foreach (TWSegmentInstance segment in heavy)
        {
            Gui.Tint = segment.MaxPolyCount > PolyCountError ? Gui.Skin.Red : Gui.Skin.Yellow;
            TWUtility.Label($"'{segment.Name}' Sequential Poly Count: {segment.MaxPolyCount}");
        }

        // The tint stays in force for whatever is drawn next, so without this the later panels
        // would take the last segment's colour.
        Gui.Tint = Colour.White;
    }

    private static void DrawHelp(Rect rect)
    {
        using Gui.Scope panel = Gui.Panel(rect);
        TWUtility.Label(SpeedText(), LabelSelectedStyle);
        foreach ((string keys, string effect) in KeyHelp)
        {
            using Gui.Scope row = Gui.Row(KeyColumnWidth, Gui.Rest);
            Gui.Label(keys);
            Gui.Label(effect, Gui.Skin.Label with { Ink = Gui.Skin.Label.Ink.WithAlpha(0.6f) });
        }
    }

    /// <summary>
    /// Without a loaded picture the room simply stays empty.
    /// </summary>
    private void DrawFace(Rect rect)
    {
        if (m_TarrowsFace is not null)
        {
            Gui.Picture(rect, m_TarrowsFace);
        }
    }

    private void DrawToolSet()
    {
        DrawPolyCountWarning();
        DrawToolbox();
        DrawHierarchy();
        DrawFace(m_TarrowsFaceRect);
        // With several objects selected, the one selected last is inspected.
        DrawInspectorWindow(m_SelectedHierarchyObjects.LastOrDefault());
    }
}
