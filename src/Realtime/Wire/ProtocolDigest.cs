using System.Security.Cryptography;
using System.Text;

namespace Vornex.Realtime.Wire;

/// <summary>
/// The MD5 digests, as 32 lower-case hexadecimal digits, with which the game, the services layer and the server sign and check
/// requests, reward codes and application records. Every peer computes the same ones, so this is the one place that names MD5.
/// </summary>
public static class ProtocolDigest
{
    public static string Md5(string text, Encoding? encoding = null) => Md5((encoding ?? Encoding.UTF8).GetBytes(text));

#pragma warning disable CA5351 // The peers' protocol fixes MD5; a stronger digest here would only be one that no peer checks.
    public static string Md5(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    /// <summary>Of the text's UTF-8 bytes, keyed by the key's.</summary>
    public static string HmacMd5(string key, string text) => Convert.ToHexStringLower(HMACMD5.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(text)));
#pragma warning restore CA5351
}
