using Vornex.Engine.Objects;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Tools;

/// <summary>Asks a question with a picture from any address beside the message.</summary>
public sealed class IOSPopupWithImg : PicturePopup, IPopupWithImg
{
    public event AdAction? FalseBackFromBackgroundEvent;

    // From the fallback to the native popup until its answer, heard once.
    [NotCopied] readonly Subscriptions _nativeAnswer = new();

    public void Initialize(Transform? parent)
    {
        Transform.MoveUnder(parent);
        if (IsIOS7())
            PrepareIOS7Parameters();
    }

    /// <summary>Nothing on this platform: the drawn form is <see cref="StartNativeIOS7Popup"/>.</summary>
    public void ShowPopup(string imgUrl, string title, string message, string[] buttons) { }

    public void StartNativeIOS7Popup(string urlImg, string title, string message, string[] buttons) =>
        StartPicturePopup(urlImg, title, message, buttons);

    public void OnZelPopupClick(string button)
    {
        _nativeAnswer.Clear();
        OnClickButton(button);
    }

    public void OnEtceteraPopupClick(string button) => OnClickButton(button);

    public void OnFalseBackFromBackground() => FalseBackFromBackgroundEvent?.Invoke();

    // The native popup's answer comes back once, as this popup's own.
    protected override void FallBackToNativePopup(PopupParams content)
    {
        _nativeAnswer.Listen<AdActionString>(
            h => Zelcore.PopupButtonClickEvent += h, h => Zelcore.PopupButtonClickEvent -= h, OnZelPopupClick);
        base.FallBackToNativePopup(content);
    }
}
