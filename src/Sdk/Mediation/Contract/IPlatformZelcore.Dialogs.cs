/*
 * Declares popups, prompts, message composers, rating and the clipboard. Popups and prompts return
 * nothing, and the player's answer comes by event, with a cancel kept apart from an answer.
 */
namespace Zel.Mediation;

public partial interface IPlatformZelcore
{
    event AdActionString? PopupButtonClickEvent;
    event AdAction? PopupCancelledEvent;
    /// <summary>
    /// ShowPrompt takes an array of placeholders, so listen to the event that fits their number,
    /// one or two.
    /// </summary>
    event AdActionString? PromptWithOneFieldFinishedEvent;
    event AdActionDoubleString? PromptWithTwoFieldFinishedEvent;
    event AdAction? PromptCancelledEvent;
    event AdAction? UpdatePopupFinnishedEvent;
    event AdAction? RateThisAppWasOpenEvent;
    event AdAction? RateThisAppSuccessEvent;
    event AdAction? RateThisAppFailEvent;

    void ShowPopup(string title, string message, string[] buttons);
    void ShowPrompt(string title, string message, string[] placeHolders, bool autocomplete);
    void ShowUpdatePopup();
    /// <summary>
    /// The last argument alone picks the overload: a bool says whether the text is HTML, a string
    /// gives an image address.
    /// </summary>
    bool ShowMailComposer(string toAddress, string subject, string text, bool isHTML);
    bool ShowMailComposer(string toAddress, string subject, string text, string imageUrl);

    /// <summary>
    /// Here the attachment's three strings come before the address, unlike the calls above; swapped
    /// strings would still compile.
    /// </summary>
    bool ShowMailComposerWithAttachment(
        string filePathToAttachment, string attachmentMimeType, string attachmentFilename, string toAddress, string subject,
        string body, bool isHTML);

    bool ShowSMSComposer(string body);
    bool ShowSMSComposer(string[] recipients, string body);
    bool IsSMSAvailable();
    bool IsEmailAvaileable();
    void OpenWebView(string url);
    void OpenSupport();
    void DisplayAppReviewPage(string appId);
    void RequestReview();
    bool CanShowRateThisApp();
    void ShowRateThisApp();
    void CloseRateThisApp();
    void CopyToClipboard(string clipboard);
    string PasteFromClipboard();
    bool IsWhatsAppAvailable();
    /// <summary>
    /// Returns nothing, so ask IsWhatsAppAvailable first.
    /// </summary>
    void SendWhatsAppMessage(string message);
}
