/*
 * Serves the consent form as JSON, tells a client whether a player still has to be asked, and
 * stores the choice that the form posts back. The three handlers share one ConsentBook on the
 * realm's database connection, and its reads and writes run as database jobs through RunAsync.
 * Choices are kept by app and user, so both ids are checked for length before the book is asked. A
 * form or choice can cover all kinds or a single one.
 */
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Vornex.Server.Services;

namespace Vornex.Server.Routes;

/// <summary>The consent service: its form, the check of a stored choice, and the form's saving of one.</summary>
internal static class ConsentRoutes
{
    /// <summary>
    /// Used in the routes and in the "save" address that the form carries, so the two stay in step.
    /// </summary>
    const string Base = "consent";

    /// <summary>
    /// Each number is also an index into the Names and Uses of ConsentTexts, so a new kind needs an
    /// entry in both arrays of every language.
    /// </summary>
    static readonly int[] Kinds = [0, 1, 2, 3];

    /// <summary>A choice is two ids and a few numbers; a form larger than this is no form of the page's.</summary>
    const int MaxChoiceBytes = 4096;

    public static void Map(IEndpointRouteBuilder routes, Realm realm)
    {
        var book = new ConsentBook(realm.Database.Connection);
        var services = realm.Services;
        routes.MapGet(Base, services.Guard(ServiceDesk.Consent, http => SendForm(http, realm, book)));
        routes.MapGet(Base + "/rest/consent/user/required/{app}/{user}", services.Guard(ServiceDesk.Consent, http => SendCheck(http, realm, book)));
        routes.MapPost(Base + "/rest/consent/user/choice", services.Guard(ServiceDesk.Consent, http => SaveChoice(http, realm, book)));
    }

    /// <summary>The form as data; the phone's web view draws it, and posts the choice to "save".</summary>
    static async Task SendForm(HttpContext http, Realm realm, ConsentBook book)
    {
        var query = http.Request.Query;
        if (http.Query("appID", ConsentBook.MaxIdLength) is not { } app || http.Query("userID", ConsentBook.MaxIdLength) is not { } user)
        {
            await http.RefuseAsync(StatusCodes.Status400BadRequest, "an id is too long", realm.Options.LogWarning);
            return;
        }

        // Both fields are needed: "formType" must be "single" and "consentType" a number,
        // otherwise the full form is sent. A single type of 2 leaves just kind 2 in the list, and
        // a type of 9 matches no kind and leaves the list empty.
        int? single = int.TryParse(query["consentType"], out int type) && query["formType"] == "single" ? type : null;
        // A player without a stored choice gets a form with no kind marked as given.
        var given = await realm.Database.RunAsync(() => book.Given(app, user)) ?? [];
        var texts = ConsentTexts.For(query["lang"]);
        var kinds = Kinds.Where(kind => single is null || kind == single).Select(kind => new JsonObject
        {
            ["type"] = kind,
            ["name"] = texts.Names[kind],
            ["text"] = texts.Uses[kind],
            ["given"] = given.Contains(kind),
        });

        await Send(http, new JsonObject
        {
            ["title"] = texts.Title,
            ["text"] = single is null ? texts.Text : texts.SingleText,
            ["saveLabel"] = texts.Save,
            ["acceptAllLabel"] = texts.AcceptAll,
            ["types"] = new JsonArray([.. kinds]),
            ["requiredConsents"] = Numbers(ConsentBook.Required),
            ["save"] = "/" + Base + "/rest/consent/user/choice",
        });
    }

    static async Task SendCheck(HttpContext http, Realm realm, ConsentBook book)
    {
        // Both values are part of the route's pattern, so a request that reaches this handler has
        // them.
        string app = (string)http.Request.RouteValues["app"]!, user = (string)http.Request.RouteValues["user"]!;
        if (app.Length > ConsentBook.MaxIdLength || user.Length > ConsentBook.MaxIdLength)
        {
            await http.RefuseAsync(StatusCodes.Status400BadRequest, "an id is too long", realm.Options.LogWarning);
            return;
        }

        // Null and empty differ here: null means no stored choice and sets "askForConsent", while
        // an empty choice is an answer and the player is not asked again.
        var given = await realm.Database.RunAsync(() => book.Given(app, user));
        await Send(http, new JsonObject
        {
            ["obj"] = new JsonObject
            {
                ["askForConsent"] = given is null,
                ["requiredConsents"] = Numbers(ConsentBook.Required),
                ["userActiveGivenTypes"] = Numbers(given ?? []),
            },
        });
    }

    static async Task SaveChoice(HttpContext http, Realm realm, ConsentBook book)
    {
        var log = realm.Options.LogWarning;
        if (await http.ReadFormAsync(MaxChoiceBytes, log) is not { } form)
            return;

        // The length pattern turns away an empty id as well as a null one, so a choice is not
        // stored under a blank app or user.
        if (form.Field("appID", ConsentBook.MaxIdLength) is not { Length: > 0 } app || form.Field("userID", ConsentBook.MaxIdLength) is not { Length: > 0 } user)
        {
            await http.RefuseAsync(StatusCodes.Status400BadRequest, "an id is missing or too long", log);
            return;
        }

        // Text that is no number becomes -1 and is then filtered like any other value. If Required
        // holds 0 and 2 but neither 1 nor -1, "0;1;x;2;0" ends as [0, 2].
        int[] given = [.. form["consentTypes"].ToString().Split(';').Select(text => int.TryParse(text, out int type) ? type : -1)
            .Where(type => ConsentBook.Required.Contains(type)).Distinct()];
        int? single = form["formType"] == "single" && int.TryParse(form["consentType"], out int only) ? only : null;
        // False means that the choice was not stored because the user has reached the limit of
        // apps.
        if (!await realm.Database.RunAsync(() => book.Choose(app, user, given, single)))
        {
            await http.RefuseAsync(StatusCodes.Status400BadRequest, $"the player answers for {ConsentBook.MaxAppsPerUser} apps already", log);
            return;
        }

        // The answer repeats the filtered types of this request; it is not read back from the
        // book.
        await Send(http, new JsonObject { ["requiredConsents"] = Numbers(ConsentBook.Required), ["consentTypes"] = Numbers(given) });
    }

    /// <summary>
    /// A JsonNode can have just one parent, so each call builds new nodes instead of sharing an
    /// array between answers.
    /// </summary>
    static JsonArray Numbers(IEnumerable<int> numbers) => new([.. numbers.Select(number => (JsonNode)number)]);

    static Task Send(HttpContext http, JsonObject answer) => http.Response.SendJsonAsync(Encoding.UTF8.GetBytes(answer.ToJsonString()));
}
