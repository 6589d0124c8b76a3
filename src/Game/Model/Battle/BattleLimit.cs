using Vornex.Engine.Diagnostics;
using Vornex.Model.Balance;
using Vornex.Model.Clocks;

namespace Vornex.Model.Battle;

/// <summary>Whether a battle slot offers the player its best-player medal and its tickets.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class BattleLimit
{
    static BattleLimit[]? _slots;

    Deadline _endTime;

    /// <summary>The player's limits by battle slot; null until the server has sent them.</summary>
    public static BattleLimit[]? Slots
    {
        get => _slots;
        set
        {
            _slots = value;
            if (value != null)
                ApplySlotRules(value);
        }
    }

    // The server's word, which holds while the timer runs.
    [JsonProperty] public bool CanMvpMedal { get; init; }
    [JsonProperty] public bool HasTickets { get; init; }

    [JsonProperty]
    public float SecondsRemaining
    {
        get => _endTime.SecondsRemaining;
        set => _endTime = Deadline.In(value);
    }

    /// <summary>The slot's tickets come back when the timer has run out.</summary>
    public bool CanTickets { get; private set; }

    public bool IsMvpMedalReady() => !_endTime.IsAhead || CanMvpMedal;

    public bool IsTicketsReady() => _endTime.IsAhead ? HasTickets : CanTickets;

    static void ApplySlotRules(BattleLimit[] limits)
    {
        var rules = CommonBalance.Data.BattleSlots;
        if (limits.Length > rules.Length)
            Log.Error($"{nameof(BattleLimit)}: {limits.Length} limits for {rules.Length} battle slots, the rest skipped");

        for (int i = 0; i < Math.Min(limits.Length, rules.Length); i++)
            limits[i].CanTickets = rules[i].IsTournament;
    }
}
