using System.Net;

namespace Tumbleway.Local;

/// <summary>Answers the game's own sites inside the process, with no port open.</summary>
/// <param name="network">Takes the requests for all other sites. Without it, nothing leaves the machine.</param>
public sealed class LocalWeb(HttpMessageHandler? network) : HttpMessageHandler
{
    private readonly Dictionary<string, Func<HttpRequestMessage, HttpResponseMessage>> sites = [];

    public static HttpResponseMessage Text(string text) => new() { Content = new StringContent(text) };

    public static HttpResponseMessage NotFound() => new(HttpStatusCode.NotFound);

    /// <summary>Opens a site and returns its address, which is under a domain that can never exist.</summary>
    public string Serve(string name, Func<HttpRequestMessage, HttpResponseMessage> answer)
    {
        string host = $"{name}.tumbleway.invalid";
        sites[host] = answer;
        return $"https://{host}";
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        if (sites.TryGetValue(request.RequestUri!.Host, out var answer))
        {
            return Task.FromResult(answer(request));
        }

        var outside = new HttpMessageInvoker(network ?? throw new HttpRequestException("No server is set"), false);

        // Even looking up a name or a proxy may block, and this is the game's thread.
        return Task.Run(() => outside.SendAsync(request, cancel), cancel);
    }

    protected override void Dispose(bool disposing)
    {
        network?.Dispose();
        base.Dispose(disposing);
    }
}
