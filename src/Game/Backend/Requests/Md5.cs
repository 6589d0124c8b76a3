using System.Text;
using Vornex.Realtime.Wire;

namespace Vornex.Backend.Requests;

/// <summary>The digest that signs requests and replies, as 32 lower-case hexadecimal digits.</summary>
public static class Md5
{
    public static string Calculate(string strToEncrypt) => Calculate(Encoding.UTF8.GetBytes(strToEncrypt));

    public static string Calculate(byte[] bytes) => ProtocolDigest.Md5(bytes);

    /// <summary>HMAC-MD5 of the text, keyed by a secret, in the same form.</summary>
    public static string CalculateKeyed(string secret, string text) => ProtocolDigest.HmacMd5(secret, text);
}
