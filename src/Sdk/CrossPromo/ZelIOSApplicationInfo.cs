using System.Security.Cryptography;
using System.Text;

namespace Zel.CrossPromo;

// TODO: the registry of the maker's installed apps.
public sealed partial class ZelIOSApplicationInfo : Component
{
    /// <summary>Of the UTF-8 bytes, as 32 lower-case hexadecimal digits.</summary>
    public static string CreateMD5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}
