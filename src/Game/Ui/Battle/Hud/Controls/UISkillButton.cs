using Vornex.App.Audio;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Model.Settings;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Battle.Hud.Controls;

/// <summary>Uses the local tank's active ability, and shows it charging, ready or running.</summary>
public sealed partial class UISkillButton : UIControl
{
    /// <summary>Raised after the ability has been used.</summary>
    public static event Action<AbilityType> AbilityClicked = delegate { };

    RectTransform _activeState = null!;
    Image _activeIcon = null!;
    Image _cooldownProgress = null!;
    Button _useSkillButton = null!;
    RectTransform _tapZone = null!;
    RectTransform _pressedState = null!;
    Image _pressedIcon = null!;
    RectTransform _disabledState = null!;
    Image _disabledIcon = null!;

    AbilityType _abilityType;

    // The template has no second, pressed button beside the press target (`_pressedAbilityButton`): it would do nothing.
    public RectTransform ButtonRect => _tapZone;

    public void Setup(AbilityType type)
    {
        _abilityType = type;
        if (type != AbilityType.None)
        {
            var icon = IconManager.GetIcon(AbilitySettings.Get<AbilitySettings>(type)!.Icon);
            _activeIcon.Sprite = _pressedIcon.Sprite = _disabledIcon.Sprite = icon;
        }

        ShowLook(_disabledState);
        Toggle(true);
    }

    public void Toggle(bool enabled) => SceneObject.SetActive(enabled && _abilityType != AbilityType.None);

    public void RefreshProgress()
    {
        if (Player.Local is not { ActiveAbility: not AbilityType.None } tank)
            return;

        // Ready only at a full charge, not a float step below it: the tank uses the ability only then, and an earlier ready look
        // would take a press that does nothing.
        float readiness = _cooldownProgress.FillAmount = tank.GetActiveAbilityReadyPercent();
        ShowLook(readiness < 1 ? _disabledState : tank.IsActiveAbilityStarted ? _pressedState : _activeState);
    }

    /// <summary>What a click or a key does. A second press puts an armed shot away again.</summary>
    public void Press()
    {
        // The key stands for a touch on the button, so it does nothing while the button is hidden, where no finger could press.
        if (!_disabledState.SceneObject.ActiveSelf && SceneObject.ActiveInHierarchy && Player.Local is { } tank)
            Use(tank);
    }

    protected override void Start() => _useSkillButton.Clicked += Press;

    protected override void OnEnableImpl() =>
        WhileOn.Listen(h => Player.ShotAbilityChanged += h, h => Player.ShotAbilityChanged -= h, Player_ShotAbilityChanged);

    void Use(Player tank)
    {
        if (!LocalConfig.IsTutorialSkillCompleted)
        {
            TutorialUIController.FreeHand();
            LocalConfig.IsTutorialSkillCompleted = true;
        }

        AudioManager.Play2D(SoundType.SuperAttackBtn);
        if (tank.CurrentShootAbility != AbilityType.None)
        {
            tank.CancelShotAbility();
            RefreshProgress();
        }
        else
        {
            tank.UseAbility(_abilityType);
            AbilityClicked(_abilityType);
        }
    }

    void Player_ShotAbilityChanged(Player tank)
    {
        if (_activeState.SceneObject.ActiveSelf && tank.IsMe && tank.CurrentShootAbility == AbilityType.None)
            ShowLook(_disabledState);
    }

    void ShowLook(RectTransform look)
    {
        _activeState.SceneObject.SetActive(look == _activeState);
        _pressedState.SceneObject.SetActive(look == _pressedState);
        _disabledState.SceneObject.SetActive(look == _disabledState);
    }
}
