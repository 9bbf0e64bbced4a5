namespace Tumbleway.Game;

/// <summary>Reports events and screens, and owns the remote values. Events wait until the service is ready.</summary>
public sealed partial class QZAnalyticsManager : Component
{
    private readonly Queue<AnalyticsEvent> analyticsQueue = [];

    public bool setUp { get; private set; }

    public AnalyticsRemoteConfig RemoteConfig { get; } = new();

    private static AnalyticsService Service => App.Host.Analytics;

    public void Create() => Service.Connect(InitComplete);

    /// <param name="problem">What keeps the service from working, or null.</param>
    public void InitComplete(string? problem)
    {
        if (problem is not null)
        {
            Log.Error($"Could not resolve all analytics dependencies: {problem}");
            return;
        }

        RemoteConfig.Create();
        setUp = true;
        Log.Info("AnalyticsManager:: Finished Setting Up");
        SendQueuedAnalytics();
    }

    /// <summary>The service takes no number, so <paramref name="value"/> is dropped.</summary>
    public void LogEvent(string category, string action, string label, int value) => LogEvent(category, action, label);

    public void LogEvent(AnalyticsEvent happening) =>
        LogEvent(happening.name, happening.paramName, happening.paramValue);

    public void LogEvent(string category, string paramName, string paramValue)
    {
        if (setUp)
        {
            Service.Record(Spaceless(category), Spaceless(paramName), Spaceless(paramValue));
        }
        else
        {
            analyticsQueue.Enqueue(new(category, paramName, paramValue));
        }
    }

    /// <summary>Page views are never queued.</summary>
    public void LogPageView(string pageName)
    {
        if (setUp)
        {
            Service.EnterScreen(Spaceless(pageName));
        }
    }

    public void SendQueuedAnalytics()
    {
        while (setUp && analyticsQueue.TryDequeue(out AnalyticsEvent? queued))
        {
            LogEvent(queued);
        }
    }

    /// <summary>Fails on purpose, to try out the reporting of crashes.</summary>
    public IEnumerator<Wait> ITestCrashReport()
    {
        yield return Wait.Seconds(2);
        throw new InvalidOperationException("Test Crash! Please Ignore!");
    }

    private static string Spaceless(string text) => text.Replace(' ', '_');

    public sealed record AnalyticsEvent(string name, string paramName, string paramValue);
}
