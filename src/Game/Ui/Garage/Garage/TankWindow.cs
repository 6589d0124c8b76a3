/*
 * Runs the life of the garage window: filling its pool of cards, showing and hiding it, and
 * carrying a card's selection over to the tank. Preload makes the cards, BeforeShow allows them to
 * be populated, and Refresh falls back to the equipped parts when no card is selected, then hands
 * over to SwitchCategory. While the window is enabled it listens to the static events of
 * UITankPartCard, so a tap on a card comes back here as a new selection or an info popup. OnHidden
 * undoes what must not last until the next visit.
 */
using Vornex.App.Audio;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Graphics.Lighting;
using Vornex.Engine.Maths;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Garage.Parts;

namespace Vornex.Ui.Garage.Garage;

/// <summary>The garage: the parts of one class as cards, and the tank they make on the hangar behind.</summary>
public sealed partial class TankWindow : Window
{
    readonly Vector2 _cardsOffset = new(200, 200);
    readonly float _tankCardGroupWidth = 590;
    readonly Vector2 _verticalScrollOffset = new(0, 20);
    float _heigthToAddOnSelectedCard = 70;
    readonly float _durationEffect = 0.2f;

    /// <summary>
    /// OnHidden puts this back to Turret, so another class has to be chosen after the window hides,
    /// not before.
    /// </summary>
    TankPartClass _selectedClass = TankPartClass.Turret;
    /// <summary>
    /// These starting types stay in force when the player has no equipped part of a class, because
    /// SelectEquipped replaces only what it finds.
    /// </summary>
    TankPartType _selectedTurretType = TankPartType.LightTurret;
    TankPartType _selectedChassisType = TankPartType.LightTracks;
    TankPartType _selectedCommanderType = TankPartType.Commander1000;
    /// <summary>
    /// A pool that Preload fills up to one card per TankPartType; a card out of use is inactive,
    /// which is how ShownCards leaves it out.
    /// </summary>
    readonly List<UITankPartCard> _tankCards = [];
    readonly List<TankPart> _activeCardsList = [], _notFoundCardsList = [], _blockCardsList = [];
    float _mainContentDefaultHeigth = -1;
    /// <summary>
    /// Refresh rebuilds the category only while this is true, and BeforeShow sets it again for each
    /// showing.
    /// </summary>
    bool _canPopulateCards = true;
    bool _cmndrTutorShowed;

    /// <summary>Where the back button goes; none is the main menu. Forgotten whenever the garage hides.</summary>
    public static Window? ReturnWindow;

    /// <summary>
    /// The setter only stores the class. The cards follow at the next Refresh that is allowed to
    /// populate.
    /// </summary>
    public TankPartClass SelectedClass { get => _selectedClass; set => _selectedClass = value; }
    public TankPartType SelectedCommanderType => _selectedCommanderType;
    public TankPartType SelectedTurretType => _selectedTurretType;
    public TankPartType SelectedChassisType => _selectedChassisType;

    /// <summary>The cards on show, in the order of their groups.</summary>
    public IEnumerable<UITankPartCard> ShownCards => _tankCards.Where(card => card.SceneObject.ActiveSelf);

    /// <summary>The tutorials point at the chassis tab.</summary>
    public Button ChassisTab => _bottomButton;

    public Button TurretsTab => _topButton;
    public Button CommandersTab => _commandButton;
    public Button BackButton => _backButton;

    public override bool IsPopup => false;
    public override bool HasHangar => true;
    public override ShadowQuality ShadowQuality => 0;

    /// <summary>
    /// Reads MaxLeague, while the lock on a card reads League, so the two tests need not agree for
    /// one user. Reaching the unlock league exactly is enough.
    /// </summary>
    static bool AreCommandersUnlocked => User.Current.MaxLeague >= CommonBalance.Data.LeagueCommanderUnlock;

    public override void Show(Action? callback)
    {
        base.Show(callback);
        UI.Instance.UserInfo.GameCurrencyBar.TweenIn(this, showGems: true, showCoins: true, showTickets: false);
    }

    public override void Hide(Action? callback)
    {
        base.Hide(callback);
        UI.Instance.UserInfo.GameCurrencyBar.TweenOut();
    }

    public override bool Preload()
    {
        if (!base.Preload())
            return false;

        // Counts up from the cards already there, so a repeated call adds none: with 12 types and
        // 12 cards the loop does not run.
        while (_tankCards.Count < Enum.GetValues<TankPartType>().Length)
            _tankCards.Add(NewCard(_tankCardActiveContainer));
        // The scroll area takes no touches until OnShown turns this on, so a card can't be tapped
        // while the window is still coming in.
        _scrollRaycaster.BlocksRaycasts = false;
        return true;
    }

    public override bool BeforeShow()
    {
        _canPopulateCards = true;
        return true;
    }

    public override void Refresh()
    {
        base.Refresh();
        if (GetSelectedCard() == null)
        {
            // The types must be chosen before the two names are written, as the labels read the
            // fields this call sets.
            SelectEquipped();
            ShowName(_tankTurretNameLabel, _selectedTurretType);
            ShowName(_tankChassisNameLabel, _selectedChassisType);

            // A class without a card of the selection, such as commanders before any is listed, would leave the tank's panel blank.
            ShowSelectedTank(instantly: true);
        }

        RefreshUpgradableMarkers();
        // Keeps the types picked by the player and leaves the skills unexplained, since this also
        // runs on each change of the user, not just on opening.
        if (_canPopulateCards)
            SwitchCategory(_selectedClass, resetToUsrTypes: false, openAbility: false);
    }

    public override void OnHardBack()
    {
        base.OnHardBack();
        OnBackClicked();
    }

    public override void AfterPopupShown()
    {
        base.AfterPopupShown();
        // Names the same currencies as Show does; change the two calls together.
        UI.Instance.UserInfo.GameCurrencyBar.Show(this, showGems: true, showCoins: true, showTickets: false);
    }

    /// <summary>From a skill: to the class that carries it, with the player's own parts and that skill explained.</summary>
    public void SwitchTab(TankPartClass tab)
    {
        // The sound is played here and not left to SwitchCategory, which Refresh calls too without
        // any tap.
        AudioManager.Play2D(SoundType.Tab);
        SwitchCategory(tab, resetToUsrTypes: true, openAbility: true);
    }

    protected override void Start()
    {
        _backButton.Clicked += OnBackClicked;
        _topButton.Clicked += OnTurretsClicked;
        _bottomButton.Clicked += OnChassisClicked;
        _commandButton.Clicked += OnCommandersClicked;
        _commanderButton.Clicked += OnCommandersClicked;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The card events are static and outlive the window. Each Listen pairs the subscription
        // with its removal, so a disabled window is neither called nor held by them.
        WhileEnabled.Listen(h => User.CurrentChanged += h, h => User.CurrentChanged -= h, User_CurrentChanged);
        WhileEnabled.Listen(
            h => UITankPartCard.SelectionChanged += h, h => UITankPartCard.SelectionChanged -= h, UITankCard_SelectionChanged);
        WhileEnabled.Listen(
            h => UITankPartCard.InfoClicked += h, h => UITankPartCard.InfoClicked -= h, UITankPartCard_InfoClicked);
    }

    protected override void OnShown()
    {
        base.OnShown();
        _activeAbility.HideInfo();
        _passiveAbility.HideInfo();
        UI.Commander.ToggleDamageTypeIndicator(true);
        _scrollRaycaster.BlocksRaycasts = true;
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        _selectedClass = TankPartClass.Turret;
        UI.Commander.ToggleDamageTypeIndicator(false);
        _scrollRaycaster.BlocksRaycasts = false;
        ReturnWindow = null;
    }

    void SelectEquipped()
    {
        var user = User.Current;
        _selectedChassisType = user.GetActiveChassis()?.Type ?? _selectedChassisType;
        _selectedTurretType = user.GetActiveTurret()?.Type ?? _selectedTurretType;
        _selectedCommanderType = user.GetActiveCommander()?.Type ?? _selectedCommanderType;
    }

    /// <summary>
    /// A type with no entry in the part data still gets its name, but the label keeps the colour it
    /// had.
    /// </summary>
    static void ShowName(Label label, TankPartType type)
    {
        label.Text = type.Localized();
        if (TankPart.Data.GetValueOrDefault(type) is { } part)
            label.Color = UISchemeManager.Instance.TierToColor(part.Tier);
    }

    void User_CurrentChanged(User previous)
    {
        Refresh();
        // The commander tutorial ends only when a turret and a commander are both equipped and
        // share a TurretClass; if either is missing the pattern fails and the tutorial goes on.
        if (TutorialMetaController.NeedCommanderTutorial
            && User.Current.GetActiveTurret()?.GetSettings<Turret>() is { } turret
            && User.Current.GetActiveCommander()?.GetSettings<Commander>() is { } commander
            && turret.TurretClass == commander.TurretClass)
            FinishCommanderTutorial();
    }

    void UITankCard_SelectionChanged(UITankPartCard card, bool isSelected)
    {
        if (!isSelected || card.Part == null)
            return;

        // A card whose toggle is on raises this event again at every refresh, so the sound is kept
        // for a card other than the selected one.
        if (card != GetSelectedCard())
            AudioManager.Play2D(card.Part.Class switch
            {
                TankPartClass.Turret => SoundType.SelectWeapon,
                TankPartClass.Chassis => SoundType.SelectWheels,
                _ => SoundType.SelectCommander,
            });

        RefreshSelection(card, instantly: false);
        RefreshUpgradableMarkers();
    }

    void UITankPartCard_InfoClicked(UITankPartCard card)
    {
        if (card.Part != null)
            TankPartInfoPopup.ShowInfo(card.Part);
    }
}
