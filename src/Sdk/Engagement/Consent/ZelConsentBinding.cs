using System.Globalization;
using Vornex.Engine.Device;
using Vornex.Vendors;
using Zel.Utils;

namespace Zel.Engagement;

/// <summary>Opens the consent service's form in the phone's web view, one at a time.</summary>
public static class ZelConsentBinding
{
    const string Receiver = "ZelConsentManager";

    static bool isConsentVisible;

    public static void Initialize()
    {
        isConsentVisible = false;
        Phone.ConsentForm.Init(Receiver, "UserChooseConsent", "LoadConsentFail", "ConsentClose");
    }

    public static void SetInitialPopup(bool isInitial) => Phone.ConsentForm.SetInitialPopup(isInitial);

    /// <summary>Adds what the page needs to know of the device.</summary>
    public static void ShowConsent(string address, float timeout)
    {
        string device = ZelNativeUtils.IsTablet() ? "tablet" : "phone";
        string completed = address
            + "&lang=" + Application.SystemLanguage
            + "&device=" + device
            + "&width=" + Screen.Width.ToString(CultureInfo.InvariantCulture)
            + "&height=" + Screen.Height.ToString(CultureInfo.InvariantCulture)
            + "&os=Android";
        if (ZelLogger.DEBUG)
            ZelLogger.Log($"ZelConsentBinding _ZelConsentShow: {completed} timeout={timeout.ToString(CultureInfo.InvariantCulture)}");

        _ZelConsentShow(completed, timeout);
        isConsentVisible = true;
    }

    public static void _ZelConsentShow(string address, float timeout)
    {
        if (isConsentVisible)
            return;

        isConsentVisible = true;
        // The plug-in's web view lies over the game's one window, so it needs no activity handed to it, as a phone's would.
        Phone.ConsentForm.Call(address, timeout);
    }

    public static void OnConsentClosed() => isConsentVisible = false;
}
