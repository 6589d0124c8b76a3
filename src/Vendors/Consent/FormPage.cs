using System.Text.Json;
using Vornex.Engine.Web;

namespace Vornex.Vendors.Consent;

/// <summary>What the consent service's page asks: its texts, the kinds of data use with the player's last choice, and where to save.</summary>
sealed record FormPage(string Title, string Text, IReadOnlyList<FormPage.Kind> Kinds, IReadOnlyList<int> Required, Uri Address, Uri SaveAddress)
{
    /// <summary>The buttons' words, in the page's language.</summary>
    public string SaveLabel { get; init; } = "Save choices";

    public string AcceptAllLabel { get; init; } = "Accept all";

    public sealed record Kind(int Type, string Name, string Text, bool IsGiven);

    public string Query(string key) =>
        Address.Query.TrimStart('?').Split('&').Select(pair => pair.Split('=', 2))
            .Where(pair => pair.Length == 2 && pair[0] == key).Select(pair => Uri.UnescapeDataString(pair[1])).FirstOrDefault() ?? "";

    /// <summary>Null for a page that is not a form.</summary>
    public static FormPage? TryRead(string json, Uri address)
    {
        try
        {
            var page = WebJson.Parse(json)!.AsObject();
            // Our own server writes the page, so a wording or a flag that it gives as null reads as one it left out.
            var kinds = page["types"]!.AsArray().Select(kind => new Kind(
                (int)kind!["type"]!, (string)kind["name"]!, (string?)kind["text"] ?? "", (bool?)kind["given"] ?? false)).ToList();
            var required = page["requiredConsents"]!.AsArray().Select(type => (int)type!).ToList();
            return new((string?)page["title"] ?? "", (string?)page["text"] ?? "", kinds, required, address, new(address, (string)page["save"]!))
            {
                SaveLabel = (string?)page["saveLabel"] ?? "Save choices",
                AcceptAllLabel = (string?)page["acceptAllLabel"] ?? "Accept all",
            };
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException or NullReferenceException or FormatException)
        {
            return null;
        }
    }
}
