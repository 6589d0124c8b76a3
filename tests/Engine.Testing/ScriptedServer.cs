using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vornex.Engine.Testing;

using Web = Vornex.Engine.Web.Web;

public sealed record ScriptedRequest(string Target, string Body);

/// <summary>An HTTP server on loopback that answers all the game's requests by a script, off the main thread.</summary>
public sealed class ScriptedServer : IDisposable
{
    readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    readonly Func<ScriptedRequest, (int Status, byte[] Body)> _script;
    readonly TaskCompletionSource _disposed = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public ScriptedServer(Func<ScriptedRequest, (int Status, string Body)> script)
        : this(request => script(request) is var (status, body) ? (status, Encoding.UTF8.GetBytes(body)) : default)
    {
    }

    /// <summary>For a script that answers with files, such as pictures.</summary>
    public ScriptedServer(Func<ScriptedRequest, (int Status, byte[] Body)> script)
    {
        _script = script;
        _listener.Start();
        Web.Server = EndPoint;
        _ = Task.Run(Serve);
    }

    /// <summary>
    /// What a script answers to keep its caller waiting until the server is disposed. A script must not wait itself: a request that is
    /// already in the socket is read at once, on the loop that accepts the connections, which would then accept no other.
    /// </summary>
    public static readonly (int Status, string Body) NoAnswer = (0, "");

    public EndPoint EndPoint => _listener.LocalEndpoint;
    public ConcurrentQueue<ScriptedRequest> Requests { get; } = new();

    public void Dispose()
    {
        _disposed.TrySetResult();
        _listener.Dispose();
    }

    // Ends with the listener's disposal, which fails the pending accept.
    async Task Serve()
    {
        while (true)
            _ = Answer(await _listener.AcceptTcpClientAsync());
    }

    async Task Answer(TcpClient client)
    {
        using (client)
        {
            ScriptedRequest request = await Read(new StreamReader(client.GetStream(), Encoding.Latin1));
            Requests.Enqueue(request);
            var (status, body) = _script(request);
            // No real answer has the status 0, so a script's NoAnswer, in text or in bytes, keeps its caller waiting.
            if (status == NoAnswer.Status)
            {
                await _disposed.Task;
                return;
            }

            string head = $"HTTP/1.1 {status} Scripted\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
            await client.GetStream().WriteAsync((byte[])[.. Encoding.UTF8.GetBytes(head), .. body]);
        }
    }

    static async Task<ScriptedRequest> Read(StreamReader reader)
    {
        string target = (await reader.ReadLineAsync())!.Split(' ')[1];
        char[] body = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            if (header.Split(": ") is ["Content-Length", var length])
                body = new char[int.Parse(length)];
        }

        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new(target, new string(body));
    }
}
