using Vornex.Engine.Tasks;

namespace Vornex.Engine.Web;

/// <summary>The simple form of a request: it starts at once, and any failure, a bad status too, is one error text.</summary>
public sealed class WebRequest(HttpRequest request) : AsyncOperation, IDisposable
{
    readonly HttpRequest _request = request.Send();

    public string Url => _request.Url;
    public override bool IsDone => _request.IsDone;
    public string Text => _request.Response?.Text ?? "";
    public byte[] Bytes => _request.Response?.Bytes ?? [];
    public bool HasFailed => Error != "";

    /// <summary>Empty while running and on success.</summary>
    public string Error => _request.State switch
    {
        HttpRequestState.Finished when _request.Response is { IsSuccess: false } reply => $"{reply.StatusCode} {reply.Message}",
        HttpRequestState.Error => _request.ErrorMessage!,
        HttpRequestState.Aborted => "Request aborted",
        HttpRequestState.ConnectionTimedOut or HttpRequestState.TimedOut => "Request timed out",
        _ => "",
    };

    /// <summary>Also reads "file://" followed by a plain path.</summary>
    public static WebRequest Get(string url) => new(new HttpRequest(url));

    public static WebRequest Post(string url, WebForm form) => new(new HttpRequest(url, form));

    /// <summary>Abandons the request if it is still running.</summary>
    public void Dispose() => _request.Abort();
}
