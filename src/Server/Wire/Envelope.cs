using Vornex.Server.Tables;

namespace Vornex.Server.Wire;

/// <summary>The reply to every game operation.</summary>
internal sealed class Envelope
{
    public List<ReplyError> Errors { get; } = [];
    public Dictionary<string, string> Data { get; } = [];
    public PlayerRecord? User { get; set; }
    public PlayerRecord? RestorableUser { get; set; }
    public Loot? Reward { get; set; }
    public BoardPage? Leaderboard { get; set; }
    public Profile? Stats { get; set; }
    public BattleLimitRecord[]? BattleLimits { get; set; }
    public FriendRecord[]? Friends { get; set; }
    public long TimeStamp { get; set; }
    public string? Hash { get; set; }
}

internal enum ReplyError
{
    Unknown = 0,
    HashMismatchOnServer = 4,
    ItemNotFound = 5,
    Coins = 6,
    Gems = 7,
    Parts = 8,
    AppUpdateRequired = 9,
    TechnicalWorks = 10,
    PurchaseValidationFailed = 12,
    InvalidNick = 13,
    BalanceUpdateRequired = 14,
}

internal sealed record BoardPage(BoardRow[] Items, int? League = null, int? RewardCycle = null, int? SecondsRemaining = null);

internal sealed record BoardRow(int UsrId, string Nick, int League, int Score, int Place = 0);

internal sealed record FriendRecord(int UsrId, string Nick, int League, int Trophies, int LastLoginSeconds);

internal sealed record BattleLimitRecord(int SecondsRemaining, bool CanMvpMedal, bool HasTickets);

internal sealed record ScheduleEntry(BattleMode Type, string Scene, int Time);
