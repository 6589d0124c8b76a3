using Vornex.Foundation.Json;

namespace Vornex.Backend;

/// <summary>Where the servers are and which balance set is current. It travels as a balance table.</summary>
public sealed class AppVersioning
{
    /// <summary>The record in force. The balance pipeline sets it before anything else reads it.</summary>
    public static AppVersioning Data { get; set; } = null!;

    public string ServerHost { get; set; } = "";
    public string BalanceHost { get; set; } = "";
    public bool IsBalanceByRequest { get; set; }
    public int BalanceVersion { get; set; }
    public string? BalanceHash { get; set; }

    [JsonIgnore]
    public Dictionary<AppPlatform, Platform> Platforms { get; } = [];

    /// <summary><see cref="Platforms"/> by exact member name; the JSON reader alone would also take numbers and any letter case.</summary>
    [JsonProperty(nameof(Platforms), NullValueHandling = NullValueHandling.Ignore)]
    public Dictionary<string, Platform> PlatformsDeserializer
    {
        get
        {
            Dictionary<string, Platform> byName = [];
            foreach (var (platform, gate) in Platforms)
                byName.Add(platform.ToString(), gate);
            return byName;
        }
        set
        {
            Platforms.Clear();
            foreach (var (name, gate) in value)
                Platforms.Add(ParsePlatform(name), gate);
        }
    }

    public static AppVersioning Deserialize(string json) => GameJson.Deserialize<AppVersioning>(json);

    public static void Load(string json) => Data = Deserialize(json);

    static AppPlatform ParsePlatform(string name) =>
        Enum.IsDefined(typeof(AppPlatform), name) ? Enum.Parse<AppPlatform>(name) : throw new FormatException($"Unknown platform: {name}");

    /// <summary>What the server demands of one platform's builds.</summary>
    public sealed class Platform
    {
        public int MinNetworkVersion { get; set; }
        public string? MinBuildVersion { get; set; }
        public bool IsTechnicalWorks { get; set; }
    }
}
