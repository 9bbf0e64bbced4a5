using System.Net;

namespace Tumbleway.Local;

/// <summary>Answers the game's own sites inside the process, with no port open.</summary>
/// <param name="network">Takes the requests for all other sites. Without it, nothing leaves the machine.</param>
public sealed class LocalWeb(HttpMessageHandler? network) : HttpMessageHandler
{
    private readonly Dictionary<string, Site> sites = [];
    private int answering;

    public static HttpResponseMessage Text(string text) => new() { Content = new StringContent(text) };

    public static HttpResponseMessage NotFound() => new(HttpStatusCode.NotFound);

    /// <summary>Opens a site and returns its address, which is under a domain that can never exist.</summary>
    public string Serve(string name, Func<HttpRequestMessage, HttpResponseMessage> answer)
    {
        string host = $"{name}.tumbleway.invalid";
        sites[host] = new Site(answer);
        return $"https://{host}";
    }

    /// <summary>
    /// Whether a site here is still making an answer, or handing it over. Once it is not, every request that it has
    /// answered has its answer.
    /// </summary>
    public bool IsAnswering => Volatile.Read(ref answering) > 0;

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        if (sites.TryGetValue(request.RequestUri!.Host, out Site? site))
        {
            Interlocked.Increment(ref answering);
            return site.Answer(request, () => Interlocked.Decrement(ref answering));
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

    /// <summary>
    /// Makes a site's answers in the background, one at a time and in the order asked: making one can take longer than
    /// a frame (a poster is painted for it), and a site keeps what it is asked to change.
    /// </summary>
    private sealed class Site(Func<HttpRequestMessage, HttpResponseMessage> answer)
    {
        private readonly Lock gate = new();
        private Task last = Task.CompletedTask;

        /// <param name="done">Called once the request has its answer, which is handed over on the thread that made it.</param>
        public Task<HttpResponseMessage> Answer(HttpRequestMessage request, Action done)
        {
            var answered = new TaskCompletionSource<HttpResponseMessage>();
            lock (gate)
            {
                last = Background.Track(last.ContinueWith(_ => Make(request, answered, done), TaskScheduler.Default));
            }

            return answered.Task;
        }

        private void Make(HttpRequestMessage request, TaskCompletionSource<HttpResponseMessage> answered, Action done)
        {
            try
            {
                answered.SetResult(answer(request));
            }
            catch (Exception failure)
            {
                answered.SetException(failure);
            }
            finally
            {
                done();
            }
        }
    }
}
