/*
 * Supplies the explorer with the editor's segments and draws a test toggle beside each name.
 * Searching, the selection and the test that a record still exists are left to the base class.
 * Deleting goes to the level store by name.
 */
using Tumbleway.Game;

namespace Trackwright;

/// <summary>Lists every segment, each with its mark for test runs.</summary>
public sealed class SegmentExplorerWindow() : ExplorerWindow<TWSegmentInstance>("Segment Explorer")
{
    private const float ToggleWidth = 60;

    /// <summary>
    /// Fetched at first use and then kept, so later changes show here only if they are made to that
    /// same list.
    /// </summary>
    private List<TWSegmentInstance>? m_CachedMasterSegments;

    protected override List<TWSegmentInstance> Records =>
        m_CachedMasterSegments ??= m_MainInstance.GetMasterSegmentList();

    public void DrawSegmentExplorerSegmentList(List<TWSegmentInstance> list)
    {
        foreach (TWSegmentInstance segment in list)
        {
            using Gui.Scope row = Gui.Row(ToggleWidth, Gui.Rest);
            segment.ShouldTest = Gui.Toggle(segment.ShouldTest, " Test");
            // Applies to the control drawn last, so it must directly follow the toggle. Clicking
            // the toggle thus also selects the segment.
            TWUtility.CheckLastGUIObjectMouseDown(() => Select(segment));
            DrawEntry(segment);
        }
    }

    protected override string NameOf(TWSegmentInstance record) => record._GetHeirarchyName();

    protected override void DrawList(List<TWSegmentInstance> list) => DrawSegmentExplorerSegmentList(list);

    protected override void DrawAddButtons() =>
        DrawButton("Add To Workspace", (editor, segment) => editor.AddToWorkspace(segment));

    protected override void Delete(TWSegmentInstance record) => TWDataStore.Instance.Delete(record.Name, isTile: false);
}
