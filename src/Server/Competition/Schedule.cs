using Vornex.Server.Tables;
using Vornex.Server.Wire;

namespace Vornex.Server.Competition;

/// <summary>Which mode and map each battle slot offers. It follows from the clock alone, so all players meet in the same ones.</summary>
internal static class Schedule
{
    const int EntriesAhead = 4;

    static readonly BattleMode[] Modes = [BattleMode.TeamDeathMatch, BattleMode.GrabResource, BattleMode.Football, BattleMode.BattleRoyale];

    public static ScheduleEntry[][] At(long now, CommonTable table) =>
        [.. table.BattleSlots.Select((_, slot) => Entries(table, slot, now))];

    static ScheduleEntry[] Entries(CommonTable table, int slot, long now) =>
        [.. Enumerable.Range(0, EntriesAhead).Select(ahead => Entry(table, slot, ahead, now))];

    static ScheduleEntry Entry(CommonTable table, int slot, int ahead, long now)
    {
        var rule = table.BattleSlots[slot];
        int period = rule.Periods.IndexAt(now) + ahead;

        // A rotating slot takes turns with the modes that have no slot of their own; its index keeps it out of step with the next.
        var modes = rule.FixedBattle is { } fixedMode
            ? [fixedMode]
            : Array.FindAll(Modes, mode => table.BattleSlots.All(other => other.FixedBattle != mode));
        var mode = modes[(period + slot) % modes.Length];
        var maps = table.BattleScenes[mode];
        return new(mode, maps[period / modes.Length % maps.Length], Seconds.Until(rule.Periods.StartOf(period + 1), now));
    }
}
