/*
 * Serves code redemption and the writing and reading of profiles, with one RewardDesk shared by
 * the three handlers. Each handler checks lengths, then the signature, and only then queues a
 * database job that calls the desk. Malformed requests are refused with an error status and a log
 * line, while a wrong signature, a failed redemption or an unknown profile gets JSON with Success
 * false. The two profile handlers share ReadSignedAsync, which has already answered the request
 * when it returns null.
 */
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Vornex.Server.Services;

namespace Vornex.Server.Routes;

/// <summary>The reward server: redeem codes and stored profiles, each request signed with the shared key over its values and hour.</summary>
internal static class RewardRoutes
{
    /// <summary>The hour as the layer writes it, year to hour: "2017-9-5-14".</summary>
    const int MaxTimeLength = 16, MaxSignatureLength = 32;

    /// <summary>A profile read names one id.</summary>
    const int MaxReadBodyBytes = 1024;

    public static void Map(IEndpointRouteBuilder routes, Realm realm)
    {
        var desk = new RewardDesk(realm.Options.ContentFolder, realm.Database.Connection);
        var services = realm.Services;
        // Guard looks up the conduct on each request, so a change to the service takes effect
        // without mapping the routes again.
        routes.MapGet("CodeRewards/Rewards/send", services.Guard(ServiceDesk.Rewards, http => Redeem(http, realm, desk)));
        routes.MapPost("LumbrookProfiles/Profile/write", services.Guard(ServiceDesk.Rewards, http => WriteProfile(http, realm, desk)));
        routes.MapPost("LumbrookProfiles/Profile/read", services.Guard(ServiceDesk.Rewards, http => ReadProfile(http, realm, desk)));
    }

    static async Task Redeem(HttpContext http, Realm realm, RewardDesk desk)
    {
        // A missing value arrives as "" and passes; null means that it is too long or was sent
        // more than once.
        if (http.Query("code", RewardDesk.MaxCodeLength) is not { } code || http.Query("t", MaxTimeLength) is not { } t
            || http.Query("r", MaxSignatureLength) is not { } signature)
        {
            await http.RefuseAsync(StatusCodes.Status400BadRequest, "a value is too long", realm.Options.LogWarning);
            return;
        }

        // The signed text joins both values with underscores: code ABC at 2017-9-5-14 gives
        // "_ABC_2017-9-5-14". The check comes before the database job, so an unsigned code never
        // reaches the desk.
        if (!RewardDesk.IsSigned(desk.Key, signature, $"_{code}_{t}"))
        {
            await Refuse(http, "AUTHORIZATION_FAILED");
            return;
        }

        // The desk hands back either rewards or an error; null rewards are what mark the failure,
        // and the error is then taken to be set.
        var (rewards, error) = await realm.Database.RunAsync(() => desk.Redeem(code, realm.Now));
        if (rewards is null)
        {
            await Refuse(http, error!);
            return;
        }

        var granted = new JsonObject();
        foreach (var (name, amount) in rewards)
            granted[name] = amount;
        await Send(http, new JsonObject { ["Success"] = true, ["Rewards"] = granted });
    }

    static async Task WriteProfile(HttpContext http, Realm realm, RewardDesk desk)
    {
        if (await ReadSignedAsync(http, realm, desk, RewardDesk.MaxProfileBodyBytes) is not { } form)
            return;

        if (form.Field("contents", RewardDesk.MaxProfileLength) is not { } contents)
        {
            await http.RefuseAsync(StatusCodes.Status400BadRequest, $"the profile is longer than {RewardDesk.MaxProfileLength}", realm.Options.LogWarning);
            return;
        }

        // The sender is read from the connection here, before the job is queued, and is passed to
        // the desk along with the contents.
        string sender = http.Sender();
        await Send(http, new JsonObject { ["datapoint"] = await realm.Database.RunAsync(() => desk.StoreProfile(sender, contents)) });
    }

    static async Task ReadProfile(HttpContext http, Realm realm, RewardDesk desk)
    {
        if (await ReadSignedAsync(http, realm, desk, MaxReadBodyBytes) is not { } form)
            return;

        if (form.Field("datapoint", RewardDesk.MaxProfileIdLength) is not { } name)
        {
            await http.RefuseAsync(StatusCodes.Status400BadRequest, "the id is too long", realm.Options.LogWarning);
            return;
        }

        // A null from the desk means that no profile has this id, while an empty profile still
        // counts as found.
        if (await realm.Database.RunAsync(() => desk.Profile(name)) is { } contents)
            await Send(http, new JsonObject { ["Success"] = true, ["contents"] = contents });
        else
            await Refuse(http, "PROFILE_NOT_FOUND");
    }

    /// <summary>The form of a signed profile request, or none once it has been refused.</summary>
    // The hour in the request is the device's local one, so only the signature over it is checked.
    static async Task<IFormCollection?> ReadSignedAsync(HttpContext http, Realm realm, RewardDesk desk, int maxBytes)
    {
        // RefuseAsync sets the status and returns a null form, which goes straight on to the
        // caller as its sign to stop.
        if (http.Query("t", MaxTimeLength) is not { } t || http.Query("r", MaxSignatureLength) is not { } signature)
            return await http.RefuseAsync(StatusCodes.Status400BadRequest, "a value is too long", realm.Options.LogWarning);

        // Only query values are needed so far, so a request with a wrong signature is turned away
        // before its body is read.
        if (!RewardDesk.IsSigned(desk.Key, signature, "_" + t))
        {
            await Refuse(http, "AUTHORIZATION_FAILED");
            return null;
        }

        return await http.ReadFormAsync(maxBytes, realm.Options.LogWarning);
    }

    /// <summary>
    /// The status is left alone, so these refusals go out as 200 and the client has to look at
    /// Success.
    /// </summary>
    static Task Refuse(HttpContext http, string error) => Send(http, new JsonObject { ["Success"] = false, ["Error"] = error });

    static Task Send(HttpContext http, JsonObject answer) => http.Response.SendJsonAsync(Encoding.UTF8.GetBytes(answer.ToJsonString()));
}
