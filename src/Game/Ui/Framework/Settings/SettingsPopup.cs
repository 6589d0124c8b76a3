/*
 * Runs the settings window: four tabs in one frame, with a back button, a version label and a
 * debug button around them. Start wires the clicks, OnShown opens the General tab, and each tab
 * click ends in SwitchTab, which shows one panel and hides the other three. Refresh redraws the
 * popup's own parts and passes the call down to the General and Social tabs. The back button and
 * OnHardBack both leave through OnCloseButtonClick.
 */
using Vornex.App.Audio;
using Vornex.Backend;
using Vornex.Engine.Device;
using Vornex.Engine.Objects;
using Vornex.Model.Account;
using Vornex.Ui.Framework.Messages;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Framework.Settings;

public sealed partial class SettingsPopup : Window
{
    /// <summary>
    /// The values are positions in Tabs, which SwitchTab compares with the index, so a new or moved
    /// tab must change in both places. Social = 1 picks the second row.
    /// </summary>
    public enum SettingTab { General = 0, Social = 1, Support = 2, Regular = 3 }

    public UISettingsGeneralTab GeneralTab => _generalTab;

    public override bool IsPopup => true;
    public override bool HasHangar => false;
    public override bool HasComander => false;
    public override bool HideBackgroundWindow => true;

    (SettingsTabButton Header, SceneObject Panel, Action OnClick)[] Tabs =>
    [
        (_generalTabButton, _generalTab.SceneObject, OnGeneralTabButtonClick),
        (_socialTabButton, _socialTab.SceneObject, OnSocialTabButtonClick),
        (_supportTabButton, _supportTab.SceneObject, OnSupportTabButtonClick),
        (_regularTabButton, _regularTab, OnRegularTabButtonClick),
    ];

    public override bool Preload()
    {
        _generalTab.Preload();
        return base.Preload();
    }

    /// <summary>
    /// The Support tab sets its button in its own OnEnable and the Regular tab is a bare
    /// SceneObject, so neither is refreshed here.
    /// </summary>
    public override void Refresh()
    {
        base.Refresh();
        _generalTab.Refresh();
        _socialTab.Refresh();

        var backend = PHPNetwork.Instance;
        _versionLabel.Text = FormattableString.Invariant(
            $"{Application.Version} / {backend.BundleVersion()} ({backend.GetBuildDate():yyyy-MM-dd HH:mm:ss}) - {PHPNetwork.NetworkVersion}");
        _supportTabButton.SceneObject.SetActive(UISettingsSupportTab.IsAvailable);
        _debugMenuBtn.SceneObject.SetActive(User.Current.HasDebugMenu);
    }

    public override void OnHardBack()
    {
        base.OnHardBack();
        UIMessageOverlay.Hide();
        OnCloseButtonClick();
    }

    protected override void Start()
    {
        foreach (var tab in Tabs)
            tab.Header.Button.OnClick(tab.OnClick);
        _backButton.Clicked += OnCloseButtonClick;
        _debugMenuBtn.Clicked += OnDebugMenuBtnClick;
    }

    protected override void OnShown()
    {
        base.OnShown();
        SwitchTab(SettingTab.General);
    }

    void OnGeneralTabButtonClick() => SwitchTab(SettingTab.General);

    void OnSocialTabButtonClick() => SwitchTab(SettingTab.Social);

    void OnSupportTabButtonClick() => SwitchTab(SettingTab.Support);

    void OnRegularTabButtonClick() => SwitchTab(SettingTab.Regular);

    void SwitchTab(SettingTab tab) => Tabs.Do((each, index) =>
    {
        each.Panel.SetActive(index == (int)tab);
        each.Header.SetState(index == (int)tab);
    });

    // No debug menu is built, and the player record never allows one.
    static void OnDebugMenuBtnClick() => AudioManager.Play2D(SoundType.Click);

    void OnCloseButtonClick()
    {
        // The call below closes whichever popup is active, so a click that arrives when this one
        // is not must stop here.
        if (!IsActive)
            return;

        AudioManager.Play2D(SoundType.Click);
        UI.CloseActivePopup();
    }
}
