namespace Tumbleway.Game;

/// <summary>Shows how a menu reports to the analytics. No scene holds it.</summary>
public sealed class QZAnalyticsExample : Component
{
    public void OnMenuShow()
    {
        PluginInterface.AnalyticsInstance.LogEvent("Example Event", "Example Event", "Example Event");
        PluginInterface.AnalyticsInstance.LogPageView("Example Menu");
    }

    protected override void OnFirstFrame() => PluginInterface.AnalyticsInstance.Create();
}
