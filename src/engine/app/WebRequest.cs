using System.Text;

namespace Tumbleway.Engine;

/// <summary>An HTTP request that never blocks a frame, bounded in time and size. Poll <see cref="IsDone"/>.</summary>
public sealed class WebRequest
{
    /// <summary>The most that an answer may hold, unless its request allows less.</summary>
    public const int LargestAnswer = 16 << 20;

    private readonly Task exchange;

    private WebRequest(HttpMethod method, string address, HttpContent? content, int largest) =>
        exchange = Exchange(method, address, content, largest);

    public static TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(15);

    public bool IsDone => exchange.IsCompleted;

    /// <summary>Why the request failed, or null. It never quotes the address, which may hold a token.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];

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

    /// <summary>Blocks until the request has ended. Only for quitting, when no more frames will come.</summary>
#pragma warning disable RS0030 // At quit no frame is left to poll from.
    public void Finish() => exchange.Wait();
#pragma warning restore RS0030

    private async Task Exchange(HttpMethod method, string address, HttpContent? content, int largest)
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
            (client.Timeout, client.MaxResponseContentBufferSize) = (Timeout, largest);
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
