using Vornex.Engine.Storage;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.WSA;

/// <summary>
/// The Windows layer's alerts, prompts, update popup and composers. The host shows them, if at all, and reports the answers to the
/// receivers; the provider keeps the update popup's texts and tells its answers from plain alert buttons.
/// </summary>
public sealed class WSAEtceteraProvider
{
    public event AdAction? FalseBackFromBackgroundEvent;
    public event AdActionString? PopupButtonClickEvent;
    public event AdActionString? PromptWithOneFieldFinishedEvent;
    public event AdActionDoubleString? PromptWithTwoFieldFinishedEvent;
    public event AdAction? PromptCancelledEvent;
    public event AdAction? UpdatePopupFinnishedEvent;

    string updatePopupTitle = "";
    string? updatePopupText;
    string updatePopupPositiveButton = "Update Now";
    string updatePopupNegativeButton = "Wait";
    bool updatePopupShowed;

    public string UpdatePopupTitle => updatePopupTitle;

    /// <summary>Negative first, as the host lays them out.</summary>
    public string[] UpdatePopupButtons { get; private set; } = [];

    public void Initialize() { }

    public void ShowPopup(string title, string message, string[] buttons) { }

    public void ShowPrompt(string title, string message, string[] placeHolders, bool autocomplete) { }

    public void PrepareForUpdatePopup(string actualVersion)
    {
        updatePopupTitle = Remote("ZEL_UPDATE_TITLE") is { Length: > 0 } title ? title : "What's new in " + actualVersion;
        if (Remote("ZEL_UPDATE_TEXT") is { Length: > 0 } text)
            updatePopupText = text;
        if (Remote("ZEL_UPDATE_POSITIVE") is { Length: > 0 } positive)
            updatePopupPositiveButton = positive;
        if (Remote("ZEL_UPDATE_NEAGTIVE") is { Length: > 0 } negative)
            updatePopupNegativeButton = negative;
    }

    public void ShowUpdatePopup()
    {
        string switchValue = Remote("UPDATE_POPUP_ON");
        if (!string.Equals(switchValue, "TRUE", StringComparison.OrdinalIgnoreCase) || updatePopupText is null)
        {
            ZelLogger.Log($"NOT SHOW UPDATE POPUP with updatePopupOn={switchValue} and popup counter={Preferences.GetInt("updatePopupCounter")}");
            OnUpdatePopupFinnished();
            return;
        }

        ZelLogger.Log("Try To Show UpdatePopup");
        Preferences.SetInt("updatePopupCounter", 1);
        UpdatePopupButtons = [updatePopupNegativeButton, updatePopupPositiveButton];
        updatePopupShowed = true;
    }

    public bool ShowMailComposer(string toAddress, string subject, string text, bool isHTML) => false;

    public bool ShowMailComposer(string toAddress, string subject, string text, string linkUrl) => false;

    public bool ShowMailComposerWithAttachment(
        string filePathToAttachment, string attachmentMimeType, string attachmentFilename, string toAddress, string subject, string body,
        bool isHTML) => false;

    public bool ShowSMSComposer(string body) => false;

    public bool ShowSMSComposer(string[] recipients, string body) => false;

    public bool IsSMSAvailable() => false;

    public bool IsEmailAvaileable() => false;

    /// <summary>A store page that cannot open leaves the popup waiting for another answer, and its error goes to the host.</summary>
    public void OnPopupClick(string button)
    {
        if (!updatePopupShowed || (button != updatePopupNegativeButton && button != updatePopupPositiveButton))
        {
            PopupButtonClickEvent?.Invoke(button);
            return;
        }

        if (button == updatePopupPositiveButton)
            Zelcore.DisplayAppInStore(Zelcore.GetLocalParameter("appId"));
        updatePopupShowed = false;
        OnUpdatePopupFinnished();
    }

    public void OnPromptFinished(string text) => PromptWithOneFieldFinishedEvent?.Invoke(text);

    public void OnPromptFinished(string text1, string test2) => PromptWithTwoFieldFinishedEvent?.Invoke(text1, test2);

    public void OnPromptCancelled() => PromptCancelledEvent?.Invoke();

    public void OnUpdatePopupFinnished() => UpdatePopupFinnishedEvent?.Invoke();

    public void OnFalseBackFromBackground() => FalseBackFromBackgroundEvent?.Invoke();

    public void MailComposerFinnished(string text) => ZelLogger.Log($"MailComposerFinnished with text={text}");

    static string Remote(string key) => Zelcore.GetRemoteParameter(key);
}
