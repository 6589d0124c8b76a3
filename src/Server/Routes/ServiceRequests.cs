using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Vornex.Server.Routes;

/// <summary>
/// What every route of the services checks as a request comes in: a body of the expected form and size, and values within their
/// lengths. A request that fails gets a status of its own and one line in the log, and changes nothing.
/// </summary>
internal static class ServiceRequests
{
    /// <summary>None when the body is not a form of at most <paramref name="maxBytes"/>; the refusal has then been sent.</summary>
    public static async Task<IFormCollection?> ReadFormAsync(this HttpContext http, long maxBytes, Action<string> log)
    {
        if (http.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } size)
            size.MaxRequestBodySize = maxBytes;

        if (!http.Request.HasFormContentType)
            return await http.RefuseAsync(StatusCodes.Status400BadRequest, "the body is not a form", log);

        try
        {
            return await http.Request.ReadFormAsync(http.RequestAborted);
        }
        catch (BadHttpRequestException error)
        {
            return await http.RefuseAsync(error.StatusCode, error.Message, log);
        }
        catch (InvalidDataException error)
        {
            return await http.RefuseAsync(StatusCodes.Status400BadRequest, error.Message, log);
        }
    }

    /// <summary>The value, "" when missing; none when it is longer than <paramref name="maxLength"/> or sent more than once.</summary>
    public static string? Field(this IFormCollection form, string name, int maxLength) => Within(form[name], maxLength);

    /// <inheritdoc cref="Field"/>
    public static string? Query(this HttpContext http, string name, int maxLength) => Within(http.Request.Query[name], maxLength);

    /// <summary>A refusal: the status alone, and a line that says which route turned whom away and why.</summary>
    public static Task<IFormCollection?> RefuseAsync(this HttpContext http, int status, string reason, Action<string> log)
    {
        log($"{http.Request.Method} {http.Request.Path} from {http.Connection.RemoteIpAddress}: refused with {status}, {reason.TrimEnd('.')}.");
        if (!http.Response.HasStarted)
            http.Response.StatusCode = status;
        return Task.FromResult<IFormCollection?>(null);
    }

    /// <summary>Who sent the request, as far as a server can tell: its address, which caps what one sender may keep.</summary>
    public static string Sender(this HttpContext http) => http.Connection.RemoteIpAddress?.ToString() ?? "";

    static string? Within(Microsoft.Extensions.Primitives.StringValues values, int maxLength) =>
        values.Count <= 1 && values.ToString() is { } text && text.Length <= maxLength ? text : null;
}
