/*
 * Passes over tagged values in a WireReader, checking tags and element types and throwing away the
 * content. Skip reads one tag and then the content that belongs to it; for an array, SkipArray
 * reads the element type through SkipType, then the count, then the elements. These reads mirror
 * what Write and WriteArray put out, so a new tag or layout must change both sides together.
 */
namespace Vornex.Realtime.Wire;

// The relay checks the form of what it passes on, without building the values or knowing the custom types.
public static partial class WireValues
{
    internal static void SkipValue(this ref WireReader reader) => Skip(ref reader, 0);

    internal static void SkipValues(this ref WireReader reader)
    {
        for (int left = reader.ReadCount(); left > 0; left--)
            reader.SkipValue();
    }

    static void Skip(ref WireReader reader, int depth)
    {
        var tag = (Tag)reader.ReadByte();
        switch (tag)
        {
            case Tag.Null:
                break;
            case Tag.Bool:
                reader.ReadBool();
                break;
            case >= Tag.Byte and <= Tag.Double:
                reader.ReadBytes(PackedSize(tag));
                break;
            case Tag.Text:
                reader.ReadBlock();
                break;
            case Tag.Custom:
                reader.ReadByte();
                reader.ReadBlock();
                break;
            case Tag.Array:
                SkipArray(ref reader, Deeper(depth));
                break;
            default:
                throw UnknownTag();
        }
    }

    static void SkipArray(ref WireReader reader, int depth)
    {
        var tag = (Tag)reader.ReadByte();
        SkipType(ref reader, tag, depth);
        int count = reader.ReadCount();

        // Packed numbers carry no tags of their own, so three Int32 elements go by in one read of
        // 12 bytes.
        if (PackedSize(tag) is > 0 and int size)
        {
            reader.ReadBytes(count * size);
            return;
        }

        for (int i = 0; i < count; i++)
            Skip(ref reader, depth);
    }

    static void SkipType(ref WireReader reader, Tag tag, int depth)
    {
        // An array type names its element in turn: int[][] arrives as Array, Array, Int32, and
        // only then the count.
        if (tag == Tag.Array)
            SkipType(ref reader, (Tag)reader.ReadByte(), Deeper(depth));
        else if (tag == Tag.Custom)
            reader.ReadByte();
        else if (tag is < Tag.Bool or > Tag.Any)
            throw UnknownTag();
    }
}
