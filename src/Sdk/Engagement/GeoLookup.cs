using System.Text.Json.Nodes;
using Vornex.Engine.Web;
using Zel.Core;

namespace Zel.Engagement;

/// <summary>The maker's geo service, which tells the caller's country; the consents and the analytics ask it.</summary>
static class GeoLookup
{
    const string DefaultServer = "http://geo.vornex.invalid", Path = "/geo/me";

    public static string Address => (Zelcore.GetLocalParameter("ZEL_GEO_URL") is { Length: > 0 } local ? local : DefaultServer) + Path;

    /// <summary>Null unless the answer is an object with a country.</summary>
    public static string? CountryIn(string json)
    {
        try
        {
            // A country given as null has no text, so it stays unknown as after any reading that fails.
            return WebJson.Parse(json) is JsonObject answer && answer["country"] is { } country
                ? country.GetValueKind() == System.Text.Json.JsonValueKind.String ? country.GetValue<string>() : country.ToJsonString()
                : null;
        }
        // Whatever breaks the reading, the country is not known.
        catch (Exception)
        {
            return null;
        }
    }
}
