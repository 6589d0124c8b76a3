/*
 * Turns dates and time spans into text, reads dates back, and asks a time server for the current
 * time. The date texts share one format and the invariant culture, so both parsers read what
 * Serialize writes under any culture. GetNetworkTime lets ExchangeSntpPacket make one blocking UDP
 * round trip, then decodes the time stamp in the packet it returns.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Vornex.Foundation;

public static class DateTimeExtensions
{
    /// <summary>
    /// Holds neither part seconds nor a time zone, so a round trip drops both and yields a DateTime
    /// of kind Unspecified.
    /// </summary>
    const string DateFormat = "yyyy-MM-dd HH:mm:ss";

    const int SntpPacketSize = 48;
    const byte SntpClientRequest = 27;
    const int SntpTransmitTimeOffset = 40;
    const int SntpTimeoutMilliseconds = 5000;

    /// <summary>The server that <see cref="GetNetworkTime"/> asks.</summary>
    public static DnsEndPoint TimeServer { get; set; } = new("time.vornex.invalid", 123);

    public static string Serialize(this DateTime dateTime) => dateTime.ToString(DateFormat, CultureInfo.InvariantCulture);

    public static DateTime DeserializeDateTime(this string data) => DateTime.ParseExact(data, DateFormat, CultureInfo.InvariantCulture);

    public static bool TryDeserializeDateTime(this string? data, out DateTime result) =>
        DateTime.TryParseExact(data, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out result);

    /// <summary>
    /// ToUniversalTime takes the kind Unspecified, which the parsers above return, for local time.
    /// </summary>
    public static int ToUnixTimestamp(this DateTime dateTime) => (int)(dateTime.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>A timer text such as 26:03:04. The first unit shown counts the whole span.</summary>
    public static string Format(this TimeSpan span, bool days, bool hours, bool minutes, bool seconds)
    {
        string text = "";
        Append(days, span.Days, span.Days);
        Append(hours, (long)span.TotalHours, span.Hours);
        Append(minutes, (long)span.TotalMinutes, span.Minutes);
        Append(seconds, (long)span.TotalSeconds, span.Seconds);
        return text;

        // The total serves only while the text is empty: 1 day 2 h 3 min 4 s gives 26:03:04
        // without days and 01:02:03:04 with them.
        void Append(bool isShown, long total, int component)
        {
            if (isShown)
                text = text.Length == 0 ? TwoDigits(total) : $"{text}:{TwoDigits(component)}";
        }

        static string TwoDigits(long value) => value.ToString("00", CultureInfo.InvariantCulture);
    }

    /// <summary>Asks <see cref="TimeServer"/> by SNTP, and blocks until it answers.</summary>
    public static DateTime GetNetworkTime(bool isLocal)
    {
        ReadOnlySpan<byte> stamp = ExchangeSntpPacket().AsSpan(SntpTransmitTimeOffset);
        ulong seconds = BinaryPrimitives.ReadUInt32BigEndian(stamp);
        ulong fraction = BinaryPrimitives.ReadUInt32BigEndian(stamp[4..]);
        // The fraction counts 2^32nds of a second: 2^31 * 1000 >> 32 is 500 ms. The products need
        // the 64 bits of ulong.
        DateTime time = new DateTime(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddMilliseconds(seconds * 1000 + (fraction * 1000 >> 32));
        return isLocal ? time.ToLocalTime() : time;
    }

    static byte[] ExchangeSntpPacket()
    {
        var packet = new byte[SntpPacketSize];
        packet[0] = SntpClientRequest;

        IPAddress address = Dns.GetHostAddresses(TimeServer.Host)[0];
        using var socket = new Socket(address.AddressFamily, SocketType.Dgram, ProtocolType.Udp);
        // UDP may lose a packet, and Receive would then wait forever; with the limit it throws.
        // The name lookup above is not covered.
        socket.SendTimeout = socket.ReceiveTimeout = SntpTimeoutMilliseconds;
        socket.Connect(address, TimeServer.Port);
        socket.Send(packet);
        // A short answer would leave the request's zeros in the time stamp and read as 1900, so it fails instead.
        return socket.Receive(packet) == SntpPacketSize ? packet : throw new InvalidDataException("The time server's answer is too short");
    }
}
