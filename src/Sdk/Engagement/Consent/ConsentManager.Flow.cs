using System.Text.Json.Nodes;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Storage;
using Vornex.Engine.Tasks;
using Vornex.Engine.Web;
using Zel.Core;
using Zel.Platform;
using Zel.Utils;

namespace Zel.Engagement;

// The flow: the first start's form, or later a check of the stored choice at the consent service; each ends in ConsentsReadyEvent.
public sealed partial class ConsentManager
{
    const string CheckPath = "/rest/consent/user/required/";

    bool _isFlowAsked;

    /// <summary>The null type stands for the form with every type, whose choice is whole; a single type's form changes only its own.</summary>
    ConsentType? _formType;

    /// <summary>
    /// Each override counts when it is not empty. The flow starts once, however many documents ask for it while the geo lookup runs:
    /// each would otherwise open a form or send a check of its own, and settle the consents once more.
    /// </summary>
    public void ConsentStart(string newEndpoint, string newTimeout, string newEUCountries)
    {
        if (_isFlowAsked)
            return;

        _isFlowAsked = true;
        if (countryByIp == "")
            StartTask(WaitForCountryByIp(newEndpoint, newTimeout, newEUCountries));
        else
            ConsentStartAfterIpCheck(newEndpoint, newTimeout, newEUCountries);
    }

    IEnumerator WaitForCountryByIp(string newEndpoint, string newTimeout, string newEUCountries)
    {
        while (countryByIp == "")
            yield return Wait.EndOfFrame;

        ConsentStartAfterIpCheck(newEndpoint, newTimeout, newEUCountries);
    }

    void ConsentStartAfterIpCheck(string newEndpoint, string newTimeout, string newEUCountries)
    {
        consentStart = true;
        if (newEndpoint != "")
            endpoint = newEndpoint;
        if (newTimeout != "" && Lenient.TryParseFloat(newTimeout, out float seconds))
            timeout = seconds;
        if (newEUCountries != "")
            euCountries = [.. newEUCountries.Split(';')];

        if (Preferences.GetInt(FirstStartKey, 1) == 1)
        {
            ZelConsentBinding.SetInitialPopup(true);
            AndroidZelcore.IsWaitingForConsent = true;
            ShowConsent();
        }
        else
        {
            StartTask(CheckConsents(secondTry: false));
        }
    }

    IEnumerator CheckConsents(bool secondTry)
    {
        // The form's load time-out is the form's own: a silent service fails the check when the HTTP client gives up on it.
        string address = endpoint + CheckPath + AppIdInAddress + "/" + userConsetId;
        using var request = new WebRequest(new HttpRequest(address));
        yield return request;

        if (!request.HasFailed)
        {
            if (ZelLogger.DEBUG)
                Log.Warning("ConsentsManager :: CheckConsents :: " + request.Text);
            ParseConsentsInfo(request.Text);
        }
        else
        {
            if (ZelLogger.DEBUG)
                Log.Warning($"WARNING problem with Check Consents, is second try={(secondTry ? "True" : "False")}");
            if (!secondTry)
                StartTask(CheckConsents(secondTry: true));
            else
                ShowConsent();
        }
    }

    void ParseConsentsInfo(string json)
    {
        bool asksAgain = false;
        ReadLeniently(() =>
        {
            var info = WebJson.Parse(json)!.AsObject()["obj"]!.AsObject();
            if (Holds(info, "askForConsent", out var ask) && string.Equals(TextOf(ask), ZelPlistValues.TRUE, StringComparison.OrdinalIgnoreCase))
            {
                asksAgain = true;
                return;
            }

            if (Holds(info, "requiredConsents", out var required))
                ParseReuiredConsents(required.AsArray());
            if (Holds(info, "userActiveGivenTypes", out var given))
                ParseSelectedConsents(given.AsArray(), withdrawsOthers: false);
        });

        if (asksAgain)
            ShowConsent();
        else
            OnConsentReady();
    }

    /// <summary>What was read before a fault stays read.</summary>
    static void ReadLeniently(Action read)
    {
        try
        {
            read();
        }
        catch (Exception problem)
        {
            if (ZelLogger.DEBUG)
                Log.Warning("WARNING Problem with parsing consent info :: " + problem.Message);
        }
    }

    /// <summary>A key that is there must hold a value: a null one is of the wrong kind, and ends the reading as any other would.</summary>
    static bool Holds(JsonObject holder, string key, out JsonNode value)
    {
        value = null!;
        if (!holder.TryGetPropertyValue(key, out var found))
            return false;

        value = found ?? throw new FormatException($"\"{key}\" is null.");
        return true;
    }

    void ParseReuiredConsents(JsonArray list)
    {
        foreach (var type in consentsRequired.Keys.ToList())
            consentsRequired[type] = false;
        foreach (var type in TypesIn(list))
            consentsRequired[type] = true;
    }

    /// <summary>
    /// A later choice stands whole, or a consent that the player has just taken back would go on counting until the next start; a
    /// single type's form speaks for that type only.
    /// </summary>
    void ParseSelectedConsents(JsonArray list, bool withdrawsOthers)
    {
        var given = TypesIn(list).ToHashSet();
        foreach (var type in consents.Keys.ToList())
        {
            if (given.Contains(type))
                consents[type] = true;
            else if (withdrawsOthers && (_formType is null || _formType == type))
                consents[type] = false;
        }
    }

    static IEnumerable<ConsentType> TypesIn(JsonArray list) =>
        list.Select(element => element is null ? null : TextOf(element))
            .Select(text => int.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out int number) ? number : -1)
            .Where(number => number >= 0 && number < Enum.GetValues<ConsentType>().Length)
            .Select(number => (ConsentType)number);

    /// <summary>A JSON value as the service means it: a text without its quotes, a flag or a number as written.</summary>
    static string TextOf(JsonNode node) => node.GetValueKind() == System.Text.Json.JsonValueKind.String ? node.GetValue<string>() : node.ToJsonString();

    void OnUserChoosedConsent(string json)
    {
        ZelLogger.Log($"ConsentManager :: OnUserChoosedConsent :: {json}");
        Preferences.SetInt(FirstStartKey, 0);
        ReadLeniently(() =>
        {
            var choice = WebJson.Parse(json)!.AsObject();
            if (Holds(choice, "requiredConsents", out var required))
                ParseReuiredConsents(required.AsArray());
            if (Holds(choice, "consentTypes", out var given))
                ParseSelectedConsents(given.AsArray(), withdrawsOthers: true);
        });
        OnConsentReady();
    }

    void OnConsentFail()
    {
        ZelLogger.Log("ConsentManager :: OnConsentFail");
        OnConsentReady();
    }

    void OnConsentClosed()
    {
        ZelLogger.Log("ConsentManager :: OnConsentClosed");
        ConsentViewClosedEvent?.Invoke();
        ZelConsentBinding.OnConsentClosed();
    }

    // The app id comes from the configuration; escaped, an odd one stays one piece of the address and cannot add to its query.
    static string AppIdInAddress => Uri.EscapeDataString(Zelcore.GetParameter("appId"));

    void ShowForm(ConsentType? type)
    {
        _formType = type;
        string appId = AppIdInAddress;
        string form = type is { } single
            ? FormattableString.Invariant($"?formType=single&consentType={(int)single}&appID={appId}&userID={userConsetId}")
            : $"?formType=multi&appID={appId}&userID={userConsetId}";
        ZelConsentBinding.ShowConsent(endpoint + form, timeout);
    }
}
