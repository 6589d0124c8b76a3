using System.Diagnostics.CodeAnalysis;

namespace Vornex.Realtime.Wire;

public static partial class WireValues
{
    public static object? ReadValue(this ref WireReader reader) => Read(ref reader, 0);

    /// <summary>
    /// Reads a value as <see cref="ReadValue"/> does, but takes an array of shorts from <paramref name="shorts"/>, given its length:
    /// a listener that reads the points of a shot for a moment need not get a fresh array for each shot.
    /// </summary>
    public static object? ReadValue(this ref WireReader reader, Func<int, short[]> shorts)
    {
        if (reader.Rest is not [(byte)Tag.Array, (byte)Tag.Int16, ..])
            return reader.ReadValue();

        reader.ReadBytes(2);
        int length = reader.ReadCount();
        var bytes = reader.ReadBytes(length * sizeof(short));
        var array = shorts(length);
        bytes.CopyTo(BytesOf(array, sizeof(short)));
        return array;
    }

    public static object?[] ReadValues(this ref WireReader reader)
    {
        int count = reader.ReadCount();
        object?[] values = count == 0 ? [] : new object?[count];
        for (int i = 0; i < count; i++)
            values[i] = reader.ReadValue();
        return values;
    }

    static object? Read(ref WireReader reader, int depth) => (Tag)reader.ReadByte() switch
    {
        Tag.Null => null,
        Tag.Bool => Boxes.Of(reader.ReadBool()),
        Tag.Byte => Boxes.Of(reader.ReadByte()),
        Tag.Int16 => Boxes.Of(reader.ReadInt16()),
        Tag.Int32 => reader.ReadInt32(),
        Tag.Single => reader.ReadSingle(),
        Tag.Double => reader.ReadDouble(),
        Tag.Text => reader.ReadText(),
        Tag.Array => ReadArray(ref reader, Deeper(depth)),
        Tag.Custom => ReadCustom(ref reader),
        _ => throw UnknownTag(),
    };

    static Array ReadArray(ref WireReader reader, int depth)
    {
        var tag = (Tag)reader.ReadByte();
        var elementType = ReadType(ref reader, tag, depth);
        var array = Array.CreateInstanceFromArrayType(ArrayOf(elementType), reader.ReadCount());

        if (PackedSize(tag) is > 0 and int size)
        {
            reader.ReadBytes(array.Length * size).CopyTo(BytesOf(array, size));
            return array;
        }

        for (int i = 0; i < array.Length; i++)
        {
            object? element = Read(ref reader, depth);
            WireFormatException.ThrowIf(element != null && !elementType.IsInstanceOfType(element), "an element is of the wrong type");
            array.SetValue(element, i);
        }
        return array;
    }

    static Type ReadType(ref WireReader reader, Tag tag, int depth) => tag switch
    {
        >= Tag.Bool and <= Tag.Any => PlainTypes[(int)tag]!,
        Tag.Array => ArrayOf(ReadType(ref reader, (Tag)reader.ReadByte(), Deeper(depth))),
        Tag.Custom => CustomTypes.Of(reader.ReadByte()).Type,
        _ => throw UnknownTag(),
    };

    /// <summary>
    /// The array type of an element type, known in advance for the plain and the custom types, whose arrays of numbers or structures
    /// a program compiled ahead of time could not make while it runs. An array of arrays holds references, and those it can make.
    /// </summary>
    static Type ArrayOf(Type elementType)
    {
        int plain = Array.IndexOf(PlainTypes, elementType);
        return plain > 0 ? PlainArrayTypes[plain]! : elementType.IsArray ? ArrayOfArrays(elementType) : CustomTypes.Of(elementType).ArrayType;
    }

    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = "Arrays of references share their code, which is compiled in.")]
    static Type ArrayOfArrays(Type arrayType) => arrayType.MakeArrayType();

    static object ReadCustom(ref WireReader reader)
    {
        var custom = CustomTypes.Of(reader.ReadByte());
        var content = new WireReader(reader.ReadBlock());
        object value = custom.Read(ref content);
        content.ExpectEnd();
        return value;
    }

    static int Deeper(int depth) => depth < WireLimits.Nesting ? depth + 1 : throw new WireFormatException("a value is nested too deeply");

    static WireFormatException UnknownTag() => new("a value is of no known type");
}
