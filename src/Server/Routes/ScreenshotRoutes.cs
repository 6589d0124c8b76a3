/*
 * Accepts signed picture uploads and serves the pictures back by name. Upload checks the form, its
 * fields and the signature before it copies the picture into memory and has the shelf store it in
 * a database job. The name that the shelf returns goes back to the client inside a public address,
 * and Download looks the picture up by that same name.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Vornex.Server.Services;

namespace Vornex.Server.Routes;

/// <summary>Hosts the screenshots that players share, under a name of the server's own.</summary>
internal static class ScreenshotRoutes
{
    /// <summary>
    /// Upload appends the stored name directly, so the final slash is needed, and the path has to
    /// match the download route in Map.
    /// </summary>
    const string PublicAddress = "http://share.vornex.invalid/screenshot/";

    /// <summary>The layer's "r" is a float's text and its "auth" an MD5 in hex.</summary>
    const int MaxFieldLength = 32;

    public static void Map(IEndpointRouteBuilder routes, Realm realm)
    {
        // Upload needs this desk only for its ScreenshotKey, which is separate from the Key that
        // signs reward requests.
        var desk = new RewardDesk(realm.Options.ContentFolder, realm.Database.Connection);
        var shelf = new ScreenshotShelf(realm.Database.Connection);
        var services = realm.Services;
        routes.MapPost("screenshot/screenshot.php", services.Guard(ServiceDesk.Screenshots, http => Upload(http, realm, desk, shelf)));
        routes.MapGet("screenshot/{name}", services.Guard(ServiceDesk.Screenshots, http => Download(http, realm, shelf)));
    }

    static async Task Upload(HttpContext http, Realm realm, RewardDesk desk, ScreenshotShelf shelf)
    {
        var log = realm.Options.LogWarning;
        if (await http.ReadFormAsync(ScreenshotShelf.MaxUploadBytes, log) is not { } form)
            return;

        // Exactly one file must be present and it must be named "image"; an empty file is refused
        // like one that is too large.
        if (form.Field("r", MaxFieldLength) is not { } r || form.Field("auth", MaxFieldLength) is not { } auth
            || form.Files.Count != 1 || form.Files["image"] is not { Length: > 0 and <= ScreenshotShelf.MaxPictureBytes } image)
        {
            await http.RefuseAsync(StatusCodes.Status400BadRequest, "the upload is not one picture with its two fields", log);
            return;
        }

        if (!RewardDesk.IsSigned(desk.ScreenshotKey, auth, r))
        {
            // A wrong signature is answered with this text under status 200, and nothing is logged
            // or stored.
            await http.Response.SendAsync("text/plain", "NOPE"u8.ToArray());
            return;
        }

        // The length was checked above, so this allocation never exceeds MaxPictureBytes.
        var picture = new byte[image.Length];
        await using (var stream = image.OpenReadStream())
            await stream.ReadExactlyAsync(picture, http.RequestAborted);

        string sender = http.Sender();
        string name = await realm.Database.RunAsync(() => shelf.Add(sender, picture));
        await http.Response.SendAsync("text/plain", System.Text.Encoding.UTF8.GetBytes(PublicAddress + name));
    }

    static async Task Download(HttpContext http, Realm realm, ScreenshotShelf shelf)
    {
        string name = (string)http.Request.RouteValues["name"]!;
        // A name that is too long gets its 404 without queueing a database job.
        if (name.Length <= ScreenshotShelf.MaxNameLength && await realm.Database.RunAsync(() => shelf.Find(name)) is { } picture)
            await http.Response.SendAsync("image/jpeg", picture);
        else
            await http.Response.SendStatusAsync(StatusCodes.Status404NotFound);
    }
}
