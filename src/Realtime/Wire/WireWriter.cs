/*
 * Appends values to a growing array in which Length is both the size of the message and the next
 * write position. Every write claims its bytes through Reserve, and most return the writer for
 * chaining. Clear or Begin starts the next message over the old bytes, so a span from Written has
 * to be used before that.
 */
using System.Buffers.Binary;
using System.Text;

namespace Vornex.Realtime.Wire;

/// <summary>Builds one little-endian message at a time in a buffer that it keeps.</summary>
public sealed class WireWriter
{
    byte[] _buffer = new byte[256];

    public int Length { get; private set; }
    public ReadOnlySpan<byte> Written => _buffer.AsSpan(0, Length);

    public WireWriter Clear()
    {
        Length = 0;
        return this;
    }

    public WireWriter Begin(Op op) => Clear().Write((byte)op);

    public WireWriter Write(bool value) => Write((byte)(value ? 1 : 0));

    public WireWriter Write(byte value)
    {
        Reserve(1)[0] = value;
        return this;
    }

    public WireWriter Write(short value)
    {
        BinaryPrimitives.WriteInt16LittleEndian(Reserve(sizeof(short)), value);
        return this;
    }

    public WireWriter Write(int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(Reserve(sizeof(int)), value);
        return this;
    }

    public WireWriter Write(long value)
    {
        BinaryPrimitives.WriteInt64LittleEndian(Reserve(sizeof(long)), value);
        return this;
    }

    public WireWriter Write(float value) => Write(BitConverter.SingleToInt32Bits(value));

    public WireWriter Write(double value) => Write(BitConverter.DoubleToInt64Bits(value));

    public WireWriter Write(string text)
    {
        int length = Encoding.UTF8.GetByteCount(text);
        // The count is in UTF-8 bytes, not characters, and is written before Reserve claims the
        // space for the text.
        Encoding.UTF8.GetBytes(text, WriteCount(length).Reserve(length));
        return this;
    }

    public WireWriter WriteNames(IReadOnlyCollection<string> names)
    {
        WriteCount(names.Count);
        foreach (string name in names)
            Write(name);
        return this;
    }

    /// <summary>
    /// Takes 0 to 65535 and throws OverflowException outside that. The cast to short keeps the
    /// bits: 40000 becomes -25536, with the same two bytes.
    /// </summary>
    public WireWriter WriteCount(int count) => Write((short)checked((ushort)count));

    public WireWriter WriteBytes(ReadOnlySpan<byte> bytes)
    {
        bytes.CopyTo(Reserve(bytes.Length));
        return this;
    }

    /// <summary>Starts a run of bytes with its length in front, which <see cref="EndBlock"/> fills in.</summary>
    public int BeginBlock() => WriteCount(0).Length;

    /// <summary>
    /// With start at 10 and Length at 25, the value 15 goes into bytes 8 and 9. An offset still
    /// holds after the buffer has been replaced, where a span would not.
    /// </summary>
    public void EndBlock(int start) =>
        BinaryPrimitives.WriteUInt16LittleEndian(_buffer.AsSpan(start - sizeof(ushort)), checked((ushort)(Length - start)));

    Span<byte> Reserve(int count)
    {
        if (Length + count > _buffer.Length)
            Array.Resize(ref _buffer, 2 * (Length + count));

        Length += count;
        return _buffer.AsSpan(Length - count, count);
    }
}
