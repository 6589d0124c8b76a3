using Vornex.Engine.Diagnostics;
using Vornex.Vendors;
using Zel.Core;
using Zel.Utils;

namespace Zel.Platform;

// The player's answer to the confirm popup, and what the plug-in reports.
public sealed partial class AndroidTwitterProvider
{
    void PopupButtonClick(string button)
    {
        Unsubscribe();
        if (button == Send)
            SendPending();
        ClearPending();
    }

    void PopupCancel() => Unsubscribe();

    void SendPending()
    {
        if (ZelNativeUtils.HasAppInstalled(TwitterApp))
        {
            ZelLogger.Log(">>>>>>>>>>>>>>>>>>>>>>>> duz.twitter installed");
            if (PictureBytes() is { } picture)
            {
                Phone.Sharing.Share("Twitter", "Twitter", _status, "twi", picture, _ => { });
                return;
            }
        }
        else
            ZelLogger.Log(">>>>>>>>>>>>>>>>>>>>>>>> duz.twitter not installed");

        ZelLogger.Log("Send without graphic");
        Client.PostStatusWithAuthCheck(_status);
    }

    byte[]? PictureBytes()
    {
        if (_byte is { Length: > 0 } downloaded)
        {
            ZelLogger.Log("Send with graphic");
            Log.Info("Send with graphic   " + downloaded.Length);
            return downloaded;
        }

        if (_pathToImage == "" || !File.Exists(_pathToImage))
            return null;

        byte[] screenshot = File.ReadAllBytes(_pathToImage);
        ZelLogger.Log("Send with screenshot ");
        Log.Info("Send with screenshot   " + screenshot.Length);
        return screenshot;
    }

    // No decoded picture is kept beside the bytes: the share sheet takes the bytes as they are, so there is none to clear.
    void ClearPending() => (_status, _pathToImage, _link, _byte) = ("", "", "", null);

    void Unsubscribe() => _whileAsking.Clear();

    void OnInitialized(bool succeeded)
    {
        if (Client.IsAuthenticated)
            IsAuthenticated = true;
    }

    void OnAuthComplete(bool succeeded)
    {
        if (succeeded)
        {
            ZelLogger.Log("OnAuthCompleteAction IsSucceeded");
            IsAuthenticated = true;
        }
        else
            ZelLogger.Log("OnAuthCompleteAction Error");
    }

    void OnPostingComplete(bool succeeded)
    {
        if (!succeeded)
        {
            ZelLogger.Log("Oops! Posting failed. Something went wrong.");
            return;
        }

        Zelcore.ShowPopup(Setting("ORVIX_TWITTER_SHARED_TITLE", "Success!"), Setting("ORVIX_TWITTER_SHARED_MSG", "Tweet posted"), "OK");
        ZelLogger.Log("Congrats. You just posted something to Twitter!");
    }

    void OnUserDataComplete(bool succeeded)
    {
        if (!succeeded)
            ZelLogger.Log("Opps, user data load failed, something was wrong");
    }

    static string Setting(string key, string fallback) => Zelcore.GetRemoteParameter(key) is { Length: > 0 } value ? value : fallback;
}
