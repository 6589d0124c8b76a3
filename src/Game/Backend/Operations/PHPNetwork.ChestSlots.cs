/*
 * Starts, opens and hurries the chests held in the player's chest slots. An operation sends the
 * slot's number through ForSlot, or lets OfflineServer answer while the emulation is on. Its reply
 * handler takes the reply's record first, then raises the slot events, then announces any reward
 * and calls back last, so whoever hears an event finds the new record in User.Current.
 */
using Vornex.Backend.Offline;
using Vornex.Backend.Requests;
using Vornex.Model.Account;
using Vornex.Model.Rewards;

namespace Vornex.Backend;

// The chest is read when an operation is called: a reply queued before its own may replace the record.
public sealed partial class PHPNetwork
{
    public void StartOpenSlotChest(ChestSlotType slot, Action<bool>? callback)
    {
        // The type is kept in a local for the event below: by then TakeUser has replaced the
        // record it was read from.
        var chestType = ChestIn(slot).Type;
        Send(ForSlot("User/StartOpenSlotChest.php", slot), OnReply, () => OfflineServer.StartOpenSlotChest(slot, chestType));

        void OnReply(Response reply)
        {
            TakeUser(reply);
            ChestSlotOpenStarted(slot, chestType);
            callback?.Invoke(reply.IsSuccess);
        }
    }

    /// <param name="openPriceGems">Charged by the offline emulation only: the server knows the price.</param>
    public void TakeSlotChest(ChestSlotType slot, ChestId chestId, int openPriceGems, Action<Reward?>? callback)
    {
        Send(ForSlot("User/TakeSlotChest.php", slot).WithQuests(), OnReply, () => OfflineServer.TakeSlotChest(chestId, openPriceGems));

        void OnReply(Response reply)
        {
            var previous = TakeUser(reply);
            if (reply.Reward is { } reward)
                ChestSlotOpened(slot, chestId.Type, GemsSpent(previous, reward));

            AnnounceReward(previous, reply.Reward, RewardSourceType.ChestSlot);
            callback?.Invoke(reply.Reward);
        }
    }

    /// <summary>The callback gets a reward only when the skipped time finishes the chest.</summary>
    public void SkipChestAdTime(ChestSlotType slot, Action<Reward?>? callback)
    {
        var chestId = ChestIn(slot);
        Send(ForSlot("User/SkipChestAdTime.php", slot).WithQuests(), OnReply, () => OfflineServer.SkipChestAdTime(slot, chestId));

        void OnReply(Response reply)
        {
            var previous = TakeUser(reply);
            ChestSlotAdsTimeSkipped(slot, chestId.Type);
            // Time skipped with an ad costs no gems, so zero is passed without asking GemsSpent.
            if (reply.Reward != null)
                ChestSlotOpened(slot, chestId.Type, 0);

            AnnounceReward(previous, reply.Reward, RewardSourceType.ChestSlot);
            callback?.Invoke(reply.Reward);
        }
    }

    static ServerRequest ForSlot(string path, ChestSlotType slot) => ForUser(path).Signed("slot", (int)slot);

    /// <summary>
    /// An empty slot throws here, before anything is sent, so the caller's callback is not called.
    /// Callers must know that the slot is filled.
    /// </summary>
    static ChestId ChestIn(ChestSlotType slot) =>
        User.Current.ChestSlots[slot].Chest ?? throw new InvalidOperationException($"{slot} holds no chest.");

    /// <summary>
    /// Works out the price from two records, so it must run after TakeUser. With 100 gems before, 5
    /// gems in the chest and 75 gems now, 100 + 5 - 75 gives 30 spent. A balance that rose for
    /// another reason would give a negative number, which is raised to 0.
    /// </summary>
    static int GemsSpent(User previous, Reward reward)
    {
        int granted = reward.Items.Sum(item => item.Type == ItemType.Gems ? item.Count : 0);
        return Math.Max(previous.Gems + granted - User.Current.Gems, 0);
    }
}
