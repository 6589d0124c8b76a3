/*
 * Keeps what the store lookup says about each app and chooses how a question about it is shown.
 * Initialize empties both tables and starts the lookups, whose answers arrive later through
 * Answered. ShowPopup and StartNativeIOS7Popup read the icon table, and the latter leaves fetching
 * and drawing to the base class.
 */
using Vornex.Engine.Objects;
using Zel.Core;
using Zel.Utils;

namespace Zel.Tools;

/// <summary>Asks a question that promotes another app, with that app's store icon beside the message.</summary>
public sealed class IOSPopupWithIcon : PicturePopup, IPopupWithIcon
{
    readonly Dictionary<string, string?> iconsUrl = [];
    readonly Dictionary<string, string> productNames = [];

    public IReadOnlyDictionary<string, string?> IconAddresses => iconsUrl;

    public void Initialize(Transform? parent, string[] apps)
    {
        Transform.MoveUnder(parent);
        Forget();
        StartTask(AppStoreLookup.LookUpAll(apps, "/lookup?id=", Answered));
        if (IsIOS7())
            PrepareIOS7Parameters();
    }

    public void ShowPopup(string appId, string title, string message, string[] buttons)
    {
        ZelLogger.Log("ACHTUNG TryTry ShowPopup");
        // The platform's popup appears when no icon address is known or the remote switch is not
        // TRUE in any letter case. Otherwise nothing is shown here, and the drawn form is started
        // through StartNativeIOS7Popup.
        if (iconsUrl.GetValueOrDefault(appId) is null || Zelcore.GetRemoteParameter("PROMPT_POPUP_ICONS_ON").ToUpperInvariant() != "TRUE")
            Zelcore.ShowPopup(title, message, buttons);
    }

    public void StartNativeIOS7Popup(string appId, string title, string message, string[] buttons) =>
        StartPicturePopup(iconsUrl.GetValueOrDefault(appId) ?? "", title, message, buttons);

    /// <summary>
    /// False until the app's lookup has yielded a bundle id, even for an app that is on the device.
    /// </summary>
    public bool IsAppInstalled(string appId) => productNames.ContainsKey(appId) && Zelcore.AppIsInstalled(appId);

    void Forget()
    {
        iconsUrl.Clear();
        productNames.Clear();
    }

    void Answered(string appId, string? answer)
    {
        if (answer is null)
        {
            iconsUrl.TryAdd(appId, null);
            return;
        }

        string icon = AppStoreLookup.Member(answer, "artworkUrl60");
        iconsUrl.TryAdd(appId, icon == "" ? null : icon);
        // The part after the last dot is kept: com.example.game gives game, and an id without a
        // dot is kept whole.
        if (AppStoreLookup.Member(answer, "bundleId") is { Length: > 0 } bundle)
            productNames.TryAdd(appId, bundle.Split('.')[^1]);
    }
}
