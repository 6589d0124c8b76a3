/*
 * Opens the native screens that cover the game: popups, prompts, mail and SMS composers, web pages
 * and WhatsApp sharing. ShowPopup picks the television bridge or the phone's dialog plug-in, while
 * the other calls mostly pass straight to etcetera or a native singleton. Popups and prompts set
 * etceteraDisplayed, which makes IsShowingLeaderboardPossible refuse a leaderboard unless an
 * earlier check there has already decided.
 */
using Zel.Core;
using Zel.Utils;

namespace Zel.Platform;

public sealed partial class AndroidZelcore
{
    const string WhatsApp = "duz.whatsapp";

    /// <summary>
    /// Each field holds the last dialog of its kind; the next popup of that kind overwrites it.
    /// </summary>
    AndroidMessage? androidMessage;
    AndroidDialog? androidDialog;

    /// <summary>One or two buttons. A television shows them through the bridge, a phone through its dialog plug-in.</summary>
    public override void ShowPopup(string title, string message, string[] buttons)
    {
        etceteraDisplayed = true;
        if (buttons.Length is not (1 or 2))
        {
            // Nothing will open, so no click will come to end the popup; a flag left set would go
            // on holding leaderboards back.
            etceteraDisplayed = false;
            ZelLogger.LogWarning("POPUPS WITH MORE BUTTONS THAN 3 ARE NOT IMPLEMENTED!!!");
            return;
        }

        if (AndroidUtilitiesManager.Instance.IsAndroidTV())
        {
            // The bridge raises FalseBackFromBackgroundEvent itself before its alert, so this path
            // returns without the block that the phone's dialogs need.
            AndroidUtilitiesManager.Instance.ShowPopUp(title, message, buttons);
            return;
        }

        // This phone's dialogs cover the game and pause it, and their resume is not the player's return.
        BlockBackFromBackground();
        if (buttons is [var only])
        {
            androidMessage = AndroidMessage.Create(title, message, only);
            // With one button the result carries no choice, so every completion counts as a click
            // on it.
            androidMessage.ActionComplete += _ => OnPopupClick(only);
        }
        else
        {
            androidDialog = AndroidDialog.Create(title, message, buttons[0], buttons[1]);
            // Only YES means the first button; any other result counts as the second. With "Buy"
            // and "Later", YES reports "Buy" and the rest "Later". The click is passed on as the
            // label, not an index.
            androidDialog.ActionComplete += result => OnPopupClick(result == MessageState.YES ? buttons[0] : buttons[1]);
        }
    }

    public override void ShowPrompt(string title, string message, string[] placeHolders, bool autocomplete)
    {
        etceteraDisplayed = true;
        // The call does not wait for the player: the answer comes later through the bridge's
        // prompt events.
        AndroidUtilitiesManager.Instance.ShowPrompt(title, message, placeHolders);
    }

    public override void ShowUpdatePopup() => etcetera.ShowUpdatePopup(actualVersionOnAppstore, updateString);

    protected override void PrepareUpdatePopup(string version) => ZelLogger.Log("PrepareUpdatePopup NOT IMPLEMENTED");

    public override bool ShowMailComposer(string toAddress, string subject, string text, bool isHTML)
    {
        ZelLogger.Log("{Zel} AndroidZelcore ShowMailComposer");
        return etcetera.ShowMailComposer(toAddress, subject, text, isHTML);
    }

    /// <summary>
    /// The fourth argument's type picks the overload: text is an image's address, a bool tells
    /// whether the body is HTML.
    /// </summary>
    public override bool ShowMailComposer(string toAddress, string subject, string text, string imageUrl)
    {
        ZelLogger.Log("AndroidZelcore ShowMailComposer");
        return etcetera.ShowMailComposer(toAddress, subject, text, imageUrl);
    }

    /// <summary>Android takes the file's type and name from the file itself.</summary>
    public override bool ShowMailComposerWithAttachment(
        string filePathToAttachment, string attachmentMimeType, string attachmentFilename, string toAddress, string subject,
        string body, bool isHTML)
    {
        ZelLogger.Log($"ShowMailComposerWithAttachment: {filePathToAttachment}");
        // The MIME type is still handed on; only attachmentFilename goes no further.
        return etcetera.ShowMailComposerWithAttachment(filePathToAttachment, attachmentMimeType, toAddress, subject, body, isHTML);
    }

    public override bool ShowSMSComposer(string body) => etcetera.ShowSMSComposer(body);
    public override bool ShowSMSComposer(string[] recipients, string body) => etcetera.ShowSMSComposer(recipients, body);
    public override bool IsSMSAvailable() => etcetera.IsSMSAvailable();
    public override bool IsEmailAvaileable() => true;

    public override void OpenWebView(string url)
    {
        ZelLogger.Log("WebVewPlugin OPEN WebVew");
        QuelmiAndroidNative.Instance.LoadURL(url);
    }

    public override void SendWhatsAppMessage(string message) => QuelmiAndroidNative.Instance.ShareWithWhatsApp(message);

    /// <summary>
    /// Asked afresh on each call, so a change while the game runs is noticed. SendWhatsAppMessage
    /// does not make this check itself.
    /// </summary>
    public override bool IsWhatsAppAvailable()
    {
        bool isInstalled = Zelcore.AppIsInstalled(WhatsApp);
        ZelLogger.Log(isInstalled ? "Application Whatsapp found on device" : "Application Whatsapp NOT found on device");
        return isInstalled;
    }
}
