using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Model.Quests;
using Vornex.Ui.Progress.Widgets;
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Progress.Quests;

/// <summary>The track of daily rewards.</summary>
public sealed class UIQuestDaily : Component
{
    // The pool of items (`_prepareQuestDailyItems`) as well as the track: each refresh takes them in order and hides the rest.
    WidgetList<UIQuestDailyItem> _questDailyItems = null!;
    SceneObject _dailyQuestContainer = null!, _noRewardGroup = null!;
    Label _noRewardTimer = null!;
    FrameTask? _timerCor;

    public static Node Layout(UIQuestDaily track)
    {
        var days = Row(UIQuestDailyItem.Gap).Fill().Ref(out track._dailyQuestContainer);
        track._questDailyItems = new(Template<UIQuestDailyItem>(UIQuestDailyItem.Layout), track._dailyQuestContainer.Transform);
        return Plate(Theme.Secondary.Darker(0.82f),
                Column(4, Icon(Icons.Gift, 76), Text(Strings.Keys.QuestsDailyTitle, 18).FillWidth()).Width(136),
                days,
                Row(Heading(Strings.Keys.QuestsDailyTimeDesc), Countdown(out track._noRewardTimer)).Fill().Ref(out track._noRewardGroup))
            .Across().Pad(10, 10, 14, 10 + Plates.Lip).FillWidth().Height(150);
    }

    public void Refresh()
    {
        // The next track stays a surprise until its first day.
        bool isBetweenTracks = User.Current is { DailyRewardIndex: 0, IsDailyRewardReady: false };
        _noRewardGroup.SetActive(isBetweenTracks);
        _dailyQuestContainer.SetActive(!isBetweenTracks);

        if (isBetweenTracks)
        {
            _timerCor?.Stop();
            _timerCor = StartTask(QuestsPopup.CountDownToDailyReward(_noRewardTimer));
            return;
        }

        var rewards = Quest.DailyRewards;
        if (rewards.Length == 0)
            Log.Error("[UIQuestDaily] Refresh - current Daily Items Rewards count = 0");
        _questDailyItems.Show(rewards, (day, reward, index) => day.Refresh(index, reward, isLastElement: index == rewards.Length - 1));
    }
}
