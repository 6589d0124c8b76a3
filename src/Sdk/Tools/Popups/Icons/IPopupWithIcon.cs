using Vornex.Engine.Objects;
using Zel.Mediation;

namespace Zel.Tools;

/// <summary>A two-choice question that shows another app's store icon.</summary>
public interface IPopupWithIcon
{
    event AdActionString? ClickButtonEvent;

    bool IsAppInstalled(string appId);
    void Initialize(Transform? parent, string[] apps);
    void ShowPopup(string appId, string title, string message, string[] buttons);
}

/// <summary>A two-choice question that shows a picture from any address.</summary>
public interface IPopupWithImg
{
    event AdActionString? ClickButtonEvent;
    event AdAction? DisableAllTouchesEvent;
    event AdAction? EnableAllTouchesEvent;
    event AdAction? FalseBackFromBackgroundEvent;

    void Initialize(Transform? parent);
    void ShowPopup(string imgUrl, string title, string message, string[] buttons);
}
