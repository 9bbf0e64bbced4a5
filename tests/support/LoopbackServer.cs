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
    /// <summary>Long enough for any machine, however busy, to serve a test that works.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>The servers of this test: each test loads this class anew.</summary>
    private static readonly List<LoopbackServer> Open = [];

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly ConcurrentDictionary<Socket, bool> silent = [];

    public LoopbackServer(Func<Request, Reply> answer)
    {
        Answer = answer;
        listener.Start();
        Address = new Uri($"http://{listener.LocalEndpoint}/");
        Open.Add(this);
        Task.Run(Listen);
    }

    public delegate Task Reply(Stream client, CancellationToken stop);

    /// <summary>Accepts the request and never says a word, until the client hangs up.</summary>
    public static Reply Silence { get; } = async (client, stop) =>
    {
        while (await client.ReadAsync(new byte[1], stop) > 0)
        {
        }
    };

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
    /// Steps the game until a condition holds. No game time passes while an answer is on its way, however long the
    /// machine takes to send it, so only a request that a server keeps in silence runs out of time: in the frame where
    /// the game's clock passes its time-out. The wall clock only ends a test that waits in vain.
    /// </summary>
    public static void Await(Player player, Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            TimeSpan left = Patience - waited.Elapsed;
            Assert.True(
                left > TimeSpan.Zero && SpinWait.SpinUntil(() => NoAnswerOnItsWay, left), "Waited in vain for the server");
            player.Step();
        }
    }

    public void Dispose()
    {
        Open.Remove(this);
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
        Reply reply = Answer(request);
        if (reply == Silence)
        {
            silent[client.Client] = true;
        }

        try
        {
            await reply(client.GetStream(), stop.Token);
        }
        finally
        {
            silent.TryRemove(client.Client, out _);
        }
    }

    /// <summary>Whether every request that has not ended is held by a server that will never answer it.</summary>
    private static bool NoAnswerOnItsWay => Engine.WebRequest.Unfinished == Open.Sum(server => server.KeptInSilence);

    /// <summary>
    /// The clients still waiting for words that will never come. One that has hung up is seen at once, before the
    /// server's own read has woken to it.
    /// </summary>
    private int KeptInSilence => silent.Keys.Count(socket => !HungUp(socket));

    private static bool HungUp(Socket socket)
    {
        try
        {
            return socket.Poll(0, SelectMode.SelectRead) && socket.Available == 0;
        }
        catch (ObjectDisposedException)
        {
            return true;
        }
    }

    public sealed record Request(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body);
}
