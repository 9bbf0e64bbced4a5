/*
 * Fits the name dialog to segments: names are checked against existing segments, and the editor
 * supplies the proposal.
 */
using Tumbleway.Game;

namespace Trackwright;

/// <summary>Creates a segment in the workspace.</summary>
public sealed class CreateSegmentDialog() : NameDialog("Create Segment", "Create")
{
    protected override bool NamesTile => false;

    protected override string Proposal => m_MainInstance.NextSegmentName;

    protected override void Accept(TWMain editor, string name) => editor.CreateNewSegmentInWorkspace(name);
}
