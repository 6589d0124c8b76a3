using Vornex.Engine.Device;
using Vornex.Engine.Objects;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Ads.Display;

/// <summary>
/// An interstitial of our own: the native popup with a title and text from the server, whose acceptance opens the server's link.
/// Whether the server gave all three is decided once, when the layer is ready.
/// </summary>
public sealed class AndroidLinkPopupProvider : AdProvider, IAdsProvider
{
    const string TitleKey = "LINK_POPUP_TITLE", TextKey = "LINK_POPUP_TEXT", UrlKey = "LINK_POPUP_URL";

    readonly string[] buttons = ["No, thanks", "Get it now!"];

    bool isAdShow, haveContent;

    public bool IsAdShowed => isAdShow;

    public override void Initialize(Transform parent, string[]? ids)
    {
        ZelLogger.Log("Start LinkPopup Initialization");
        Transform.MoveUnder(parent);
        if (Zelcore.IsZelcoreReady)
            CheckPopupContent();
        else
            Zelcore.ZelcoreIsReadyEvent += CheckPopupContent;
        Zelcore.PopupButtonClickEvent += ClickButton;
        ZelLogger.Log("Finish LinkPopup Initialization");
    }

    public void Initialize(string[]? ids) => Initialize(null!, ids);

    public bool ShowAd(string variant)
    {
        if (!Zelcore.IsZelcoreReady)
            return false;

        if (!haveContent)
        {
            ZelLogger.Log("You dont have content for link popup on server,please ad tags : LINK_POPUP_TITLE LINK_POPUP_TEXT LINK_POPUP_URL");
            return false;
        }

        Zelcore.ShowPopup(Zelcore.GetRemoteParameter(TitleKey), Zelcore.GetRemoteParameter(TextKey), buttons);
        isAdShow = true;
        return true;
    }

    public void CheckPopupContent()
    {
        if (((string[])[TitleKey, TextKey, UrlKey]).All(key => Zelcore.GetRemoteParameter(key) != ""))
            haveContent = true;
    }

    // Any popup's button of the same label ends it: the facade does not say which popup was answered.
    public void ClickButton(string button)
    {
        if (button == buttons[1])
            Application.OpenUrl(Zelcore.GetRemoteParameter(UrlKey));
        if (button == buttons[0] || button == buttons[1])
            OnEndOfAd();
    }
}
