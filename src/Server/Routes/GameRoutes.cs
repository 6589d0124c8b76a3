using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;

namespace Vornex.Server;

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

        if (form == null || !realm.Signer.IsGenuine(form, operation.Signed.Select(field => form[field])))
            return Failure(ReplyError.HashMismatchOnServer);

        try
        {
            return await realm.Database.RunAsync(() => AnswerOnce(realm, operation, form));
        }
        catch (Exception error)
        {
            realm.Options.LogError($"{operation.Path} failed: {error}");
            return Failure(ReplyError.Unknown);
        }
    }

    static byte[] AnswerOnce(Realm realm, Operation operation, Form form)
    {
        // A resend carries the same number, so answer from the journal or the player pays twice.
        string request = $"{form["hash"]} {form["rnd"]} {operation.Path}";
        if (realm.Journal.FindReply(request) is { } earlier)
            return earlier;

        long now = realm.Now;
        byte[] reply = realm.Signer.Seal(PerformOrRefuse(realm, operation, form, now), form, now);
        realm.Journal.AddReply(request, reply, now);
        return reply;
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
