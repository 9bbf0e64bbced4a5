using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tumbleway.Tests;

/// <summary>
/// A real HTTP server on a free loopback port. Its answers are written raw, so that they can misbehave.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();

    public LoopbackServer(Func<Request, Reply> answer)
    {
        Answer = answer;
        listener.Start();
        Address = new Uri($"http://{listener.LocalEndpoint}/");
        Task.Run(Listen);
    }

    public delegate Task Reply(Stream client, CancellationToken stop);

    /// <summary>Accepts the request and never says a word.</summary>
    public static Reply Silence { get; } = (_, stop) => Task.Delay(Timeout.Infinite, stop);

    /// <summary>Promises more than it sends, and hangs up.</summary>
    public static Reply CutShort { get; } =
        (client, stop) => Send(client, 200, "Content-Length: 99", "{"u8.ToArray(), stop);

    public static Reply Endless { get; } = async (client, stop) =>
    {
        await Send(client, 200, "Server: endless", [], stop);
        for (byte[] more = new byte[1 << 16]; ;)
        {
            await client.WriteAsync(more, stop);
        }
    };

    public Uri Address { get; }

    public Func<Request, Reply> Answer { get; set; }

    public ConcurrentQueue<Request> Requests { get; } = [];

    public static Reply Text(string body, int status = 200) => Bytes(Encoding.UTF8.GetBytes(body), status);

    public static Reply Bytes(byte[] body, int status = 200) =>
        (client, stop) => Send(client, status, $"Content-Length: {body.Length}", body, stop);

    /// <summary>
    /// Steps the game until a condition holds. The server takes real time, however fast the frames go.
    /// </summary>
    public static void Await(Player player, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(1), "Waited in vain for the server");
            player.Step();
        }
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
    }

    private static async Task Send(Stream client, int status, string header, byte[] body, CancellationToken stop)
    {
        byte[] head = Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Status\r\nConnection: close\r\n{header}\r\n\r\n");
        await client.WriteAsync((byte[])[.. head, .. body], stop);
    }

    private async Task Listen()
    {
        while (true)
        {
            _ = Serve(await listener.AcceptTcpClientAsync(stop.Token));
        }
    }

    private async Task Serve(TcpClient connection)
    {
        using TcpClient client = connection;
        using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        string[] start = (await reader.ReadLineAsync(stop.Token))!.Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync(stop.Token))?.Split(": ", 2) is [string name, string value])
        {
            headers[name] = value;
        }

        char[] body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body, stop.Token);
        }

        var request = new Request(start[0], start[1], headers, new string(body));
        Requests.Enqueue(request);
        await Answer(request)(client.GetStream(), stop.Token);
    }

    public sealed record Request(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body);
}
