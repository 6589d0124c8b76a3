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
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Progress.Quests;

/// <summary>A later day; today before it is due; due; taken.</summary>
public enum QuestDailyItemState { Deative, Active, Ready, Completed }

/// <summary>One day of the daily track.</summary>
public sealed class UIQuestDailyItem : Component
{
    public const float Gap = 22;

    Image _background = null!, _nextArrow = null!;
    readonly Sprite _bgActive = Plates.Raised(Theme.Card), _bgDeactive = Plates.Raised(Theme.Panel), _bgGet = Plates.Raised(Theme.Primary);
    readonly Color _nextArrowDefColor = Theme.White, _nextArrowActiveColor = Theme.Confirm;

    // One icon, given the line's sprite, stands for the experience, gold, gems, cards and chest groups (`_expIconGroup`,
    // `_goldIconGroup`, `_gemsIconGroup`, `_cardsIconGroup`, `_chestIconGroup`).
    Image _rewardIcon = null!;
    Label _questAddCounter = null!, _itemCounter = null!, _timerLabel = null!;
    SceneObject _questAddImage = null!, _checkIcon = null!, _getLabel = null!;
    Button _btnGetReward = null!;
    RewardItem? _rewardItem, _questPointsReward;
    FrameTask? _timerCor;

    public QuestDailyItemState State { get; private set; }

    public static Node Layout(UIQuestDailyItem day) =>
        Picture(out day._background).Clickable(out day._btnGetReward).Add(
            Icon(out day._rewardIcon, 62).At(Anchor.Center, 0, 4),
            Text(out day._itemCounter, 20).At(Anchor.Right, 6, -14),
            Amount(Icons.QuestPoint, out day._questAddCounter, 17).Gap(2).At(Anchor.TopLeft, 6, 5).Ref(out day._questAddImage),
            Text(out day._timerLabel, 18).Cover(6, 90, 6, 9),
            Text(Strings.Keys.QuestDailyGet, 20).Cover(6, 90, 6, 9).Pulse().Ref(out day._getLabel),
            Icon(Icons.Check, 54).At(Anchor.Bottom, 0, 10).Ref(out day._checkIcon),
            Icon(out day._nextArrow, Icons.Next, Gap).At(Anchor.Right, -Gap));

    public void Refresh(int index, Reward reward, bool isLastElement)
    {
        if (reward.Items.Length < 2)
            Log.Error("[UIQuestDailyItem] Setup Error Reward Items array must have have 2 elements(ItemType + ItemType == QuestPoint)");

        _rewardItem = Array.FindLast(reward.Items, line => line.Type != ItemType.QuestPoint);
        State = StateOf(index);
        // A day taken again from the pool for an earlier place gets back the arrow that it hid as a track's last day, or it
        // would stand without one in the middle of the track.
        _nextArrow.SceneObject.SetActive(!isLastElement);
        ShowState();
        _questPointsReward = Array.FindLast(reward.Items, line => line.Type == ItemType.QuestPoint);
        ShowReward();

        if (State == QuestDailyItemState.Active)
        {
            _timerCor?.Stop();
            _timerCor = UI.Instance.StartTask(QuestsPopup.CountDownToDailyReward(_timerLabel));
        }

        if (State == QuestDailyItemState.Ready && !LocalConfig.IsTutorialQuestRewardCompleted)
            TutorialUIController.Instance.SpawnHand(Transform, Vector3.Zero, false, new(-80, 0), -90);
    }

    protected override void OnCreate() => _btnGetReward.OnClick(TakeReward);

    static QuestDailyItemState StateOf(int day) => (day - User.Current.DailyRewardIndex) switch
    {
        < 0 => QuestDailyItemState.Completed,
        > 0 => QuestDailyItemState.Deative,
        _ => User.Current.IsDailyRewardReady ? QuestDailyItemState.Ready : QuestDailyItemState.Active,
    };

    // Each state sets every object it shows or hides, so no list of them (`_allGos`) is hidden first.
    void ShowState()
    {
        bool isReady = State == QuestDailyItemState.Ready, isTaken = State == QuestDailyItemState.Completed;
        _background.Sprite = isReady ? _bgGet : State == QuestDailyItemState.Deative ? _bgDeactive : _bgActive;
        _btnGetReward.Enabled = isReady;
        _getLabel.SetActive(isReady);
        _timerLabel.SceneObject.SetActive(State == QuestDailyItemState.Active);
        _checkIcon.SetActive(isTaken);
        _nextArrow.Color = isTaken ? _nextArrowActiveColor : _nextArrowDefColor;
    }

    void ShowReward()
    {
        var chest = _rewardItem is { Type: ItemType.OpenedChest, ChestType: { } type } ? Chest.Get(type) : null;
        _rewardIcon.Sprite = chest != null ? IconManager.GetIcon(chest.Icon) : RewardIcons.Of(_rewardItem);
        _rewardIcon.Alpha = State == QuestDailyItemState.Completed ? 0.5f : 1;
        bool isCounted = State == QuestDailyItemState.Ready && _rewardItem is { Type: not ItemType.OpenedChest };
        _itemCounter.Text = isCounted ? $"x{_rewardItem!.Count}" : "";
        // A day that pays no quest points shows no points rather than failing on the missing line.
        _questAddImage.SetActive(State != QuestDailyItemState.Completed && _questPointsReward != null);
        _questAddCounter.SetNumber(_questPointsReward?.Count ?? 0);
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

            TutorialUIController.FreeHand();
            LocalConfig.IsTutorialQuestRewardCompleted = true;
        });
    }
}
