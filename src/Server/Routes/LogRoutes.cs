/*
 * Takes a form of log lines over HTTP and stores them through the database queue. StoreAsync
 * checks the form first and its signature second, and only then starts one database job that
 * inserts the lines and trims the table. It returns a status code, which the handler in Map then
 * sends as the whole answer, so a refused upload leaves the table untouched.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Vornex.Server.Storage;
using Vornex.Server.Wire;

namespace Vornex.Server.Routes;

/// <summary>Keeps the newest lines that clients upload, in the table client_log. They may come before there is a player.</summary>
internal static class LogRoutes
{
    public const int LinesKept = 5000;
    public const int MaxTextLength = 4000;
    const int MaxNameLength = 100;

    public static void Map(IEndpointRouteBuilder routes, Realm realm) => routes.MapPost("User/Debug/WriteRemoteLog.php", async http =>
        await http.Response.SendStatusAsync(await StoreAsync(http, realm, await Form.ReadAsync(http.Request))));

    static async Task<int> StoreAsync(HttpContext http, Realm realm, Form? form)
    {
        // A null form, a missing "messages" value and a null entry in the array all end in 400
        // here, so the loop below can use each line without a null check.
        if (form?.OptionalJson("messages", WireJson.Default.LogLineArray) is not { } lines || lines.Contains(null))
        {
            await http.RefuseAsync(StatusCodes.Status400BadRequest, "the body is not a form of log lines", realm.Options.LogWarning);
            return StatusCodes.Status400BadRequest;
        }

        if (!realm.Signer.IsGenuine(form, [form["usrId"], $"{lines.Length}"]))
            return StatusCodes.Status403Forbidden;

        string device = Cut($"{form["deviceId"]} {form["deviceName"]}", MaxNameLength);
        await realm.Database.RunAsync(() =>
        {
            var db = realm.Database.Connection;
            // An upload of 6000 lines inserts its last 5000; the trim below would delete the first
            // 1000 at once anyway.
            foreach (var line in lines.TakeLast(LinesKept))
            {
                db.Run(
                    "INSERT INTO client_log VALUES (NULL, @TimeStamp, @UsrId, @device, @kind, @message, @stack)",
                    ("@TimeStamp", line.TimeStamp), ("@UsrId", line.UsrId), ("@device", device), ("@kind", Cut(line.Type, MaxNameLength)),
                    ("@message", Cut(line.Message, MaxTextLength)), ("@stack", Cut(line.StackTrace, MaxTextLength)));
            }
            // With a highest id of 12000 this deletes ids up to 7000 and keeps 7001 to 12000.
            db.Run("DELETE FROM client_log WHERE id <= (SELECT max(id) FROM client_log) - @kept", ("@kept", LinesKept));
        });
        return StatusCodes.Status200OK;
    }

    static string Cut(string? text, int length) => text?[..Math.Min(text.Length, length)] ?? "";
}

internal sealed record LogLine(string? Type = null, string? Message = null, long TimeStamp = 0, string? StackTrace = null, int UsrId = 0);
