using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Vornex.Server.Routes;

/// <summary>What the services layer asks as it starts: its configuration documents, and the player's country.</summary>
internal static class ConfigurationRoutes
{
    public static void Map(IEndpointRouteBuilder routes, Realm realm)
    {
        var services = realm.Services;
        var folder = new DirectoryInfo(Path.Combine(realm.Options.ContentFolder, "sdk", "remote"));
        routes.MapGet("zelcore/{name}", services.Guard(ServiceDesk.Configuration, http => SendDocument(http, folder)));
        routes.MapGet("geo/me", services.Guard(ServiceDesk.Geo, http =>
            http.Response.SendJsonAsync(Encoding.UTF8.GetBytes(new JsonObject { ["country"] = services.Country }.ToJsonString()))));
    }

    // The name is looked up among the folder's files, so it never becomes a path; an edit shows at the next request.
    static async Task SendDocument(HttpContext http, DirectoryInfo folder)
    {
        string name = (string)http.Request.RouteValues["name"]!;
        if (folder.Exists && folder.EnumerateFiles("*.xml").FirstOrDefault(file => file.Name == name) is { } document)
            await http.Response.SendAsync("application/xml; charset=utf-8", await File.ReadAllBytesAsync(document.FullName));
        else
            await http.Response.SendStatusAsync(StatusCodes.Status404NotFound);
    }
}
