using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Quests;
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Progress.Quests;

/// <summary>The track of daily rewards.</summary>
public sealed class UIQuestDaily : Component
{
    // Every day made so far, kept for the next tracks, and the days of the track shown, in order.
    readonly List<UIQuestDailyItem> _prepareQuestDailyItems = [], _questDailyItems = [];
    UIQuestDailyItem _itemTemplate = null!;
    SceneObject _dailyQuestContainer = null!, _noRewardGroup = null!;
    Label _noRewardTimer = null!;
    FrameTask? _timerCor;

    public static Node Layout(UIQuestDaily track)
    {
        track._itemTemplate = Template<UIQuestDailyItem>(UIQuestDailyItem.Layout);
        // The plate behind it is its slot's daily background.
        return Row(Theme.Gap,
                Column(4, Icon(Icons.Gift, 76), Text(Strings.Keys.QuestsDailyTitle, 18).FillWidth()).Width(136),
                Row(UIQuestDailyItem.Gap).Fill().Ref(out track._dailyQuestContainer),
                Row(Heading(Strings.Keys.QuestsDailyTimeDesc), Countdown(out track._noRewardTimer)).Fill().Ref(out track._noRewardGroup))
            .Pad(10, 10, 14, 10 + Plates.Lip).FillWidth().Height(150);
    }

    public void Refresh()
    {
        foreach (var item in _prepareQuestDailyItems)
            item.SceneObject.SetActive(false);
        _questDailyItems.Clear();
        _noRewardGroup.SetActive(false);

        // The next track stays a surprise until its first day. The empty row of days would still take its room beside the countdown.
        bool isBetweenTracks = User.Current is { DailyRewardIndex: 0, IsDailyRewardReady: false };
        _dailyQuestContainer.SetActive(!isBetweenTracks);
        if (isBetweenTracks)
        {
            _noRewardGroup.SetActive(true);
            _timerCor?.Stop();
            _timerCor = StartTask(QuestsPopup.CountDownToDailyReward(_noRewardTimer));
            return;
        }

        var rewards = Quest.DailyRewards;
        if (rewards.Length == 0)
            Log.Error("[UIQuestDaily] Refresh - current Daily Items Rewards count = 0");

        for (int i = 0; i < rewards.Length; i++)
        {
            var item = GetFreeItem();
            item.Refresh(i, rewards[i], isLastElement: i == rewards.Length - 1);
            _questDailyItems.Add(item);
        }
    }

    UIQuestDailyItem GetFreeItem()
    {
        foreach (var pooled in _prepareQuestDailyItems)
        {
            if (!_questDailyItems.Contains(pooled))
            {
                pooled.SceneObject.SetActive(true);
                return pooled;
            }
        }

        var made = Instantiate(_itemTemplate, _dailyQuestContainer.Transform);
        made.SceneObject.SetActive(true);
        _prepareQuestDailyItems.Add(made);
        return made;
    }
}
