/*
 * Checks what WireWriter puts into bytes and what WireReader makes of them. RoundTrip writes a
 * value, lets the skipping check pass over it and reads it back; ReadAgain reads with an earlier
 * value at hand, whose parts may be taken over. Several tests also count the bytes allocated on
 * their thread, and always after a first read that is not counted, since what is made once for
 * good is not the cost of a read.
 */
using CsCheck;
using Vornex.Realtime.Wire;

namespace Vornex.Realtime.Tests;

public class WireTests
{
    /// <summary>
    /// A record compares by its content, so Assert.Equal accepts a copy, and only Assert.Same tells
    /// whether the instance itself was taken back.
    /// </summary>
    sealed record Entry(int Id);

    /// <summary>
    /// Runs once before the first test. The registration holds for the whole process, so the number
    /// 10 is taken from then on.
    /// </summary>
    static WireTests() =>
        CustomTypes.Register<Entry>(10, (writer, entry) => writer.Write(entry.Id), (ref reader) => new(reader.ReadInt32()));

    /// <summary>
    /// The array is built anew at each access, so no test can change the samples of another.
    /// </summary>
    static object?[] Samples =>
    [
        null, true, (byte)200, (short)-5, int.MinValue, 1.5f, Math.PI, "Танк", "", new Entry(7),
        new byte[] { 1, 2 }, new short[] { -1, 300 }, new[] { 0.5 }, new[] { true, false }, new[] { "a", null }, Array.Empty<int>(),
        new Entry[][] { [new(1), new(2)], [] }, new object?[] { 1, null, new[] { 2 }, "x" },
    ];

    [Fact]
    public void Values_keep_their_type_and_pass_the_relays_check()
    {
        foreach (object? value in Samples)
        {
            object? read = RoundTrip(value);
            // Assert.Equal compares arrays item by item, so the type needs a check of its own.
            Assert.Equal(value?.GetType(), read?.GetType());
            Assert.Equal(value, read);
        }
    }

    // Health, counts and flags come in on every hit; their boxes are shared, and their reading makes no garbage.
    [Fact]
    public void Small_figures_read_off_the_wire_in_shared_boxes()
    {
        // The figures include both ends of the shared ranges: 0 and 255 for a byte, -128 and 8191
        // for a short. The loop at the end takes -129 and 8192, the first values outside.
        object[] figures = [true, false, (byte)0, (byte)255, (short)-128, (short)0, (short)8191];
        foreach (object figure in figures)
        {
            byte[] bytes = new WireWriter().WriteValue(figure).Written.ToArray();
            object? first = RoundTrip(figure);
            long before = GC.GetAllocatedBytesForCurrentThread();
            var reader = new WireReader(bytes);
            object? again = reader.ReadValue();

            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            Assert.Equal((figure, figure.GetType()), (again, again!.GetType()));
            // Being equal would not be enough: two reads have to give the very same box.
            Assert.Same(first, again);
        }

        // Beyond them, a number is boxed afresh, and still reads right.
        foreach (short beyond in new short[] { -129, 8192, short.MinValue, short.MaxValue })
            Assert.Equal(beyond, RoundTrip(beyond));
    }

    [Fact]
    public void Enumerations_travel_as_int()
    {
        // The wire does not carry the enumeration's type, so the receiver gets a plain number and
        // has to cast it back.
        Assert.Equal(4, RoundTrip(JoinFailure.RoomFull));
        Assert.Equal([1, 2], Assert.IsType<int[]>(RoundTrip(new[] { JoinFailure.RoomNotFound, JoinFailure.RoomExists })));
    }

    [Fact]
    public void What_cannot_travel_is_refused_at_the_sender()
    {
        // An array that holds itself would send the writer round without end, and .NET cannot
        // catch a stack overflow, so the writer has to stop by itself with an exception.
        object[] cycle = [null!];
        cycle[0] = cycle;
        Assert.Throws<ArgumentException>(() => RoundTrip(cycle));
        Assert.Throws<ArgumentException>(() => RoundTrip(5L));
        // Entry already holds the number 10; a second type is turned down with false and does not
        // replace it.
        Assert.False(CustomTypes.Register<Uri>(10, (_, _) => { }, (ref _) => null!));
    }

    [Fact]
    public void A_damaged_value_fails_only_as_a_format_error()
    {
        byte[] sound = new WireWriter().WriteValue(Samples).Written.ToArray();
        // Each sample overwrites one to four bytes at random places with values from 0 to 12. Some
        // of these still leave a readable value, so no exception is as good as a
        // WireFormatException; any other kind fails the test.
        Gen.Select(Gen.Int[0, sound.Length - 1], Gen.Byte[0, 12]).Array[1, 4].Sample(damage =>
        {
            // A fresh copy each time, so that damage does not pile up from sample to sample.
            byte[] bytes = [.. sound];
            foreach (var (at, value) in damage)
                bytes[at] = value;

            return Record.Exception(() =>
            {
                var reader = new WireReader(bytes);
                reader.ReadValue();
            }) is null or WireFormatException;
        }, iter: 5000, threads: 1);
    }

    // Property keys and method names come in every frame of a match, and a hostile peer may send ever new ones.
    [Fact]
    public void A_name_read_again_is_the_same_text_and_a_flood_of_new_names_still_reads_right()
    {
        // One name is plain ASCII, the other takes more than one byte for each letter in UTF-8.
        foreach (string name in new[] { "Hp7", "Танк" })
        {
            byte[] bytes = new WireWriter().Write(name).Written.ToArray();
            string first = ReadName(bytes);
            long before = GC.GetAllocatedBytesForCurrentThread();
            string again = ReadName(bytes);

            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            Assert.Equal(name, first);
            Assert.Same(first, again);
        }

        // Only the text is checked here, not whether it is the same instance: however many names
        // have come before, none may be mistaken for another.
        for (int i = 0; i < 10_000; i++)
            Assert.Equal($"flood{i}", ReadName(new WireWriter().Write($"flood{i}").Written.ToArray()));

        static string ReadName(byte[] bytes) => new WireReader(bytes).ReadName();
    }

    // A room's team list is written again whole when one tank joins: the teams and entries that stayed are taken back, not copied.
    [Fact]
    public void A_value_read_again_takes_back_the_parts_of_the_earlier_one_that_the_wire_repeats()
    {
        Entry[][] earlier = [[new(1)], [new(2)], []];
        var read = Assert.IsType<Entry[][]>(ReadAgain(earlier, new Entry[][] { [new(1)], [new(2), new(3)], [] }));

        Assert.Equal([[new(1)], [new(2), new(3)], []], read);
        Assert.NotSame(earlier, read);
        // The first and the empty last team are unchanged and come back as they were. The middle
        // one has grown from one entry to two, so its array is new, but its first entry is still
        // the earlier instance.
        Assert.Same(earlier[0], read[0]);
        Assert.Same(earlier[2], read[2]);
        Assert.NotSame(earlier[1], read[1]);
        Assert.Same(earlier[1][0], read[1][0]);
    }

    [Fact]
    public void A_value_read_again_unchanged_is_the_earlier_one_and_costs_nothing()
    {
        object[] values =
        [
            new Entry[][] { [new(1)], [new(2), new(3)] }, new Entry(4), new byte[] { 1, 2 }, new[] { 0.5, 2 },
            new object?[] { new Entry(5), null, true }, Array.Empty<Entry>(),
        ];
        foreach (object value in values)
        {
            byte[] bytes = new WireWriter().WriteValue(value).Written.ToArray();
            // The earlier value has itself been read off the wire, as it would be in a room.
            object? earlier = RoundTrip(value);
            ReadAgain(earlier, bytes);
            long before = GC.GetAllocatedBytesForCurrentThread();
            object? again = ReadAgain(earlier, bytes);

            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            Assert.Same(earlier, again);
        }
    }

    // Whatever was there before, what is read is what the wire says, of the type that the wire gives it.
    [Fact]
    public void A_value_read_again_is_the_new_one_whatever_the_earlier_one_was()
    {
        (object? Earlier, object? Value, object? Read)[] cases =
        [
            (new Entry(7), new Entry(8), new Entry(8)),
            (new byte[] { 1, 2 }, new byte[] { 1, 3 }, new byte[] { 1, 3 }),
            (new byte[] { 1, 2 }, new byte[] { 1, 2, 0 }, new byte[] { 1, 2, 0 }),
            (new short[] { 1, 2 }, new[] { 1, 2 }, new[] { 1, 2 }),
            (new[] { JoinFailure.RoomNotFound }, new[] { JoinFailure.RoomNotFound }, new[] { (int)JoinFailure.RoomNotFound }),
            (new Entry[] { new(1), new(2) }, new Entry[] { new(1) }, new Entry[] { new(1) }),
            (new Entry[] { new(1) }, Array.Empty<Entry>(), Array.Empty<Entry>()),
            (new object?[] { new Entry(1) }, new Entry[] { new(1) }, new Entry[] { new(1) }),
            ("x", new Entry(1), new Entry(1)),
            (new Entry(1), null, null),
        ];
        // The cases include values that are easily taken for the same: a longer array with an
        // equal beginning, shorts against ints of equal value, and an enumeration array, which the
        // runtime lets pass as an int array although the wire says int.
        foreach (var (earlier, value, expected) in cases)
        {
            object? read = ReadAgain(earlier, value);
            Assert.Equal(expected?.GetType(), read?.GetType());
            Assert.Equal(expected, read);
        }
    }

    static object? ReadAgain(object? earlier, object? value) => ReadAgain(earlier, new WireWriter().WriteValue(value).Written.ToArray());

    /// <summary>
    /// The static type picks the overload: an argument typed as a byte array is taken for finished
    /// wire bytes. To have a byte array written as a value, pass it as object, as the cases above
    /// do.
    /// </summary>
    static object? ReadAgain(object? earlier, byte[] bytes)
    {
        var reader = new WireReader(bytes);
        return reader.ReadValue(earlier);
    }

    static object? RoundTrip(object? value)
    {
        var reader = new WireReader(new WireWriter().WriteValue(value).Written);
        // The reader is copied by value, so the checker moves ahead on its own and the reader
        // still stands at the start. The skip has to end exactly where the value does, or
        // ExpectEnd fails.
        var checker = reader;
        checker.SkipValue();
        checker.ExpectEnd();
        return reader.ReadValue();
    }
}
