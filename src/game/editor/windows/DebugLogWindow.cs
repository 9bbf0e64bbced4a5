using Tumbleway.Game;

namespace Trackwright;

/// <summary>Lists the log, oldest line first.</summary>
public sealed class DebugLogWindow() : BaseWindow("Logs", BesideToolbox(WindowWidth, WindowHeight))
{
    public const int WindowWidth = 400;
    public const int WindowHeight = 400;

    private Vector2 m_ScrollVector;

    /// <summary>It opens at its end, where the error is that it was opened for.</summary>
    public override void Open()
    {
        m_ScrollVector.Y = Gui.ScrollToEnd;
        base.Open();
    }

    public override void _DrawWindow(int index)
    {
        base._DrawWindow(index);
        using Gui.Scope list = Gui.Scroll(ref m_ScrollVector, sunk: true);
        foreach (TWLog line in TWMain.DebugLogs)
        {
            Gui.Tint = line.LType switch
            {
                LogLevel.Warning => Gui.Skin.Yellow,
                LogLevel.Error or LogLevel.Exception => Gui.Skin.Red,
                _ => Colour.White,
            };
            TWUtility.Label(line.Message, wrap: true);
        }

        Gui.Tint = Colour.White;
    }
}
