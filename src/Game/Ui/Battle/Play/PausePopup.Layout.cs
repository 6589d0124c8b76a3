/*
 * Lays out the pause popup and fills the fields that Start binds to clicks and Refresh brings up
 * to date. The on/off settings share SwitchButton for their build and ShowSwitch for their state.
 * The debug and quit buttons are built in any case, and Refresh decides whether they are seen.
 */
using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Localisation;
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Battle.Play;

public sealed partial class PausePopup
{
    public static Node Layout(PausePopup popup) =>
        Popup(Strings.Keys.PauseWindowTitle, close: out popup._closeButton,
            Column(8,
                SettingRow(Icons.Hand, Strings.Keys.SettingsControls, Row(Theme.SmallGap,
                    IconButton(out popup._controlsButtonL, Icons.Previous, Theme.Secondary, 48),
                    Text(out popup._controlsLabel).Width(170),
                    IconButton(out popup._controlsButtonR, Icons.Next, Theme.Secondary, 48))),
                SettingRow(Icons.Kills, Strings.Keys.SettingsAutoShoot, SwitchButton(out popup._autoShootButton, out popup._autoShootState, out popup._autoShootButtonImage)),
                SettingRow(Icons.Music, Strings.Keys.PauseMusicSettings, SwitchButton(out popup._musicButton, out popup._musicStateLabel, out popup._musicButtonImage)),
                SettingRow(Icons.Sound, Strings.Keys.PauseSoundsSettings, SwitchButton(out popup._soundsButton, out popup._soundsStateLabel, out popup._soundsButtonImage))).FillWidth(),
            Row(
                IconButton(out popup._debugMenuBtn, Icons.Wrench, Theme.Card),
                Button(out popup._quitMatchButton, Theme.Danger, Icon(Icons.Exit, 32), Strings.Keys.PauseQuitMatch).FillWidth(),
                Button(out popup._backButton, Theme.Primary, Icon(Icons.Play, 32), Strings.Keys.PauseResumeMatch).FillWidth()).FillWidth())
            .Width(640);

    /// <summary>
    /// The look handed out is the button's own picture, so that ShowSwitch can change the whole
    /// button by its sprite. The label gets its words only when Refresh runs.
    /// </summary>
    static Node SwitchButton(out Button button, out Label state, out Image look) =>
        Button(out button, Text(out state, Theme.BodyText)).Size(120, 48).Ref(out look);

    /// <summary>
    /// Sets the word and the sprite together, so that they cannot disagree. The two sprites are
    /// made once for each popup and shared by its switches.
    /// </summary>
    void ShowSwitch(Label state, Image look, bool isOn) => (state.Text, look.Sprite) = isOn
        ? (Strings.CommonOn, _buttonEnabled)
        : (Strings.CommonOff, _buttonDisabled);
}
