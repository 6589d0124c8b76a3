/*
 * Holds the state of one card and turns its taps into selection, info and equipping. Refresh
 * stores the part and paints the card, then ends in OnSelectedChanged, which the toggle also calls
 * and which sets size, buttons and glow. A selected card reports through static events that
 * TankWindow listens to, so the card does not touch the tank's panel itself. An unowned part is
 * never selected by a tap: it opens the info popup if the player's league allows it.
 */
using Vornex.App.Audio;
using Vornex.Engine.Canvas.Pointers;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Maths;
using Vornex.Engine.Tasks;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Parts;
using Vornex.Model.Settings;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Parts;

namespace Vornex.Ui.Garage.Garage;

/// <summary>A part in the garage's grid. Selected, it grows and offers its info or upgrade, and equipping.</summary>
public sealed partial class UITankPartCard : UIControl, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>
    /// Static, so one subscription hears every card. The empty delegates let a card raise them
    /// without a null check.
    /// </summary>
    public static event Action<UITankPartCard, bool> SelectionChanged = delegate { };
    public static event Action<UITankPartCard> InfoClicked = delegate { };
    public static event Action<UITankPartCard> EquipClicked = delegate { };

    public const float normalHeight = 192, selectedHeight = 320;

    /// <summary>
    /// Null means the part is not owned. Part is null as well until the first Refresh that is given
    /// a part.
    /// </summary>
    public UserTankPart? UserPart { get; private set; }
    public TankPart? Part { get; private set; }
    public DoubleClickToggle Toggle => _toggle;

    TankPartClass _partClass;
    /// <summary>
    /// Kept from Refresh because the shadow is shown only later, when the card is selected.
    /// </summary>
    bool _hasShadow;
    /// <summary>
    /// Only the upgrade tutorial's hand is kept here, so that the next Refresh can free it.
    /// </summary>
    UITutorialHand? _handUI;
    FrameTask? _equipCor;
    /// <summary>
    /// Shared by the cards, as there is one pointer state for the whole grid.
    /// </summary>
    static bool _isPointerOver, _is3Dtouch;

    /// <summary>The press-and-hold preview; nothing engages it.</summary>
    public static bool Is3Dtouch => _is3Dtouch;

    /// <summary>Info or upgrade; the tutorials point at it.</summary>
    public Button InfoButton => _infoButton;

    public Button EquipButton => _equipButton;
    public bool IsUpgradeReady => UserPart is { HasCardsForUpgrade: true };

    public static void ResetPointer() => _isPointerOver = _is3Dtouch = false;

    public void Refresh(UserTankPart? usrPart, TankPart? notOwnedPart, bool hasShadow, bool isNewCard)
    {
        UserPart = usrPart;
        // A given unowned part wins over the settings of the owned one. With neither, the card
        // keeps its old look.
        Part = notOwnedPart ?? usrPart?.GetSettings();
        if (Part == null)
            return;

        _partClass = Part.Class;
        bool isOwned = UserPart != null;
        _tankIcon.Sprite = IconManager.GetIcon(Part.IconMini);
        _tankIcon.Color = Color.White.WithAlpha(isOwned ? 1 : 0.5f);
        ShowClassAndWeight(Part);
        _background.Sprite = isOwned ? UISchemeManager.Instance.BackForTier(Part.Tier) : _disabledBack;
        _hasShadow = hasShadow;
        _tankProgress.Refresh(Part, hideIfZero: false);

        bool isReady = IsUpgradeReady;
        _upgradeEffect.SetActive(isReady);
        _infoButtonImage.Sprite = isReady ? _upgradeButtonBG : _infoButtonBG;
        _infoButtonText.Key = isReady ? Strings.Keys.TankPartUpgrade : Strings.Keys.TankPartInfo;

        // Must come before OnSelectedChanged below, which may put up a new hand for the refreshed
        // card.
        if (_handUI != null)
        {
            TutorialUIController.FreeHand();
            _handUI = null;
        }

        _tankProgress.SceneObject.SetActive(isOwned);
        // Overrides what ShowClassAndWeight set above: an unowned turret had its badge turned on
        // there and loses it here.
        _classBack.SetActive(isOwned && _partClass != TankPartClass.Chassis);
        // The parent is the row, so the icon and the number go together.
        _weightIcon.Transform.Parent!.SceneObject.SetActive(isOwned && _partClass != TankPartClass.Commander);
        _lockText.Text = $"{Strings.OpenedOnLevel} {Part.LeagueRequired}";
        // With a requirement of 5 the lock shows in league 4 and is gone in league 5, even though
        // the part is still not owned.
        _lockGroup.SetActive(!isOwned && User.Current.League < Part.LeagueRequired);
        _newItemGroup.SetActive(isNewCard);
        // Applies the toggle's present state again. For a selected card this also raises
        // SelectionChanged, so a refresh reaches the window like a tap does.
        OnSelectedChanged(_toggle.IsOn);
    }

    public void CheckForUpgradeTutor()
    {
        // Only a chassis that is ready for an upgrade gets the hand, which points at the info
        // button in its upgrade look.
        if (TutorialMetaController.NeedUpgradeTutorial && Part != null && _partClass == TankPartClass.Chassis && IsUpgradeReady)
            _handUI = TutorialUIController.Instance.SpawnHand(_infoButton.Transform, new Vector3(0, -50, 0), isWorldPos: false,
                Vector2.Zero, 0);
    }

    public void CheckForCommanderTutor()
    {
        if (TutorialMetaController.NeedCommanderTutorial)
            TutorialUIController.Instance.SpawnHand(_equipButton.Transform, new Vector3(0, -50, 0), isWorldPos: false, Vector2.Zero, 0);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        _isPointerOver = true;
        StartTask(ListenForHold());
    }

    public void OnPointerUp(PointerEvent pointer) => ResetPointer();

    protected override void Start()
    {
        _toggle.ValueChanged += OnToggleValueChanged;
        _toggle.onValueChangedOnDoubleClick += OnToggleValueChangedDoubleClick;
        _infoButton.Clicked += OnInfoButtonClicked;
        _equipButton.Clicked += OnEquipButtonClicked;
        // Does nothing if no part has been set yet; the first Refresh then does this work.
        OnSelectedChanged(_toggle.IsOn);
        _equipedLabelAnimObject.SetActive(false);
    }

    // The class icons are vector paths drawn at the badge's size, so there is no natural size of a sprite to take.
    void ShowClassAndWeight(TankPart part)
    {
        switch (part)
        {
            case Chassis chassis:
                _classBack.SetActive(false);
                (_weightIcon.Sprite, _weightLabel.Text) = (_weightSprites[1], $"{chassis.MaxWeight}");
                break;
            case Turret turret:
                _classBack.SetActive(true);
                (_weightIcon.Sprite, _weightLabel.Text) = (_weightSprites[0], $"{turret.Weight}");
                _classIcon.Sprite = IconManager.GetIcon($"{turret.TurretClass}");
                break;
            // A commander has no weight, so the old number stays in the label, and Refresh hides
            // the row.
            case Commander commander:
                _classBack.SetActive(true);
                _classIcon.Sprite = IconManager.GetIcon($"{commander.TurretClass}");
                break;
        }
    }

    void OnSelectedChanged(bool isSelected)
    {
        if (Part == null)
            return;

        bool isOwned = UserPart != null;
        // The "or" words join patterns inside the "is" test, so isOwned guards all three classes
        // and not just the turret.
        bool isEquipped = isOwned && _partClass is TankPartClass.Turret or TankPartClass.Chassis or TankPartClass.Commander
            && User.Current.GetActivePart(_partClass)?.Type == Part.Type;
        bool isReady = isOwned && isSelected && IsUpgradeReady;

        _shadow.SetActive(isSelected && _hasShadow);
        _equipedGlow.SetActive(isEquipped);
        _buttons.SetActive(isSelected);
        _equipButton.SceneObject.SetActive(isSelected && !isEquipped);
        _equippedButton.SetActive(isSelected && isEquipped);
        _infoButton.SceneObject.SetActive(isSelected);
        _effectAnimator.SceneObject.SetActive(isReady);
        _cardRect.SizeDelta = new Vector2(_cardRect.SizeDelta.X, isSelected ? selectedHeight : normalHeight);
        if (!isSelected)
            return;

        // Raised once the card has its new size and buttons, so listeners meet it in its selected
        // state.
        SelectionChanged(this, true);
        if (isReady)
            CheckForUpgradeTutor();
        // Put back to closed first, so the buttons pop in again even when the card was already
        // selected.
        _cardSelectedTween.SetOpen(false);
        _cardSelectedTween.Play(open: true);
    }

    void OnToggleValueChanged(bool isSelected)
    {
        // Any change of the toggle counts as having seen the part, and the config remembers it.
        if (_newItemGroup.ActiveSelf && Part != null)
        {
            _newItemGroup.SetActive(false);
            LocalConfig.SetPartViewed(Part.Type);
        }

        if (UserPart != null)
        {
            if (!_isPointerOver || !_is3Dtouch)
                OnSelectedChanged(isSelected);
        }
        else if (isSelected && Part != null && User.Current.League >= Part.LeagueRequired)
        {
            // An unowned part within the player's league is explained in a popup instead of
            // growing; below that league the tap does nothing more.
            UI.GetWindow<TankWindow>().ResetMainContentToDefault();
            TankPartInfoPopup.ShowInfo(Part);
        }
    }

    void OnToggleValueChangedDoubleClick(bool isSelected)
    {
        if (UserPart == null)
            return;

        // Selects before equipping, so a double click passes through the same steps as a tap
        // followed by the equip button.
        OnToggleValueChanged(isSelected);
        OnEquipButtonClicked();
    }

    void OnInfoButtonClicked()
    {
        AudioManager.Play2D(SoundType.Click);
        if (TutorialUIController.IsAlive)
            TutorialUIController.FreeHand();
        InfoClicked(this);
    }

    void OnEquipButtonClicked()
    {
        if (Part == null)
            return;

        User.Current.Equip(Part.Type);
        if (_partClass == TankPartClass.Commander)
            AudioManager.Play2D(SoundType.Click);
        else
            UI.Hangar.TankModelHolder.PlayWeldEffect();

        // An earlier run would hide the label in the middle of the new one: equipping again after
        // 0.5 s, it would vanish 0.4 s later.
        UI.Instance.StopTask(_equipCor);
        // Runs on the window manager, because a task on the card itself would not run while the
        // card is hidden.
        _equipCor = UI.Instance.StartTask(EquipCor());
        EquipClicked(this);
    }

    IEnumerator EquipCor()
    {
        _equipedLabelAnimObject.SetActive(true);
        _equipedLabelAnim.Play(EquippedClip);
        yield return Wait.Seconds(EquippedClip.Length);
        _equipedLabelAnimObject.SetActive(false);
    }

    static IEnumerator ListenForHold()
    {
        yield return null;
    }
}
