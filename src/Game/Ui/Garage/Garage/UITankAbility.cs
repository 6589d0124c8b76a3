/*
 * Shows one skill as an icon button with an explanation above it that opens and closes. Refresh
 * fills in the skill and Toggle sets whether its part class is the one on show. That state decides
 * what a tap does: an active skill opens or closes its explanation, an inactive one sends
 * TankWindow to the class that carries it.
 */
using System.Globalization;
using Vornex.App.Audio;
using Vornex.Art.Icons;
using Vornex.Battle.Combat.Abilities;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Localisation;
using Vornex.Model.Parts;
using Vornex.Ui.Framework;
using Vornex.Ui.Framework.Windows;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Garage.Garage;

/// <summary>The skill of the tank's turret or chassis; a tap explains it, or switches the garage to the part that carries it.</summary>
public sealed class UITankAbility : UIControl
{
    CanvasGroup _group = null!;
    RectTransform _backTransform = null!;
    SceneObject _infoContainer = null!;
    Label _abilityName = null!, _abilityDesc = null!;
    Image _abilityIcon = null!;
    SceneObject _lockedIcon = null!;
    Button _infoButton = null!;
    // Sides of the ability's background while its part class is shown and otherwise.
    readonly float _activeSize = 130, _disabledSize = 112;
    AbilityType _type;
    bool _isAvailable, _isActive;

    public AbilityType Type => _type;
    public bool IsInfoShown => _infoContainer.ActiveSelf;
    public Button Button => _infoButton;

    /// <summary>
    /// Fills the control's fields as it builds the tree, so it has to run before Refresh or Toggle.
    /// The size of 130 matches _activeSize.
    /// </summary>
    public static Node Layout(UITankAbility ability) =>
        Column(Theme.SmallGap,
                Panel(
                        Text(out ability._abilityName, Theme.LargeText).Align(Anchor.Left),
                        Paragraph(out ability._abilityDesc, size: Theme.SmallText).Width(250))
                    .Align(Anchor.TopLeft).Pad(14, 10).Ref(out ability._infoContainer).Hidden(),
                Group(
                        Picture(Plates.Raised(Theme.Epic)).Cover(),
                        Icon(out ability._abilityIcon, 72).At(Anchor.Center, 0, 3),
                        Icon(Icons.Lock, 40).At(Anchor.BottomRight, -6, -6).Ref(out ability._lockedIcon))
                    .Size(130).Clickable(out ability._infoButton).Ref(out ability._backTransform))
            .Align(Anchor.BottomLeft).Ref(out ability._group);

    public void Refresh(AbilityType type, int level, bool available, bool isTurret)
    {
        _abilityName.Text = type.Localized();
        // The level is used only for a locked skill, where it goes into the requirement text;
        // isTurret picks which text that is.
        _abilityDesc.Text = available
            ? type.GetAbilityDesc()
            : string.Format(CultureInfo.InvariantCulture, isTurret ? Strings.AbilityLevelReq : Strings.AbilityBaseLevelReq, level);
        _abilityIcon.Sprite = AbilitySettings.Get<AbilitySettings>(type) is { } settings ? IconManager.GetIcon(settings.Icon) : null;
        _lockedIcon.SetActive(!available);
        (_type, _isAvailable) = (type, available);
        // Refreshing closes the explanation, so a caller that wants it open must call Toggle or
        // ShowInfo afterwards.
        HideInfo();
    }

    public void Toggle(bool state, bool openAbility)
    {
        _isActive = state;
        float side = state ? _activeSize : _disabledSize;
        _backTransform.SizeDelta = new Vector2(side, side);
        _group.Alpha = state ? 1 : 0.3f;
        // Only opens. With openAbility false, or for an inactive skill, the explanation stays as
        // it was.
        if (state && openAbility)
            ShowInfo();
    }

    public void ShowInfo() => _infoContainer.SetActive(true);

    public void HideInfo() => _infoContainer.SetActive(false);

    protected override void Start() => _infoButton.Clicked += OnInfoButton;

    void OnInfoButton()
    {
        AudioManager.Play2D(SoundType.Click);
        if (_isActive)
        {
            if (_infoContainer.ActiveSelf)
                HideInfo();
            else
                ShowInfo();
            return;
        }

        // A skill without settings gives null here, which is not true, so it leads to the chassis
        // just as a skill that is not active does.
        bool isTriggered = AbilitySettings.Get<AbilitySettings>(_type)?.IsActive == true;
        UI.GetWindow<TankWindow>().SwitchTab(isTriggered ? TankPartClass.Turret : TankPartClass.Chassis);
    }
}
