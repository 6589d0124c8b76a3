using System.Security.Cryptography;
using System.Text;

namespace Vornex.Server;

/// <summary>The reward server's codes and keys, from content/sdk/rewards.txt, and the codes spent, in the data folder.</summary>
internal sealed class RewardDesk
{
    readonly Dictionary<string, Dictionary<string, int>> _codes = new(StringComparer.OrdinalIgnoreCase);
    readonly string _spentFile, _profilesFile;
    readonly Lock _lock = new();

    public RewardDesk(string contentFolder, string dataFolder)
    {
        (_spentFile, _profilesFile) = (Path.Combine(dataFolder, "spent-codes.json"), Path.Combine(dataFolder, "profiles.json"));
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

    public static string Digest(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes(text)));

    /// <summary>Null and the server's error, or the rewards; a code is spent by the first redemption.</summary>
    public (Dictionary<string, int>? Rewards, string? Error) Redeem(string code)
    {
        lock (_lock)
        {
            if (!_codes.TryGetValue(code, out var rewards))
                return (null, "WRONG_CODE");

            var spent = ServiceFiles.Read<HashSet<string>>(_spentFile);
            if (!spent.Add(code.ToUpperInvariant()))
                return (null, "CODE_USED");

            ServiceFiles.Write(_spentFile, System.Text.Json.JsonSerializer.Serialize(spent));
            return (rewards, null);
        }
    }

    public string StoreProfile(string contents)
    {
        lock (_lock)
        {
            var profiles = ServiceFiles.Read<Dictionary<string, string>>(_profilesFile);
            string id = Guid.NewGuid().ToString("N")[..12];
            profiles[id] = contents;
            ServiceFiles.Write(_profilesFile, System.Text.Json.JsonSerializer.Serialize(profiles));
            return id;
        }
    }

    public string? Profile(string id)
    {
        lock (_lock)
            return ServiceFiles.Read<Dictionary<string, string>>(_profilesFile).GetValueOrDefault(id);
    }
}
