using System.ComponentModel;
using System.Diagnostics;

namespace Tumbleway.Desktop;

/// <summary>Hands notices to the desktop's notifier, never through a shell.</summary>
public static class DesktopNotices
{
    /// <summary>False where there is no notifier.</summary>
    public static bool Announce(Notice notice)
    {
        try
        {
            using Process notifier = Process.Start(
                "notify-send", ["--app-name", App.Name, "--", notice.Title, notice.Text]);
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
