using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;
using Vornex.Server.Operations;
using Vornex.Server.Wire;

namespace Vornex.Server.Routes;

using Operations = Operations.Operations;

/// <summary>Carries each signed operation out exactly once, and answers when it is on disk.</summary>
internal static class GameRoutes
{
    public static void Map(IEndpointRouteBuilder routes, Realm realm)
    {
        foreach (var operation in Operations.All)
        {
            routes.MapPost(operation.Path, async http =>
                await http.Response.SendJsonAsync(await AnswerAsync(realm, operation, await Form.ReadAsync(http.Request))));
        }
    }

    static async Task<byte[]> AnswerAsync(Realm realm, Operation operation, Form? form)
    {
        byte[] Failure(ReplyError error) => realm.Signer.Seal(new Envelope { Errors = { error } }, form, realm.Now);

        if (form == null || (!operation.IsOnOwnAccount && !IsGenuine(realm, operation, form, accountSecret: null)))
            return Failure(ReplyError.HashMismatchOnServer);

        // An account's own proof needs its GUID from the database. One already looked up is checked here, off the database's thread,
        // and the job needs only to see that it is still the account's.
        string? owner = operation.IsOnOwnAccount && form.OptionalNumber("usrId") is int id && realm.Players.KnownGuidOf(id) is { } guid
            && IsGenuine(realm, operation, form, guid) ? guid : null;

        try
        {
            var reply = await realm.Database.RunAsync(() => IsProvedByOwner(realm, operation, form, owner)
                ? AnswerOnce(realm, operation, form)
                : new(Failure(ReplyError.HashMismatchOnServer)));
            return reply.Value;
        }
        catch (Exception error)
        {
            realm.Options.LogError($"{operation.Path} failed: {error}");
            return Failure(ReplyError.Unknown);
        }
    }

    /// <summary>
    /// A request on an account is signed with that account's GUID; the owner, if one is given, is the GUID that it was found signed with.
    /// One that names no account is signed with the key alone, and then refused as it always was.
    /// </summary>
    static bool IsProvedByOwner(Realm realm, Operation operation, Form form, string? owner)
    {
        if (!operation.IsOnOwnAccount)
            return true;

        int? id = form.OptionalNumber("usrId");
        return (owner != null && id is int known && realm.Players.KnownGuidOf(known) == owner)
            || IsGenuine(realm, operation, form, id is int player ? realm.Players.GuidOf(player) : null);
    }

    static bool IsGenuine(Realm realm, Operation operation, Form form, string? accountSecret) =>
        realm.Signer.IsGenuine(form, operation.Signed.Select(field => form[field]), accountSecret);

    static Lazy<byte[]> AnswerOnce(Realm realm, Operation operation, Form form)
    {
        // A resend carries the same number, so answer from the journal or the player pays twice.
        string request = $"{form["hash"]} {form["rnd"]} {operation.Path}";
        if (realm.Journal.FindReply(request) is { } earlier)
            return new(earlier);

        // The reply is written out while the next jobs run: it shows the account as this job left it, and the account is not handed out
        // again before it is written.
        long now = realm.Now;
        var reply = PerformOrRefuse(realm, operation, form, now);
        var sealedReply = realm.Database.Meanwhile(() => realm.Signer.Seal(reply.WithRelayTicket(realm.Tickets), form, now));
        realm.Journal.AddReply(request, sealedReply, now);
        return sealedReply;
    }

    static Envelope PerformOrRefuse(Realm realm, Operation operation, Form form, long now)
    {
        try
        {
            var call = new Call(realm, operation, form, now);
            realm.Database.Atomically(() => call.Perform());
            return call.Reply;
        }
        catch (Refusal refusal)
        {
            // A fresh call, since the refused one may have changed its copy of the account half-way.
            return new Call(realm, operation, form, now).Refuse(refusal.Error);
        }
    }
}
