using System.Security.Cryptography;
using System.Text;

namespace Vornex.Server.Tests;

/// <summary>A form signed as the game signs it, without any of the server's code.</summary>
public sealed class Request
{
    public Request(string path, string key, KeyValuePair<string, string>[] signed, object? unsigned)
    {
        Path = path;
        Fields = new([.. signed, .. FieldsOf(unsigned), .. FieldsOf(new { rnd = Rnd, nV = 259, bV = "1.0.0", lV = 1 })])
        {
            ["hash"] = Md5(string.Concat(signed.Select(field => field.Value + "-")) + $"{Rnd}-{key}"),
        };
    }

    public string Path { get; }
    public int Rnd { get; } = Random.Shared.Next();
    public Dictionary<string, string> Fields { get; }

    public static Request LogIn(string key, string guid, string socialId = "") => new(
        "User/GetOrCreate.php",
        key,
        FieldsOf(new { guid, userLocalTime = "2027-01-04 01:00:00" }),
        new { platform = "Android", platformSocialId = socialId, canCreate = 1, canUpdateIds = 1 });

    public static KeyValuePair<string, string>[] FieldsOf(object? values) =>
        [.. values?.GetType().GetProperties().Select(field => KeyValuePair.Create(field.Name, $"{field.GetValue(values)}")) ?? []];

    public static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public Request With(string field, string value)
    {
        Fields[field] = value;
        return this;
    }
}
