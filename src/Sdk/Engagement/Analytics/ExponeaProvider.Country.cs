namespace Zel.Engagement;

// The country is looked up once an install, and kept; a failed lookup keeps the device's own region.
public sealed partial class ExponeaProvider
{
    const string DefaultGeoServer = "http://geo.vornex.invalid", GeoPath = "/geo/me";

    /// <summary>A silent service gives up as a failed one would.</summary>
    const float LookupTimeout = 15;

    IEnumerator CheckCountry()
    {
        if (Preferences.HasKey(CountryKey))
        {
            country = Preferences.GetString(CountryKey);
        }
        else
        {
            using var request = new WebRequest(new HttpRequest(LookupAddress()) { Timeout = TimeSpan.FromSeconds(LookupTimeout) });
            yield return request;

            string? found = request.HasFailed ? null : ConsentManager.CountryIn(request.Text);
            if (found is not null)
                ZelLogger.Log("ExponeaProvider :: CheckCountry :: " + found);
            country = found ?? Zelcore.GetDeviceLocalization();
            Preferences.SetString(CountryKey, country);
        }

        if (CanSendingEvent && instance != null)
            instance.StartTask(instance.ResolveWaitingQueue());
        standardExponeaParameters["country"] = country;
    }

    static string LookupAddress()
    {
        if (Zelcore.GetRemoteParameter("ZEL_IP_CHECK_URL") is { Length: > 0 } configured)
            return configured;

        return (Zelcore.GetLocalParameter("ZEL_GEO_URL") is { Length: > 0 } local ? local : DefaultGeoServer) + GeoPath;
    }
}
