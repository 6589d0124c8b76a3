using Vornex.Engine.Device;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Engine.Storage;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Platform;

/// <summary>The phone's own alerts and prompts, the one-time popup that offers a newer version, and the mail and message composers.</summary>
public sealed partial class AndroidEtceteraProvider : Component
{
    const string Wait = "Wait", UpdateNow = "Update Now";
    const int LightHolographicTheme = 3;

    bool _isUpdatePopupOpen;

    // Behind an event that nothing raises: a field-like one would not build (CS0067).
    AdAction? _popupCancelled;

    public event AdAction? FalseBackFromBackgroundEvent;
    public event AdActionString? PopupButtonClickEvent;

    /// <summary>The plug-in's alerts are never dismissed without a button, so this is never raised; its handlers are kept all the same.</summary>
    public event AdAction? PopupCancelledEvent { add => _popupCancelled += value; remove => _popupCancelled -= value; }

    public event AdActionString? PromptWithOneFieldFinishedEvent;
    public event AdActionDoubleString? PromptWithTwoFieldFinishedEvent;
    public event AdAction? PromptCancelledEvent;
    public event AdAction? UpdatePopupFinnishedEvent;

    public void Initialize() => Initialize(null);

    public void Initialize(Transform? parent)
    {
        Transform.MoveUnder(parent);
        WhileAlive.Listen(
            h => EtceteraAndroid.alertButtonClickedEvent += h, h => EtceteraAndroid.alertButtonClickedEvent -= h, OnPopupClick);
        WhileAlive.Listen<Action<string>>(
            h => EtceteraAndroid.promptFinishedWithTextEvent += h, h => EtceteraAndroid.promptFinishedWithTextEvent -= h, OnPomptFinished);
        WhileAlive.Listen<Action<string, string>>(
            h => EtceteraAndroid.twoFieldPromptFinishedWithTextEvent += h,
            h => EtceteraAndroid.twoFieldPromptFinishedWithTextEvent -= h,
            OnPomptFinished);
        WhileAlive.Listen(h => EtceteraAndroid.promptCancelledEvent += h, h => EtceteraAndroid.promptCancelledEvent -= h, OnPomptCancelled);
        WhileAlive.Listen(h => EtceteraAndroid.alertCancelledEvent += h, h => EtceteraAndroid.alertCancelledEvent -= h, OnPomptCancelled);
        EtceteraAndroid.initTTS();
        EtceteraAndroid.setAlertDialogTheme(LightHolographicTheme);
    }

    /// <summary>The first label is the positive button and the second the negative; any further ones are not shown.</summary>
    public void ShowPopup(string title, string message, string[] buttons)
    {
        if (buttons.Length == 0)
            return;

        FalseBackFromBackgroundEvent?.Invoke();
        EtceteraAndroid.showAlert(title, message, buttons[0], buttons.Length > 1 ? buttons[1] : "");
    }

    public void ShowPrompt(string title, string message, string[] placeHolders, bool autocomplete)
    {
        if (placeHolders.Length == 2)
        {
            FalseBackFromBackgroundEvent?.Invoke();
            EtceteraAndroid.showAlertPromptWithTwoFields(title, message, "", placeHolders[0], "", placeHolders[1], "OK", "NO");
        }
        else if (placeHolders.Length == 1)
        {
            FalseBackFromBackgroundEvent?.Invoke();
            EtceteraAndroid.showAlertPrompt(title, message, "", placeHolders[0], "OK", "NO");
        }
    }

    /// <summary>Once an install, when the remote configuration switches it on; it ends in the finished event either way.</summary>
    public void ShowUpdatePopup(string actualVersion, string updateDescription)
    {
        Log.Info($"[Zel] updatePopupOn={Zelcore.GetLocalParameter("updatePopupOn")}");
        string switchedOn = Zelcore.GetRemoteParameter("UPDATE_POPUP_ON");
        int counter = Preferences.GetInt("updatePopupCounter");
        if (!string.Equals(switchedOn, "TRUE", StringComparison.OrdinalIgnoreCase) || counter >= 1)
        {
            ZelLogger.Log($"NOT SHOW UPDATE POPUP with updatePopupOn={switchedOn} and popup counter={counter}");
            UpdatePopupFinnishedEvent?.Invoke();
            return;
        }

        Log.Info("[Zel] Try To Show UpdatePopup");
        FalseBackFromBackgroundEvent?.Invoke();
        Preferences.SetInt("updatePopupCounter", 1);
        _isUpdatePopupOpen = true;
        EtceteraAndroid.showAlertPrompt($"What's new in {actualVersion}", "", "", updateDescription, Wait, UpdateNow, reportsButtons: true);
    }

    public void OnFalseBackFromBackground() => FalseBackFromBackgroundEvent?.Invoke();

    public void OnUpdatePopupFinnished() => UpdatePopupFinnishedEvent?.Invoke();

    public void MailComposerFinnished(string text) => ZelLogger.Log($"MailComposerFinnished with text={text}");

    void OnPopupClick(string button)
    {
        if (button is not (Wait or UpdateNow))
        {
            PopupButtonClickEvent?.Invoke(button);
            return;
        }

        if (button == UpdateNow)
            Application.OpenUrl($"market://details?id={Zelcore.GetLocalParameter("appId")}");
        FinishUpdatePopup();
    }

    void OnPomptFinished(string text) => PromptWithOneFieldFinishedEvent?.Invoke(text);

    void OnPomptFinished(string text1, string test2) => PromptWithTwoFieldFinishedEvent?.Invoke(text1, test2);

    // Leaving the update popup with the back key is waiting; otherwise the layer would think it still on screen.
    void OnPomptCancelled()
    {
        if (_isUpdatePopupOpen)
            FinishUpdatePopup();
        else
            PromptCancelledEvent?.Invoke();
    }

    void FinishUpdatePopup()
    {
        _isUpdatePopupOpen = false;
        UpdatePopupFinnishedEvent?.Invoke();
    }

    protected override void OnDestroy()
    {
    }
}
