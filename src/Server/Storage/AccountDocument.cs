using System.Buffers;
using System.Collections.Concurrent;
using System.Text.Json;
using Vornex.Server.Accounts;
using Vornex.Server.Wire;

namespace Vornex.Server.Storage;

/// <summary>
/// An account's document as UTF-8 text, written on any thread. The text lies in a buffer that a later document takes once this one is
/// both stored and dropped: no longer kept to be compared with what is stored. Both happen on the database's thread.
/// </summary>
internal sealed class AccountDocument
{
    const int SpareBuffers = 256;

    static readonly ConcurrentQueue<ArrayBufferWriter<byte>> Spare = [];

    ArrayBufferWriter<byte>? _buffer;
    bool _isStored, _isDropped;

    public AccountDocument(Account account)
    {
        _buffer = Spare.TryDequeue(out var spare) ? spare : new();
        _buffer.ResetWrittenCount();
        using var writer = new Utf8JsonWriter(_buffer, new JsonWriterOptions { Encoder = WireJson.Default.Options.Encoder });
        JsonSerializer.Serialize(writer, account, WireJson.Default.Account);
    }

    /// <summary>Until it is both stored and dropped.</summary>
    public ReadOnlySpan<byte> Text => (_buffer ?? throw new InvalidOperationException("The document has been given up.")).WrittenSpan;

    public void Stored()
    {
        _isStored = true;
        GiveUpIfDone();
    }

    public void Dropped()
    {
        _isDropped = true;
        GiveUpIfDone();
    }

    void GiveUpIfDone()
    {
        if (!_isStored || !_isDropped)
            return;

        if (_buffer != null && Spare.Count < SpareBuffers)
            Spare.Enqueue(_buffer);
        _buffer = null;
    }
}
