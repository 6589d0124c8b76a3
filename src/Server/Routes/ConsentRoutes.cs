using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Vornex.Server;

/// <summary>The consent service: its form, the check of a stored choice, and the form's saving of one.</summary>
internal static class ConsentRoutes
{
    const string Base = "consent";

    static readonly int[] Kinds = [0, 1, 2, 3];

    public static void Map(IEndpointRouteBuilder routes, Realm realm)
    {
        var book = new ConsentBook(Path.Combine(realm.Options.DataFolder, "consents.json"));
        var services = realm.Services;
        routes.MapGet(Base, services.Guard(ServiceDesk.Consent, http => SendForm(http, book)));
        routes.MapGet(Base + "/rest/consent/user/required/{app}/{user}", services.Guard(ServiceDesk.Consent, http => SendCheck(http, book)));
        routes.MapPost(Base + "/rest/consent/user/choice", services.Guard(ServiceDesk.Consent, http => SaveChoice(http, book)));
    }

    /// <summary>The form as data; the phone's web view draws it, and posts the choice to "save".</summary>
    static Task SendForm(HttpContext http, ConsentBook book)
    {
        var query = http.Request.Query;
        int? single = int.TryParse(query["consentType"], out int type) && query["formType"] == "single" ? type : null;
        var given = book.Given(query["appID"].ToString(), query["userID"].ToString()) ?? [];
        var texts = ConsentTexts.For(query["lang"]);
        var kinds = Kinds.Where(kind => single is null || kind == single).Select(kind => new JsonObject
        {
            ["type"] = kind,
            ["name"] = texts.Names[kind],
            ["text"] = texts.Uses[kind],
            ["given"] = given.Contains(kind),
        });

        return Send(http, new JsonObject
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

    static Task SendCheck(HttpContext http, ConsentBook book)
    {
        var given = book.Given((string)http.Request.RouteValues["app"]!, (string)http.Request.RouteValues["user"]!);
        return Send(http, new JsonObject
        {
            ["obj"] = new JsonObject
            {
                ["askForConsent"] = given is null,
                ["requiredConsents"] = Numbers(ConsentBook.Required),
                ["userActiveGivenTypes"] = Numbers(given ?? []),
            },
        });
    }

    static async Task SaveChoice(HttpContext http, ConsentBook book)
    {
        var form = await http.Request.ReadFormAsync(http.RequestAborted);
        string app = form["appID"].ToString(), user = form["userID"].ToString();
        if (app == "" || user == "")
        {
            await http.Response.SendStatusAsync(StatusCodes.Status400BadRequest);
            return;
        }

        int[] given = [.. form["consentTypes"].ToString().Split(';').Select(text => int.TryParse(text, out int type) ? type : -1)
            .Where(type => ConsentBook.Required.Contains(type)).Distinct()];
        int? single = form["formType"] == "single" && int.TryParse(form["consentType"], out int only) ? only : null;
        book.Choose(app, user, given, single);
        await Send(http, new JsonObject { ["requiredConsents"] = Numbers(ConsentBook.Required), ["consentTypes"] = Numbers(given) });
    }

    static JsonArray Numbers(IEnumerable<int> numbers) => new([.. numbers.Select(number => (JsonNode)number)]);

    static Task Send(HttpContext http, JsonObject answer) => http.Response.SendJsonAsync(Encoding.UTF8.GetBytes(answer.ToJsonString()));
}
