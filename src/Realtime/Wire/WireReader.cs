using System.Buffers.Binary;
using System.Text;
using System.Text.Unicode;

namespace Vornex.Realtime.Wire;

/// <summary>Reads what a <see cref="WireWriter"/> wrote; whatever does not fit throws a <see cref="WireFormatException"/>.</summary>
public ref struct WireReader(ReadOnlySpan<byte> bytes)
{
    public ReadOnlySpan<byte> Rest { get; private set; } = bytes;

    public bool ReadBool() => ReadByte() != 0;

    public byte ReadByte() => ReadBytes(1)[0];

    public short ReadInt16() => BinaryPrimitives.ReadInt16LittleEndian(ReadBytes(sizeof(short)));

    public int ReadInt32() => BinaryPrimitives.ReadInt32LittleEndian(ReadBytes(sizeof(int)));

    public long ReadInt64() => BinaryPrimitives.ReadInt64LittleEndian(ReadBytes(sizeof(long)));

    public float ReadSingle() => BitConverter.Int32BitsToSingle(ReadInt32());

    public double ReadDouble() => BitConverter.Int64BitsToDouble(ReadInt64());

    public string ReadText() => Encoding.UTF8.GetString(ReadBlock());

    /// <summary>A text that serves as an id or a key, and so is short.</summary>
    public string ReadName()
    {
        var name = ReadBlock();
        WireFormatException.ThrowIf(name.Length > WireLimits.NameLength, "a name is too long");
        WireFormatException.ThrowIf(!Utf8.IsValid(name), "a name is not UTF-8");
        return WireNames.Of(name);
    }

    public string[] ReadNames()
    {
        var names = new string[ReadCount()];
        for (int i = 0; i < names.Length; i++)
            names[i] = ReadName();
        return names;
    }

    /// <summary>The number of items that follow, each of at least a byte: a false count cannot make anyone allocate.</summary>
    public int ReadCount()
    {
        int count = (ushort)ReadInt16();
        WireFormatException.ThrowIf(count > Rest.Length, "a count goes beyond the message");
        return count;
    }

    public ReadOnlySpan<byte> ReadBlock() => ReadBytes(ReadCount());

    public ReadOnlySpan<byte> ReadBytes(int count)
    {
        WireFormatException.ThrowIf(count > Rest.Length, "the message ends too soon");
        var bytes = Rest[..count];
        Rest = Rest[count..];
        return bytes;
    }

    public readonly void ExpectEnd() => WireFormatException.ThrowIf(!Rest.IsEmpty, "the message goes on beyond its end");
}
