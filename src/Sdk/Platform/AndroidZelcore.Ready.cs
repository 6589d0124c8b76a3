using Vornex.Engine.Diagnostics;
using Vornex.Engine.Storage;
using Vornex.Vendors;
using Zel.Core;
using Zel.Engagement;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Platform;

public sealed partial class AndroidZelcore
{
    static AndroidUtilitiesManager Utilities => AndroidUtilitiesManager.Instance;

    /// <summary>Once a process: the native side may now send deep links, and the automatic sign-in starts now, later or never.</summary>
    void OnXmlIsReady()
    {
        _untilXmlReady.Clear();
        TellNativeSideReady();
        if (IsParvexSwitchedOn())
            Utilities.InitParvex();

        int autoLogin = RemoteSwitch.IsOn(ZelRemoteParameters.ZEL_GPGS_AUTO_LOGIN) ? 1 : 0;
        if (Preferences.GetInt("GPGS_ENABLED", autoLogin) != 1)
        {
            Utilities.Parvex();
            return;
        }

        // A form that was answered before now has sent its event already, and waiting for it would wait for ever.
        if (!IsWaitingForConsent || ConsentManager.Instance.ConsentsReady)
        {
            IsWaitingForConsent = false;
            LogInToGameCenter();
        }
        else
        {
            _untilConsent.Listen<AdAction>(
                h => ConsentManager.Instance.ConsentsReadyEvent += h, h => ConsentManager.Instance.ConsentsReadyEvent -= h,
                LoginGCAfterConsent);
        }
    }

    void LoginGCAfterConsent()
    {
        _untilConsent.Clear();
        IsWaitingForConsent = false;
        LogInToGameCenter();
    }

    // A device that was signed in before signs in again without asking; the adapter sends the data collection once it has settled.
    void LogInToGameCenter() => gameCenter.LogIn();

    // The activity holds the links that opened the app until the layer can take them.
    static void TellNativeSideReady()
    {
        try
        {
            Phone.Links.OnZelReadyEvent();
        }
        catch (Exception e)
        {
            Log.Info($"DEEPLINK ERROR no OnZelReadyEvent class with exception: {e.Message}");
        }
    }

    static bool IsParvexSwitchedOn()
    {
        string remote = Zelcore.GetRemoteParameter("ZEL_PARVEX_ENABLED");
        string value = remote != "" ? remote : Zelcore.GetLocalParameter("ZEL_PARVEX_ENABLED");
        return string.Equals(value, "TRUE", StringComparison.OrdinalIgnoreCase);
    }

    void FacebookDeepLinkCallback(string? result)
    {
        if (string.IsNullOrEmpty(result))
        {
            ZelLogger.Log("FacebookDeepLinkCallback NO RESPONSE");
            return;
        }

        if (result.IndexOf("app_data=", StringComparison.Ordinal) is >= 0 and var start)
            ZelLogger.Log($"FacebookDeepLinkCallback APP_DATA={result[(start + "app_data=".Length)..].Split('&')[0]}");
        ZelLogger.Log($"FacebookDeepLinkCallback: {result}");
        OnFacebookDeepLinking(result);
    }

    /// <summary>The native activity calls this by name with the link that opened the app.</summary>
    public void AfterDeepLink(string link) => OnOpenUrl(link);
}
