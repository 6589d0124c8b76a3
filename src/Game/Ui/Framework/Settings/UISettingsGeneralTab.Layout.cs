/*
 * Builds the General tab's widgets in two columns: controls, auto-shoot, quality and frame rate in
 * one, sound, music and language in the other. Layout is static and fills the tab's private fields
 * through out arguments, so the rest of the class can wire and update the widgets without
 * searching for them. Two helpers shape the controls: Stepper makes a choice with an arrow on
 * either side, and Value makes a single button that carries its own text.
 */
using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Localisation;
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Framework.Settings;

public sealed partial class UISettingsGeneralTab
{
    /// <summary>
    /// Stepper and Value share this width, so that the controls line up from row to row.
    /// </summary>
    const float ControlWidth = 260;

    /// <summary>
    /// Layout assigns these fields. The null! only quiets the compiler, so Start and Refresh must
    /// not run before Layout has.
    /// </summary>
    Button _controlsButtonL = null!, _controlsButtonR = null!, _qualityButtonL = null!, _qualityButtonR = null!;
    Button _soundsButton = null!, _musicButton = null!, _autoShootButton = null!, _languageButton = null!, _fpsButton = null!;
    Label _controlsLabel = null!, _languageLabel = null!, _qualityState = null!, _fpsLabel = null!;
    Label _soundsStateLabel = null!, _musicStateLabel = null!, _autoShootState = null!;
    Image _soundsButtonImage = null!, _musicButtonImage = null!, _autoShootButtonImage = null!;
    /// <summary>
    /// Its own layout starts hidden, and its Show moves it out of this tab to the window.
    /// </summary>
    UISettingsLanguagePanel _languagePanel = null!;

    public static Node Layout(UISettingsGeneralTab tab) =>
        Row(Theme.WideGap,
            Column(
                Section(Heading(Strings.Keys.SettingsSectionGameSettings)),
                SettingRow(Icons.Range, Strings.Keys.SettingsControls,
                    Stepper(out tab._controlsButtonL, out tab._controlsLabel, out tab._controlsButtonR)),
                SettingRow(Icons.Ammo, Strings.Keys.SettingsAutoShoot, Value(out tab._autoShootButton, out tab._autoShootState, out tab._autoShootButtonImage)),
                SettingRow(Icons.Eye, Strings.Keys.SettingsQuality,
                    Stepper(out tab._qualityButtonL, out tab._qualityState, out tab._qualityButtonR)),
                SettingRow(Icons.Speed, Strings.Keys.SettingsFPS, Value(out tab._fpsButton, out tab._fpsLabel))).Align(Anchor.Top).Fill(),
            Column(
                Section(Heading(Strings.Keys.SettingsSectionMusicSFX)),
                SettingRow(Icons.Sound, Strings.Keys.SettingsSounds, Value(out tab._soundsButton, out tab._soundsStateLabel, out tab._soundsButtonImage)),
                SettingRow(Icons.Music, Strings.Keys.SettingsMusic, Value(out tab._musicButton, out tab._musicStateLabel, out tab._musicButtonImage)),
                Section(Heading(Strings.Keys.SettingsLanguage)).Height(77),
                SettingRow(Icons.Globe, Strings.Keys.SettingsLanguage, Value(out tab._languageButton, out tab._languageLabel)))
                    .Align(Anchor.Top).Fill(),
            Widget(out tab._languagePanel, UISettingsLanguagePanel.Layout)).Fill();

    /// <summary>
    /// The arrows take 52 each and the label fills what is left: 260 - 2 * 52 gives 156, less the
    /// gaps between the three.
    /// </summary>
    internal static Node Stepper(out Button less, out Label value, out Button more) =>
        Row(Theme.SmallGap,
            IconButton(out less, Icons.Previous, Theme.Secondary, 52),
            Text(out value).FillWidth(),
            IconButton(out more, Icons.Next, Theme.Secondary, 52)).Size(ControlWidth, 56);

    static Node Value(out Button button, out Label label) =>
        Button(out button, Theme.Secondary, Text(out label, 22)).Size(ControlWidth, 56);

    /// <summary>
    /// Also hands out the button's image, whose sprite ShowSwitch swaps to tell on from off.
    /// </summary>
    static Node Value(out Button button, out Label state, out Image image) => Value(out button, out state).Ref(out image);
}
