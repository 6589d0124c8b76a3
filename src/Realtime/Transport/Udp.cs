using LiteNetLib;

namespace Vornex.Realtime.Transport;

/// <summary>What both ends of a UDP connection agree on.</summary>
public static class Udp
{
    public const string ConnectionKey = "vornex-realtime-1";

    // The library would otherwise print a line for each stray datagram, whoever sends it.
    static Udp() => NetDebug.Logger = new Silence();

    /// <summary>Its events come on the library's own threads, as soon as a datagram is in.</summary>
    public static LiteNetManager CreateManager(ILiteNetEventListener listener) => new(listener)
    {
        UnsyncedEvents = true,
        AutoRecycle = true,
        IPv6Enabled = false,
        DisconnectTimeout = 10_000,

        // A lost ping counts as a round trip as long as the interval, and resends wait a multiple of the round trip: at the
        // library's second, a tenth of datagrams lost held every message back for a second or more.
        PingInterval = 100,
        MaxFragmentsCount = 512,
        PacketPoolSize = 8192,
    };

    internal static void Send(LiteNetPeer peer, ReadOnlySpan<byte> message, bool reliable) =>
        peer.Send(message, IsSentReliably(peer, message, reliable) ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Sequenced);

    // Only reliable messages can be split over several datagrams.
    internal static bool IsSentReliably(LiteNetPeer peer, ReadOnlySpan<byte> message, bool reliable) =>
        reliable || message.Length > peer.GetMaxSinglePacketSize(DeliveryMethod.Sequenced);

    sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string text, params object[] args)
        {
        }
    }
}
