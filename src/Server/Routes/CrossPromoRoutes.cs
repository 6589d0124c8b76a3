/*
 * Keeps a registry of the apps on a device and serves the files of the cross-promotion campaign.
 * Register and Read check a token made for the request's values first, and touch the database just
 * when it matches. The campaign, the scheme tables and the pictures are read from the content
 * folder at each request, so an edited file shows without a restart.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Vornex.Server.Services;
using Vornex.Server.Wire;

namespace Vornex.Server.Routes;

/// <summary>The installed-apps registry, the scheme table, and the cross-promotion campaign with its pictures.</summary>
internal static class CrossPromoRoutes
{
    public static void Map(IEndpointRouteBuilder routes, Realm realm)
    {
        string folder = Path.Combine(realm.Options.ContentFolder, "sdk", "crosspromo");
        // One desk serves both registry routes, and its database work has to run inside a job of
        // the realm's database.
        var desk = new AppRegistryDesk(realm.Options.ContentFolder, realm.Database.Connection);
        var services = realm.Services;
        routes.MapGet("cpdev/register", services.Guard(ServiceDesk.Apps, http => Register(http, realm, desk)));
        routes.MapGet("cpdev/read", services.Guard(ServiceDesk.Apps, http => Read(http, realm, desk)));
        routes.MapGet("Schemes/{name}", services.Guard(ServiceDesk.Apps, http => SendFile(http, folder, "text/csv", "*.csv")));
        routes.MapGet("crosspromo/campaign.json", services.Guard(ServiceDesk.CrossPromo, http => SendCampaign(http, folder)));
        routes.MapGet("crosspromo/pictures/{name}", services.Guard(ServiceDesk.CrossPromo,
            http => SendFile(http, Path.Combine(folder, "pictures"), "image/png", "*.png")));
        // Tracking calls get a fixed success answer, and nothing from them is stored.
        routes.MapGet("crosspromo/track", services.Guard(ServiceDesk.CrossPromo, http => http.Response.SendJsonAsync("{\"Ss\":true}"u8.ToArray())));
    }

    static async Task Register(HttpContext http, Realm realm, AppRegistryDesk desk)
    {
        // A null from Query is treated as a value over its length limit and refused with status
        // 400. An empty value passes this test and is dealt with below.
        if (http.Query("D", AppRegistryDesk.MaxDeviceLength) is not { } device || http.Query("A", AppRegistryDesk.MaxAppLength) is not { } app
            || http.Query("r", AppRegistryDesk.MaxTokenLength) is not { } token)
        {
            await http.RefuseAsync(StatusCodes.Status400BadRequest, "a value is too long", realm.Options.LogWarning);
            return;
        }

        // The token has to cover the device and the app, each followed by "_". The empty checks
        // come first, so blank values do not reach the signature check.
        bool isSigned = device != "" && app != "" && desk.IsSigned(token, device, "_", app, "_");
        // The && keeps an unsigned request from costing a database job. A bad token and a
        // registration that the desk turns down give the same answer, with Ss false.
        bool isKept = isSigned && await realm.Database.RunAsync(() => desk.Register(device, app));
        await http.Response.SendJsonAsync(JsonSerializer.SerializeToUtf8Bytes(new CrossPromoAnswer(isKept), PlainJson.Default.CrossPromoAnswer));
    }

    static async Task Read(HttpContext http, Realm realm, AppRegistryDesk desk)
    {
        if (http.Query("D", AppRegistryDesk.MaxDeviceLength) is not { } device || http.Query("r", AppRegistryDesk.MaxTokenLength) is not { } token)
        {
            await http.RefuseAsync(StatusCodes.Status400BadRequest, "a value is too long", realm.Options.LogWarning);
            return;
        }

        // This token covers the device and one "_" alone, so its parts differ from those used for
        // registering. A mismatch is answered with Ss false and no Data, not with an error status.
        if (device == "" || !desk.IsSigned(token, device, "_"))
        {
            await http.Response.SendJsonAsync(JsonSerializer.SerializeToUtf8Bytes(new CrossPromoAnswer(false), PlainJson.Default.CrossPromoAnswer));
            return;
        }

        // The job just fetches the array; the answer is serialized after it, off the database's
        // queue.
        string[] apps = await realm.Database.RunAsync(() => desk.AppsOf(device));
        await http.Response.SendJsonAsync(JsonSerializer.SerializeToUtf8Bytes(new CrossPromoApps(true, new(apps)), PlainJson.Default.CrossPromoApps));
    }

    static async Task SendCampaign(HttpContext http, string folder)
    {
        // A missing campaign file gives 404. The request's abort token stops the read once the
        // client has gone.
        string file = Path.Combine(folder, "campaign.json");
        if (File.Exists(file))
            await http.Response.SendJsonAsync(await File.ReadAllBytesAsync(file, http.RequestAborted));
        else
            await http.Response.SendStatusAsync(StatusCodes.Status404NotFound);
    }

    // A name is looked up among the folder's files, so it never becomes a path.
    static async Task SendFile(HttpContext http, string folder, string type, string pattern)
    {
        string name = (string)http.Request.RouteValues["name"]!;
        // A folder that does not exist counts as empty and ends in 404 instead of an exception.
        // The pattern limits the search to one file type, and the name must then match exactly,
        // including case and extension.
        var files = Directory.Exists(folder) ? new DirectoryInfo(folder).EnumerateFiles(pattern) : [];
        if (files.FirstOrDefault(file => file.Name == name) is { } found)
            await http.Response.SendAsync(type, await File.ReadAllBytesAsync(found.FullName, http.RequestAborted));
        else
            await http.Response.SendStatusAsync(StatusCodes.Status404NotFound);
    }
}

/// <summary>Whether the registry did what it was asked.</summary>
internal sealed record CrossPromoAnswer(bool Ss);

/// <summary>The apps that the registry knows on a device.</summary>
internal sealed record CrossPromoApps(bool Ss, CrossPromoAppList Data);

/// <summary>
/// Wraps the array so that the apps sit one level down, under Data and then As.
/// </summary>
internal sealed record CrossPromoAppList(string[] As);
