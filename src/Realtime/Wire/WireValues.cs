/*
 * Writes objects to a WireWriter so that their type can be told from the bytes. Write picks a tag
 * by the runtime type and sends arrays to WriteArray and unlisted types to WriteCustom, which
 * looks up a code in CustomTypes. WriteArray calls Write again for elements that are not packed,
 * and the depth passed along limits how far arrays may nest.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Vornex.Realtime.Wire;

/// <summary>
/// Values that carry their type: a tag, then the content. An array goes on with its element type and its count;
/// numbers are then packed, and any other element is a tagged value again.
/// </summary>
public static partial class WireValues
{
    /// <summary>
    /// The numeric values go on the wire and index the type tables, and the skipping code tests the
    /// ranges Byte to Double and Bool to Any. Moving or inserting a member breaks all of these.
    /// </summary>
    enum Tag : byte
    {
        Null,
        Bool,
        Byte,
        Int16,
        Int32,
        Single,
        Double,
        Text,
        Any,
        Array,
        Custom,
    }

    /// <summary>The types of the tags from <see cref="Tag.Bool"/> to <see cref="Tag.Any"/>, each at its tag's index.</summary>
    static readonly Type?[] PlainTypes =
        [null, typeof(bool), typeof(byte), typeof(short), typeof(int), typeof(float), typeof(double), typeof(string), typeof(object)];

    /// <summary>
    /// Runs parallel to PlainTypes: the index of an element's tag gives its array type, so 4,
    /// Int32, gives int[].
    /// </summary>
    static readonly Type?[] PlainArrayTypes =
        [null, typeof(bool[]), typeof(byte[]), typeof(short[]), typeof(int[]), typeof(float[]), typeof(double[]), typeof(string[]), typeof(object[])];

    public static WireWriter WriteValue(this WireWriter writer, object? value) => Write(writer, value, 0);

    public static WireWriter WriteValues(this WireWriter writer, ReadOnlySpan<object?> values)
    {
        writer.WriteCount(values.Length);
        foreach (object? value in values)
            writer.WriteValue(value);
        return writer;
    }

    /// <summary>
    /// A boxed enum does not match the int pattern, so it needs its own case; it goes out as an
    /// Int32, and a value outside that range throws.
    /// </summary>
    static WireWriter Write(WireWriter writer, object? value, int depth) => value switch
    {
        null => writer.Write(Tag.Null),
        bool flag => writer.Write(Tag.Bool).Write(flag),
        byte number => writer.Write(Tag.Byte).Write(number),
        short number => writer.Write(Tag.Int16).Write(number),
        int number => writer.Write(Tag.Int32).Write(number),
        float number => writer.Write(Tag.Single).Write(number),
        double number => writer.Write(Tag.Double).Write(number),
        string text => writer.Write(Tag.Text).Write(text),
        Enum => writer.Write(Tag.Int32).Write(Convert.ToInt32(value, CultureInfo.InvariantCulture)),
        Array array => WriteArray(writer, array, depth + 1),
        _ => WriteCustom(writer, value),
    };

    static WireWriter WriteArray(WireWriter writer, Array array, int depth)
    {
        if (depth > WireLimits.Nesting)
            throw new ArgumentException("The value is nested too deeply to be sent.");

        var elementType = array.GetType().GetElementType()!;
        // Enums are turned into an int[] first, so that they can be packed. The depth stays the
        // same, as this is still the same array.
        if (elementType.IsEnum)
            return WriteArray(writer, array.Cast<object>().Select(Convert.ToInt32).ToArray(), depth);

        // The element type comes before the count: an int[] of two is Array, Int32, a two-byte
        // count and 8 bytes of numbers, 12 bytes in all.
        int packedSize = PackedSize(WriteType(writer.Write(Tag.Array), elementType));
        writer.WriteCount(array.Length);
        if (packedSize > 0)
            return writer.WriteBytes(BytesOf(array, packedSize));

        for (int i = 0; i < array.Length; i++)
            Write(writer, array.GetValue(i), depth);
        return writer;
    }

    /// <summary>
    /// Returns only the outermost tag. For the element type int[] that is Array, whose packed size
    /// is 0, so the inner arrays are written one by one as tagged values.
    /// </summary>
    static Tag WriteType(WireWriter writer, Type type)
    {
        int plain = Array.IndexOf(PlainTypes, type.IsEnum ? typeof(int) : type);
        var tag = plain >= 0 ? (Tag)plain : type.IsArray ? Tag.Array : Tag.Custom;
        writer.Write(tag);

        if (tag == Tag.Array)
            WriteType(writer, type.GetElementType()!);
        else if (tag == Tag.Custom)
            writer.Write(CustomTypes.Of(type).Code);
        return tag;
    }

    /// <summary>
    /// The content goes into a block with its length in front, which lets SkipValue pass over it
    /// without knowing the type.
    /// </summary>
    static WireWriter WriteCustom(WireWriter writer, object value)
    {
        var custom = CustomTypes.Of(value.GetType());
        int block = writer.Write(Tag.Custom).Write(custom.Code).BeginBlock();
        custom.Write(writer, value);
        writer.EndBlock(block);
        return writer;
    }

    static WireWriter Write(this WireWriter writer, Tag tag) => writer.Write((byte)tag);

    /// <summary>The width of a number; 0 for anything else.</summary>
    static int PackedSize(Tag tag) => tag switch
    {
        Tag.Byte => 1,
        Tag.Int16 => 2,
        Tag.Int32 or Tag.Single => 4,
        Tag.Double => 8,
        _ => 0,
    };

    static Span<byte> BytesOf(Array numbers, int size) =>
        MemoryMarshal.CreateSpan(ref MemoryMarshal.GetArrayDataReference(numbers), numbers.Length * size);
}
