/*
 * Settles the player's country from the preferences or a web lookup, then starts the queue of
 * waiting events, which cannot flow until the country is known.
 */
using Vornex.Engine.Storage;
using Vornex.Engine.Web;
using Zel.Core;
using Zel.Utils;

namespace Zel.Engagement;

// The country is looked up once an install, and kept; a failed lookup keeps the device's own region.
public sealed partial class ExponeaProvider
{
    IEnumerator CheckCountry()
    {
        if (Preferences.HasKey(CountryKey))
        {
            country = Preferences.GetString(CountryKey);
        }
        else
        {
            using var request = WebRequest.Get(LookupAddress());
            yield return request;

            string? found = request.HasFailed ? null : GeoLookup.CountryIn(request.Text);
            if (found is not null)
                ZelLogger.Log($"ExponeaProvider :: CheckCountry :: {found}");
            country = found ?? Zelcore.GetDeviceLocalization();
            // The fallback region is stored too, so a failed lookup is not repeated at the next
            // start.
            Preferences.SetString(CountryKey, country);
        }

        if (CanSendingEvent && instance != null)
            instance.StartTask(instance.ResolveWaitingQueue());
        // Still in time for the queued events, since ResolveWaitingQueue waits for the end of the
        // frame before sending any.
        standardExponeaParameters["country"] = country;
    }

    static string LookupAddress() =>
        Zelcore.GetRemoteParameter("ZEL_IP_CHECK_URL") is { Length: > 0 } configured ? configured : GeoLookup.Address;
}
