using Vornex.Server.Tables;
using Vornex.Server.Wire;

namespace Vornex.Server.Accounts;

public sealed partial class Career
{
    internal bool NeedChestTutorial => Totals.SlotChestsOpened < Progress.FreeChestSpeedUpCount;

    internal void StartOpening(int slot)
    {
        var chest = ChestIn(slot);
        Refusal.Unless(chest.OpensAt == null && !Account.ChestSlots.Any(other => other?.OpensAt > Now));
        Account.ChestSlots[slot] = chest with { OpensAt = Now + _balance.Chests[chest.Type].SecondsToOpen };
    }

    /// <summary>Opens the chest now, for gems if there is time left to wait.</summary>
    internal Loot TakeSlotChest(int slot)
    {
        var chest = ChestIn(slot);
        int wait = chest.OpensAt is long opensAt ? Seconds.Until(opensAt, Now) : _balance.Chests[chest.Type].SecondsToOpen;
        if (!NeedChestTutorial)
            PayGems((int)Math.Ceiling((double)wait / Progress.OneGemChestSeconds));

        return EmptySlot(slot);
    }

    /// <summary>Takes a video's worth of time off the wait; gives the contents if that ends it.</summary>
    internal Loot? SkipWaitByVideo(int slot)
    {
        var chest = ChestIn(slot);
        int skipped = _balance.Chests[chest.Type].AdsSkipSeconds;
        Refusal.Unless(chest.OpensAt != null && skipped > 0);
        SpendVideo();

        Account.ChestSlots[slot] = chest with { OpensAt = chest.OpensAt - skipped };
        return chest.OpensAt - skipped <= Now ? EmptySlot(slot) : null;
    }

    /// <summary>Puts the next chest of the battle cycle into a free slot; none when all are taken.</summary>
    LootLine? StoreBattleChest()
    {
        int slot = Array.IndexOf(Account.ChestSlots, null);
        if (slot < 0)
            return null;

        var kind = _balance.BattleChests.At(Account.BattleChestIndex++);
        Account.ChestSlots[slot] = new(kind, Account.League);
        return new(ItemKind.SlotChest, 1, ChestType: kind);
    }

    Loot EmptySlot(int slot)
    {
        var chest = ChestIn(slot);
        var extras = Totals.SlotChestsOpened == 0 ? MeansForChassisUpgrade() : [];
        Account.ChestSlots[slot] = null;
        Totals.SlotChestsOpened++;
        return Loot.Merge(OpenChest(chest.Type, chest.League, extras));
    }

    /// <summary>The upgrade tutorial follows the first chest, and cannot go on unless a chassis can be upgraded.</summary>
    LootLine[] MeansForChassisUpgrade()
    {
        var chassis = Account.Parts.First(part => part.Slot == PartClass.Chassis);
        if (_balance.NextUpgrade(RowOf(chassis.Type), chassis.Level) is not { } upgrade)
            return [];

        return
        [
            new(ItemKind.TankPart, upgrade.PartCount - chassis.Count, chassis.Type),
            new(ItemKind.Coins, upgrade.CostCoins - Account.Coins),
        ];
    }

    SlotChest ChestIn(int slot) => Account.ChestSlots.ElementAtOrDefault(slot) ?? throw new Refusal();

    void SpendVideo()
    {
        Refusal.Unless(Account.VideosLeft > 0);
        Account.VideosLeft--;
    }

    void RefillVideos()
    {
        if (Account.VideosResetAt > Now)
            return;

        Account.VideosLeft = _balance.Common.DefaultAdSpeedUpCount;
        Account.VideosResetAt = Now + Seconds.Hours(_balance.Common.AdSpeedUpResetHours);
    }
}
