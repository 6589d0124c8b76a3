/*
 * Writes whole answers for the route handlers, either a body with its type or a bare status.
 */
using Microsoft.AspNetCore.Http;

namespace Vornex.Server.Routes;

internal static class Responses
{
    public static Task SendJsonAsync(this HttpResponse response, byte[] json) =>
        response.SendAsync("application/json; charset=utf-8", json);

    public static async Task SendAsync(this HttpResponse response, string contentType, byte[] body)
    {
        response.ContentType = contentType;
        // Type and length must be set before the write, because the first write sends the headers.
        response.ContentLength = body.Length;
        await response.Body.WriteAsync(body);
    }

    public static Task SendStatusAsync(this HttpResponse response, int status)
    {
        response.StatusCode = status;
        return Task.CompletedTask;
    }
}
