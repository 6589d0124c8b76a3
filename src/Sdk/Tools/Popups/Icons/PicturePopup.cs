using System.Globalization;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.Web;
using Zel.Core;
using Zel.Utils;

namespace Zel.Tools;

/// <summary>The layer's two-choice popup with a fetched picture left of the message; the platform's own popup when none comes.</summary>
public abstract class PicturePopup : TwoChoicePopup
{
    // What is asked, or was asked last; a second question replaces it, and a picture that fails later falls back with it.
    PopupParams? popupParams;
    Texture? iconTex;

    public bool useNativeIOS7Popup;

    public static bool IsIOS7()
    {
        float version = ZelNativeUtils.GetOSVersion();
        ZelLogger.Log($"IsIOS7 {version.ToString(CultureInfo.InvariantCulture)}");
        return version >= 7;
    }

    public void PrepareIOS7Parameters()
    {
        ZelLogger.Log("ACHTUNG PrepareIOS7Parameters");
        LayOut(hasPicture: true);
    }

    protected void StartPicturePopup(string address, string title, string message, string[] buttons)
    {
        popupParams = new PopupParams(title, message, buttons, address);
        useNativeIOS7Popup = true;
        OnDisableAllTouches();
        StartTask(FetchPicture(address));
    }

    protected virtual void FallBackToNativePopup(PopupParams content) => Zelcore.ShowPopup(content.title, content.message, content.buttons);

    IEnumerator FetchPicture(string address)
    {
        using var request = WebRequest.Get(address);
        yield return request;
        if (!request.HasFailed && Texture.TryDecode(request.Bytes, out var picture))
        {
            iconTex = picture;
            yield break;
        }

        ZelLogger.Log("Download Icon Texture impossible");
        (iconTex, useNativeIOS7Popup) = (null, false);
        OnEnableAllTouches();
        FallBackToNativePopup(popupParams!);
    }

    protected override void OnGui()
    {
        if (!useNativeIOS7Popup || iconTex == null || popupParams is null || Draw(popupParams, iconTex) is not { } pressed)
            return;

        OnEnableAllTouches();
        useNativeIOS7Popup = false;
        OnClickButton(pressed);
        Destroy(iconTex);
        iconTex = null;
    }
}
