/*
 * Runs one HTTP exchange or local file read as a task and shows its outcome to the game as plain
 * state. Send starts the task and hands the request to Web, whose Poll calls the one here to turn
 * the task's completion, or a time-out, into State and its result. The exchange itself writes none
 * of these, so they change only in Send, a poll or an abort. Once an end state is reached, later
 * polls and aborts leave it alone.
 */
using System.Diagnostics;
using System.Text;
using Vornex.Engine.Clock;
using Vornex.Engine.Tasks;

namespace Vornex.Engine.Web;

/// <summary>
/// The order matters: IsDone takes Finished and all that follow it as ends, so a new running state
/// belongs before Finished.
/// </summary>
public enum HttpRequestState { Initial, Queued, Processing, Finished, Error, Aborted, ConnectionTimedOut, TimedOut }

public sealed record HttpResponse(int StatusCode, string Message, byte[] Bytes)
{
    public bool IsSuccess => StatusCode is >= 200 and < 300;
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
}

/// <summary>A GET, or with a form a POST. Apart from sending and aborting, its state changes only at the start of a frame.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1001",
    Justification = "Its token source has no timer and no wait handle, so it holds nothing to free; it is cancelled when the request ends.")]
public sealed class HttpRequest(string url, WebForm? form = null) : AsyncOperation
{
    readonly CancellationTokenSource _cancel = new();
    Task<HttpResponse>? _exchange;
    double _sentAt;

    /// <summary>
    /// Set by Web's connect callback, which may run on another thread. It stays false when the
    /// request opens no connection of its own, and then only Timeout applies.
    /// </summary>
    internal volatile bool IsConnecting;

    public string Url => url;
    public TimeSpan ConnectTimeout { get; set; } = TimeSpan.FromSeconds(20);
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(60);
    public Dictionary<string, string> Headers { get; } = [];

    /// <summary>Posted as it is, in place of a form.</summary>
    public byte[]? Body { get; set; }

    public HttpRequestState State { get; private set; }

    /// <summary>Set when finished, whatever the status code.</summary>
    public HttpResponse? Response { get; private set; }

    /// <summary>Real time from sending until the reply was seen, at the start of a frame; zero until then.</summary>
    public TimeSpan RepliedAfter { get; private set; }

    /// <summary>Why the state is <see cref="HttpRequestState.Error"/>.</summary>
    public string? ErrorMessage { get; private set; }

    public override bool IsDone => State >= HttpRequestState.Finished;

    public HttpRequest Send()
    {
        if (State != HttpRequestState.Initial)
            throw new InvalidOperationException("A request is sent once.");

        (State, _sentAt) = (HttpRequestState.Queued, Time.PreciseRealTime);
        // Both are async methods, so a malformed address or a missing file faults the task instead
        // of throwing here, and Poll reports it as Error.
        _exchange = url.StartsWith("file://", StringComparison.Ordinal) ? ReadFile() : Exchange();
        Web.Track(this);
        return this;
    }

    public void Abort() => End(HttpRequestState.Aborted);

    /// <summary>The real time that frames have waited for the reply so far.</summary>
    internal TimeSpan Held { get; private set; }

    internal void WaitForReply(TimeSpan longest)
    {
        long start = Stopwatch.GetTimestamp();
        // Unlike Wait, WaitAny does not rethrow a failed exchange; that is left for Poll to
        // report.
        Task.WaitAny([_exchange!], longest);
        Held += Stopwatch.GetElapsedTime(start);
    }

    internal void Poll()
    {
        if (IsDone)
            return;

        double waited = Time.PreciseRealTime - _sentAt;
        // Completion is checked before the clock, so a reply found after 61 seconds still finishes
        // under the default 60. At 25 seconds, a request still connecting ends, while a connected
        // one goes on.
        if (_exchange!.IsCompletedSuccessfully)
            (State, Response, RepliedAfter) = (HttpRequestState.Finished, _exchange.Result, TimeSpan.FromSeconds(waited));
        else if (_exchange.IsCompleted)
            (State, ErrorMessage) = (HttpRequestState.Error, _exchange.Exception?.GetBaseException().Message ?? "The connection was closed.");
        else if (IsConnecting && waited >= ConnectTimeout.TotalSeconds)
            End(HttpRequestState.ConnectionTimedOut);
        else if (waited >= Timeout.TotalSeconds)
            End(HttpRequestState.TimedOut);
        else
            State = HttpRequestState.Processing;
    }

    void End(HttpRequestState state)
    {
        if (IsDone)
            return;

        // Set before cancelling, so that Poll skips the request and does not report the cancelled
        // exchange as an Error.
        State = state;
        _cancel.Cancel();
    }

    async Task<HttpResponse> ReadFile() =>
        new(200, "OK", await File.ReadAllBytesAsync(url["file://".Length..], _cancel.Token).ConfigureAwait(false));

    async Task<HttpResponse> Exchange()
    {
        // Body wins over the form, and even an empty one makes a POST.
        HttpContent? content = Body is not null ? new ByteArrayContent(Body) : form is not null ? new FormUrlEncodedContent(form) : null;
        using var message = new HttpRequestMessage(content is null ? HttpMethod.Get : HttpMethod.Post, url) { Content = content };
        message.Options.Set(Web.SenderKey, this);
        foreach (var (name, value) in Headers)
        {
            // The message refuses content headers such as Content-Type, which go on the content
            // instead; a GET has none, so there they are dropped.
            if (!message.Headers.TryAddWithoutValidation(name, value))
                content?.Headers.TryAddWithoutValidation(name, value);
        }

        // This completes only when the whole body is buffered, so the token and Web's size limit
        // cover the download too.
        using var reply = await Web.Client.SendAsync(message, _cancel.Token).ConfigureAwait(false);
        return new((int)reply.StatusCode, reply.ReasonPhrase ?? "", await reply.Content.ReadAsByteArrayAsync().ConfigureAwait(false));
    }
}
