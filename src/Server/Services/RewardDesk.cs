using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;
using Vornex.Realtime.Wire;
using Vornex.Server.Storage;

namespace Vornex.Server.Services;

/// <summary>
/// The reward server's codes and keys, from content/sdk/rewards.txt; the codes spent and the profiles stored are rows of the
/// database. The stores may be used inside a job only.
/// </summary>
internal sealed class RewardDesk
{
    public const int MaxCodeLength = 64, MaxProfileIdLength = 32;

    /// <summary>A profile is a small document of the player's; the layer sends it form-encoded, which may triple its length.</summary>
    public const int MaxProfileLength = 16 * 1024, MaxProfileBodyBytes = 3 * MaxProfileLength + 64;

    /// <summary>Each write stores a new profile, so one sender keeps its newest ones, and the server its newest of all.</summary>
    public const int ProfilesPerSender = 50, ProfilesKept = 5000;

    readonly Dictionary<string, Dictionary<string, int>> _codes = new(StringComparer.OrdinalIgnoreCase);
    readonly SqliteConnection _db;
    readonly CappedTable _profiles;

    public RewardDesk(string contentFolder, SqliteConnection db)
    {
        _db = db;
        _profiles = new(db, "profiles", ProfilesPerSender, ProfilesKept);
        string file = Path.Combine(contentFolder, "sdk", "rewards.txt");
        foreach (string line in File.Exists(file) ? File.ReadAllLines(file) : [])
        {
            if (line.Split(' ', 2, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) is not [var name, var value]
                || name.StartsWith('#'))
                continue;

            if (name == "key")
                Key = value;
            else if (name == "screenshot_key")
                ScreenshotKey = value;
            else
                _codes[name] = value.Split(',').Select(part => part.Split('=')).Where(pair => pair.Length == 2)
                    .ToDictionary(pair => pair[0].Trim(), pair => int.Parse(pair[1], System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    public string Key { get; } = "";
    public string ScreenshotKey { get; } = "";

    public static string Digest(string text) => ProtocolDigest.Md5(text, Encoding.ASCII);

    /// <summary>Whether the signature is the digest of the key and the signed text, compared in constant time.</summary>
    public static bool IsSigned(string key, string signature, string signed) => key != "" &&
        CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(signature), Encoding.ASCII.GetBytes(Digest(key + signed)));

    /// <summary>Null and the server's error, or the rewards; a code is spent by the first redemption.</summary>
    public (Dictionary<string, int>? Rewards, string? Error) Redeem(string code, long now)
    {
        if (!_codes.TryGetValue(code, out var rewards))
            return (null, "WRONG_CODE");

        return Spend(code, now) ? (rewards, null) : (null, "CODE_USED");
    }

    public string StoreProfile(string sender, string contents)
    {
        string name = Guid.NewGuid().ToString("N")[..12];
        _profiles.Add("INSERT INTO profiles (name, sender, contents) VALUES (@name, @sender, @contents)", sender,
            ("@name", name), ("@sender", sender), ("@contents", contents));
        return name;
    }

    public string? Profile(string name) => _db.Scalar<string>("SELECT contents FROM profiles WHERE name = @name", ("@name", name));

    /// <summary>Takes a code spent before the database kept them.</summary>
    public void ImportSpent(string code, long now)
    {
        if (code.Length <= MaxCodeLength)
            Spend(code, now);
    }

    /// <summary>Takes a profile stored before the database kept them, under its id, as long as it is within the limits.</summary>
    public void ImportProfile(string name, string contents)
    {
        if (name.Length is > 0 and <= MaxProfileIdLength && contents.Length <= MaxProfileLength)
            _db.Run("INSERT OR IGNORE INTO profiles (name, sender, contents) VALUES (@name, '', @contents)", ("@name", name), ("@contents", contents));
    }

    bool Spend(string code, long now) =>
        _db.Run("INSERT OR IGNORE INTO spent_codes VALUES (@code, @now)", ("@code", code.ToUpperInvariant()), ("@now", now)) > 0;
}
