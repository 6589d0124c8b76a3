using System.Security.Cryptography;
using System.Text;

namespace Vornex.Backend;

/// <summary>The digest that signs requests and replies, as 32 lower-case hexadecimal digits.</summary>
public static class Md5
{
    public static string Calculate(string strToEncrypt) => Calculate(Encoding.UTF8.GetBytes(strToEncrypt));

    public static string Calculate(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));
}
