/*
 * Plays the game's backend in tests through a real socket, so the client's own network code runs.
 * An accept loop in the background hands each connection to Answer, which reads the request,
 * records it, picks the reply and writes it. Tests queue replies with Script and look at Requests
 * afterwards. Replies are functions of the request, because a signed envelope has to contain the
 * rnd that the client sent.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Newtonsoft.Json.Linq;
using Vornex.Engine.Clock;
using Vornex.Realtime.Wire;

namespace Vornex.Game.Tests.Backend;

/// <summary>An HTTP server on loopback that gives the scripted replies in order, and the last one from then on.</summary>
public sealed class ScriptedServer : IDisposable
{
    public const string SigningKey = "test-key";

    /// <summary>
    /// Port 0 lets the system pick a free port, which Address then tells.
    /// </summary>
    readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Both queues are concurrent because the test and the connection tasks use them at the same
    /// time.
    /// </summary>
    readonly ConcurrentQueue<Reply> _script = new();
    readonly ConcurrentQueue<Received> _received = new();
    readonly CancellationTokenSource _stop = new();
    /// <summary>
    /// Without a script a request gets a signed reply with no codes, which counts as success.
    /// </summary>
    Reply _last = Signed();

    public ScriptedServer()
    {
        // Listening starts before the constructor returns, so Address already has the real port.
        _listener.Start();
        Task.Run(Accept);
    }

    /// <summary>The whole HTTP reply to a request, or null to keep the client waiting.</summary>
    public delegate string? Reply(Received request);

    public static Reply Silence => _ => null;
    public static Reply HangUp => _ => "";

    public EndPoint Address => _listener.LocalEndpoint;
    public Received[] Requests => [.. _received];

    public static string Digest(string text) => ProtocolDigest.Md5(text);

    public static Reply Text(string body, int status = 200) => _ => Http(body, status);

    /// <summary>An envelope with these JSON members.</summary>
    public static Reply Signed(string members = "", string key = SigningKey, int status = 200, int timeStamp = 0) => request =>
    {
        // Json.NET accepts single quotes and bare names, which keeps the members in the tests
        // short.
        var envelope = JObject.Parse($"{{{members}}}");
        envelope["TimeStamp"] = timeStamp;
        // The client checks this against its own rnd, so another key gives a reply that it
        // rejects.
        envelope["Hash"] = Digest($"{timeStamp}-{request["rnd"]}-{key}");
        return Http(envelope.ToString(), status);
    };

    public void Script(params Reply[] replies) => Array.ForEach(replies, _script.Enqueue);

    public void Dispose()
    {
        // Ends the accept loop and the connections held open by Silence.
        _stop.Cancel();
        _listener.Dispose();
    }

    /// <summary>
    /// The length counts UTF-8 bytes, as characters would give too small a number for text outside
    /// ASCII.
    /// </summary>
    static string Http(string body, int status) =>
        $"HTTP/1.1 {status} Scripted\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    async Task Accept()
    {
        // Answers are not awaited, so a connection kept silent does not hold up the next one.
        while (true)
            _ = Answer(await _listener.AcceptTcpClientAsync(_stop.Token));
    }

    async Task Answer(TcpClient client)
    {
        using var connection = client;
        var request = await Read(new StreamReader(client.GetStream(), Encoding.ASCII));
        // Recorded before the reply is written, so a client that has its answer finds the request
        // in the list.
        _received.Enqueue(request);
        if (_script.TryDequeue(out var next))
            _last = next;

        // Null keeps the connection open without an answer, while an empty string writes nothing
        // and closes it.
        if (_last(request) is { } reply)
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(reply));
        else
            await Task.Delay(Timeout.Infinite, _stop.Token);
    }

    static async Task<Received> Read(StreamReader reader)
    {
        const string LengthHeader = "Content-Length:";
        string path = (await reader.ReadLineAsync())!.Split(' ')[1];
        char[] body = [];
        // The blank line after the headers ends the loop; without a Content-Length the body stays
        // empty.
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            if (header.StartsWith(LengthHeader, StringComparison.Ordinal))
                body = new char[int.Parse(header[LengthHeader.Length..], CultureInfo.InvariantCulture)];
        }

        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new(path, new string(body), Time.Now);
    }

    public sealed record Received(string Path, string Form, float GameTime)
    {
        /// <summary>
        /// Gives the decoded value, or null when the form lacks the field.
        /// </summary>
        public string? this[string field] => System.Web.HttpUtility.ParseQueryString(Form)[field];
    }
}
