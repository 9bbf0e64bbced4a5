using System.Text;

namespace Tumbleway.Engine;

/// <summary>
/// An HTTP request that never blocks a frame, bounded in size and in the game's real time. Poll <see cref="IsDone"/>.
/// Make requests on the main thread.
/// </summary>
public sealed class WebRequest
{
    /// <summary>The most that an answer may hold, unless its request allows less.</summary>
    public const int LargestAnswer = 16 << 20;

    private const string TimedOut = "The request timed out";
    private const string Broke = "The request broke down";

    /// <summary>The requests that may still run out of time, looked at once a frame.</summary>
    private static readonly List<WebRequest> Running = [];

    private readonly CancellationTokenSource cancel = new();
    private readonly double deadline = Clock.PreciseRealTime + Timeout.TotalSeconds;
    private readonly Task exchange;
    private volatile Outcome? outcome;
    private bool timedOut;

    private WebRequest(HttpMethod method, string address, HttpContent? content, int largest)
    {
        exchange = Background.Track(Exchange(method, address, content, largest));
        Running.Add(this);
    }

    /// <summary>
    /// How long a request may take, counted on <see cref="Clock.RealTime"/>: in a window that is the time on the
    /// wall, and a test that steps the game past it sees the request end in that very frame.
    /// </summary>
    public static TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(15);

    /// <summary>How many requests are still waiting for their answers.</summary>
    public static int Unfinished
    {
        get
        {
            int unfinished = 0;
            foreach (WebRequest request in Running)
            {
                unfinished += request.IsDone ? 0 : 1;
            }

            return unfinished;
        }
    }

    public bool IsDone => timedOut || exchange.IsCompleted;

    /// <summary>Why the request failed, or null. It never quotes the address, which may hold a token.</summary>
    public string? Error => timedOut ? TimedOut : outcome?.Error ?? (exchange.IsFaulted ? Broke : null);

    public byte[] Bytes => (timedOut ? null : outcome?.Bytes) ?? [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <param name="largest">
    /// In bytes. A longer answer is an error, found as soon as it is announced or as the bound is passed.
    /// </param>
    public static WebRequest Get(string address, int largest = LargestAnswer) =>
        new(HttpMethod.Get, address, null, largest);

    public static WebRequest Post(string address, IEnumerable<KeyValuePair<string, string>> form) =>
        new(HttpMethod.Post, address, new FormUrlEncodedContent(form), LargestAnswer);

    /// <summary>Steps for <see cref="Component.Run"/> that end with the request.</summary>
    public IEnumerator<Wait> Completion()
    {
        while (!IsDone)
        {
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Blocks until the request has ended, or its time is up by the wall clock. Only for quitting, when no more
    /// frames will come.
    /// </summary>
#pragma warning disable RS0030 // At quit no frame is left to poll from.
    public void Finish()
    {
        TimeSpan left = TimeSpan.FromSeconds(Math.Max(0, deadline - Clock.PreciseRealTime));
        if (!IsDone && !exchange.Wait(left))
        {
            EndInTime();
        }
    }
#pragma warning restore RS0030

    /// <summary>Calls off the requests still running, for stopping.</summary>
    internal static void EndAll()
    {
        foreach (WebRequest request in Running)
        {
            if (!request.IsDone)
            {
                request.EndInTime();
            }
        }

        Running.Clear();
    }

    /// <summary>Ends the requests whose time is up. Called once a frame, after the clock has moved.</summary>
    internal static void EndOverdue()
    {
        for (int i = Running.Count - 1; i >= 0; i--)
        {
            WebRequest request = Running[i];
            if (!request.IsDone && Clock.PreciseRealTime >= request.deadline)
            {
                request.EndInTime();
            }

            if (request.IsDone)
            {
                Running.RemoveAt(i);
            }
        }
    }

    private async Task Exchange(HttpMethod method, string address, HttpContent? content, int largest)
    {
        if (App.Host.Web is not { } web)
        {
            outcome = new([], "There is no network");
            return;
        }

        if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) || uri.Scheme is not ("http" or "https"))
        {
            outcome = new([], "Not a web address");
            return;
        }

        try
        {
            using var client = new HttpClient(web, disposeHandler: false);
            client.Timeout = System.Threading.Timeout.InfiniteTimeSpan;
            client.MaxResponseContentBufferSize = largest;
            using var request = new HttpRequestMessage(method, uri) { Content = content };
            using HttpResponseMessage answer = await client.SendAsync(request, cancel.Token).ConfigureAwait(false);
            byte[] bytes = await answer.Content.ReadAsByteArrayAsync(cancel.Token).ConfigureAwait(false);
            outcome = new(bytes, answer.IsSuccessStatusCode ? null : $"{(int)answer.StatusCode} {answer.ReasonPhrase}");
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or OperationCanceledException)
        {
            outcome = new([], failure is OperationCanceledException ? TimedOut : failure.Message);
        }
    }

    /// <summary>The frame's clock decides, so a late answer that comes meanwhile changes nothing.</summary>
    private void EndInTime()
    {
        timedOut = true;
        cancel.Cancel();
    }

    /// <summary>Written once, by the exchange.</summary>
    private sealed record Outcome(byte[] Bytes, string? Error);
}
