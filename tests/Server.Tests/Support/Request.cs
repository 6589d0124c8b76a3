/*
 * Builds the form fields of a request and their hash. Signed values go into the hash in the order
 * given, while unsigned fields are only sent along. Client.Write supplies the account's GUID as
 * the secret, and a login goes without one.
 */
using System.Globalization;
using Vornex.Realtime.Wire;

namespace Vornex.Server.Tests;

/// <summary>A form signed as the game signs it, without any of the server's code.</summary>
public sealed class Request
{
    /// <param name="accountSecret">The GUID of the account that the request acts on, which keys its signature.</param>
    public Request(string path, string key, KeyValuePair<string, string>[] signed, object? unsigned, string? accountSecret = null)
    {
        Path = path;
        // Values alone are signed, not names: usrId 7 and count 1 with rnd 5 and key test-key give
        // "7-1-5-test-key".
        string text = string.Concat(signed.Select(field => field.Value + "-")) + string.Create(CultureInfo.InvariantCulture, $"{Rnd}-{key}");
        Fields = new([.. signed, .. FieldsOf(unsigned), .. FieldsOf(new { rnd = Rnd, nV = 259, bV = "1.0.0", lV = 1 })])
        {
            ["hash"] = accountSecret == null ? Md5(text) : HmacMd5(accountSecret, text),
        };
    }

    public string Path { get; }
    public int Rnd { get; } = Random.Shared.Next();
    public Dictionary<string, string> Fields { get; }

    public static Request LogIn(string key, string guid, string socialId = "", string token = "") => new(
        "User/GetOrCreate.php",
        key,
        FieldsOf(new { guid, userLocalTime = "2027-01-04 01:00:00" }),
        new { platform = "Android", platformSocialId = socialId, platformToken = token, canCreate = 1, canUpdateIds = 1 });

    /// <summary>
    /// Property order becomes signing order, so an anonymous object must list its fields as the
    /// server expects them. Null gives no fields, and a null value an empty one.
    /// </summary>
    public static KeyValuePair<string, string>[] FieldsOf(object? values) =>
        [.. values?.GetType().GetProperties().Select(field => KeyValuePair.Create(field.Name, Convert.ToString(field.GetValue(values), CultureInfo.InvariantCulture) ?? "")) ?? []];

    public static string Md5(string text) => ProtocolDigest.Md5(text);

    static string HmacMd5(string secret, string text) => ProtocolDigest.HmacMd5(secret, text);

    public Request With(string field, string value)
    {
        // The hash is not computed again, so changing a signed field breaks the signature and
        // changing an unsigned one does not.
        Fields[field] = value;
        return this;
    }
}
