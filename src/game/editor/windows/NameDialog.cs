/*
 * Runs the naming step that the create and rename dialogs share. Opening fills in the subclass's
 * proposal, each change of the text is checked, and the button checks once more before it defers
 * Accept and closes the window. NamesTile decides whether the name is compared with tiles or with
 * segments.
 */
using Tumbleway.Game;

namespace Trackwright;

/// <summary>Asks for the name of a tile or a segment, and says why if it will not do.</summary>
public abstract class NameDialog(string title, string verb)
    : BaseWindow(title, Centred(TWSettings.DialogWidth, TWSettings.DialogHeight))
{
    private string m_NewName = "";
    private string refusal = "";
    private bool m_IsConflicting;

    protected abstract bool NamesTile { get; }

    protected abstract string Proposal { get; }

    public override void Open()
    {
        // Read anew at each opening, so text left from last time is replaced.
        m_NewName = Proposal;
        base.Open();
    }

    public override void _DrawWindow(int index)
    {
        base._DrawWindow(index);
        if (Gui.TextField(m_NewName) is var typed && typed != m_NewName)
        {
            RunDuplicateCheck(m_NewName = typed);
        }

        Gui.Space(8);
        Gui.Label(refusal, Gui.Skin.Label with { Ink = Gui.Skin.Yellow });
        Gui.Space(8);
        // The check is repeated because an untouched proposal has not been checked yet, and
        // another record may have taken the name since the last keystroke.
        if (Gui.Button(verb) && RunDuplicateCheck(m_NewName))
        {
            TWMain.Defer(editor => Accept(editor, m_NewName));
            _Close();
        }
    }

    /// <summary>Whether the name may be used.</summary>
    public bool RunDuplicateCheck(string candidate)
    {
        m_IsConflicting = NamesTile
            ? m_MainInstance.GetTileByName(candidate) is not null
            : m_MainInstance.GetSegmentByName(candidate) is not null;
        // The first reason that applies is the one shown, so a name with a quote gets the message
        // on characters even if it is also in use. An empty text means accepted.
        refusal = string.IsNullOrWhiteSpace(candidate) ? "The name cannot be empty."
            : candidate.Any(letter => letter is '"' or '\\' || char.IsControl(letter))
                ? "No quotes, backslashes or control characters."
            : m_IsConflicting ? "Name already in use."
            : "";
        return refusal.Length == 0;
    }

    protected abstract void Accept(TWMain editor, string name);
}
