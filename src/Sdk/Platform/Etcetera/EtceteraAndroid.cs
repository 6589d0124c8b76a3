/*
 * Passes calls for alerts, prompts, toasts and composers to Phone, and turns the dialogs' answers
 * into static events. A show method returns nothing: the player's choice reaches the caller
 * through an event, so a caller subscribes before showing, and an answer with no subscriber is
 * dropped. The events are shared by all callers and carry a label or the typed text, not which
 * dialog was answered.
 */
using Vornex.Vendors;

namespace Zel.Platform;

/// <summary>The plug-in for native alerts, prompts and composers, over the phone's own.</summary>
public static class EtceteraAndroid
{
    public static event Action<string>? alertButtonClickedEvent;
    public static event Action? alertCancelledEvent;
    public static event Action<string>? promptFinishedWithTextEvent;
    public static event Action<string, string>? twoFieldPromptFinishedWithTextEvent;
    public static event Action? promptCancelledEvent;
    public static event Action? twoFieldPromptCancelledEvent;

    public static int AlertTheme { get; private set; }
    /// <summary>
    /// Turns true at initTTS, and nothing sets it back.
    /// </summary>
    public static bool IsSpeechReady { get; private set; }

    public static void initTTS() => IsSpeechReady = true;
    public static void setAlertDialogTheme(int theme) => AlertTheme = theme;

    public static void showAlert(string title, string message, string positiveButton, string negativeButton = "")
    {
        // An empty negative label means a single button: "OK" and "" give ["OK"], "OK" and "No"
        // give both in that order.
        string[] buttons = negativeButton == "" ? [positiveButton] : [positiveButton, negativeButton];
        Phone.Dialogs.Alert(title, message, buttons, Clicked);
    }

    /// <param name="reportsButtons">Answers with the pressed button's label, as an alert does, instead of the text.</param>
    public static void showAlertPrompt(
        string title, string message, string hint, string text, string positiveButton, string negativeButton, bool reportsButtons = false) =>
        Phone.Dialogs.Prompt(title, message, [text], positiveButton, negativeButton, answer =>
        {
            // In this mode the typed text is dropped, and a dismissal raises alertCancelledEvent
            // instead of promptCancelledEvent.
            if (reportsButtons)
                Clicked(answer.Button);
            else if (answer.Button == positiveButton)
                promptFinishedWithTextEvent?.Invoke(answer.Texts[0]);
            else
                promptCancelledEvent?.Invoke();
        });

    public static void showAlertPromptWithTwoFields(
        string title, string message, string hint1, string text1, string hint2, string text2, string positiveButton, string negativeButton) =>
        Phone.Dialogs.Prompt(title, message, [text1, text2], positiveButton, negativeButton, answer =>
        {
            // The answer is matched by label, so anything but the positive one, a dismissal
            // included, counts as cancelled and the texts are not passed on.
            if (answer.Button == positiveButton)
                twoFieldPromptFinishedWithTextEvent?.Invoke(answer.Texts[0], answer.Texts[1]);
            else
                twoFieldPromptCancelledEvent?.Invoke();
        });

    /// <param name="useShortDuration">The phone shows every toast for the same time.</param>
    public static void showToast(string text, bool useShortDuration) => Phone.Dialogs.Toast(text, isLong: !useShortDuration);

    public static bool isSMSComposerAvailable() => Phone.Composer.CanSendMessages;

    /// <summary>
    /// The composer's outcome is discarded, so no event tells the caller whether the mail was sent.
    /// </summary>
    public static void showEmailComposer(string toAddress, string subject, string text, bool isHTML, string? attachmentFilePath = null) =>
        Phone.Composer.Mail(toAddress, subject, text, isHTML, attachmentFilePath, _ => { });

    public static void showSMSComposer(string body, string[]? recipients = null) => Phone.Composer.Message(recipients ?? [], body, _ => { });

    /// <summary>
    /// A null label stands for a dismissal. The negative button is still a click, reported with its
    /// own label.
    /// </summary>
    static void Clicked(string? label)
    {
        if (label is null)
            alertCancelledEvent?.Invoke();
        else
            alertButtonClickedEvent?.Invoke(label);
    }
}
