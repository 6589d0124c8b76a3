using System.Net;
using System.Net.Sockets;
using Vornex.Engine.Clock;

namespace Vornex.Engine.Web;

/// <summary>The engine's HTTP client. It connects every host under <see cref="OwnDomain"/> to the chosen server, and reaches no other.</summary>
public static class Web
{
    public const string OwnDomain = "vornex.invalid";

    internal static readonly HttpRequestOptionsKey<HttpRequest> SenderKey = new(nameof(HttpRequest));

    const int LargestReply = 32 << 20;

    static readonly List<HttpRequest> InFlight = [];
    static readonly Task<EndPoint?> NoServer = Task.FromResult<EndPoint?>(null);
    static HttpClient? _client;
    static Task<EndPoint?> _server = NoServer;

    /// <summary>Where the hosts under <see cref="OwnDomain"/> lead. Reading it waits for a server that is still starting.</summary>
    public static EndPoint? Server
    {
        get => _server.GetAwaiter().GetResult();
        set => Reach(value is null ? NoServer : Task.FromResult<EndPoint?>(value));
    }

    /// <summary>A server is set, or one is starting.</summary>
    public static bool HasServer => !_server.IsCompletedSuccessfully || _server.Result is not null;

    /// <summary>Leads to a server that may still be starting: a request waits until it listens, and fails if it never does.</summary>
    public static void Reach(Task<EndPoint?> server)
    {
        // Kept-alive connections lead to the previous server.
        _client?.Dispose();
        _client = null;
        _server = server;
    }

    public static bool IsBusy => InFlight.Count > 0;

    internal static HttpClient Client => _client ??=
        new HttpClient(new SocketsHttpHandler { ConnectCallback = Connect, UseProxy = false, UseCookies = false })
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LargestReply,
        };

    public static bool IsOwnHost(string host) => host == OwnDomain || host.EndsWith("." + OwnDomain, StringComparison.Ordinal);

    /// <summary>
    /// For a host with a stepped clock, before each frame: lets the server answer in no game time, however busy the machine, so that
    /// a seeded run repeats. A request still unanswered after <see cref="LongestHold"/> of real time, or its own time-out, then
    /// slows the game to real time, so that time-outs keep their meaning.
    /// </summary>
    public static void WaitForReplies()
    {
        foreach (var request in InFlight)
        {
            var hold = request.Timeout < LongestHold ? request.Timeout : LongestHold;
            request.WaitForReply(request.Held < hold ? hold - request.Held : SteppedClock.Frame / InFlight.Count);
        }
    }

    /// <summary>Far longer than a busy machine's own server takes to answer, and short beside a request's usual time-out.</summary>
    public static readonly TimeSpan LongestHold = TimeSpan.FromSeconds(5);

    internal static void Track(HttpRequest request) => InFlight.Add(request);

    internal static void Poll()
    {
        foreach (var request in InFlight)
            request.Poll();

        InFlight.RemoveAll(static request => request.IsDone);
    }

    internal static void AbortAll()
    {
        InFlight.ForEach(request => request.Abort());
        InFlight.Clear();
    }

    static async ValueTask<Stream> Connect(SocketsHttpConnectionContext context, CancellationToken cancel)
    {
        var starting = _server;
        if (!IsOwnHost(context.DnsEndPoint.Host) || await starting.WaitAsync(cancel) is not { } server)
            throw new HttpRequestException($"The host {context.DnsEndPoint.Host} cannot be reached from here.");

        context.InitialRequestMessage.Options.TryGetValue(SenderKey, out var sender);
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            sender?.IsConnecting = true;
            await socket.ConnectAsync(server, cancel);
            sender?.IsConnecting = false;
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
