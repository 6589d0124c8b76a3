using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Vornex.Server;

/// <summary>Hosts the screenshots that players share, under a name of the server's own.</summary>
internal static class ScreenshotRoutes
{
    const string PublicAddress = "http://share.vornex.invalid/screenshot/";

    public static void Map(IEndpointRouteBuilder routes, Realm realm)
    {
        var desk = new RewardDesk(realm.Options.ContentFolder, realm.Options.DataFolder);
        var folder = Directory.CreateDirectory(Path.Combine(realm.Options.DataFolder, "screenshots"));
        var services = realm.Services;
        routes.MapPost("screenshot/screenshot.php", services.Guard(ServiceDesk.Screenshots, http => Upload(http, desk, folder)));
        routes.MapGet("screenshot/{name}", services.Guard(ServiceDesk.Screenshots, http => Download(http, folder)));
    }

    static async Task Upload(HttpContext http, RewardDesk desk, DirectoryInfo folder)
    {
        var form = await http.Request.ReadFormAsync(http.RequestAborted);
        string r = form["r"].ToString();
        bool isSigned = desk.ScreenshotKey != "" && form["auth"] == RewardDesk.Digest(desk.ScreenshotKey + r);
        if (!isSigned || form.Files["image"] is not { Length: > 0 } image)
        {
            await http.Response.SendAsync("text/plain", "NOPE"u8.ToArray());
            return;
        }

        string name = Guid.NewGuid().ToString("N") + ".jpg";
        await using (var file = File.Create(Path.Combine(folder.FullName, name)))
            await image.CopyToAsync(file, http.RequestAborted);
        await http.Response.SendAsync("text/plain", System.Text.Encoding.UTF8.GetBytes(PublicAddress + name));
    }

    // A name is looked up among the folder's files, so it never becomes a path.
    static async Task Download(HttpContext http, DirectoryInfo folder)
    {
        string name = (string)http.Request.RouteValues["name"]!;
        if (folder.EnumerateFiles("*.jpg").FirstOrDefault(file => file.Name == name) is { } picture)
            await http.Response.SendAsync("image/jpeg", await File.ReadAllBytesAsync(picture.FullName, http.RequestAborted));
        else
            await http.Response.SendStatusAsync(StatusCodes.Status404NotFound);
    }
}
