/*
 * Drives one card of the battle selection: Refresh binds it to a slot and redraws it, and clicks
 * lead to collecting tickets, selecting the mode or explaining the medal. Refresh works in layers,
 * where the mode clears what the last slot left and the lock, medal, timers, tournament and
 * tickets are then laid over it. A click on the card only selects it through the window;
 * OnBattleClicked, called from outside the card, opens matchmaking. What is shown is a snapshot,
 * so a change in the player or the schedule needs another Refresh.
 */
using System.Globalization;
using Vornex.App.Audio;
using Vornex.Art.Illustrations;
using Vornex.Backend;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Clock;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Model.Rewards;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework;
using Vornex.Ui.Framework.Windows;

namespace Vornex.Ui.Battle.Lobby;

/// <summary>One battle slot: its mode, how long that stays, and what can be won or collected there.</summary>
public sealed partial class UIGameModeCard : UIControl
{
    const float ScaleSeconds = 0.1f;

    SceneObject _activeGroup = null!;

    SceneObject _lockedGroup = null!;
    /// <summary>
    /// At rest the card is 380 * 0.9 = 342 wide, and it grows to its full 380 when selected.
    /// </summary>
    readonly float _defaultScale = 0.9f, _selectScale = 1;
    Label _modeName = null!;
    Image _bgImage = null!;
    SceneObject _selectedGlow = null!;
    Image _headerImage = null!;
    Image _battleCard = null!;
    Image _battleIcon = null!;
    Button _button = null!;
    Label _levelReqLabel = null!;
    SceneObject _bestPlayerGroup = null!;
    Button _bestPlayerEnableIcon = null!;
    Button _bestPlayerDisableIcon = null!;
    SceneObject _infoBg = null!;
    SceneObject _collectTicketsGroup = null!;
    Label _collectTicketsLabel = null!;
    FrameTask? _scaleTask;

    public BattleSlotEntry SlotEntry { get; set; } = null!;
    public int SlotIndex { get; set; }

    public BattleType BattleType => SlotEntry.Type;
    public bool IsTournamentSlot => SlotIndex == CommonBalance.GetTournamentBattleSlotIndex();

    /// <summary>
    /// Null when no limits are loaded or the slot lies beyond them; callers take that as nothing
    /// ready. Refresh turns -1 away before storing it, so only the upper bound is tested.
    /// </summary>
    BattleLimit? Limit => BattleLimit.Slots is { } limits && SlotIndex < limits.Length ? limits[SlotIndex] : null;
    bool HasTicketsWaiting => Limit?.IsTicketsReady() ?? false;

    static BattleSelectWindow Window => UI.GetWindow<BattleSelectWindow>();

    public void Refresh(int slotIndex, int levelReq)
    {
        // With -1 the card keeps its slot, its look and its timers.
        if (slotIndex == -1)
            return;

        SlotIndex = slotIndex;
        // The slot must have an active battle, as the steps below read the entry's type and time
        // without a check.
        SlotEntry = SceneSchedule.GetActiveBattle(slotIndex)!;
        SceneObject.SetActive(true);

        // Both timers start afresh: an entry of the schedule always has a second or more left, so the slot's starts again below.
        OnHiden();

        ShowMode();
        ShowLevelLock(levelReq);
        ShowMedal();
        ShowSlotTimer();
        ShowTournament();
        // The tournament's notice wins over waiting tickets. ShowMode has cleared _infoBg, so if
        // it is on now, ShowTournament has just set it. ActiveSelf is used because a level lock
        // switches off the parent group.
        if (!_infoBg.ActiveSelf && HasTicketsWaiting)
            ShowWaitingTickets();
        PointAtIfTutorialIsDue();
    }

    public void SetDefaultScale() => ShowSelected(false);

    public void SetUpScale() => ShowSelected(true);

    public void OnBattleClicked()
    {
        var entry = SlotEntry;
        // While the secondary tutorial is due, the team deathmatch card starts it instead. Only
        // the local entry is swapped, so the card goes on showing its own mode.
        if (TutorialSecondaryController.NeedSecondaryAny && BattleType == BattleType.TeamDeathMatch)
        {
            TutorialUIController.FreeHand();
            entry = BattleSlotEntry.GetDefault(BattleType.TutorialSecondary);
        }

        MatchMakingWindow.Show(entry, SlotIndex);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _button.Clicked += OnButtonClick;
        _bestPlayerEnableIcon.Clicked += OnBpEnableIconInfoBtnClick;
        _bestPlayerDisableIcon.Clicked += OnBpDisableIconInfoBtnClick;
    }

    void ShowMode()
    {
        _headerImage.Sprite = IsTournamentSlot ? _headerSpriteTournament : HeaderSpriteOf(BattleType);
        _bgImage.Sprite = IsTournamentSlot ? _bgSpriteTournament : _bgSpriteDefault;
        _modeName.Text = BattleType.GetBattleTypeName();
        _modeName.SceneObject.SetActive(!IsTournamentSlot);
        // The names are made from the enum member, GrabResource giving GrabResourceCard and
        // GrabResourceIcon, so renaming a member also means renaming its art.
        _battleCard.Sprite = IconManager.GetIcon($"{BattleType}Card");
        _battleIcon.Sprite = IconManager.GetIcon($"{BattleType}Icon");
        ShowNotice(null);
    }

    // The modes that this card knows no header of their own for are drawn in their own colour, rather than in the last mode's.
    Sprite HeaderSpriteOf(BattleType mode) => mode switch
    {
        BattleType.TeamDeathMatch => _headerSpriteTdm,
        BattleType.GrabResource => _headerSpriteGr,
        BattleType.Football => _headerSpriteFootball,
        BattleType.BattleRoyale => _headerSpriteBr,
        _ => HeaderPlate(ModeArt.ToneOf(mode)),
    };

    /// <summary>
    /// A player at exactly the required level is let in: with levelReq 5, level 4 is locked and
    /// level 5 is open. The lock also hides the timers, notices and medals, which sit in the active
    /// group.
    /// </summary>
    void ShowLevelLock(int levelReq)
    {
        bool isLocked = User.Current.Level < levelReq;
        _levelReqLabel.Text = string.Format(CultureInfo.InvariantCulture, Strings.BattleTypeLevelReq, levelReq);
        _lockedGroup.SetActive(isLocked);
        _activeGroup.SetActive(!isLocked);
        _button.Enabled = !isLocked;
        _battleCard.IsGrey = _headerImage.IsGrey = _bgImage.IsGrey = isLocked;
    }

    void ShowMedal()
    {
        bool isReady = Limit?.IsMvpMedalReady() ?? false;
        _bestPlayerGroup.SetActive(true);
        _bestPlayerEnableIcon.SceneObject.SetActive(isReady);
        _bestPlayerDisableIcon.SceneObject.SetActive(!isReady);
    }

    void ShowWaitingTickets()
    {
        _collectTicketsLabel.SetNumber(BattleScore.GetBattleTickets(BattleType));
        ShowNotice(_collectTicketsGroup);
    }

    /// <summary>Lays one of the notices over the dimmed artwork, or none.</summary>
    void ShowNotice(SceneObject? notice)
    {
        // Null equals none of the groups, so it switches all four off.
        foreach (var group in (SceneObject[])[_collectTicketsGroup, _processingRewardsGroup, _notInTournamentGroup, _noEnouthTrophyGroup])
            group.SetActive(group == notice);

        _infoBg.SetActive(notice != null);
        _battleCard.Color = notice != null ? _battleCardDisableColor : Color.White;
    }

    void PointAtIfTutorialIsDue()
    {
        // The hand appears on the team deathmatch card alone, and only when all three tutorial
        // conditions hold. SpawnHand may give null, hence the conditional call.
        if (BattleType == BattleType.TeamDeathMatch && TutorialSecondaryController.NeedSecondaryTutorial2
            && TutorialMetaController.IsCompletedUpgradeTutorial && TutorialMetaController.FirstChestOpened)
        {
            TutorialUIController.Instance.SpawnHand(_button.Transform, Vector3.Zero, isWorldPos: false, new Vector2(0, -50), rotate: 0)
                ?.Transform.SetAsLastSibling();
        }
    }

    void ShowSelected(bool isSelected)
    {
        _selectedGlow.SetActive(isSelected);
        StopTask(_scaleTask);
        // The glow changes at once, but the scaling needs an active card; on a hidden one the
        // scale stays as it was.
        if (SceneObject.ActiveInHierarchy)
            _scaleTask = StartTask(ScaleTo(isSelected ? _selectScale : _defaultScale));
    }

    IEnumerator ScaleTo(float target)
    {
        // Starting from the present scale lets a change of selection halfway through carry on
        // without a jump.
        float start = Transform.LocalScale.X;
        for (float elapsed = 0; elapsed < ScaleSeconds; elapsed += Time.DeltaTime)
        {
            Transform.LocalScale = Vector3.One * Mathf.Lerp(start, target, elapsed / ScaleSeconds);
            yield return null;
        }

        // The loop ends before its factor is sure to reach 1, so the exact target is set here.
        Transform.LocalScale = Vector3.One * target;
    }

    void OnButtonClick()
    {
        // A tournament slot that is not open ignores the click altogether: no sound, no ticket
        // request, no selection.
        if (IsTournamentSlot && !IsTournamentOpen)
            return;

        AudioManager.Play2D(SoundType.Click);
        // Waiting tickets are collected first, and the selection then follows from OnTicketsTaken.
        if (HasTicketsWaiting)
            PHPNetwork.Instance.TakeBattleTickets(SlotIndex, BattleType, OnTicketsTaken);
        else
            Window.SelectGameMode(this);
    }

    void OnTicketsTaken(Reward? reward)
    {
        // The reply comes later, so the window may have closed meanwhile. Then, or when no reward
        // or no battle ticket arrives, the card is not selected.
        if (reward == null || !reward.Items.Any(item => item.Type == ItemType.BattleTicket) || !Window.IsActive)
            return;

        Window.RefreshWindow();
        Window.SelectGameMode(this);
    }

    void OnBpEnableIconInfoBtnClick() => ExplainMedal(_bestPlayerEnableIcon, Strings.BestPlayerEnableInfo);

    void OnBpDisableIconInfoBtnClick() => ExplainMedal(_bestPlayerDisableIcon, Strings.BestPlayerDisableInfo);

    void ExplainMedal(Button medal, string text)
    {
        AudioManager.Play2D(SoundType.Click);
        // Slots 0 and 1 pass true for isLeft, and the later ones false.
        UI.Instance.TextInfoBubble.Show(medal.Transform.Position, Strings.BestPlayerHeader, text, isLeft: SlotIndex < 2, isSmall: true);
    }
}
