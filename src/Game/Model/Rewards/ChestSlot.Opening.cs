using Vornex.Backend;
using Vornex.Engine.Diagnostics;
using Vornex.Model.Account;
using Vornex.Services;

namespace Vornex.Model.Rewards;

public sealed partial class ChestSlot
{
    /// <summary>Raised when a rewarded video for a slot's chest was watched.</summary>
    public static event Action WantOpenFaster = delegate { };

    /// <summary>Starts the unlock timer. A refusal on the device is only logged: the callback hears the server's answer alone.</summary>
    public void StartOpen(Action<bool>? callback)
    {
        if (State != ChestSlotState.Locked)
        {
            Log.Error($"StartOpen: invalid state: {State}");
            return;
        }

        if (User.Current.ChestSlots.Values.Any(slot => slot.State == ChestSlotState.Opening))
        {
            Log.Error("StartOpen: other chest is still opening");
            return;
        }

        IsOpenStarted = true;
        PHPNetwork.Instance.StartOpenSlotChest(Type, callback);
    }

    /// <summary>Takes the chest, for gems when it is not open yet. The caller checks that the player has them.</summary>
    public void TakeReward(Action<Reward?>? callback)
    {
        if (Chest is not { } chestId)
        {
            Refuse($"TakeReward: invalid state: {State}", callback);
            return;
        }

        int price = GetOpenPriceGems();
        if (price <= 0 && State == ChestSlotState.Opening && !User.Current.NeedChestTutorial)
        {
            Refuse($"TakeReward: chest cannot be opened for gems. Type: {chestId}", callback);
            return;
        }

        Chest = null;
        PHPNetwork.Instance.TakeSlotChest(Type, chestId, price, callback);
    }

    /// <summary>Shortens the timer for a rewarded video. The callback gets a reward only when that finishes the chest.</summary>
    public void SkipAdTime(Action<Reward?>? callback)
    {
        if (State != ChestSlotState.Opening)
        {
            Refuse($"SkipAdTime: invalid state: {State}", callback);
            return;
        }

        if (GetChest() is not { AdsSkipSeconds: > 0 })
        {
            Refuse($"SkipAdTime: invalid chest type: {Chest?.Type}", callback);
            return;
        }

        AdsManager.Instance.Show(canApplyLimits: true, isWatched =>
        {
            if (!isWatched)
            {
                callback?.Invoke(null);
                return;
            }

            PHPNetwork.Instance.SkipChestAdTime(Type, callback);
            WantOpenFaster();
        });
    }

    static void Refuse(string error, Action<Reward?>? callback)
    {
        Log.Error(error);
        callback?.Invoke(null);
    }
}
