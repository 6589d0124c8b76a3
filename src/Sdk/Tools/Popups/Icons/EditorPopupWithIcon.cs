/*
 * Draws a question with an app's icon through the immediate GUI. Initialize starts lookups that
 * fill a table of icon addresses by app id; ShowPopup reads that table, starts the picture's
 * download and turns drawing on. OnGui then draws until a button is pressed, hides the popup and
 * raises the click event. Text and buttons do not wait for the icon, which joins them once it has
 * been decoded.
 */
using Vornex.Engine.Clock;
using Vornex.Engine.Graphics.Textures;
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Engine.Web;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Tools;

/// <summary>A plain stand-in for <see cref="IOSPopupWithIcon"/> while testing: any number of buttons side by side.</summary>
public sealed class EditorPopupWithIcon : Component, IPopupWithIcon
{
    public event AdActionString? ClickButtonEvent;

    readonly Dictionary<string, string?> iconsUrl = [];
    Texture? tex;
    bool popupActive;
    string title = "", message = "";
    string[] buttons = [];

    public void Initialize(Transform? parent, string[] apps)
    {
        Transform.MoveUnder(parent);
        iconsUrl.Clear();
        // An open lookup is polled once per second's wait while the clock runs, and at each
        // frame's end when Time.Scale is 0.
        StartTask(AppStoreLookup.LookUpAll(apps, "/WebObjects/MZStoreServices.woa/wa/wsLookup?id=", Answered,
            () => Time.Scale > 0 ? Wait.Seconds(1) : Wait.EndOfFrame, Asking));
    }

    public void ShowPopup(string appId, string title, string message, string[] buttons)
    {
        (this.title, this.message, this.buttons) = (title, message, buttons);
        // Nothing is fetched if the lookup is still open, has failed or named no icon.
        if (iconsUrl.GetValueOrDefault(appId) is { } address)
            StartTask(FetchIcon(address));
        popupActive = true;
    }

    public bool IsAppInstalled(string appId) => true;

    public void OnClickButton(string button) => ClickButtonEvent?.Invoke(button);

    static void Asking(int position, string appId)
    {
        ZelLogger.Log($"next appId={appId} with i={position}");
        ZelLogger.Log($"XY Download app info={appId}");
    }

    void Answered(string appId, string? answer)
    {
        string icon = answer is null ? "" : AppStoreLookup.Member(answer, "artworkUrl60");
        // A null entry marks an app that was asked about without yielding an icon; for an id
        // listed twice the first answer stays.
        iconsUrl.TryAdd(appId, icon == "" ? null : icon);
    }

    IEnumerator FetchIcon(string address)
    {
        using var request = WebRequest.Get(address);
        yield return request;
        if (!request.HasFailed && Texture.TryDecode(request.Bytes, out var picture))
            tex = picture;
    }

    protected override void OnGui()
    {
        if (!popupActive)
            return;

        Gui.Box(Zelcore.MakeRect(0.25f, 0.05f, 0.5f, 0.75f, noRoundToInt: true), title);
        Gui.Label(Zelcore.MakeRect(0.3f, 0.35f, 0.4f, 0.1f, noRoundToInt: true), message);
        if (tex != null)
            Gui.Picture(Zelcore.MakeRect(0.3f, 0.06f, 0.4f, 0.18f, noRoundToInt: true), tex);

        int n = buttons.Length;
        for (int i = 0; i < n; i++)
        {
            // The buttons split a strip 0.4 wide that starts at 0.3: two of them start at 0.3 and
            // 0.5, each 0.2 wide.
            if (!Gui.Button(Zelcore.MakeRect(0.3f + 0.4f * i / n, 0.5f, 0.4f / n, 0.1f, noRoundToInt: true), buttons[i]))
                continue;

            (popupActive, tex) = (false, null);
            // The popup is already hidden here, so a handler that calls ShowPopup gets its new
            // question shown instead of wiped.
            OnClickButton(buttons[i]);
        }
    }
}
