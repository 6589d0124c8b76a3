using Vornex.Engine.Web;
using Zel.Core;
using Zel.Utils;

namespace Zel.Engagement;

// Who counts as living in the EU: the SIM's country when it has one, else the geo lookup's, else the device's own region.
public sealed partial class ConsentManager
{
    const string Unknown = "Unknown", NoCountryNetwork = "901";

    static HashSet<string>? mccTable;

    static HashSet<string> MccTable => mccTable ??=
    [
        "232", "206", "284", "219", "228", "280", "230", "238", "248", "244", "208", "262", "202", "216", "272", "274", "222", "295", "247",
        "246", "270", "278", "204", "242", "260", "268", "231", "293", "214", "240", "234", "647", "310", "609", "334", "308", "226", "266",
        "212", "292", "225", "213",
    ];

    public bool IsUE()
    {
        if (mccCode is not "" and not NoCountryNetwork)
            return MccTable.Contains(mccCode);
        if (euCountries.Contains(countryByIp))
            return true;
        if (countryByIp != Unknown)
            return false;

        return euCountries.Contains(Zelcore.GetDeviceLocalization());
    }

    /// <summary>A silent service ends as a failed one when the HTTP client gives up on it; the lookup has no time-out of its own.</summary>
    IEnumerator GetTrackingLocalization()
    {
        using var request = new WebRequest(new HttpRequest(GeoLookup.Address));
        yield return request;

        // An empty country would read as a lookup still running, and hold the consent flow for good.
        string? found = request.HasFailed ? null : GeoLookup.CountryIn(request.Text) is { Length: > 0 } country ? country : null;
        if (found is not null)
            ZelLogger.Log($"ConsentManager :: GetTrackingLocalization :: {found}");
        countryByIp = found ?? Unknown;
    }
}
