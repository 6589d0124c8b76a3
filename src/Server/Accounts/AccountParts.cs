using Vornex.Server.Tables;
using Vornex.Server.Wire;

namespace Vornex.Server.Accounts;

public sealed class OwnedPart
{
    public int PrtId { get; set; }
    public required string Type { get; set; }
    public int Level { get; set; } = 1;
    public int Count { get; set; }
    public PartClass? Slot { get; set; }
}

public sealed class ActiveQuest
{
    public int QstId { get; set; }
    public int SettingsId { get; set; }
    public string? PartType { get; set; }
    public int CountRequired { get; set; }
    public int CountCompleted { get; set; }
    public required LootLine RewardItem { get; set; }

    internal bool IsCompleted => CountCompleted >= CountRequired;

    internal void Advance(int steps) => CountCompleted = Math.Min(CountRequired, CountCompleted + steps);
}

/// <summary>A chest that refills with time and is unlocked by wins or medals.</summary>
public sealed class ScoreChest
{
    public int Ready { get; set; } = 1;
    public int Score { get; set; }
    public long NextAt { get; set; }
}

/// <summary>The last periods of a battle slot in which its medal and its free tickets were taken.</summary>
public sealed record SlotUsage(int MedalPeriod = -1, int TicketPeriod = -1);

/// <param name="OpensAt">None until the timer is started.</param>
public sealed record SlotChest(ChestKind Type, int League, long? OpensAt = null);

public sealed record Deal(DealKind Type, LootLine Item, int CoinCost = 0, int GemCost = 0, bool IsBought = false);

/// <summary>What a running battle took. The trophies come back when it is played to the end.</summary>
/// <param name="Mode">None in a bet stored before bets named their battle's mode.</param>
public sealed record Bet(int Slot, int Trophies, bool HasTicket, BattleMode? Mode = null);

public sealed record TournamentSeat(int Round, int League, int Heat);

public sealed record Prize(int Place, int League, int Cycle);

public sealed class Totals
{
    public int Wins { get; set; }
    public int Defeats { get; set; }
    public int RoyaleWins { get; set; }
    public int RoyaleDefeats { get; set; }
    public int WinsInARow { get; set; }
    public int DefeatsInARow { get; set; }
    public int Kills { get; set; }
    public int MaxKills { get; set; }
    public int DoubleKills { get; set; }
    public int TripleKills { get; set; }
    public int Assists { get; set; }
    public int Deaths { get; set; }
    public int Goals { get; set; }
    public int Mvps { get; set; }
    public int MaxTrophies { get; set; }
    public int CoinsSpent { get; set; }
    public int GemsSpent { get; set; }
    public int ChestsOpened { get; set; }
    public int SlotChestsOpened { get; set; }

    internal int Matches => Wins + Defeats + RoyaleWins + RoyaleDefeats;
}

internal static class Amounts
{
    /// <summary>Far enough below the largest integer that the client can add a reward to it.</summary>
    public const int Max = 1_000_000_000;

    public static int Plus(this int amount, long change) => (int)Math.Clamp(amount + change, 0, Max);
}
