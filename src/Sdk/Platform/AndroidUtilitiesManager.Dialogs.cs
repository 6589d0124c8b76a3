using Vornex.Engine.Diagnostics;
using Vornex.Vendors;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Platform;

public sealed partial class AndroidUtilitiesManager
{
    // How the plug-in joins the texts of a prompt's fields into one answer.
    const string FieldSeparator = "QuelmiAndroidNative";

    public event AdAction? FalseBackFromBackgroundEvent;
    public event AdActionString? PromptWithOneFieldFinishedEvent;
    public event AdActionDoubleString? PromptWithTwoFieldFinishedEvent;
    public event AdAction? PromptCancelledEvent;
    public event AdActionString? PopUpFinishedEvent;
    public event AdAction? PopUpCancelledEvent;

    /// <summary>One or two buttons; any other count shows nothing.</summary>
    public void ShowPopUp(string title, string message, string[] buttons)
    {
        if (buttons.Length is not (1 or 2))
            return;

        FalseBackFromBackgroundEvent?.Invoke();
        Phone.Dialogs.Alert(title, message, buttons, label =>
        {
            if (label is null)
                onPopupCanceled();
            else
                onPopupButtonPressed(label);
        });
    }

    /// <summary>One or two fields, filled with the placeholders; any other count shows nothing.</summary>
    public void ShowPrompt(string title, string message, string[] placeHolders)
    {
        if (placeHolders.Length is not (1 or 2))
            return;

        FalseBackFromBackgroundEvent?.Invoke();
        Phone.Dialogs.Prompt(title, message, placeHolders, "OK", "NO", answer =>
        {
            switch (answer.Button)
            {
                case "OK": onPromptPositiveButtonPressed(string.Join(FieldSeparator, answer.Texts)); break;
                case "NO": onPromptNegativeButtonPressed(); break;
                default: onPromptBackButtonPressed(); break;
            }
        });
    }

    public void onPopupButtonPressed(string label) => PopUpFinishedEvent?.Invoke(label);

    public void onPopupCanceled() => PopUpCancelledEvent?.Invoke();

    // The game's prompt takes a reward code, the player's secret until it is spent, so the log tells only how long the answer is.
    public void onPromptPositiveButtonPressed(string payload)
    {
        if (ZelLogger.DEBUG)
            Log.Info($"Prompt text: {payload.Length} characters");

        string[] texts = payload.Split(FieldSeparator);
        if (texts.Length == 1)
            PromptWithOneFieldFinishedEvent?.Invoke(texts[0]);
        else
            PromptWithTwoFieldFinishedEvent?.Invoke(texts[0], texts[1]);
    }

    public void onPromptNegativeButtonPressed()
    {
        ZelLogger.Log("Prompt nagative button pressed");
        PromptCancelledEvent?.Invoke();
    }

    public void onPromptBackButtonPressed()
    {
        ZelLogger.Log("Prompt Back button pressed");
        PromptCancelledEvent?.Invoke();
    }

    public void onPromptCanceled()
    {
        ZelLogger.Log("Prompt canceled");
        PromptCancelledEvent?.Invoke();
    }

    public void OnFalseBackFromBackground() => FalseBackFromBackgroundEvent?.Invoke();
}
