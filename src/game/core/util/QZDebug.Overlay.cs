/*
 * Shows lines passed to AddLog in a label on a canvas of its own. The first use of Instance makes
 * the canvas and attaches the component, whose OnCreate adds the label.
 */
namespace Tumbleway.Game;

// The most recent lines, in the screen's top left corner.
public sealed partial class QZDebug
{
    public const int MAX_LOGS = 50;

    private static QZDebug? m_Instance;

    private readonly List<string> m_LogList = [];
    private readonly Label m_TextComponent = new() { Align = Anchor.TopLeft, FontSize = 9, Outline = 1 };

    /// <summary>
    /// The static field can outlast the component, so one that is gone is replaced, with an empty
    /// list.
    /// </summary>
    public static QZDebug Instance => m_Instance is { IsGone: false }
        ? m_Instance
        : m_Instance = Scenes.Add(new Canvas(nameof(QZDebug))).Attach(new QZDebug());

    public void AddLog(string log)
    {
        m_LogList.Add(log);
        // One line is added per call, so removing one is enough: the 51st pushes out the first.
        if (m_LogList.Count > MAX_LOGS)
        {
            m_LogList.RemoveAt(0);
        }

        UpdateLogText();
    }

    public void UpdateLogText() => m_TextComponent.Text = string.Concat(m_LogList.Select(line => line + "\n"));

    protected override void OnCreate() => Owner.Add(m_TextComponent);
}
