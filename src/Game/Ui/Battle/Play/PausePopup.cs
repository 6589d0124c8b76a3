using Vornex.App.Audio;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Settings;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework.Settings;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Battle.Play;

/// <summary>The settings that matter in a battle, and the way out of it. The battle goes on behind it.</summary>
public sealed partial class PausePopup : Window
{
    Label _controlsLabel = null!;
    Button _controlsButtonL = null!, _controlsButtonR = null!;
    Label _soundsStateLabel = null!;
    Button _soundsButton = null!;
    Image _soundsButtonImage = null!;
    Label _musicStateLabel = null!;
    Button _musicButton = null!;
    Image _musicButtonImage = null!;
    Label _autoShootState = null!;
    Button _autoShootButton = null!;
    Image _autoShootButtonImage = null!;
    Button _closeButton = null!;
    Button _backButton = null!;
    readonly Sprite _buttonEnabled = Plates.Raised(Theme.Confirm), _buttonDisabled = Plates.Raised(Theme.Disabled);
    Button _quitMatchButton = null!;
    Button _debugMenuBtn = null!;

    /// <summary>Raised as soon as the player has chosen to leave the battle.</summary>
    public static event Action UserBattleQuit = delegate { };

    public override bool IsPopup => true;

    public override void Refresh()
    {
        base.Refresh();
        _controlsLabel.Text = LocalConfig.AimMode.Localized();
        ShowSwitch(_soundsStateLabel, _soundsButtonImage, LocalConfig.IsSoundEnabled);
        ShowSwitch(_musicStateLabel, _musicButtonImage, LocalConfig.IsMusicEnabled);
        ShowSwitch(_autoShootState, _autoShootButtonImage, LocalConfig.CanAutoShoot);
        _debugMenuBtn.SceneObject.SetActive(User.Current.HasDebugMenu);

        // The menu does not exist before boot camp is done.
        _quitMatchButton.SceneObject.SetActive(!TutorialBasicController.NeedBasicTutorial);
    }

    public void Close()
    {
        if (IsActive)
            UI.CloseActivePopup();
    }

    protected override void Start()
    {
        base.Start();
        // The back button is the one that resumes the match, so its close with a click stands for the resume action
        // (`OnResumeClicked`); and this popup has no automatic-aim switch (`_autoAimButton`), which would do nothing.
        Bind(_controlsButtonL, OnControlsPrev);
        Bind(_controlsButtonR, OnControlsNext);
        Bind(_musicButton, OnMisicSwitch);
        Bind(_soundsButton, OnSoundsSwitch);
        _closeButton.Clicked += OnCloseButtonClick;
        _backButton.Clicked += OnCloseButtonClick;
        Bind(_quitMatchButton, OnQuitMatchClicked);
        _debugMenuBtn.Clicked += OnDebugMenuBtnClick;
        _autoShootButton.Clicked += OnAutoShootButton;
    }

    static void Bind(Button button, Action action) => button.Clicked += PlayClick + action;

    static void PlayClick() => AudioManager.Play2D(SoundType.Click);

    static void OnDebugMenuBtnClick() => PlayClick();

    void OnCloseButtonClick()
    {
        PlayClick();
        Close();
    }

    static void OnQuitMatchClicked()
    {
        UI.ProcessQuitMatchToMain();
        UserBattleQuit();
    }

    // The buttons step the stored scheme through the menu settings' own list, so that they change what they name.
    void OnControlsPrev()
    {
        UISettingsGeneralTab.PrevAimMode();
        ApplyControls();
    }

    void OnControlsNext()
    {
        UISettingsGeneralTab.NextAimMode();
        ApplyControls();
    }

    void ApplyControls()
    {
        UI.GameWindow.UpdateAimMode();
        Refresh();
    }

    void OnMisicSwitch()
    {
        LocalConfig.IsMusicEnabled = !LocalConfig.IsMusicEnabled;
        AudioManager.RefreshConfig();
        Refresh();
    }

    void OnSoundsSwitch()
    {
        LocalConfig.IsSoundEnabled = !LocalConfig.IsSoundEnabled;
        AudioManager.RefreshConfig();
        Refresh();
    }

    void OnAutoShootButton()
    {
        LocalConfig.CanAutoShoot = !LocalConfig.CanAutoShoot;
        Refresh();
    }
}
