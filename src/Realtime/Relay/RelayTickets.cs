using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Vornex.Realtime.Wire;

namespace Vornex.Realtime.Relay;

/// <summary>
/// Who a peer is. The game server signs a ticket for the player who signed in, and the relay and the chat believe the user id that
/// a hello names only with a ticket for it. A ticket can be read by anyone, but made only with the key, which never leaves the server.
/// </summary>
/// <param name="key">At least 32 bytes, kept by the server alone.</param>
public sealed class RelayTickets(byte[] key, TimeProvider clock)
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromHours(24);

    const char Separator = '.';
    const int MinKeyBytes = 32;

    readonly byte[] _key = key.Length >= MinKeyBytes ? key : throw new ArgumentException($"A ticket key needs {MinKeyBytes} bytes or more.");

    /// <summary>"{user id}.{expiry in Unix seconds}.{signature}".</summary>
    public string Issue(string userId)
    {
        if (userId.Length is 0 or > (WireLimits.NameLength / 2))
            throw new ArgumentException("A user id is a short text that is not empty.", nameof(userId));

        string body = string.Create(CultureInfo.InvariantCulture, $"{userId}{Separator}{clock.GetUtcNow().Add(Lifetime).ToUnixTimeSeconds()}");
        return $"{body}{Separator}{Base64Url(Sign(body))}";
    }

    /// <summary>The user id of a ticket that this key signed and that has not expired; false for any other text.</summary>
    public bool TryCheck(string ticket, out string userId)
    {
        userId = "";
        int signatureAt = ticket.LastIndexOf(Separator);
        int expiryAt = signatureAt > 0 ? ticket.LastIndexOf(Separator, signatureAt - 1) : -1;
        if (expiryAt <= 0)
            return false;

        string body = ticket[..signatureAt];
        bool isSigned = CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(Base64Url(Sign(body))),
            Encoding.ASCII.GetBytes(ticket[(signatureAt + 1)..]));
        bool isCurrent = long.TryParse(ticket[(expiryAt + 1)..signatureAt], out long expiry)
            && expiry > clock.GetUtcNow().ToUnixTimeSeconds();
        if (!isSigned || !isCurrent)
            return false;

        userId = ticket[..expiryAt];
        return true;
    }

    byte[] Sign(string body) => HMACSHA256.HashData(_key, Encoding.UTF8.GetBytes(body));

    static string Base64Url(byte[] bytes) => Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');
}
