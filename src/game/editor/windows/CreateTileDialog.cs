using Tumbleway.Game;

namespace Trackwright;

/// <summary>Creates a tile at the end of a segment, or loose in the workspace.</summary>
public sealed class CreateTileDialog() : NameDialog("Create Tile", "Create")
{
    public TWSegmentInstance? SegmentToAddTo { get; set; }

    protected override bool NamesTile => true;

    protected override string Proposal => m_MainInstance.NextTileName;

    public void OpenFor(TWSegmentInstance? segment)
    {
        SegmentToAddTo = segment;
        Open();
    }

    protected override void Accept(TWMain editor, string name)
    {
        // The segment may have been deleted while the dialog was open.
        if (SegmentToAddTo is { } segment && editor.GetMasterSegmentList().Contains(segment))
        {
            editor.CreateNewTileInSegment(segment, name);
        }
        else
        {
            editor.CreateNewTileInWorkspace(name);
        }
    }
}
