namespace Tumbleway.Engine;

public enum FetchOutcome { Fetched, Cancelled, Broken, Throttled, Refused, Pending }

/// <param name="Failure">What broke, if the fetch did.</param>
/// <param name="RetryAt">When a throttled service will answer again.</param>
public sealed record FetchResult(FetchOutcome Outcome, Exception? Failure = null, DateTime RetryAt = default);

/// <summary>
/// Takes events and supplies remote values; callbacks come on the main thread. This one forgets the events and has no
/// values but the defaults.
/// </summary>
public class AnalyticsService
{
    private IReadOnlyDictionary<string, string> active = new Dictionary<string, string>();

    public IReadOnlyDictionary<string, string> Defaults { get; set; } = new Dictionary<string, string>();

    /// <summary>What the last fetch brought. It counts once it is activated.</summary>
    protected IReadOnlyDictionary<string, string> Fetched { get; set; } = new Dictionary<string, string>();

    /// <param name="done">Gets what keeps the service from working, or null when it is ready.</param>
    public virtual void Connect(Action<string?> done) => App.Post(() => done(null));

    public virtual void Record(string name, string parameter, string value)
    {
    }

    public virtual void EnterScreen(string name)
    {
    }

    /// <summary>Asks for fresh values; none are kept from an earlier launch.</summary>
    public virtual void Fetch(Action<FetchResult> done) => App.Post(() => done(new(FetchOutcome.Fetched)));

    public void Activate() => active = Fetched;

    public string ValueOf(string key) => active.GetValueOrDefault(key) ?? Defaults.GetValueOrDefault(key, "");
}
