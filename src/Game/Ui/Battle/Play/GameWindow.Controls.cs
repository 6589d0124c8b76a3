using Vornex.App.Audio;
using Vornex.Battle.Combat.Abilities;
using Vornex.Battle.Combat.View;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Input;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Model.Balance;
using Vornex.Model.Settings;
using Vornex.Ui.Battle.Hud.Chat;
using Vornex.Ui.Battle.Hud.Controls;
using Vornex.Ui.Framework.Settings;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Battle.Play;

public sealed partial class GameWindow
{
    /// <summary>Covers any screen.</summary>
    const float SwipeAreaSide = 5000;

    UIJoystickArea _movementJoystickArea = null!, _fireJoystickArea = null!;
    UIJoystick _movementJoystick = null!, _fireJoystick = null!;
    Image _movementJoysticImage = null!;
    SceneObject _tutorialJoystic = null!;
    UISkillButton _skillButton = null!;
    RectTransform _skillButtonDummy = null!, _skillButtonDummyTap = null!;
    IngameChat _ingameChat = null!;
    Button _pauseButton = null!;
    FireJoystickControlsSettings _fireJoystickControlsSettings = null!;
    Vector2 _fireJoystickAreaOriginalSize;

    /// <summary>Offers the panel that tunes the fire joystick.</summary>
    public static bool IsFireJoysticDebugSettingsEnable;

    public UIJoystick MovementJoystick => _movementJoystick;
    public UIJoystick FireJoystick => _fireJoystick;
    public UIJoystickArea MovementJoystickArea => _movementJoystickArea;
    public UIJoystickArea FireJoystickArea => _fireJoystickArea;
    public IngameChat IngameChat => _ingameChat;
    public bool IsDraggingControls => MovementJoystick.isDragging || FireJoystick.isDragging;

    /// <summary>Where the skill button sits in the local tank's aim mode.</summary>
    public RectTransform SkillButtonTransform => SkillButtonPlace(Player.Local?.AimMode ?? LocalConfig.AimMode);

    public void ResetControls()
    {
        MovementJoystick.OnEndDrag(null);
        FireJoystick.OnEndDrag(null);

        // As a lifted finger would: an area switched off under the finger hears no release, and its stick would come back astray.
        _movementJoystickArea.ResetControl();
        _fireJoystickArea.ResetControl();
    }

    /// <summary>Once the match is over they stay off.</summary>
    public void ToggleControls(bool isEnabled)
    {
        isEnabled &= !IsOver;
        if (!isEnabled)
            ResetControls();
        else if (Player.Local == null)
            Log.Error("ToggleControls: localPlayer is null");

        ToggleJoysticks(isEnabled, Player.Local?.AimMode ?? AimMode.Joystick);
        _skillButton.Toggle(isEnabled);
        if (_battleType != BattleType.TutorialBasic)
            _ingameChat.Toggle(isEnabled);
    }

    /// <summary>Lays the controls out again after the setting has changed.</summary>
    public void UpdateAimMode()
    {
        var tank = Player.Local;
        if (tank != null)
            tank.UpdateAimMode();

        var mode = tank?.AimMode ?? LocalConfig.AimMode;
        ToggleJoysticks(tank != null && tank.IsAlive, mode);
        ApplyAimLayout(mode);
    }

    /// <summary>Whether a click at this point is meant for a control, and not for the battlefield.</summary>
    public bool HasInteractableUi(Vector2 screenPoint)
    {
        return Covers(_skillButton.ButtonRect) || Covers(_ingameChat.RectTransform) || Covers(_ingameChat.ChatGroup)
            || Covers(_pauseButton.RectTransform);

        bool Covers(RectTransform control) => control.SceneObject.ActiveInHierarchy && control.ContainsScreenPoint(screenPoint);
    }

    public void DisableTutor()
    {
        if (!_tutorialJoystic.ActiveSelf)
            return;

        _movementJoysticImage.Enabled = true;
        _tutorialJoystic.SetActive(false);
    }

    public void RefreshSkillButton() =>
        _skillButton.Setup(Player.Local is { } tank && _battleType != BattleType.TutorialBasic ? tank.ActiveAbility : AbilityType.None);

    // The back key and the pause button are the player's way out of a battle, through the pause popup.
    public override void OnHardBack() => OpenPause();

    // A finger held down when a popup opens would keep the tank driving under it.
    public override void BeforePopupShown() => ResetControls();

    void OpenPause()
    {
        if (IsOver || _initialPlane.SceneObject.ActiveSelf)
            return;

        AudioManager.Play2D(SoundType.Click);
        UI.ShowWindow<PausePopup>();
    }

    void ReadKeys()
    {
        if (Input.GetKeyDown(Key.Space) || Input.GetMouseButtonDown(MouseButton.Right))
            _skillButton.Press();
    }

    void PrepareControls()
    {
        var mode = LocalConfig.AimMode;
        _fireJoystickControlsSettings.SceneObject.SetActive(IsFireJoysticDebugSettingsEnable && mode == AimMode.Joystick);
        (FireJoystick.MinDrag, FireJoystick.positionDamping) = (LocalConfig.FireJoystickMinDrag, LocalConfig.FireJoystickDamping);

        // A joystick hint that the last battle left up does not belong to this one.
        DisableTutor();
        ToggleControls(false);

        // The aim mode's whole layout, not only the skill button's place: swipe aiming needs its full-screen fire area at once.
        ApplyAimLayout(mode);
        _ingameChat.InitBattleChat(_battleType);
        _ingameChat.Toggle(false);
    }

    void ToggleJoysticks(bool isEnabled, AimMode mode)
    {
        _movementJoystickArea.SceneObject.SetActive(isEnabled && mode != AimMode.Swipe);
        _fireJoystickArea.SceneObject.SetActive(isEnabled && mode != AimMode.TapScreen);
    }

    void ApplyAimLayout(AimMode mode)
    {
        var area = _fireJoystickArea.RectTransform;
        if (_fireJoystickAreaOriginalSize == Vector2.Zero)
            _fireJoystickAreaOriginalSize = area.SizeDelta;

        area.SizeDelta = mode == AimMode.Swipe ? Vector2.One * SwipeAreaSide : _fireJoystickAreaOriginalSize;
        _fireJoystickArea.CanActivateOnPointerDown = mode != AimMode.Swipe;
        _skillButton.RectTransform.AnchoredPosition = SkillButtonPlace(mode).AnchoredPosition;
    }

    RectTransform SkillButtonPlace(AimMode mode) => mode == AimMode.TapScreen ? _skillButtonDummyTap : _skillButtonDummy;

    void ShowTutorialJoystick()
    {
        _movementJoysticImage.Enabled = false;
        _movementJoystickArea.Group.Alpha = _movementJoystickArea.AlphaRange.Max;
        _tutorialJoystic.SetActive(true);
    }
}
