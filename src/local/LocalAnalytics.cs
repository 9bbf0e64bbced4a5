/*
 * Appends events and screen changes to a log, each as one line of JSON, and answers a fetch of
 * remote values from a local file. Record and EnterScreen both go through Write, which stamps the
 * time and leaves the size limit to LogFile. Fetch hands its work to App.Post, where ReadValues
 * turns the expected failures into a Broken result for the callback.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tumbleway.Local;

/// <summary>
/// Writes events to a file of bounded size, and takes remote values from a file that the player may add.
/// </summary>
public sealed class LocalAnalytics(string folder) : AnalyticsService, IDisposable
{
    public const string EventsFile = "analytics.jsonl";
    public const string ValuesFile = "remote-config.json";

    private const int LargestValuesFile = 64 * 1024;

    private readonly LogFile events = new(Path.Combine(folder, EventsFile));

    public override void Record(string name, string parameter, string value) =>
        Write(new() { ["event"] = name, ["parameter"] = parameter, ["value"] = value });

    public override void EnterScreen(string name) => Write(new() { ["screen"] = name });

    public override void Fetch(Action<FetchResult> done) => App.Post(() => done(ReadValues()));

    public void Dispose() => events.Dispose();

    private void Write(JsonObject line)
    {
        line["time"] = $"{Clock.Now:s}";
        events.Write(line.ToJsonString());
    }

    private FetchResult ReadValues()
    {
        if (!App.Host.IsOnline)
        {
            return new(FetchOutcome.Broken, new IOException("There is no network"));
        }

        try
        {
            // A missing file counts as an empty object, so the fetch succeeds with no values. The
            // length is checked before the text is read, and the exception thrown for it is caught
            // below.
            var file = new FileInfo(Path.Combine(folder, ValuesFile));
            using JsonDocument values = JsonDocument.Parse(
                !file.Exists ? "{}"
                : file.Length <= LargestValuesFile ? File.ReadAllText(file.FullName)
                : throw new IOException($"{ValuesFile} is too large"));
            // A root that is not an object, or a name given twice, throws before the assignment,
            // so Fetched keeps what it held. Strings lose their quotes, and a null becomes an
            // empty text.
            Fetched = values.RootElement.EnumerateObject().ToDictionary(pair => pair.Name, pair => $"{pair.Value}");
            return new(FetchOutcome.Fetched);
        }
        catch (Exception failure) when (failure
            is JsonException or InvalidOperationException or ArgumentException
            or IOException or UnauthorizedAccessException)
        {
            return new(FetchOutcome.Broken, failure);
        }
    }
}
