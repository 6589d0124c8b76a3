/*
 * Checks the quest widgets, from the progress cards and quest slots to the daily reward track and
 * the popup that holds it. Most tests load a player record, place one widget in the notification
 * container, refresh it and read back its labels, icons and state. DailyRewardIndex and
 * NextDailyRewardSeconds together decide how the days look, and Quest.DailyRewards, a static list,
 * has to be set before a track is refreshed. Step and StepSeconds run frames, while Pass moves the
 * time that the countdowns measure.
 */
using Vornex.Art.Icons;
using Vornex.Engine.Canvas.Kit;
using Vornex.Engine.Canvas.Widgets;
using Vornex.Engine.Objects;
using Vornex.Game.Tests.Shell;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Model.Quests;
using Vornex.Model.Rewards;
using Vornex.Ui.Framework.Windows;
using Vornex.Ui.Progress.Notifications;
using Vornex.Ui.Progress.Quests;

namespace Vornex.Game.Tests.Progress;

public sealed class QuestWidgetTests : ShellWorld
{
    /// <summary>
    /// An initialiser assigns in the order written, so the required count is in place before the
    /// completed count is set to zero. A later change to CountCompleted is then progress worth
    /// announcing.
    /// </summary>
    static Quest QuestOf(int required) =>
        new() { SettingsId = QuestSettings.Data.Keys.First(), CountRequired = required, CountCompleted = 0 };

    [Fact]
    public void Progress_is_announced_one_change_at_a_time()
    {
        // Called for its effect alone: the manager has to exist before the progress it is to
        // announce.
        QuestNotificationManager.GetInstance();
        QuestOf(5).CountCompleted = 4;
        QuestOf(9).CountCompleted = 2;

        // Both changes come in the same frame. At 1.5 s the first card has counted up to 4/5, and
        // two seconds later the second has taken its turn.
        StepSeconds(1.5f);
        Assert.True(Shows("4/5"));
        StepSeconds(2);
        Assert.True(Shows("2/9"));
    }

    [Fact]
    public void A_card_counts_from_the_old_steps_to_the_new_over_its_effect_and_the_pale_bar_stands_at_the_new_from_the_start()
    {
        QuestNotificationManager.ProceedQuestNotification(QuestOf(5), 2, 4);
        Step();
        var card = Scenes.Find<QuestNotificationCard>()!;
        // The pale bar has no name to go by. It is the one image already filled to the new value,
        // 4 / 5 = 0.8, after the first frame; the narrow range allows for float rounding.
        var paleBar = card.GetComponentsInChildren<Image>().Single(image => image.FillAmount is > 0.79f and < 0.81f);

        var seen = new List<string>();
        for (int frame = 0; frame < 75; frame++)
        {
            // Reads the counter in each of the 75 frames, so that a skipped step would be noticed;
            // Distinct below folds the repeats into one entry per value.
            seen.AddRange(card.GetComponentsInChildren<Label>().Select(label => label.Text).Where(text => text.EndsWith("/5", StringComparison.Ordinal)));
            Assert.Equal(0.8f, paleBar.FillAmount, 3);
            Step();
        }

        Assert.Equal(["2/5", "3/5", "4/5"], seen.Distinct());
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2.1f)]
    public void A_card_that_is_destroyed_while_it_shows_or_closes_does_not_block_the_next(float seconds)
    {
        QuestNotificationManager.ProceedQuestNotification(QuestOf(5), 0, 1);
        // One second finds the card still showing and 2.1 seconds finds it closing, the two stages
        // in which its loss could leave the queue waiting.
        StepSeconds(seconds);
        EngineObject.Destroy(Scenes.Find<QuestNotificationCard>()!.SceneObject);
        StepSeconds(2);

        Kit.Widget(out QuestNotificationCard card, QuestNotificationCard.Layout).Into(UI.Instance.NotificationContainer);
        // The destroyed card was the one the manager used, so the new one has to be made known
        // before the next announcement.
        QuestNotificationCard.InitInstance(card);
        QuestNotificationManager.ProceedQuestNotification(QuestOf(9), 0, 2);
        StepSeconds(1.5f);

        Assert.True(Shows("2/9"));
    }

    [Theory]
    [InlineData(ItemType.TankPartTier, null, false)]
    [InlineData(ItemType.TankPartTier, TankPartTier.Epic, false)]
    [InlineData(ItemType.Gems, null, false)]
    [InlineData(ItemType.SlotChest, null, true)]
    public void Only_a_kind_of_reward_that_quests_do_not_pay_falls_back_to_coins_with_an_error(
        ItemType type, TankPartTier? tier, bool isCoinFallback)
    {
        Kit.Widget(out UIQuestDefault card, UIQuestDefault.Layout).Into(UI.Instance.NotificationContainer);
        // A part with or without a tier and gems have icons of their own. The slot chest has none
        // on a quest card, so it alone must take the coin and leave the error in the log.
        var quest = new Quest { SettingsId = QuestSettings.Data.Keys.First(), CountRequired = 5, RewardItem = new(type, 3, partTier: tier) };

        card.Refresh(quest);

        var icons = card.GetComponentsInChildren<Image>().Select(image => image.Sprite).ToList();
        Assert.Equal(isCoinFallback, WholeLog.Contains("[UIQuestDefault] Refresh no such mini icon", StringComparison.Ordinal));
        Assert.Equal(isCoinFallback, icons.Contains(Icons.Coin));
    }

    [Theory]
    [InlineData(ItemType.Coins, null, true)]
    [InlineData(ItemType.OpenedChest, ChestType.Wooden, false)]
    [InlineData(ItemType.OpenedChest, (ChestType)99, false)]
    public void A_due_day_counts_its_reward_unless_it_is_a_chest(ItemType type, ChestType? chest, bool isCounted)
    {
        // Index 0 with no seconds left makes day 0 the one to collect, which is the state that
        // shows an amount.
        LoadPlayer("DailyRewardIndex: 0, NextDailyRewardSeconds: 0");
        Kit.Widget(out UIQuestDailyItem day, UIQuestDailyItem.Layout).Into(UI.Instance.NotificationContainer);

        // The first item is the reward and the second the quest points. Coins show x60, but a
        // chest shows no count, and the chest type cast from 99 must behave just like the wooden
        // one.
        day.Refresh(0, new Reward(null, [new(type, 60, chestType: chest), new(ItemType.QuestPoint, 7)]), isLastElement: false);

        Assert.Equal(QuestDailyItemState.Ready, day.State);
        Assert.Equal(isCounted, Shows("x60"));
    }

    [Fact]
    public void A_reused_day_keeps_nothing_of_its_last_reward()
    {
        Kit.Widget(out UIQuestDailyItem day, UIQuestDailyItem.Layout).Into(UI.Instance.NotificationContainer);
        // Fills everything that could be left over: points, a coin icon and, as the last element,
        // no arrow.
        day.Refresh(3, new Reward(null, [new(ItemType.Coins, 60), new(ItemType.QuestPoint, 77)]), isLastElement: true);
        Assert.True(Shows("77"));

        // A reward with one item is logged as an error but still shown. The missing points must
        // clear the old 77, the gem must appear, and the arrow must come back because this day is
        // not the last.
        day.Refresh(3, new Reward(null, [new(ItemType.Gems, 5)]), isLastElement: false);

        var icons = day.GetComponentsInChildren<Image>().Select(image => image.Sprite);
        Assert.Contains("must have have 2 elements", WholeLog);
        Assert.False(Shows("77"));
        Assert.Contains(Icons.Gem, icons);
        Assert.Contains(Icons.Next, icons);
    }

    // The countdown's label may be hidden, as the state shown no longer needs it.
    static bool Counts(Component widget, string time) =>
        widget.GetComponentsInChildren<Label>(includeInactive: true).Exists(label => label.Text.Contains(time, StringComparison.Ordinal));

    [Fact]
    public void A_day_that_no_longer_counts_down_lets_its_countdown_run_on()
    {
        LoadPlayer("DailyRewardIndex: 0, NextDailyRewardSeconds: 100");
        Kit.Widget(out UIQuestDailyItem day, UIQuestDailyItem.Layout).Into(UI.Instance.NotificationContainer);
        var reward = new Reward(null, [new(ItemType.Coins, 60), new(ItemType.QuestPoint, 7)]);
        day.Refresh(0, reward, isLastElement: false);
        Step(1);
        Assert.Equal(QuestDailyItemState.Active, day.State);
        // A hundred seconds read 00:01:40, so the minute part is enough to tell this moment from
        // the later one.
        Assert.True(Shows("00:01:") && !Shows("00:00:"));

        // As day 1 the widget no longer matches the player's index 0 and leaves the active state
        // while its countdown is running.
        day.Refresh(1, reward, isLastElement: false);
        Assert.Equal(QuestDailyItemState.Deative, day.State);
        Pass(50);
        StepSeconds(1);

        // After 50 more seconds less than a minute is left. A countdown stopped by the change of
        // state would have kept its 00:01 text.
        Assert.True(Counts(day, "00:00:") && !Counts(day, "00:01:"));
    }

    [Fact]
    public void A_slot_that_turns_locked_lets_its_countdown_run_on()
    {
        LoadPlayer("NextQuestSeconds: 100");
        Kit.Widget(out UIQuestEmpty slot, UIQuestEmpty.Layout).Into(UI.Instance.NotificationContainer);
        slot.RefreshEmpty();
        Step(1);
        Assert.True(Shows("00:01:") && !Shows("00:00:"));

        // The slot changes from waiting to locked with the same hundred seconds still running, so
        // the label is expected to pass below a minute as it does for a day.
        slot.RefreshBlocked(12);
        Pass(50);
        StepSeconds(1);

        Assert.True(Counts(slot, "00:00:") && !Counts(slot, "00:01:"));
    }

    /// <summary>
    /// Two items, as a day expects them: the coins that vary by test and a fixed 7 quest points
    /// that the tests look for as a label.
    /// </summary>
    static Reward Day(int coins) => new(null, [new(ItemType.Coins, coins), new(ItemType.QuestPoint, 7)]);

    /// <summary>
    /// Leaves out days that the track has switched off but kept for reuse.
    /// </summary>
    static UIQuestDailyItem[] ShownDays(UIQuestDaily track) =>
        [.. track.GetComponentsInChildren<UIQuestDailyItem>().Where(day => day.SceneObject.ActiveSelf)];

    [Fact]
    public void A_track_shows_each_day_by_its_place_and_the_last_without_an_arrow()
    {
        // Index 2 with no time left means that days 0 and 1 are collected, day 2 is due and the
        // four after it are still to come.
        LoadPlayer("DailyRewardIndex: 2, NextDailyRewardSeconds: 0");
        // Each day pays ten times its number, so a visible amount tells which day it belongs to.
        Quest.DailyRewards = [.. Enumerable.Range(1, 7).Select(day => Day(day * 10))];
        Kit.Widget(out UIQuestDaily track, UIQuestDaily.Layout).Into(UI.Instance.NotificationContainer);

        track.Refresh();

        var days = ShownDays(track);
        Assert.Equal(
            [QuestDailyItemState.Completed, QuestDailyItemState.Completed, QuestDailyItemState.Ready, .. Enumerable.Repeat(QuestDailyItemState.Deative, 4)],
            days.Select(day => day.State));
        var coins = days.Select(day => day.GetComponentsInChildren<Image>().Single(image => image.Sprite == Icons.Coin)).ToList();
        // Collected days have their coin at half strength and their points hidden, while the
        // others keep both in full.
        Assert.Equal([0.5f, 0.5f, 1, 1, 1, 1, 1], coins.Select(icon => icon.Alpha));
        Assert.Equal([false, false, true, true, true, true, true], days.Select(day => day.GetComponentsInChildren<Label>().Any(label => label.Text == "7")));
        // Only the due day, the third, gives its amount of 30; its neighbours with 20 and 40 must
        // stay without one.
        Assert.True(Shows("x30") && !Shows("x20") && !Shows("x40"));
        // Seven days need six arrows, as the last has nothing to point to.
        Assert.Equal(6, days.Count(day => day.GetComponentsInChildren<Image>().Any(image => image.Sprite == Icons.Next)));
    }

    [Fact]
    public void A_shorter_track_reuses_its_days_and_hides_the_rest()
    {
        LoadPlayer("DailyRewardIndex: 1, NextDailyRewardSeconds: 0");
        Quest.DailyRewards = [.. Enumerable.Range(1, 7).Select(Day)];
        Kit.Widget(out UIQuestDaily track, UIQuestDaily.Layout).Into(UI.Instance.NotificationContainer);
        track.Refresh();
        var first = ShownDays(track);

        Quest.DailyRewards = [.. Enumerable.Range(1, 5).Select(Day)];
        track.Refresh();

        // Compares the widgets themselves and not their content: the first five must be the same
        // ones as before.
        Assert.Equal(first.Take(5), ShownDays(track));
        // The two days left over are hidden and not destroyed, so the track still holds seven.
        Assert.Equal(7, track.GetComponentsInChildren<UIQuestDailyItem>(includeInactive: true).Count);
    }

    [Fact]
    public void Between_tracks_only_the_countdown_shows()
    {
        LoadPlayer("DailyRewardIndex: 1, NextDailyRewardSeconds: 0");
        Quest.DailyRewards = [.. Enumerable.Range(1, 7).Select(Day)];
        Kit.Widget(out UIQuestDaily track, UIQuestDaily.Layout).Into(UI.Instance.NotificationContainer);
        track.Refresh();

        // Index 0 with time still to run means that the next track has not begun, so its days stay
        // hidden. The 3725 seconds are 1 hour, 2 minutes and 5 seconds.
        LoadPlayer("DailyRewardIndex: 0, NextDailyRewardSeconds: 3725");
        track.Refresh();

        Assert.Empty(ShownDays(track));
        Assert.True(Shows("01:02:05"));
    }

    [Theory]
    [InlineData(3, 5, 0.6f, true)]
    [InlineData(5, 5, 0f, false)]
    public void A_quest_under_way_shows_its_steps_and_a_completed_one_its_reward_button(int done, int required, float fill, bool isUnderWay)
    {
        LoadPlayer();
        Kit.Widget(out UIQuestDefault card, UIQuestDefault.Layout).Into(UI.Instance.NotificationContainer);
        var quest = new Quest { SettingsId = QuestSettings.Data.Keys.First(), CountRequired = required, CountCompleted = done, RewardItem = new(ItemType.Coins, 3) };

        card.Refresh(quest);

        // Inactive bars are included because a completed quest hides its bar, whose value must
        // then be 0 and not 1; with 3 of 5 steps done it is 0.6.
        var bar = card.GetComponentsInChildren<ProgressBar>(includeInactive: true).Single();
        Assert.Equal((isUnderWay, isUnderWay), (bar.SceneObject.ActiveSelf, Shows($"{done}/{required}")));
        Assert.Equal(fill, bar.Value, 3);
        Assert.Equal(!isUnderWay, Shows(Strings.QuestsGetReward));
    }

    [Fact]
    public void A_slot_shows_the_daily_background_only_under_the_daily_track()
    {
        LoadPlayer("DailyRewardIndex: 1, NextDailyRewardSeconds: 0");
        Quest.DailyRewards = [.. Enumerable.Range(1, 7).Select(Day)];
        Kit.Widget(out UIQuestSlot slot, UIQuestSlot.Layout).Into(UI.Instance.NotificationContainer);
        // The daily background lies first, under the default one.
        (bool Daily, bool Default) Backgrounds() => (slot.Transform.GetChild(0).SceneObject.ActiveSelf, slot.Transform.GetChild(1).SceneObject.ActiveSelf);

        slot.SetupDailySlot();
        Assert.Equal((QuestSlotType.Daily, (true, false)), (slot.Type, Backgrounds()));

        // The slot was daily a moment ago, so this also shows that the change of type switches the
        // old background off.
        slot.SetupBlockSlot(12);
        Assert.Equal((QuestSlotType.Block, (false, true)), (slot.Type, Backgrounds()));
        Assert.True(Shows("12"));
    }

    [Fact]
    public void The_open_popup_brings_up_the_track_a_second_and_a_half_after_the_reward_falls_due()
    {
        LoadPlayer("DailyRewardIndex: 0, NextDailyRewardSeconds: 10");
        Quest.DailyRewards = [.. Enumerable.Range(1, 7).Select(Day)];
        UI.Register<EmptyWindow>(EmptyWindow.Layout);
        UI.Register<QuestsPopup>(QuestsPopup.Layout);
        // The popup opens over another window, so an empty one is put up first.
        ShowAndSettle<EmptyWindow>();
        ShowAndSettle<QuestsPopup>();
        // Counts a day only if its parents are active too, since the popup may hide the track as a
        // whole.
        int DaysShown() => Scenes.FindAll<UIQuestDailyItem>().Count(day => day.SceneObject.ActiveInHierarchy);
        Assert.Equal(0, DaysShown());

        // The countdown reads zero at its next beat, half a second at most from now, and brings the track up 1.5 s after that.
        Pass(10);
        // Even if the countdown reached zero at once, 1.4 s is short of the 1.5 s wait, so no day
        // may show yet.
        StepSeconds(1.4f);
        Assert.Equal(0, DaysShown());
        // Brings the total to 2.1 s, just past the latest moment possible, 0.5 s for the beat and
        // 1.5 s for the wait.
        StepSeconds(0.7f);

        Assert.Equal(7, DaysShown());
    }
}
