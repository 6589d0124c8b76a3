/*
 * Sends the relay malformed, forbidden or excessive messages and checks that only the sender
 * suffers. SendRaw writes bytes straight to the guest's connection, past the checks and encoding
 * of the client. The offences each have a known reason for the drop, while the last test draws
 * random messages from Garbage and asks only that nothing throws and at most one line is logged.
 */
using CsCheck;
using Vornex.Realtime.Client;
using Vornex.Realtime.Wire;

namespace Vornex.Realtime.Tests;

public class BadInputTests
{
    /// <summary>An array of one value of any type.</summary>
    static readonly byte[] OneLevel = [9, 8, 1, 0];

    /// <summary>
    /// Each key is both the name of a test case and the text that the relay's single log line must
    /// contain. The nested case writes 99 copies of the four-byte OneLevel and a closing 0, 397
    /// bytes in all. The too long case fills the limit with its payload alone, so the code in front
    /// pushes it over.
    /// </summary>
    static readonly Dictionary<string, Action<Guest>> Offences = new()
    {
        ["ends too soon"] = guest => guest.SendRaw(new WireWriter().Begin(Op.Call)),
        ["too long"] = guest => guest.SendRaw(new WireWriter().Begin(Op.State).WriteBytes(new byte[WireLimits.MessageBytes])),
        ["nested too deeply"] = guest => guest.SendRaw(BeginCall().WriteBytes([.. Enumerable.Repeat(OneLevel, 99).SelectMany(b => b), 0])),
        ["only the relay"] = guest => guest.SendRaw(new WireWriter().Begin(Op.PlayerLeft).Write(false).Write(2)),
        ["not its own"] = guest => guest.SendRaw(new WireWriter().Begin(Op.Create).Write(10_001).Write(false).Write("T").WriteValues([])),
        ["not UTF-8"] = guest => guest.SendRaw(new WireWriter().Begin(Op.RoomProperties).WriteBytes([1, 0, 1, 0, 0xFF, 1, 0, 0])),
        ["too large"] = guest => Repeat(10, i => guest.Set($"{i}", new byte[8000])),
        ["too much"] = guest => Repeat(2 * WireLimits.MessageBurst, _ => guest.Client.Call(1, "spam", CallTarget.Others)),
    };

    public static TheoryData<string> Reasons => [.. Offences.Keys];

    [Theory]
    [MemberData(nameof(Reasons))]
    public void An_offender_is_dropped_with_one_line_and_no_other_room_notices(string reason)
    {
        using var venue = new Venue();
        var (room, elsewhere) = (venue.Seat("ab"), venue.Seat("c", room: "other")[0]);
        Offences[reason](room[1]);
        venue.Step();

        Assert.Contains(reason, Assert.Single(venue.RelayLog));
        // room[1] is b, the offender. Its roommate's last note is that b left, and its own is the
        // cause of the disconnection.
        Assert.Equal(("b left", "ConnectionLost"), (room[0].Heard[^1], room[1].Heard[^1]));
        Assert.Empty(elsewhere.Heard);
    }

    [Fact]
    public void A_value_of_an_unknown_custom_type_does_not_spoil_the_room()
    {
        using var venue = new Venue();
        var host = venue.Seat("a")[0];
        host.Set("good", 1);
        // The count of 4 matches the four bytes of the value after it. The second guest joins only
        // afterwards, so it meets the bad value in the room's stored properties, skips it with one
        // warning and keeps the good one.
        host.SendRaw(new WireWriter().Begin(Op.RoomProperties).WriteCount(1).Write("bad").WriteCount(4).WriteBytes([10, 99, 0, 0]));
        var late = venue.Seat("b")[0];

        Assert.Equal(["good"], late.Room.Properties.Keys);
        Assert.Single(late.Warnings);
    }

    [Fact]
    public void No_message_makes_the_relay_or_a_roommate_throw() =>
        Garbage.Messages.Array[1, 5].Sample(messages =>
        {
            // Each sample needs a venue of its own, because CsCheck runs samples on several
            // threads and a dropped guest would spoil the next sample.
            using var venue = new Venue();
            var guests = venue.Seat("ab");
            foreach (byte[] message in messages)
                guests[0].Connection.Send(message, reliable: true);

            venue.Step();
            return venue.RelayLog.Count <= 1;
        }, iter: 3000);

    /// <summary>
    /// Stops after announcing one argument, so whatever the caller appends is read as that
    /// argument.
    /// </summary>
    static WireWriter BeginCall() => new WireWriter().Begin(Op.Call).Write(Recipients.Others).Write(1).Write("Name").WriteCount(1);

    static void Repeat(int times, Action<int> action) => Enumerable.Range(0, times).ToList().ForEach(action);
}

/// <summary>
/// Of ten bytes after the code, about six are drawn as 0, three from 0 to 10 and one from the full
/// range. With 0 to 40 of them a message is 1 to 41 bytes long.
/// </summary>
static class Garbage
{
    /// <summary>A real code followed by mostly small bytes gets much further into a parser than noise does.</summary>
    public static readonly Gen<byte[]> Messages = Gen.Select(
        Gen.Enum<Op>(),
        Gen.Frequency((6, Gen.Const((byte)0)), (3, Gen.Byte[0, 10]), (1, Gen.Byte)).Array[0, 40],
        (op, rest) => (byte[])[(byte)op, .. rest]);
}
