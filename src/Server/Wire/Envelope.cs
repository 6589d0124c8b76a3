using System.Text.Json.Serialization;
using Vornex.Realtime.Relay;
using Vornex.Server.Tables;

namespace Vornex.Server.Wire;

/// <summary>The reply to every game operation.</summary>
internal sealed class Envelope
{
    const string RelayTicketKey = "RelayTicket";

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

    /// <summary>The user whose relay ticket the reply brings, signed as the reply is written, off the database's thread.</summary>
    [JsonIgnore]
    public string? RelayTicketHolder { get; private set; }

    /// <summary>Keeps the ticket's place among the data, which go out in the order they were set.</summary>
    public void BringRelayTicket(string userId)
    {
        Data[RelayTicketKey] = "";
        RelayTicketHolder = userId;
    }

    /// <summary>Signs the relay ticket that the reply brings, if any.</summary>
    public Envelope WithRelayTicket(RelayTickets tickets)
    {
        if (RelayTicketHolder is { } holder)
            Data[RelayTicketKey] = tickets.Issue(holder);
        return this;
    }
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
