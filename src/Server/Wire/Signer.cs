using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vornex.Server;

/// <summary>Checks the signatures of requests and signs replies, both as the MD5 of values joined by dashes, the key last.</summary>
internal sealed class Signer(string key)
{
    public bool IsGenuine(Form form, IEnumerable<string> signedValues) =>
        form.OptionalNumber("rnd") >= 0
        && CryptographicOperations.FixedTimeEquals(
            Encoding.UTF8.GetBytes(Hash([.. signedValues, form["rnd"]])), Encoding.UTF8.GetBytes(form["hash"]));

    public byte[] Seal(Envelope reply, Form? request, long now)
    {
        reply.TimeStamp = now;
        reply.Hash = Hash([$"{now}", $"{request?.OptionalNumber("rnd") ?? 0}"]);
        return JsonSerializer.SerializeToUtf8Bytes(reply, WireJson.Default.Envelope);
    }

    string Hash(string[] values) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes($"{string.Join('-', values)}-{key}")));
}
