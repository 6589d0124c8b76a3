using Vornex.Server.Tables;
using Vornex.Server.Wire;

namespace Vornex.Server.Accounts;

public sealed partial class Career
{
    /// <summary>The slot of training battles and others that were started outside the mode screen.</summary>
    const int NoSlot = -1;

    internal BattleLimitRecord[] BattleLimits =>
        [.. BattleSlots.Select((rule, slot) => new BattleLimitRecord(rule.Periods.LeftAt(Now), IsMedalReady(slot), AreTicketsReady(slot)))];

    internal int TournamentSecondsLeft => _balance.Tournament.Rounds.LeftAt(Now);

    /// <summary>The oldest prize not yet taken; its place is 0 when there is none.</summary>
    internal Prize WaitingPrize => Account.Prizes.FirstOrDefault() ?? new(0, 0, 0);

    BattleSlotRow[] BattleSlots => _balance.Common.BattleSlots;

    /// <summary>Takes the stake of a battle that has started. The stake of an earlier one that never ended is lost.</summary>
    internal void PlaceBet(BattleMode mode, int slot)
    {
        Refusal.Unless(IsSlotOrNone(slot) && mode != BattleMode.TutorialBasic);
        bool needsTicket = slot != NoSlot && BattleSlots[slot].IsTournament;
        Refusal.Unless(!needsTicket || Account.BattleTickets > 0);

        Account.Bet = new(slot, Math.Min(Account.Trophies, _balance.Scores.BattleTrophyBet), needsTicket, mode);
        Account.Trophies -= Account.Bet.Trophies;
        Account.BattleTickets -= needsTicket ? 1 : 0;
    }

    internal Loot TakeFreeTickets(int slot, BattleMode mode)
    {
        Refusal.Unless(slot < BattleSlots.Length && AreTicketsReady(slot));
        Account.BattleSlots[slot] = UsageOf(slot) with { TicketPeriod = PeriodOf(slot) };
        return Grant(new LootLine(ItemKind.BattleTicket, _balance.Scores.TicketsOf(mode)));
    }

    internal Loot TakePrize()
    {
        Refusal.Unless(Account.Prizes.Count > 0);
        var lines = _balance.Tournament.LinesOf(WaitingPrize);
        Account.Prizes.RemoveAt(0);
        return Grant(lines);
    }

    /// <summary>Each slot has one best-player medal a period, which stays there while no chest can take it.</summary>
    void AwardMedal(int slot)
    {
        var chest = Account.MvpChest;
        if (slot == NoSlot || !IsMedalReady(slot) || chest.Ready == 0 || chest.Score >= Progress.MvpChestScore)
            return;

        Account.BattleSlots[slot] = UsageOf(slot) with { MedalPeriod = PeriodOf(slot) };
        AddPoint(chest, Progress.MvpChest);
    }

    bool IsSlotOrNone(int slot) => slot >= NoSlot && slot < BattleSlots.Length;

    bool IsMedalReady(int slot) => UsageOf(slot).MedalPeriod != PeriodOf(slot);

    bool AreTicketsReady(int slot) => BattleSlots[slot].IsTournament && UsageOf(slot).TicketPeriod != PeriodOf(slot);

    SlotUsage UsageOf(int slot) => Account.BattleSlots.GetValueOrDefault(slot) ?? new();

    int PeriodOf(int slot) => BattleSlots[slot].Periods.IndexAt(Now);
}
