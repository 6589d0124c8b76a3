using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Vornex.Server.Routes;

/// <summary>The two forms of the table download. Both serve from memory, so a name never becomes a path.</summary>
internal static class BalanceRoutes
{
    public static void Map(IEndpointRouteBuilder routes, Realm realm)
    {
        routes.MapGet("GameBalance/Get.php", http => Send(http, http.Request.Query["name"].ToString()));
        routes.MapGet("GameBalance/Data/{networkVersion}/{name}.json", http => Send(http, (string)http.Request.RouteValues["name"]!));

        Task Send(HttpContext http, string name) => realm.Balance.FindDocument(name) is { } document
            ? http.Response.SendJsonAsync(document)
            : http.Response.SendStatusAsync(StatusCodes.Status404NotFound);
    }
}
