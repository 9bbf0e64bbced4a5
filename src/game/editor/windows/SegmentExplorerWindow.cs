using Tumbleway.Game;

namespace Trackwright;

/// <summary>Lists every segment, each with its mark for test runs.</summary>
public sealed class SegmentExplorerWindow() : ExplorerWindow<TWSegmentInstance>("Segment Explorer")
{
    private const float ToggleWidth = 60;

    protected override List<TWSegmentInstance> Records => MainInstance.GetMasterSegmentList();

    protected override string NameOf(TWSegmentInstance record) => record._GetHeirarchyName();

    protected override void DrawRow(TWSegmentInstance record, bool isSelected)
    {
        using Gui.Scope row = Gui.Row(ToggleWidth, Gui.Rest);
        record.ShouldTest = Gui.Toggle(record.ShouldTest, " Test");
        base.DrawRow(record, isSelected);
    }

    protected override void DrawAddButtons() =>
        DrawButton("Add To Workspace", (editor, segment) => editor.AddToWorkspace(segment));

    protected override void Delete(TWSegmentInstance record) => TWDataStore.Instance.Delete(record.Name, isTile: false);
}
