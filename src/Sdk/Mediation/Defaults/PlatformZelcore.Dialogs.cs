/*
 * Gives popups, prompts, composers, web pages and the clipboard a default behaviour. Some defaults
 * do real work: web pages go to Application.OpenUrl and clipboard calls to ZelNativeUtils. The
 * composers and availability checks answer false, while ShowPopup, ShowPrompt and the review page
 * end in NotImplemented. Two calls are chained through virtual methods, so overriding OpenWebView
 * or DisplayAppReviewPage also changes OpenSupport or RequestReview.
 */
using Vornex.Engine.Device;
using Zel.Core;
using Zel.Utils;

namespace Zel.Mediation;

public abstract partial class PlatformZelcore
{
    public event AdActionString? PopupButtonClickEvent;
    public event AdAction? PopupCancelledEvent;
    public event AdActionString? PromptWithOneFieldFinishedEvent;
    public event AdActionDoubleString? PromptWithTwoFieldFinishedEvent;
    public event AdAction? PromptCancelledEvent;
    public event AdAction? UpdatePopupFinnishedEvent;
    public event AdAction? RateThisAppWasOpenEvent;
    public event AdAction? RateThisAppSuccessEvent;
    public event AdAction? RateThisAppFailEvent;

    public virtual void ShowPopup(string title, string message, string[] buttons) => NotImplemented();
    public virtual void ShowPrompt(string title, string message, string[] placeHolders, bool autocomplete) => NotImplemented();
    /// <summary>
    /// Opens no popup and goes straight to OnUpdatePopupFinnished, so the finishing step still runs
    /// where there is no update popup to close.
    /// </summary>
    public virtual void ShowUpdatePopup() => OnUpdatePopupFinnished();
    /// <summary>
    /// False tells the caller that no composer was opened, so it can offer another way; no event
    /// reports this.
    /// </summary>
    public virtual bool ShowMailComposer(string toAddress, string subject, string text, bool isHTML) => false;
    public virtual bool ShowMailComposer(string toAddress, string subject, string text, string imageUrl) => false;

    public virtual bool ShowMailComposerWithAttachment(
        string filePathToAttachment, string attachmentMimeType, string attachmentFilename, string toAddress, string subject,
        string body, bool isHTML) =>
        false;

    public virtual bool ShowSMSComposer(string body) => false;
    public virtual bool ShowSMSComposer(string[] recipients, string body) => false;
    public virtual bool IsSMSAvailable() => false;
    public virtual bool IsEmailAvaileable() => false;
    public virtual void OpenWebView(string url) => Application.OpenUrl(url);
    /// <summary>
    /// Looks up the address on each call and keeps no copy of it here.
    /// </summary>
    public virtual void OpenSupport() => OpenWebView(Zelcore.GetParameter("ZEL_SUPPORT_URL"));
    public virtual void DisplayAppReviewPage(string appId) => NotImplemented();
    /// <summary>
    /// Uses the manager's own appId, which must therefore be in place before a review is asked for.
    /// </summary>
    public virtual void RequestReview() => DisplayAppReviewPage(appId);
    public virtual void CopyToClipboard(string clipboard) => ZelNativeUtils.CopyToClipboard(clipboard);
    public virtual string PasteFromClipboard() => ZelNativeUtils.PasteFromClipboard();
    public virtual bool IsWhatsAppAvailable() => false;
    public virtual void SendWhatsAppMessage(string message) => NotImplemented();
}
