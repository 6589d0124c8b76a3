using Microsoft.Data.Sqlite;
using Vornex.Server.Tables;

namespace Vornex.Server.Storage;

/// <summary>What must not happen twice: the requests already answered and the store transactions already credited.</summary>
internal sealed class Journal(SqliteConnection db)
{
    /// <summary>A resend comes from a game that is still running, at worst from a retry dialog left open for days.</summary>
    const int KeepRepliesSeconds = 14 * Seconds.Day;

    long _nextSweepAt;

    public byte[]? FindReply(string request) =>
        db.Scalar<byte[]>("SELECT body FROM replies WHERE request = @request", ("@request", request));

    public void AddReply(string request, byte[] body, long now)
    {
        db.Run("INSERT INTO replies VALUES (@request, @now, @body)", ("@request", request), ("@now", now), ("@body", body));
        if (now < _nextSweepAt)
            return;

        db.Run("DELETE FROM replies WHERE at < @oldest", ("@oldest", now - KeepRepliesSeconds));
        _nextSweepAt = now + Seconds.Hour;
    }

    public bool TryAddPurchase(string transactionId, int player, string product, long now) => db.Run(
        "INSERT OR IGNORE INTO purchases VALUES (@transactionId, @player, @product, @now)",
        ("@transactionId", transactionId), ("@player", player), ("@product", product), ("@now", now)) > 0;
}
