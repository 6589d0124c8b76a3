using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;
using Vornex.Engine.Web;
using IncomingRequest = Microsoft.AspNetCore.Http.HttpRequest;

namespace Vornex.Playtest;

/// <summary>What <see cref="ServerFaults"/> does to a request instead of passing it on.</summary>
enum ServerFault { Fail, Drop, Garbage, Truncate, Stall }

/// <summary>
/// Stands between the game and its server on 127.0.0.1, and on the script's word fails, drops, garbles or holds up what passes.
/// The relay is left alone: it is the web requests that a server can get wrong.
/// </summary>
sealed class ServerFaults : IDisposable
{
    const int MostArmed = 8;

    static readonly string[] HopHeaders = ["Host", "Connection", "Keep-Alive", "Transfer-Encoding", "Content-Length", "Upgrade"];

    readonly WebApplication _app;
    readonly HttpClient _upstream;
    readonly TimeProvider _clock;
    // Kestrel's threads cannot share the engine's random source.
    readonly Random _garbage;
    readonly Lock _lock = new();
    readonly Queue<ServerFault> _armed = [];
    DateTimeOffset _stalledUntil;

    ServerFaults(EndPoint server, TimeProvider clock, int seed)
    {
        (_clock, _garbage) = (clock, new Random(seed));
        _upstream = new HttpClient { BaseAddress = new Uri($"http://{server}"), Timeout = Timeout.InfiniteTimeSpan };
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        _app = builder.Build();
        _app.Run(PassAsync);
        _app.Start();
        EndPoint = new IPEndPoint(IPAddress.Loopback, new Uri(_app.Urls.First()).Port);
    }

    public IPEndPoint EndPoint { get; }

    int _faulted;

    /// <summary>Requests that met a fault.</summary>
    public int Faulted => _faulted;

    /// <summary>Whether a fault waits for its request, or a stall lasts.</summary>
    public bool IsArmed
    {
        get
        {
            lock (_lock)
                return _armed.Count > 0 || _clock.GetUtcNow() < _stalledUntil;
        }
    }

    /// <summary>Puts itself between the game and the server it was connected to.</summary>
    public static ServerFaults Between(Run run)
    {
        var faults = run.Own(new ServerFaults(Web.Server!, run.Clock, run.Seed));
        Web.Server = faults.EndPoint;
        return faults;
    }

    /// <summary>
    /// The next requests that arrive meet these faults, one each. Through a quiet spell of the game's requests only the last
    /// <see cref="MostArmed"/> wait, so that a burst of trouble stays a burst and does not grow into a score of failures in a row.
    /// </summary>
    public void Arm(ServerFault fault, int requests = 1)
    {
        lock (_lock)
        {
            for (int i = 0; i < requests; i++)
                _armed.Enqueue(fault);
            while (_armed.Count > MostArmed)
                _armed.Dequeue();
        }
    }

    /// <summary>Holds every request that arrives before the clock has moved on so far.</summary>
    public void Stall(TimeSpan gameTime)
    {
        lock (_lock)
            _stalledUntil = _clock.GetUtcNow() + gameTime;
    }

    public void Dispose()
    {
        _app.StopAsync(TimeSpan.FromSeconds(2)).GetAwaiter().GetResult();
        ((IDisposable)_app).Dispose();
        _upstream.Dispose();
    }

    async Task PassAsync(HttpContext context)
    {
        var fault = Take();
        if (fault is not null)
            Interlocked.Increment(ref _faulted);

        switch (fault)
        {
            case ServerFault.Fail:
                context.Response.StatusCode = _garbage.Next(2) == 0 ? 500 : 503;
                return;
            case ServerFault.Drop:
                context.Abort();
                return;
            case ServerFault.Garbage:
                await context.Response.Body.WriteAsync(Garbage());
                return;
            case ServerFault.Stall:
                while (_clock.GetUtcNow() < _stalledUntil && !context.RequestAborted.IsCancellationRequested)
                    await Task.Delay(10);
                break;
        }

        using var reply = await _upstream.SendAsync(await CopyAsync(context.Request), context.RequestAborted);
        byte[] body = await reply.Content.ReadAsByteArrayAsync(context.RequestAborted);
        context.Response.StatusCode = (int)reply.StatusCode;
        foreach (var (name, values) in reply.Headers.Concat(reply.Content.Headers).Where(header => !IsHop(header.Key)))
            context.Response.Headers[name] = values.ToArray();

        await context.Response.Body.WriteAsync(fault == ServerFault.Truncate ? body.AsMemory(0, body.Length / 2) : body);
    }

    ServerFault? Take()
    {
        lock (_lock)
            return _armed.TryDequeue(out var fault) ? fault : _clock.GetUtcNow() < _stalledUntil ? ServerFault.Stall : null;
    }

    byte[] Garbage() => _garbage.Next(4) switch
    {
        0 => "{\"Error\": 12, \"User\": []}"u8.ToArray(),
        1 => "<html><body>502 Bad Gateway</body></html>"u8.ToArray(),
        2 => [],
        _ => [.. Enumerable.Range(0, _garbage.Next(1, 400)).Select(_ => (byte)_garbage.Next(256))],
    };

    static async Task<HttpRequestMessage> CopyAsync(IncomingRequest request)
    {
        var copy = new HttpRequestMessage(new HttpMethod(request.Method), request.Path + request.QueryString);
        using var body = new MemoryStream();
        await request.Body.CopyToAsync(body);
        copy.Content = new ByteArrayContent(body.ToArray());
        foreach (var (name, values) in request.Headers.Where(header => !IsHop(header.Key)))
        {
            if (!copy.Headers.TryAddWithoutValidation(name, values.AsEnumerable()))
                copy.Content.Headers.TryAddWithoutValidation(name, values.AsEnumerable());
        }

        return copy;
    }

    static bool IsHop(string header) => HopHeaders.Contains(header, StringComparer.OrdinalIgnoreCase);
}
