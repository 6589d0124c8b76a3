using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Vornex.Realtime.Wire;

namespace Vornex.Server.Wire;

/// <summary>
/// Checks the signatures of requests and signs replies, both as the MD5 of values joined by dashes, the key last. A request that acts
/// on an account is signed with that account's GUID too, as the HMAC-MD5 of the same text keyed by the GUID: the shared key is in
/// every copy of the game, while the GUID is known only to the account's own device.
/// </summary>
internal sealed class Signer(string key)
{
    public bool IsGenuine(Form form, IEnumerable<string> signedValues, string? accountSecret = null)
    {
        if (form.OptionalNumber("rnd") is not >= 0)
            return false;

        string signed = Signed([.. signedValues, form["rnd"]]);
        string expected = accountSecret == null ? Digest(signed) : AccountDigest(signed, accountSecret);
        return CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(expected), Encoding.UTF8.GetBytes(form["hash"]));
    }

    public byte[] Seal(Envelope reply, Form? request, long now)
    {
        reply.TimeStamp = now;
        reply.Hash = Digest(Signed([now.ToString(CultureInfo.InvariantCulture), (request?.OptionalNumber("rnd") ?? 0).ToString(CultureInfo.InvariantCulture)]));
        return JsonSerializer.SerializeToUtf8Bytes(reply, WireJson.Default.Envelope);
    }

    string Signed(string[] values) => $"{string.Join('-', values)}-{key}";

    static string Digest(string signed) => ProtocolDigest.Md5(signed);

    static string AccountDigest(string signed, string secret) => ProtocolDigest.HmacMd5(secret, signed);
}
