using Vornex.App.Audio;
using Vornex.App.Quality;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Device;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Model.Settings;
using Vornex.Ui.Framework.Messages;
using Vornex.Ui.Framework.Widgets;

namespace Vornex.Ui.Framework.Settings;

public sealed partial class UISettingsGeneralTab : Component
{
    static readonly AimMode[] AvailableAimModes = [AimMode.TapScreen, AimMode.Joystick];

    public void Preload() => _languagePanel.Preload();

    public void Refresh()
    {
        _controlsLabel.Text = LocalConfig.AimMode.Localized();
        ShowSwitch(_soundsButton, LocalConfig.IsSoundEnabled);
        ShowSwitch(_musicButton, LocalConfig.IsMusicEnabled);
        ShowSwitch(_autoShootButton, LocalConfig.CanAutoShoot);
        _languageLabel.Text = LocalizationManager.Instance.Detail.Name;
        _qualityState.Text = $"Quality{(int)LocalConfig.QualityLevel + 1}Name".Localized();
        _fpsLabel.Text = LocalConfig.Is60Fps ? Strings.SettingsFPS60 : Strings.SettingsFPS30;
    }

    public static AimMode NextAimMode() =>
        LocalConfig.AimMode = AvailableAimModes[(AvailableAimModes.IndexOf(LocalConfig.AimMode) + 1) % AvailableAimModes.Length];

    public static AimMode PrevAimMode() => LocalConfig.AimMode =
        AvailableAimModes.IndexOf(LocalConfig.AimMode) is > 0 and var index ? AvailableAimModes[index - 1] : AvailableAimModes[^1];

    protected override void Start()
    {
        _controlsButtonL.OnClick(Changing(() => PrevAimMode()));
        _controlsButtonR.OnClick(Changing(() => NextAimMode()));
        _soundsButton.OnClick(Changing(OnSoundsSwitch));
        _musicButton.OnClick(Changing(OnMisicSwitch));
        _autoShootButton.Clicked += Changing(() => LocalConfig.CanAutoShoot = !LocalConfig.CanAutoShoot);
        _qualityButtonL.OnClick(Changing(QualityManager.PrevQualityLevel) + LocalConfig.UserChangeQuality);
        _qualityButtonR.OnClick(Changing(QualityManager.NextQualityLevel) + LocalConfig.UserChangeQuality);
        _fpsButton.OnClick(OnFpsButtonClick);
        _languageButton.OnClick(_languagePanel.Show);
    }

    static void ShowSwitch(Button button, bool isOn)
    {
        button.Label!.Text = isOn ? Strings.CommonOn : Strings.CommonOff;
        button.Image!.Sprite = isOn ? UISchemeManager.Instance.settingsEnableBtnSprite : UISchemeManager.Instance.settingsDisableBtnSprite;
    }

    static void OnSoundsSwitch()
    {
        LocalConfig.IsSoundEnabled = !LocalConfig.IsSoundEnabled;
        AudioManager.RefreshConfig();
    }

    static void OnMisicSwitch()
    {
        LocalConfig.IsMusicEnabled = !LocalConfig.IsMusicEnabled;
        AudioManager.RefreshConfig();
    }

    Action Changing(Action change) => change + Refresh;

    void OnFpsButtonClick()
    {
        if (LocalConfig.Is60Fps)
            ChangeFps(isConfirmed: true);
        else
            UIMessageOverlay.ShowConfirm(Strings.SettingsFPSMessage, Strings.CommonYes, Strings.CommonNo, ChangeFps);
    }

    void ChangeFps(bool isConfirmed)
    {
        if (!isConfirmed)
            return;

        LocalConfig.Is60Fps = !LocalConfig.Is60Fps;
        Application.TargetFrameRate = LocalConfig.Is60Fps ? 60 : 30;
        Refresh();
    }
}
