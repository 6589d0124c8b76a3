using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Vornex.Server;

/// <summary>The reward server: redeem codes and stored profiles, each request signed with the shared key over its values and hour.</summary>
internal static class RewardRoutes
{
    public static void Map(IEndpointRouteBuilder routes, Realm realm)
    {
        var desk = new RewardDesk(realm.Options.ContentFolder, realm.Options.DataFolder);
        var services = realm.Services;
        routes.MapGet("CodeRewards/Rewards/send", services.Guard(ServiceDesk.Rewards, http => Redeem(http, desk)));
        routes.MapPost("LumbrookProfiles/Profile/write", services.Guard(ServiceDesk.Rewards, http => WriteProfile(http, desk)));
        routes.MapPost("LumbrookProfiles/Profile/read", services.Guard(ServiceDesk.Rewards, http => ReadProfile(http, desk)));
    }

    static Task Redeem(HttpContext http, RewardDesk desk)
    {
        var query = http.Request.Query;
        string code = query["code"].ToString(), t = query["t"].ToString();
        if (!IsSigned(desk, query["r"].ToString(), $"_{code}_{t}"))
            return Refuse(http, "AUTHORIZATION_FAILED");

        var (rewards, error) = desk.Redeem(code);
        if (rewards is null)
            return Refuse(http, error!);

        var granted = new JsonObject();
        foreach (var (name, amount) in rewards)
            granted[name] = amount;
        return Send(http, new JsonObject { ["Success"] = true, ["Rewards"] = granted });
    }

    static async Task WriteProfile(HttpContext http, RewardDesk desk)
    {
        if (!IsSigned(desk, http.Request.Query["r"].ToString(), "_" + http.Request.Query["t"]))
        {
            await Refuse(http, "AUTHORIZATION_FAILED");
            return;
        }

        var form = await http.Request.ReadFormAsync(http.RequestAborted);
        await Send(http, new JsonObject { ["datapoint"] = desk.StoreProfile(form["contents"].ToString()) });
    }

    static async Task ReadProfile(HttpContext http, RewardDesk desk)
    {
        if (!IsSigned(desk, http.Request.Query["r"].ToString(), "_" + http.Request.Query["t"]))
        {
            await Refuse(http, "AUTHORIZATION_FAILED");
            return;
        }

        var form = await http.Request.ReadFormAsync(http.RequestAborted);
        if (desk.Profile(form["datapoint"].ToString()) is { } contents)
            await Send(http, new JsonObject { ["Success"] = true, ["contents"] = contents });
        else
            await Refuse(http, "PROFILE_NOT_FOUND");
    }

    // The hour in the request is the device's local one, so only the signature over it is checked.
    static bool IsSigned(RewardDesk desk, string signature, string signed) =>
        desk.Key != "" && string.Equals(signature, RewardDesk.Digest(desk.Key + signed), StringComparison.Ordinal);

    static Task Refuse(HttpContext http, string error) => Send(http, new JsonObject { ["Success"] = false, ["Error"] = error });

    static Task Send(HttpContext http, JsonObject answer) => http.Response.SendJsonAsync(Encoding.UTF8.GetBytes(answer.ToJsonString()));
}
