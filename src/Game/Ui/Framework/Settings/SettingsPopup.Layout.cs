/*
 * Builds the settings page: a row of four tab buttons, one panel that holds the contents of all
 * four tabs, and a bottom row with the version and the debug button. Layout stores each control in
 * its field for the rest of SettingsPopup, so the fields are null until it has run. The tabs are
 * created together in the same panel, and nothing here chooses which of them is visible.
 */
using Vornex.Art.Icons;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Framework.Settings;

public sealed partial class SettingsPopup
{
    Button _backButton = null!;
    SettingsTabButton _generalTabButton = null!, _socialTabButton = null!, _supportTabButton = null!, _regularTabButton = null!;
    UISettingsGeneralTab _generalTab = null!;
    UISettingsSocialTab _socialTab = null!;
    UISettingsSupportTab _supportTab = null!;
    /// <summary>
    /// A bare scene object, unlike the other tabs, because Basics makes only fixed rows and has no
    /// component behind it.
    /// </summary>
    SceneObject _regularTab = null!;
    Button _debugMenuBtn = null!;
    Label _versionLabel = null!;

    public static Node Layout(SettingsPopup popup) =>
        Page(Strings.Keys.SettingsPopupTitle, back: out popup._backButton,
            Column(
                Row(
                    SettingsTabButton.Of(out popup._generalTabButton, Strings.Keys.SettingsTabBtnGeneral),
                    SettingsTabButton.Of(out popup._socialTabButton, Strings.Keys.SettingsTabBtnSocial),
                    SettingsTabButton.Of(out popup._supportTabButton, Strings.Keys.SettingsTabBtnSupport),
                    SettingsTabButton.Of(out popup._regularTabButton, Strings.Keys.SettingsTabBtnRegular)).FillWidth(),
                Panel(
                    Widget(out popup._generalTab, UISettingsGeneralTab.Layout),
                    Widget(out popup._socialTab, UISettingsSocialTab.Layout),
                    Widget(out popup._supportTab, UISettingsSupportTab.Layout),
                    Basics().Ref(out popup._regularTab)).Pad(24).FillWidth().Height(470),
                Row(Note(out popup._versionLabel), IconButton(out popup._debugMenuBtn, Icons.Wrench, Theme.Card).Named("DebugMenu"))).Width(1120));

    /// <summary>
    /// Each name is a localisation key that Basic uses twice, so a new row needs two texts.
    /// </summary>
    static Node Basics() =>
        Column(
            Basic(Icons.Speed, "BasicsDrive"),
            Basic(Icons.Range, "BasicsFire"),
            Basic(Icons.Bolt, "BasicsSkill"),
            Basic(Icons.Bush, "BasicsBush"),
            Basic(Icons.Pause, "BasicsBack")).Fill();

    /// <summary>
    /// The second text is found by adding "How" to the key: "BasicsDrive" labels the row, and
    /// "BasicsDriveHow" fills the pill beside it. Both are looked up while the tree is being built.
    /// </summary>
    static Node Basic(Sprite icon, string key) =>
        SettingRow(icon, Text(key.Localized(), 22), Pill(Theme.Well, Text($"{key}How".Localized())).Pad(18, 8));
}
