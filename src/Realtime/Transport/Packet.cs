using System.Buffers;

namespace Vornex.Realtime.Transport;

/// <summary>A copy of one message in a pooled buffer.</summary>
public readonly struct Packet : IDisposable
{
    readonly byte[] _buffer;
    readonly int _length;

    public Packet(ReadOnlySpan<byte> message, long arrivedAt)
    {
        _buffer = ArrayPool<byte>.Shared.Rent(message.Length);
        _length = message.Length;
        message.CopyTo(_buffer);
        ArrivedAt = arrivedAt;
    }

    public ReadOnlySpan<byte> Bytes => _buffer.AsSpan(0, _length);

    /// <summary>A timestamp of the connector's clock.</summary>
    public long ArrivedAt { get; }

    public void Dispose() => ArrayPool<byte>.Shared.Return(_buffer);
}
