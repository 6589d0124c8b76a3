namespace Zel.Mediation;

public abstract partial class PlatformZelcore
{
    /// <summary>A system dialog covers the game, so no ad may take the screen until it closes. Its name is fixed.</summary>
    protected bool etceteraDisplayed;

    protected void OnPopupClick(string button) => CloseDialog(() => PopupButtonClickEvent?.Invoke(button));
    protected void OnPopupCancelled() => CloseDialog(() => PopupCancelledEvent?.Invoke());
    protected void OnPomptFinished(string text) => CloseDialog(() => PromptWithOneFieldFinishedEvent?.Invoke(text));
    protected void OnPomptFinished(string text1, string text2) => CloseDialog(() => PromptWithTwoFieldFinishedEvent?.Invoke(text1, text2));
    protected void OnPomptCancelled() => CloseDialog(() => PromptCancelledEvent?.Invoke());
    protected void OnUpdatePopupFinnished() => CloseDialog(() => UpdatePopupFinnishedEvent?.Invoke());

    // The flag goes first, since a listener may open the next dialog.
    void CloseDialog(Action report)
    {
        etceteraDisplayed = false;
        report();
    }
}
