/*
 * Passes chat between the connected peers of a realm: channel messages, private messages and the
 * statuses of watched users. Handle looks up the sender's Member, so a peer must go through Add
 * first, and then hands the message to one method per kind. Every outgoing message is built in the
 * one shared writer, so each must be sent before the next is begun. Input that breaks a rule ends
 * in a WireFormatException.
 */
using Vornex.Realtime.Wire;

namespace Vornex.Realtime.Relay;

/// <summary>The chat of one realm. Nothing is stored: a message reaches those who are connected when it is sent.</summary>
sealed class ChatService(WireWriter writer)
{
    readonly Dictionary<RelayPeer, Member> _members = [];

    public bool IsEmpty => _members.Count == 0;

    public void Add(RelayPeer peer) => _members[peer] = new Member(peer);

    public void Remove(RelayPeer peer)
    {
        // Goes before the announcement, so that friends get the status of another connection the
        // user may still have, and Offline only if none is left.
        _members.Remove(peer);
        AnnounceStatus(peer.UserId);
    }

    public void Handle(RelayPeer peer, Op op, WireReader reader)
    {
        var sender = _members[peer];
        switch (op)
        {
            case Op.Subscribe:
                Subscribe(sender, reader.ReadName());
                break;
            case Op.Unsubscribe:
                Unsubscribe(sender, reader.ReadName());
                break;
            case Op.Publish or Op.PrivateMessage:
                PassMessage(sender, op, reader);
                break;
            case Op.Status:
                SetStatus(sender, (ChatStatus)reader.ReadByte());
                break;
            case Op.Watch:
                Watch(sender, reader.ReadName());
                break;
            case Op.Unwatch:
                sender.Friends.Remove(reader.ReadName());
                break;
            default:
                throw new WireFormatException("the message is unknown");
        }
    }

    void Subscribe(Member member, string channel)
    {
        // A set, so joining a channel again takes up no more of the limit and is simply confirmed
        // again.
        member.Channels.Add(channel);
        WireFormatException.ThrowIf(member.Channels.Count > WireLimits.Channels, "it joins too many channels");
        member.Peer.Send(writer.Begin(Op.Subscribe).Write(channel));
    }

    void Unsubscribe(Member member, string channel)
    {
        if (member.Channels.Remove(channel))
            member.Peer.Send(writer.Begin(Op.Unsubscribe).Write(channel));
    }

    void PassMessage(Member sender, Op op, WireReader reader)
    {
        // Copies the address and value unread, before the reads below move past them. Those only
        // check the form, and throw before anything is sent.
        writer.Begin(op).Write(sender.Peer.UserId).WriteBytes(reader.Rest);
        string address = reader.ReadName();
        reader.SkipValue();
        reader.ExpectEnd();

        if (op == Op.PrivateMessage)
            SendToAll(member => member.Peer.UserId == address);
        else if (sender.Channels.Contains(address))
            SendToAll(member => member.Channels.Contains(address));
    }

    void SetStatus(Member member, ChatStatus status)
    {
        // The cast from a byte lets any number through, so it is checked before friends can be
        // told of it.
        WireFormatException.ThrowIf(!Enum.IsDefined(status), "the status is unknown");
        member.Status = status;
        AnnounceStatus(member.Peer.UserId);
    }

    void Watch(Member member, string userId)
    {
        member.Friends.Add(userId);
        WireFormatException.ThrowIf(member.Friends.Count > WireLimits.Friends, "it has too many friends");
        // Answers with the present status at once, as announcements come only with later changes.
        member.Peer.Send(WriteStatus(userId));
    }

    void AnnounceStatus(string userId)
    {
        WriteStatus(userId);
        SendToAll(member => member.Friends.Contains(userId));
    }

    // A user who reconnects is here twice until the old connection times out.
    WireWriter WriteStatus(string userId)
    {
        var present = _members.Values.LastOrDefault(member => member.Peer.UserId == userId && member.Status != ChatStatus.Offline);
        return writer.Begin(Op.Status).Write(userId).Write((byte)(present?.Status ?? ChatStatus.Offline));
    }

    /// <summary>
    /// Sends whatever the writer holds, so the message must be complete before the call.
    /// </summary>
    void SendToAll(Func<Member, bool> isRecipient)
    {
        foreach (var member in _members.Values.Where(isRecipient))
            member.Peer.Send(writer);
    }

    sealed class Member(RelayPeer peer)
    {
        public RelayPeer Peer => peer;
        public ChatStatus Status { get; set; }
        public HashSet<string> Channels { get; } = [];
        public HashSet<string> Friends { get; } = [];
    }
}
