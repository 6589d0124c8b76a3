/*
 * Draws one day of the daily reward track as a clickable picture. Refresh is the way in: it splits
 * the day's reward into a main line and a quest points line, works out the state from the user's
 * reward index, then calls ShowState and ShowReward. ShowState has to run first, because it hides
 * everything in _allGos and ShowReward then turns on what the reward needs. A press on a ready day
 * reaches TakeReward, which asks the backend for the reward and hands the answer to
 * QuestsPopup.Present.
 */
using Vornex.Art.Icons;
using Vornex.Backend;
using Vornex.Engine.Canvas;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Layout;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Rewards;
using Vornex.Model.Settings;
using Vornex.Ui.Battle.Tutorials;
using Vornex.Ui.Framework;
using Vornex.Ui.Framework.Widgets;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Progress.Widgets;
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Progress.Quests;

/// <summary>A later day; today before it is due; due; taken.</summary>
public enum QuestDailyItemState { Deative, Active, Ready, Completed }

/// <summary>One day of the daily track.</summary>
public sealed class UIQuestDailyItem : Component
{
    /// <summary>
    /// Also the arrow's size and its offset from the right edge, so a change here resizes and moves
    /// the arrow too.
    /// </summary>
    public const float Gap = 22;

    Image _background = null!, _nextArrow = null!;
    readonly Sprite _bgActive = Plates.Raised(Theme.Card), _bgDeactive = Plates.Raised(Theme.Panel), _bgGet = Plates.Raised(Theme.Primary);
    readonly Color _nextArrowDefColor = Theme.White, _nextArrowActiveColor = Theme.Confirm;

    const float RewardIconSize = 62;

    // What a state shows is hidden first, and each state shows its own.
    readonly List<SceneObject> _allGos = [];
    /// <summary>
    /// These lie on the same spot, so at most one may be shown: the one that RewardGroup picks. The
    /// card and chest images get their sprite there, while the others have theirs from Layout.
    /// </summary>
    Image _goldIconGroup = null!, _gemsIconGroup = null!, _cardsIconGroup = null!, _chestIconGroup = null!, _expIconGroup = null!;
    Label _questAddCounter = null!, _itemCounter = null!, _timerLabel = null!;
    SceneObject _questAddImage = null!, _checkIcon = null!, _getLabel = null!;
    Button _btnGetReward = null!;
    /// <summary>
    /// Both are cleared and read again on each Refresh, and either stays null when the reward has
    /// no such line.
    /// </summary>
    RewardItem? _rewardItem, _questPointsReward;
    QuestDailyItemState _state;
    /// <summary>
    /// Kept so that a later Refresh can stop the countdown before it starts another on the same
    /// label.
    /// </summary>
    FrameTask? _timerCor;

    public QuestDailyItemState State => _state;

    public static Node Layout(UIQuestDailyItem day) =>
        Picture(out day._background).Clickable(out day._btnGetReward).Add(
            RewardIcon(out day._expIconGroup, IconManager.EXP_ICON_MINI),
            RewardIcon(out day._goldIconGroup, IconManager.COINS_ICON_MINI),
            RewardIcon(out day._gemsIconGroup, IconManager.GEMS_ICON_MINI),
            RewardIcon(out day._cardsIconGroup, null),
            RewardIcon(out day._chestIconGroup, null),
            Text(out day._itemCounter, 20).At(Anchor.Right, 6, -14),
            Amount(Icons.QuestPoint, out day._questAddCounter, 17).Gap(2).At(Anchor.TopLeft, 6, 5).Ref(out day._questAddImage),
            Text(out day._timerLabel, 18).Cover(6, 90, 6, 9),
            Text(Strings.Keys.QuestDailyGet, 20).Cover(6, 90, 6, 9).Pulse().Ref(out day._getLabel),
            Icon(Icons.Check, 54).At(Anchor.Bottom, 0, 10).Ref(out day._checkIcon),
            Icon(out day._nextArrow, Icons.Next, Gap).At(Anchor.Right, -Gap));

    static Node RewardIcon(out Image group, string? icon) =>
        Icon(out group, icon == null ? null : IconManager.GetIcon(icon), RewardIconSize).At(Anchor.Center, 0, 4).Hidden();

    /// <summary>
    /// The index is the day's place in the track, on the same scale as
    /// User.Current.DailyRewardIndex.
    /// </summary>
    public void Refresh(int index, Reward reward, bool isLastElement)
    {
        // This only logs. A missing line leaves its field null, and ShowReward then leaves out
        // that part of the day.
        if (reward.Items.Length < 2)
            Log.Error("[UIQuestDailyItem] Setup Error Reward Items array must have have 2 elements(ItemType + ItemType == QuestPoint)");

        (_rewardItem, _questPointsReward) = (null, null);
        // The last line of each sort wins: coins, gems and quest points in that order would show
        // the gems and the points.
        foreach (var line in reward.Items)
        {
            if (line.Type == ItemType.QuestPoint)
                _questPointsReward = line;
            else
                _rewardItem = line;
        }

        // Set before the two Show methods, as both choose what to display by it.
        _state = StateOf(index);
        // A day taken again from the pool for an earlier place gets back the arrow that it hid as a track's last day, or it
        // would stand without one in the middle of the track.
        _nextArrow.SceneObject.SetActive(!isLastElement);
        ShowState();
        ShowReward();
    }

    protected override void OnCreate()
    {
        _allGos.AddRange([
            _goldIconGroup.SceneObject, _gemsIconGroup.SceneObject, _cardsIconGroup.SceneObject, _chestIconGroup.SceneObject,
            _expIconGroup.SceneObject, _itemCounter.SceneObject, _questAddImage, _timerLabel.SceneObject, _getLabel, _checkIcon,
        ]);
        _btnGetReward.OnClick(TakeReward);
    }

    /// <summary>
    /// With a DailyRewardIndex of 3, day 2 gives -1 and is Completed, day 4 gives 1 and is Deative,
    /// and day 3 gives 0, where IsDailyRewardReady decides between Ready and Active.
    /// </summary>
    static QuestDailyItemState StateOf(int day) => (day - User.Current.DailyRewardIndex) switch
    {
        < 0 => QuestDailyItemState.Completed,
        > 0 => QuestDailyItemState.Deative,
        _ => User.Current.IsDailyRewardReady ? QuestDailyItemState.Ready : QuestDailyItemState.Active,
    };

    // The arrow's colour is set whether or not the popup is on screen, so that it is right when the popup opens.
    void ShowState()
    {
        foreach (var shown in _allGos)
            shown.SetActive(false);
        // The arrow is not in _allGos, so the loop leaves it alone and a Completed day's colour
        // has to be undone here.
        _nextArrow.Color = _nextArrowDefColor;
        // TakeReward does not look at the state itself, so this is what keeps the other days from
        // asking for a reward.
        _btnGetReward.Enabled = _state == QuestDailyItemState.Ready;

        switch (_state)
        {
            case QuestDailyItemState.Deative:
                _background.Sprite = _bgDeactive;
                break;
            case QuestDailyItemState.Active:
                _background.Sprite = _bgActive;
                _timerLabel.SceneObject.SetActive(true);
                // Writes the time at once, so that the label does not show an old text until the
                // countdown first writes to it.
                _timerLabel.ShowTime(User.Current.NextDailyRewardRemaining);
                // Without this a second Refresh of an active day would leave two tasks writing to
                // one label.
                _timerCor?.Stop();
                _timerCor = UI.Instance.StartTask(QuestsPopup.CountDownToDailyReward(_timerLabel));
                break;
            case QuestDailyItemState.Ready:
                _background.Sprite = _bgGet;
                _getLabel.SetActive(true);
                // The hand points at the ready day until the answer in TakeReward sets this flag.
                if (!LocalConfig.IsTutorialQuestRewardCompleted)
                    TutorialUIController.Instance.SpawnHand(Transform, Vector3.Zero, false, new(-80, 0), -90);
                break;
            case QuestDailyItemState.Completed:
                // Shares its plate with the active day; the check, the arrow's colour and the
                // half-faded reward icon tell them apart.
                _background.Sprite = _bgActive;
                _checkIcon.SetActive(true);
                _nextArrow.Color = _nextArrowActiveColor;
                break;
        }
    }

    void ShowReward()
    {
        if (RewardGroup() is { } group)
        {
            group.SceneObject.SetActive(true);
            // Set in both cases, because the same icon may have been dimmed for a completed day
            // before.
            group.Alpha = _state == QuestDailyItemState.Completed ? 0.5f : 1;
        }

        // The pattern also fails on a null reward, so no count is shown without a line. A ready
        // day with 50 coins reads "x50", and a chest gets no count.
        if (_state == QuestDailyItemState.Ready && _rewardItem is { Type: not ItemType.OpenedChest } counted)
        {
            _itemCounter.SceneObject.SetActive(true);
            _itemCounter.Text = $"x{counted.Count}";
        }

        // A day that pays no quest points shows no points rather than failing on the missing line.
        if (_state != QuestDailyItemState.Completed && _questPointsReward != null)
        {
            _questAddImage.SetActive(true);
            _questAddCounter.SetNumber(_questPointsReward.Count);
        }
    }

    /// <summary>
    /// Picks the icon for the main reward line and, for cards and chests, also gives it the sprite
    /// of that tier or chest.
    /// </summary>
    Image? RewardGroup()
    {
        switch (_rewardItem)
        {
            case { Type: ItemType.Exp }:
                return _expIconGroup;
            case { Type: ItemType.Coins }:
                return _goldIconGroup;
            case { Type: ItemType.Gems }:
                return _gemsIconGroup;
            case { Type: ItemType.TankPartTier, PartTier: { } tier }:
                _cardsIconGroup.Sprite = UISchemeManager.Instance.IconForTier(tier);
                return _cardsIconGroup;
            // The chest is looked up as part of the match, so an unknown one falls through to the
            // default and shows no icon.
            case { Type: ItemType.OpenedChest, ChestType: { } type } when Chest.Get(type) is { } chest:
                _chestIconGroup.Sprite = IconManager.GetIcon(chest.Icon);
                return _chestIconGroup;
            // Reached with no reward line at all, with other item types, and with cards or a chest
            // that lack their tier or type.
            default:
                return null;
        }
    }

    void TakeReward()
    {
        // The last day's answer brings a new track, and with it another reward for this item.
        var expected = _rewardItem;
        PHPNetwork.Instance.TakeDailyReward(reward =>
        {
            QuestsPopup.Present(reward, expected);
            if (LocalConfig.IsTutorialQuestRewardCompleted)
                return;

            // Runs on the answer rather than on the press, so the hand stays until a reward has
            // come, and the flag then keeps ShowState from spawning it again.
            TutorialUIController.FreeHand();
            LocalConfig.IsTutorialQuestRewardCompleted = true;
        });
    }
}
