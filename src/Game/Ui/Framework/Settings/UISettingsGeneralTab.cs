/*
 * Shows the player's options from LocalConfig and changes them on clicks. Start wires each control
 * to a handler; a typical handler changes the stored value, tells the audio, quality or frame rate
 * code where that is needed, and calls Refresh. Refresh rereads all the options, so the labels are
 * never a second source of truth. The language button differs: it only opens the language panel,
 * whose rows do the rest.
 */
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
    /// <summary>
    /// The arrows step through this array in its order and wrap round at both ends.
    /// </summary>
    static readonly AimMode[] AvailableAimModes = [AimMode.TapScreen, AimMode.Joystick];

    public void Preload() => _languagePanel.Preload();

    public void Refresh()
    {
        _controlsLabel.Text = LocalConfig.AimMode.Localized();
        ShowSwitch(_soundsStateLabel, _soundsButtonImage, LocalConfig.IsSoundEnabled);
        ShowSwitch(_musicStateLabel, _musicButtonImage, LocalConfig.IsMusicEnabled);
        ShowSwitch(_autoShootState, _autoShootButtonImage, LocalConfig.CanAutoShoot);
        _languageLabel.Text = LocalizationManager.Instance.Detail.Name;
        _qualityState.Text = LocalConfig.QualityLevel.Localized();
        _fpsLabel.Text = LocalConfig.Is60Fps ? Strings.SettingsFPS60 : Strings.SettingsFPS30;
    }

    /// <summary>
    /// The remainder wraps the end to the start: from Joystick, (1 + 1) % 2 gives 0, which is
    /// TapScreen. The assignment is also the return value, so one expression both stores the mode
    /// and reports it.
    /// </summary>
    public static AimMode NextAimMode() =>
        LocalConfig.AimMode = AvailableAimModes[(AvailableAimModes.IndexOf(LocalConfig.AimMode) + 1) % AvailableAimModes.Length];

    /// <summary>
    /// Only an index above 0 steps back: Joystick, at 1, gives TapScreen, while TapScreen, at 0,
    /// takes the last entry, Joystick. A mode missing from the array takes the last entry too.
    /// </summary>
    public static AimMode PrevAimMode() => LocalConfig.AimMode =
        AvailableAimModes.IndexOf(LocalConfig.AimMode) is > 0 and var index ? AvailableAimModes[index - 1] : AvailableAimModes[^1];

    protected override void Start()
    {
        _controlsButtonL.OnClick(OnControlsPrev);
        _controlsButtonR.OnClick(OnControlsNext);
        _soundsButton.OnClick(OnSoundsSwitch);
        _musicButton.OnClick(OnMisicSwitch);
        // No auto-aim switch (`_autoAimButton`, `_autoAimState`, `_autoAimButtonImage`, `OnAutoAimShitch`): nothing in the game
        // would read it, so it would only mislead the player.
        _autoShootButton.Clicked += OnAutoShootButton;
        _qualityButtonL.OnClick(OnQualityButtonLClick);
        _qualityButtonR.OnClick(OnQualityButtonRClick);
        _fpsButton.OnClick(OnFpsButtonClick);
        _languageButton.OnClick(OnLanguageBtnClick);
    }

    /// <summary>
    /// Sets the text and the plate from one flag, so that the two cannot disagree.
    /// </summary>
    static void ShowSwitch(Label state, Image image, bool isOn)
    {
        state.Text = isOn ? Strings.CommonOn : Strings.CommonOff;
        image.Sprite = isOn ? UISchemeManager.Instance.settingsEnableBtnSprite : UISchemeManager.Instance.settingsDisableBtnSprite;
    }

    void OnControlsPrev()
    {
        PrevAimMode();
        Refresh();
    }

    void OnControlsNext()
    {
        NextAimMode();
        Refresh();
    }

    void OnSoundsSwitch()
    {
        LocalConfig.IsSoundEnabled = !LocalConfig.IsSoundEnabled;
        // Called after the flag has changed, so that the audio is refreshed against the new value.
        AudioManager.RefreshConfig();
        Refresh();
    }

    void OnMisicSwitch()
    {
        LocalConfig.IsMusicEnabled = !LocalConfig.IsMusicEnabled;
        AudioManager.RefreshConfig();
        Refresh();
    }

    // The only switch here that makes no click.
    void OnAutoShootButton()
    {
        LocalConfig.CanAutoShoot = !LocalConfig.CanAutoShoot;
        Refresh();
    }

    void OnQualityButtonLClick()
    {
        QualityManager.PrevQualityLevel();
        // Must follow the step, because the label shows LocalConfig.QualityLevel as it stands at
        // this moment.
        Refresh();
        LocalConfig.UserChangeQuality();
    }

    void OnQualityButtonRClick()
    {
        QualityManager.NextQualityLevel();
        Refresh();
        LocalConfig.UserChangeQuality();
    }

    void OnLanguageBtnClick() => _languagePanel.Show();

    void OnFpsButtonClick()
    {
        if (LocalConfig.Is60Fps)
            ChangeFps();
        else
            UIMessageOverlay.ShowConfirm(Strings.SettingsFPSMessage, Strings.CommonYes, Strings.CommonNo, OnFpsConfirmClosed);
    }

    // Going down to 30 needs no confirmation; going up needs a yes.
    void OnFpsConfirmClosed(bool isConfirmed)
    {
        if (isConfirmed)
            ChangeFps();
    }

    /// <summary>
    /// Flips the stored rate rather than setting a given one, so calling it twice changes nothing
    /// in the end. The flag changes before the target is worked out from it: from 30, Is60Fps
    /// becomes true and the target becomes 60.
    /// </summary>
    void ChangeFps()
    {
        LocalConfig.Is60Fps = !LocalConfig.Is60Fps;
        Application.TargetFrameRate = LocalConfig.Is60Fps ? 60 : 30;
        Refresh();
    }
}
