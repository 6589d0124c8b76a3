using Vornex.Backend.Offline;
using Vornex.Backend.Requests;
using Vornex.Engine.Diagnostics;
using Vornex.Foundation.Json;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Battle;
using Vornex.Model.Rewards;

namespace Vornex.Backend;

public sealed partial class PHPNetwork
{
    /// <summary>The callback hears whether a schedule arrived without errors.</summary>
    public void GetSceneSchedule(Action<bool>? callback) =>
        Send(ForUser("SceneSchedule/Get.php"), reply => OnGetSceneSchedule(reply, callback), () => new Response(User.Current, null));

    /// <summary>Pays for a battle as it starts, so it neither blocks the controls nor opens a dialog when it fails.</summary>
    public void ApplyBattleBet(BattleType type, int slot, Action<bool>? callback)
    {
        if (CommonBalance.IsTutorialBattle(type))
        {
            callback?.Invoke(false);
            return;
        }

        var request = new ServerRequest("User/ApplyBattleBet.php") { isBlockInput = false, isCritical = false };
        StartTask(WaitingForResponse(request.WithUser().Signed("type", type).Field("slot", slot), reply =>
        {
            if (reply?.BattleLimits is { } limits)
                BattleLimit.Slots = limits;
            if (reply?.GetInt("BattleTickets") is { } tickets)
                User.Current.BattleTickets = tickets;

            callback?.Invoke(reply is { IsSuccess: true });
        }));
    }

    public void AddBattleReward(BattleStats stats, Action<Reward?>? callback)
    {
        if (stats.Type == BattleType.TutorialBasic)
        {
            callback?.Invoke(new Reward("Dummy", []));
            return;
        }

        Send(ForUser("User/AddBattleReward.php").Signed("stats", GameJson.Serialize(stats)).WithQuests(),
            OnAddBattleReward(stats, callback), () => OfflineServer.AddBattleReward(stats));
    }

    // The battle's reward is taken as every other: its record becomes current and the reward is announced from the battle's mode.
    // That is the record's own, the one the match manager still holds: it keeps the battle's slot until the next match starts.
    static Action<Response> OnAddBattleReward(BattleStats stats, Action<Reward?>? callback) =>
        TakingReward(RewardSourceType.Battle, stats.Type.ToString(), callback);

    // A reply without a schedule still answers by its errors alone: the next look at the slots reloads again.
    static void OnGetSceneSchedule(Response reply, Action<bool>? callback)
    {
        bool isRead = false;
        try
        {
            if (!SceneSchedule.TryLoad(reply))
                Log.Error("OnGetSceneSchedule: Missing data in response");
            isRead = true;
        }
        finally
        {
            // Left unanswered over a schedule that cannot be read, the reload would count as running for good.
            callback?.Invoke(isRead && reply.IsSuccess);
        }
    }
}
