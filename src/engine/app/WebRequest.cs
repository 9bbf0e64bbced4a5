using System.Text;

namespace Tumbleway.Engine;

/// <summary>An HTTP request that never blocks a frame, bounded in time and size. Poll <see cref="IsDone"/>.</summary>
public sealed class WebRequest
{
    private const int LargestAnswer = 16 << 20;

    private readonly Task exchange;

    // A handler in the process would otherwise make its answer on the main thread, up to its first wait.
    private WebRequest(HttpMethod method, string address, HttpContent? content) =>
        exchange = Task.Run(() => Exchange(method, address, content));

    public static TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(15);

    public bool IsDone => exchange.IsCompleted;

    /// <summary>Why the request failed, or null. It never quotes the address, which may hold a token.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    public static WebRequest Get(string address) => new(HttpMethod.Get, address, null);

    public static WebRequest Post(string address, IEnumerable<KeyValuePair<string, string>> form) =>
        new(HttpMethod.Post, address, new FormUrlEncodedContent(form));

    /// <summary>Steps for <see cref="Component.Run"/> that end with the request.</summary>
    public IEnumerator<Wait> Completion()
    {
        while (!IsDone)
        {
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Blocks until the request has ended. Only for quitting, when no more frames will come.</summary>
    public void Finish() => exchange.Wait();

    private async Task Exchange(HttpMethod method, string address, HttpContent? content)
    {
        if (App.Host.Web is not { } web)
        {
            Error = "There is no network";
            return;
        }

        if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) || uri.Scheme is not ("http" or "https"))
        {
            Error = "Not a web address";
            return;
        }

        try
        {
            using var client = new HttpClient(web, disposeHandler: false);
            (client.Timeout, client.MaxResponseContentBufferSize) = (Timeout, LargestAnswer);
            using var request = new HttpRequestMessage(method, uri) { Content = content };
            using HttpResponseMessage answer = await client.SendAsync(request).ConfigureAwait(false);
            Bytes = await answer.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            Error = answer.IsSuccessStatusCode ? null : $"{(int)answer.StatusCode} {answer.ReasonPhrase}";
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or OperationCanceledException)
        {
            Error = failure is OperationCanceledException ? "The request timed out" : failure.Message;
        }
    }
}
