using Vornex.Backend;
using Vornex.Model;
using Vornex.Vendors;

namespace Vornex.Playtest;

sealed partial class ServicesVerb
{
    // A won battle brings a chest; the player starts opening it, and a video cuts its waiting time.
    static void ShortenAChest(Run run)
    {
        var stats = new BattleStats(BattleType.TeamDeathMatch, 0);
        stats.AddAchievement(Achievement.Win);
        Await<Reward?>(run, done => PHPNetwork.Instance.AddBattleReward(stats, done), "the battle's reward");

        var slot = User.Current.ChestSlots.Values.First(slot => slot.State == ChestSlotState.Locked);
        run.Check(Await<bool>(run, slot.StartOpen, "the chest to start opening"), "the chest did not start opening");
        var waiting = User.Current.ChestSlots[slot.Type].OpenTimeRemaining;

        bool isDone = false;
        Reward? reward = null;
        User.Current.ChestSlots[slot.Type].SkipAdTime(skipped => (isDone, reward) = (true, skipped));
        run.WaitUntil(() => Phone.Ads.OnScreen is not null, "the chest's video");
        var video = Phone.Ads.OnScreen!;
        run.WaitUntil(() => video.IsFinished, "the chest's video to play to its end");
        run.Shot("chest-video");
        run.Click("Continue");
        run.WaitUntil(() => isDone, "the chest's waiting time to be cut");

        var after = User.Current.ChestSlots[slot.Type];
        run.Check(reward is not null && (after.State != ChestSlotState.Opening || after.OpenTimeRemaining < waiting),
            "the video did not shorten the chest");
        run.Report["chestShortened"] = 1;
    }

    static T Await<T>(Run run, Action<Action<T>> operation, string what)
    {
        bool isDone = false;
        T result = default!;
        operation(answer => (isDone, result) = (true, answer));
        run.WaitUntil(() => isDone, what);
        return result;
    }
}
