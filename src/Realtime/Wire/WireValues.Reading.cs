using System.Diagnostics.CodeAnalysis;

namespace Vornex.Realtime.Wire;

public static partial class WireValues
{
    public static object? ReadValue(this ref WireReader reader) => Read(ref reader, 0);

    /// <summary>
    /// Reads a value as <see cref="ReadValue(ref WireReader)"/> does, but takes an array of shorts from <paramref name="shorts"/>,
    /// given its length: a listener that reads the points of a shot for a moment need not get a fresh array for each shot.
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

    /// <summary>
    /// Reads a value as <see cref="ReadValue(ref WireReader)"/> does, but gives back <paramref name="earlier"/>, or the parts of it,
    /// wherever the wire holds just what they hold: a team list read again after one entry joined need not copy the others.
    /// </summary>
    /// <remarks>Arrays and custom values are taken back as they stand, so they are not to be changed once read.</remarks>
    public static object? ReadValue(this ref WireReader reader, object? earlier) => Read(ref reader, 0, earlier);

    static object? Read(ref WireReader reader, int depth, object? earlier = null) => (Tag)reader.ReadByte() switch
    {
        Tag.Null => null,
        Tag.Bool => Boxes.Of(reader.ReadBool()),
        Tag.Byte => Boxes.Of(reader.ReadByte()),
        Tag.Int16 => Boxes.Of(reader.ReadInt16()),
        Tag.Int32 => reader.ReadInt32(),
        Tag.Single => reader.ReadSingle(),
        Tag.Double => reader.ReadDouble(),
        Tag.Text => reader.ReadText(),
        Tag.Array => ReadArray(ref reader, Deeper(depth), earlier as Array),
        Tag.Custom => ReadCustom(ref reader, earlier),
        _ => throw UnknownTag(),
    };

    static Array ReadArray(ref WireReader reader, int depth, Array? earlier)
    {
        var tag = (Tag)reader.ReadByte();
        var elementType = ReadType(ref reader, tag, depth);
        var arrayType = ArrayOf(elementType);
        int count = reader.ReadCount();
        // Only an array of references lends its elements: one of structures would box each of them to compare it.
        if (earlier?.GetType() != arrayType || (elementType.IsValueType && PackedSize(tag) == 0))
            earlier = null;

        if (PackedSize(tag) is > 0 and int size)
        {
            var bytes = reader.ReadBytes(count * size);
            if (earlier?.Length == count && bytes.SequenceEqual(BytesOf(earlier, size)))
                return earlier;

            var packed = Array.CreateInstanceFromArrayType(arrayType, count);
            bytes.CopyTo(BytesOf(packed, size));
            return packed;
        }

        // Made at the first element that is not the earlier array's own, unless the length alone says it must be.
        var array = earlier?.Length == count ? null : Array.CreateInstanceFromArrayType(arrayType, count);
        for (int i = 0; i < count; i++)
        {
            object? before = earlier != null && i < earlier.Length ? earlier.GetValue(i) : null;
            object? element = Read(ref reader, depth, before);
            WireFormatException.ThrowIf(element != null && !elementType.IsInstanceOfType(element), "an element is of the wrong type");
            if (array == null && !ReferenceEquals(element, before))
            {
                array = Array.CreateInstanceFromArrayType(arrayType, count);
                Array.Copy(earlier!, array, i);
            }
            array?.SetValue(element, i);
        }
        return array ?? earlier!;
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

    static object ReadCustom(ref WireReader reader, object? earlier)
    {
        var custom = CustomTypes.Of(reader.ReadByte());
        var block = reader.ReadBlock();
        if (earlier?.GetType() == custom.Type && WritesAs(custom, earlier, block))
            return earlier;

        var content = new WireReader(block);
        object value = custom.Read(ref content);
        content.ExpectEnd();
        return value;
    }

    // The client may read on more than one thread, so each has its own buffer to write the earlier value into.
    [ThreadStatic] static WireWriter? t_earlier;

    static bool WritesAs(CustomType custom, object earlier, ReadOnlySpan<byte> block)
    {
        var writer = (t_earlier ??= new WireWriter()).Clear();
        custom.Write(writer, earlier);
        return writer.Written.SequenceEqual(block);
    }

    static int Deeper(int depth) => depth < WireLimits.Nesting ? depth + 1 : throw new WireFormatException("a value is nested too deeply");

    static WireFormatException UnknownTag() => new("a value is of no known type");
}
