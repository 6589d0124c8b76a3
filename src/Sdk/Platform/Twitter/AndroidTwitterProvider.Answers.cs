/*
 * Finishes a tweet once the player has answered the popup, and handles the events of the Twitter
 * client. On Send, SendPending hands text and picture to the share sheet if the Twitter app is
 * installed and a picture is found; otherwise it posts the text through Client. The pending fields
 * are filled before the popup is shown and cleared after a button answer. The client handlers keep
 * the static IsAuthenticated up to date and report how a post went.
 */
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Graphics.Textures;
using Vornex.Vendors;
using Zel.Core;
using Zel.Utils;

namespace Zel.Platform;

// The player's answer to the confirm popup, and what the plug-in reports.
public sealed partial class AndroidTwitterProvider
{
    void PopupButtonClick(string button)
    {
        // The click event serves Zelcore's other popups too, so a handler left on would take the
        // answer to a later one as this tweet's.
        Unsubscribe();
        if (button == Send)
            SendPending();
        // Must follow SendPending, which reads these fields. A button other than Send comes
        // straight here, dropping the tweet.
        ClearPending();
    }

    void PopupCancel() => Unsubscribe();

    void SendPending()
    {
        if (Zelcore.AppIsInstalled(TwitterApp))
        {
            ZelLogger.Log(">>>>>>>>>>>>>>>>>>>>>>>> duz.twitter installed");
            // With no picture, control falls through to the text post below.
            if (PictureBytes() is { } picture)
            {
                _tex = Decoded(picture);
                // The plug-in narrows its share intent to the packages whose names hold a filter; the phone's sheet names the app.
                Phone.Sharing.Share(app: "Twitter", subject: "", _status, panelTitle: "Twitter", _tex.EncodePng(), _ => { });
                // Leaving here keeps the same tweet from also being posted as text.
                return;
            }
        }
        else
            ZelLogger.Log(">>>>>>>>>>>>>>>>>>>>>>>> duz.twitter not installed");

        ZelLogger.Log("Send without graphic");
        Client.PostStatusWithAuthCheck(_status);
    }

    /// <summary>
    /// A download wins over a file. After a failed download the path holds the web address, which
    /// is no existing file, so the result is null and the tweet goes as text.
    /// </summary>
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

    // Bytes that do not decode still go, as the blank picture they were to be decoded into.
    static Texture Decoded(byte[] bytes) => Texture.TryDecode(bytes, out var picture) ? picture : new Texture(1024, 512);

    void ClearPending() => (_status, _pathToImage, _link, _byte, _tex) = ("", "", "", null, null);

    void Unsubscribe() => _whileAsking.Clear();

    /// <summary>
    /// Goes by the client's own state, so a session it already holds counts as signed in without
    /// LogIn.
    /// </summary>
    void OnInitialized(bool succeeded)
    {
        if (Client.IsAuthenticated)
            IsAuthenticated = true;
    }

    /// <summary>
    /// A failure leaves IsAuthenticated as it was. A tweet waiting for the sign-in is resumed by a
    /// separate handler on the same event.
    /// </summary>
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

    /// <summary>
    /// Hears of posts made through Client; the share sheet's result is discarded in SendPending.
    /// </summary>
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

    /// <summary>
    /// A missing or empty remote value gives the fallback, so the popup never shows a blank text
    /// for it.
    /// </summary>
    static string Setting(string key, string fallback) => Zelcore.GetRemoteParameter(key) is { Length: > 0 } value ? value : fallback;
}
