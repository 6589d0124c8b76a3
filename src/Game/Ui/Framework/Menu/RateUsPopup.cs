/*
 * Asks the player to rate the game. The close button, the later button and the device's back
 * button all go through OnCloseButtonClick, which plays a click and closes the popup without
 * touching AppRated, so only OK marks the game as rated. Both handlers are static and close
 * whichever popup is active, so they count on this one being in front.
 */
using Vornex.App.Audio;
using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Device;
using Vornex.Localisation;
using Vornex.Model.Balance;
using Vornex.Model.Settings;
using Vornex.Ui.Framework.Windows;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Framework.Menu;

public sealed class RateUsPopup : Window
{
    Button _okButton = null!, _closeButton = null!, _backButton = null!;

    public override bool IsPopup => true;
    public override bool NeedReverseTweens => false;

    public static Node Layout(RateUsPopup popup) =>
        Popup(Strings.Keys.RateUsTitle, close: out popup._closeButton,
            Row(Star(64), Star(76), Star(92), Star(76), Star(64)),
            Paragraph(Strings.Keys.RateUsMessage, 24),
            Row(
                Button(out popup._backButton, Theme.Secondary, Strings.Keys.PlatformSocialLoginLater).Width(220),
                Button(out popup._okButton, Theme.Primary, Strings.Keys.CommonOk).Width(220))).Width(620);

    public override void OnHardBack()
    {
        base.OnHardBack();
        OnCloseButtonClick();
    }

    protected override void Start()
    {
        _okButton.Clicked += OnOkClicked;
        _closeButton.Clicked += OnCloseButtonClick;
        _backButton.Clicked += OnCloseButtonClick;
    }

    static Node Star(float size) => Icon(Icons.Star, size);

    static void OnCloseButtonClick()
    {
        AudioManager.Play2D(SoundType.Click);
        UI.CloseActivePopup();
    }

    static void OnOkClicked()
    {
        UI.CloseActivePopup();
        Application.OpenUrl(CommonBalance.Data.AndroidAppUpdateUrl);
        // Set as soon as OK is pressed. Whether the player then leaves a rating is not known here.
        LocalConfig.AppRated = true;
    }
}
