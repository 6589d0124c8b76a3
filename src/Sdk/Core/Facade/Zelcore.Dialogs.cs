/*
 * Opens popups, prompts, composers, review pages and the clipboard through `Manager`, and
 * republishes the answers as static events. Popups and prompts return at once with no value; the
 * player's choice arrives later through the click, finished or cancelled events. Composer and
 * availability calls return a bool instead, which is false while `Manager` is null. `RelayDialogs`
 * connects the manager's events and must run before an answer can arrive.
 */
using Zel.Mediation;

namespace Zel.Core;

public sealed partial class Zelcore
{
    public static event AdActionString? PopupButtonClickEvent;
    public static event AdAction? PopupCancelledEvent;
    /// <summary>
    /// A prompt has two finished events, one carrying a single text and one carrying two; code that
    /// uses both kinds of prompt must subscribe to both.
    /// </summary>
    public static event AdActionString? PromptWithOneFieldFinishedEvent;
    public static event AdActionDoubleString? PromptWithTwoFieldFinishedEvent;
    public static event AdAction? PromptCancelledEvent;
    public static event ZelAction? RateThisAppWasOpenEvent;
    public static event ZelAction? RateThisAppSuccessEvent;
    public static event ZelAction? RateThisAppFailEvent;

    /// <summary>
    /// Wraps the single label in a one-element array, so the manager needs only the array form:
    /// "OK" is sent as ["OK"].
    /// </summary>
    public static void ShowPopup(string title, string message, string button) => Manager?.ShowPopup(title, message, [button]);
    public static void ShowPopup(string title, string message, string[] buttons) => Manager?.ShowPopup(title, message, buttons);

    /// <summary>
    /// The number of placeholders in the array tells the manager how many fields to show: one here,
    /// two in the overload below.
    /// </summary>
    public static void ShowPrompt(string title, string message, string placeHolder, bool autocomplete) =>
        Manager?.ShowPrompt(title, message, [placeHolder], autocomplete);

    public static void ShowPrompt(string title, string message, string placeHolder1, string placeHolder2, bool autocomplete) =>
        Manager?.ShowPrompt(title, message, [placeHolder1, placeHolder2], autocomplete);

    public static void ShowUpdatePopup() => Manager?.ShowUpdatePopup();

    /// <summary>
    /// The two overloads differ only in the last argument: a bool selects the HTML flag, a string
    /// selects an image address. False can mean no manager as well as the manager's own refusal.
    /// </summary>
    public static bool ShowMailComposer(string toAddress, string subject, string text, bool isHTML) =>
        Manager?.ShowMailComposer(toAddress, subject, text, isHTML) ?? false;

    public static bool ShowMailComposer(string toAddress, string subject, string text, string imageUrl) =>
        Manager?.ShowMailComposer(toAddress, subject, text, imageUrl) ?? false;

    public static bool ShowMailComposerWithAttachment(
        string filePathToAttachment, string attachmentMimeType, string attachmentFilename, string toAddress, string subject,
        string body, bool isHTML) =>
        Manager?.ShowMailComposerWithAttachment(
            filePathToAttachment, attachmentMimeType, attachmentFilename, toAddress, subject, body, isHTML) ?? false;

    /// <summary>
    /// Passes no recipients at all, rather than an empty list, by calling the manager's
    /// one-argument overload.
    /// </summary>
    public static bool ShowSMSComposer(string body) => Manager?.ShowSMSComposer(body) ?? false;
    public static bool ShowSMSComposer(string[] recipients, string body) => Manager?.ShowSMSComposer(recipients, body) ?? false;
    public static bool IsSMSAvailable() => Manager?.IsSMSAvailable() ?? false;
    // Manager stands for the facade's per-instance twins (isEmailAvailable and the rest): each operation goes to the manager's own.
    public static bool IsEmailAvaileable() => Manager?.IsEmailAvaileable() ?? false;
    public static void OpenWebView(string url) => Manager?.OpenWebView(url);
    public static void OpenSupport() => Manager?.OpenSupport();
    public static void DisplayAppReviewPage(string appId) => Manager?.DisplayAppReviewPage(appId);
    public static void RequestReview() => Manager?.RequestReview();
    public static bool CanShowRateThisApp() => Manager?.CanShowRateThisApp() ?? false;
    public static void ShowRateThisApp() => Manager?.ShowRateThisApp();
    public static void CloseRateThisApp() => Manager?.CloseRateThisApp();
    public static void CopyToClipboard(string text) => Manager?.CopyToClipboard(text);
    /// <summary>
    /// An empty result may mean an empty clipboard, a null from the manager, or no manager.
    /// </summary>
    public static string PasteFromClipboard() => Manager?.PasteFromClipboard() ?? "";
    public static bool IsWhatsAppAvailable() => Manager?.IsWhatsAppAvailable() ?? false;
    public static void SendWhatsAppMessage(string message) => Manager?.SendWhatsAppMessage(message);

    /// <summary>
    /// `OnPomptFinished` is attached twice: the compiler picks the one-text or two-text overload
    /// from the event's delegate type. Changing either signature breaks that match.
    /// </summary>
    static void RelayDialogs(IPlatformZelcore manager)
    {
        manager.PopupButtonClickEvent += OnPopupClick;
        manager.PopupCancelledEvent += OnPopupCancelled;
        manager.PromptWithOneFieldFinishedEvent += OnPomptFinished;
        manager.PromptWithTwoFieldFinishedEvent += OnPomptFinished;
        manager.PromptCancelledEvent += OnPomptCancelled;
        manager.RateThisAppWasOpenEvent += OnRTAWasOpen;
        manager.RateThisAppSuccessEvent += OnRTASuccess;
        manager.RateThisAppFailEvent += OnRTAFail;
    }

    static void OnPopupClick(string button) => PopupButtonClickEvent?.Invoke(button);

    static void OnPopupCancelled() => PopupCancelledEvent?.Invoke();

    static void OnPomptFinished(string text) => PromptWithOneFieldFinishedEvent?.Invoke(text);

    static void OnPomptFinished(string text1, string test2) => PromptWithTwoFieldFinishedEvent?.Invoke(text1, test2);

    static void OnPomptCancelled() => PromptCancelledEvent?.Invoke();

    static void OnRTAWasOpen() => RateThisAppWasOpenEvent?.Invoke();

    static void OnRTASuccess() => RateThisAppSuccessEvent?.Invoke();

    static void OnRTAFail() => RateThisAppFailEvent?.Invoke();
}
