/*
 * Lets chat clients talk and compares everything they hear with an exact list. All clients write
 * into the shared _heard, each line prefixed with the listener's user id. Connect returns only
 * once its client is connected, so the calls in a test can follow one another and a single Step at
 * the end delivers what is left.
 */
using Vornex.Realtime.Client;
using Vornex.Realtime.Wire;

namespace Vornex.Realtime.Tests;

public sealed class ChatTests : IDisposable
{
    readonly Venue _venue = new();
    readonly List<string> _heard = [];

    public void Dispose() => _venue.Dispose();

    [Fact]
    public void Channels_return_own_messages_and_private_ones_reach_one_user()
    {
        var (a, b, c) = (Connect("a"), Connect("b"), Connect("c"));
        a.Subscribe("party");
        b.Subscribe("party");
        a.Publish("party", "hello");
        c.Publish("party", "gatecrash");
        b.Unsubscribe("party");
        a.Publish("party", "alone");
        a.SendPrivate("c", "psst");
        _venue.Step();

        // The lines are grouped by listener, not by time of sending. The message from c is missing
        // because c never subscribed, and b lacks the last one because it had unsubscribed.
        Assert.Equal(["a: party a hello", "a: party a alone", "b: party a hello", "c: a psst"], _heard);
    }

    [Fact]
    public void A_friends_status_is_reported_until_the_friend_is_removed()
    {
        var (a, b) = (Connect("a"), Connect("b"));
        b.SetStatus(ChatStatus.Online);
        a.AddFriend("b");
        b.SetStatus(ChatStatus.Playing);
        b.Disconnect();
        a.RemoveFriend("b");
        // The friend returns with a new status after its removal, which must not add a fourth
        // line.
        Connect("b").SetStatus(ChatStatus.Away);
        _venue.Step();

        Assert.Equal(["a: b Online", "a: b Playing", "a: b Offline"], _heard);
    }

    ChatClient Connect(string userId)
    {
        var chat = new ChatClient(_venue.Connector, _heard.Add);
        chat.ChannelMessageReceived += (channel, sender, message) => _heard.Add($"{userId}: {channel} {sender} {message}");
        chat.PrivateMessageReceived += (sender, message) => _heard.Add($"{userId}: {sender} {message}");
        chat.FriendStatusChanged += (friend, status) => _heard.Add($"{userId}: {friend} {status}");
        chat.Connect(userId, "1", RealtimeRegion.eu, _venue.Tickets.Issue(userId));
        _venue.Serve(chat.Service);
        _venue.Until(() => chat.State == ChatState.Connected);
        return chat;
    }
}
