/*
 * Fills a quest slot that has no quest with one of two rows: a countdown to the next quest, or a
 * lock with the level that opens the slot. RefreshEmpty and RefreshBlocked each pick their row
 * through ShowState and then fill it.
 */
using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Engine.Tasks;
using Vornex.Localisation;
using Vornex.Model.Account;
using Vornex.Ui.Progress.Widgets;
using static Vornex.Art.Kit.GameKit;
using static Vornex.Engine.Canvas.Kit.Kit;

namespace Vornex.Ui.Progress.Quests;

/// <summary>A slot without a quest: it waits for the next one, or for a level.</summary>
public sealed class UIQuestEmpty : Component
{
    SceneObject _emptyQuestNoQuestGo = null!, _emptyQuestNotLevelQuestGo = null!;
    Label _emptyQuestTimer = null!, _emptyQuestNotLevelQuestLabel = null!;
    /// <summary>
    /// Held so that RefreshEmpty can stop the earlier countdown; otherwise each call would add one
    /// more task on the same label.
    /// </summary>
    FrameTask? _timerCor;

    public static Node Layout(UIQuestEmpty slot) =>
        // The well behind it is its slot's default background.
        Column(Theme.Gap,
                Row(Text(Strings.Keys.QuestsEmptyTimeDesc, 22).Tint(Theme.Muted), Countdown(out slot._emptyQuestTimer))
                    .Ref(out slot._emptyQuestNoQuestGo),
                Row(
                        Icon(Icons.Lock),
                        Text(Strings.Keys.QuestsEmptyLevelDesc, 22).Tint(Theme.Muted),
                        LevelStar(out slot._emptyQuestNotLevelQuestLabel, 56))
                    .Ref(out slot._emptyQuestNotLevelQuestGo))
            .Pad(Theme.Gap).FillWidth().Height(72);

    public void RefreshEmpty()
    {
        ShowState(isLocked: false);
        _timerCor?.Stop();
        // The time is passed as a function, so the countdown can read it from the current user as
        // it runs instead of keeping the value from its start.
        _timerCor = StartTask(Countdowns.Run(() => User.Current.NextQuestRemaining, _emptyQuestTimer.ShowTime));
    }

    public void RefreshBlocked(int levelOpened)
    {
        ShowState(isLocked: true);
        _emptyQuestNotLevelQuestLabel.SetNumber(levelOpened);
    }

    void ShowState(bool isLocked)
    {
        _emptyQuestNoQuestGo.SetActive(!isLocked);
        _emptyQuestNotLevelQuestGo.SetActive(isLocked);
    }
}
