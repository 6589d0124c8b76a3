/*
 * Pins down the forms in which social messages travel. A chat message is an array of type, payload
 * and sender name, a party member is an array of seven numbers, and a party is text made of its
 * battle type, an underscore and its members as JSON. Readers return false on anything else
 * instead of throwing, and valid values are written and read back to show that nothing is lost.
 */
using Vornex.Foundation.Json;
using Vornex.Model.Balance;
using Vornex.Session.Social;

namespace Vornex.Game.Tests.Session;

using Status = NetworkSerializableFriend.FriendPrepareStatus;

public sealed class ChatMessageTests : ShippedBalance
{
    /// <summary>
    /// In turn: nothing, no array, too short, too long, a type given as text, an unknown type, and
    /// a name that is a number.
    /// </summary>
    public static TheoryData<object?> NoMessages =>
    [
        null,
        "hello",
        new object?[] { 3, "hi" },
        new object?[] { 3, "hi", "Ann", "extra" },
        new object?[] { "3", "hi", "Ann" },
        new object?[] { 99, null, "Ann" },
        new object?[] { 3, "hi", 12 },
    ];

    [Theory]
    [MemberData(nameof(NoMessages))]
    public void What_lacks_the_envelope_is_no_message(object? value) => Assert.False(ChatMessage.TryDeserialize(value, out _));

    [Fact]
    public void A_message_without_a_payload_still_has_three_elements_and_reads_back()
    {
        var sent = new ChatMessage(ChatMessageType.Private_KickFromGameRoom, null, "ANN");
        object?[] wire = ChatMessage.Serialize(sent);

        // The null keeps its middle place; were it left out, the array would have two elements and
        // be refused as too short.
        Assert.Equal([8, null, "ANN"], wire);
        Assert.True(ChatMessage.TryDeserialize(wire, out var read));
        Assert.Equal(sent, read);
    }

    /// <summary>
    /// The last number is the status: 2 is known and 42 is not, while the second row lacks it
    /// altogether.
    /// </summary>
    [Theory]
    [InlineData(new[] { 7, 2, 300, 10, 20, 999, 2 }, true)]
    [InlineData(new[] { 7, 2, 300, 10, 20, 999 }, false)]
    [InlineData(new[] { 7, 2, 300, 10, 20, 999, 42 }, false)]
    public void A_member_is_seven_numbers_with_a_known_status(int[] data, bool isMember)
    {
        Assert.Equal(isMember, NetworkSerializableFriend.TryDeserialize(data, out var member));
        if (isMember)
            Assert.Equal(data, NetworkSerializableFriend.Serialize(member!));
    }

    [Fact]
    public void The_party_travels_as_its_mode_and_members_by_id_with_the_status_by_name()
    {
        var members = new Dictionary<string, NetworkSerializableFriend> { ["7"] = new(7, 2, 300, 10, 20, 999, Status.Ready) };
        string payload = $"{(int)BattleType.Football}_{GameJson.Serialize(members)}";

        // In JSON the status goes by name, unlike in the array form, where it is a number.
        Assert.Contains("\"PrepareStatus\":\"Ready\"", payload);
        Assert.True(FriendGameRoomManager.TryReadParty(payload, out var mode, out var read));
        Assert.Equal(BattleType.Football, mode);
        // Both members are turned into arrays, so that all seven fields are compared by value.
        Assert.Equal(NetworkSerializableFriend.Serialize(members["7"]), NetworkSerializableFriend.Serialize(read["7"]));
    }

    /// <summary>
    /// In turn: no underscore, a mode that is no number, JSON cut short, and a key of 8 for a
    /// member whose id is 7.
    /// </summary>
    [Theory]
    [InlineData("30")]
    [InlineData("x_{}")]
    [InlineData("30_{\"7\":")]
    [InlineData("30_{\"8\":{\"UserId\":7}}")]
    public void A_party_that_does_not_read_whole_is_not_taken(string payload) =>
        Assert.False(FriendGameRoomManager.TryReadParty(payload, out _, out _));
}
