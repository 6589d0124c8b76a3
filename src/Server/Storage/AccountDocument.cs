using System.Buffers;
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text.Json;
using Vornex.Server.Accounts;
using Vornex.Server.Wire;

namespace Vornex.Server.Storage;

/// <summary>
/// An account's document as UTF-8 text, and its digest, written on any thread. The text lies in a buffer that the next document takes
/// once this one is stored; the digest stays.
/// </summary>
internal sealed class AccountDocument
{
    const int SpareBuffers = 256;

    static readonly ConcurrentQueue<ArrayBufferWriter<byte>> Spare = [];

    ArrayBufferWriter<byte>? _buffer;

    public AccountDocument(Account account)
    {
        _buffer = Spare.TryDequeue(out var spare) ? spare : new();
        _buffer.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(_buffer, new JsonWriterOptions { Encoder = WireJson.Default.Options.Encoder }))
            JsonSerializer.Serialize(writer, account, WireJson.Default.Account);
        Digest = SHA256.HashData(_buffer.WrittenSpan);
    }

    public byte[] Digest { get; }

    /// <summary>Until it is stored.</summary>
    public ReadOnlySpan<byte> Text => (_buffer ?? throw new InvalidOperationException("The document has been stored.")).WrittenSpan;

    /// <summary>Gives its buffer to the next document, once the text is stored.</summary>
    public void Stored()
    {
        if (_buffer != null && Spare.Count < SpareBuffers)
            Spare.Enqueue(_buffer);
        _buffer = null;
    }
}
