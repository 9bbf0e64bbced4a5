// Started ahead of its owner.
namespace Tumbleway.Game;

public sealed class QZAnalyticsManager : Component
{
    public void Create() { }

    public void LogPageView(string pageName) { }

    public void LogEvent(string category, string action, string label, int value) { }
}
