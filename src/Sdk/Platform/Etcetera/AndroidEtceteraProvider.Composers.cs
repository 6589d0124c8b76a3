/*
 * Opens the phone's mail and message composers through the EtceteraAndroid plug-in. Each raises
 * FalseBackFromBackgroundEvent before opening, so that the resume afterwards is not taken for the
 * player's return. A true result means only that the composer was asked for, not that anything was
 * sent.
 */
using Zel.Utils;

namespace Zel.Platform;

public sealed partial class AndroidEtceteraProvider
{
    public bool ShowMailComposer(string toAddress, string subject, string text, bool isHTML)
    {
        FalseBackFromBackgroundEvent?.Invoke();
        ZelLogger.Log("showMailComposer");
        EtceteraAndroid.showEmailComposer(toAddress, subject, text, isHTML);
        return true;
    }

    /// <summary>The text, then the picture, as HTML; the picture's address goes in as the game gives it.</summary>
    public bool ShowMailComposer(string toAddress, string subject, string text, string imageUrl) =>
        ShowMailComposer(toAddress, subject, $"{text}<br /><br /><img src='{imageUrl}' alt='' />", isHTML: true);

    public bool ShowMailComposerWithAttachment(
        string filePathToAttachment, string attachmentMimeType, string toAddress, string subject, string body, bool isHTML)
    {
        FalseBackFromBackgroundEvent?.Invoke();
        ZelLogger.Log($"ShowMailComposerWithAttachment: '{filePathToAttachment}'", ZelLogLevel.LOW);
        EtceteraAndroid.showEmailComposer(toAddress, subject, body, isHTML, filePathToAttachment);
        return true;
    }

    public bool ShowSMSComposer(string body) => ShowSMSComposer(null, body);

    public bool ShowSMSComposer(string[]? recipients, string body)
    {
        // Tested before the event is raised: with no composer to open, a mark left behind would
        // swallow the player's next real return.
        if (!EtceteraAndroid.isSMSComposerAvailable())
            return false;

        FalseBackFromBackgroundEvent?.Invoke();
        // The plug-in takes the body first; recipients is null when the call came from the
        // overload with only a body.
        EtceteraAndroid.showSMSComposer(body, recipients);
        return true;
    }

    public bool IsSMSAvailable() => EtceteraAndroid.isSMSComposerAvailable();

    public bool IsEmailAvaileable() => true;
}
