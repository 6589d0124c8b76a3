using Vornex.Server.Tables;

namespace Vornex.Server.Storage;

/// <summary>
/// What must not happen twice: the requests already answered and the store transactions already credited. A reply is stored with the
/// changes that it answers, in the same commit, but it may still be being made while later jobs run.
/// </summary>
internal sealed class Journal(Database database)
{
    /// <summary>A resend comes from a game that is still running, at worst from a retry dialog left open for days.</summary>
    const int KeepRepliesSeconds = 14 * Seconds.Day;

    readonly Dictionary<string, Lazy<byte[]>> _storing = [];
    long _storingBatch, _nextSweepAt;

    public byte[]? FindReply(string request)
    {
        if (IsStoring(request, out var body))
            return body.Value;

        using var row = database.Prepare("SELECT body FROM replies WHERE request = @request").Bind("@request", request).Read();
        return row.Next() ? row.Bytes(0).ToArray() : null;
    }

    /// <summary>Stores the reply just before the commit, when it is surely made; a resend in the same commit is answered with it.</summary>
    public void AddReply(string request, Lazy<byte[]> body, long now)
    {
        if (_storingBatch != database.Batch)
        {
            _storing.Clear();
            _storingBatch = database.Batch;
        }

        _storing[request] = body;
        database.IfUndone(() => _storing.Remove(request));
        database.BeforeCommit(() => Store(request, body.Value, now));
    }

    public bool TryAddPurchase(string transactionId, int player, string product, long now) => database.Connection.Run(
        "INSERT OR IGNORE INTO purchases VALUES (@transactionId, @player, @product, @now)",
        ("@transactionId", transactionId), ("@player", player), ("@product", product), ("@now", now)) > 0;

    bool IsStoring(string request, out Lazy<byte[]> body)
    {
        body = null!;
        return _storingBatch == database.Batch && _storing.TryGetValue(request, out body!);
    }

    void Store(string request, byte[] body, long now)
    {
        database.Prepare("INSERT INTO replies VALUES (@request, @now, @body)").Bind("@request", request).Bind("@now", now)
            .BindBytes("@body", body).Run();
        if (now < _nextSweepAt)
            return;

        database.Connection.Run("DELETE FROM replies WHERE at < @oldest", ("@oldest", now - KeepRepliesSeconds));
        _nextSweepAt = now + Seconds.Hour;
    }
}
