using System.Runtime.Serialization;
using Vornex.Foundation;
using Vornex.Foundation.Json;
using Vornex.Model.Balance;
using Vornex.Model.Parts;
using Vornex.Model.Rewards;

namespace Vornex.Model.Progression;

/// <summary>How a player progresses: levels, leagues, the starting kit and the two score chests.</summary>
public sealed partial class UserProgress
{
    // An empty table until the balance loads, so that a lookup made before it answers no slots instead of failing.
    public static UserProgress Data { get; private set; } = new();

    /// <summary>The level table, in the document's order.</summary>
    [JsonIgnore]
    public Dictionary<int, LevelEntry> LevelEntry { get; private set; } = [];

    [JsonIgnore]
    public SortedDictionary<int, LeagueSettings> Leagues { get; private set; } = [];

    [JsonIgnore]
    public Dictionary<TankPartTier, int> PartTierCompensationCoins { get; private set; } = [];

    public Reward InitialReward { get; private set; } = new();
    public int[] InitialQuestIds { get; init; } = [];

    /// <summary>The seconds of a chest's wait that one gem buys.</summary>
    public int OneGemChestSeconds { get; init; }

    public int FreeChestSpeedUpCount { get; init; }
    public IntRange BattleTrophyRange { get; init; } = new();

    public ChestType WinChestType { get; init; }
    public int WinChestCooldownHours { get; init; }
    public int MaxWinChests { get; init; }
    public int WinChestScore { get; init; }

    public ChestType MvpChestType { get; init; }
    public int MvpChestCooldownHours { get; init; }
    public int MaxMvpChests { get; init; }
    public int MvpChestScore { get; init; }

    public string[] DebugMenuDeviceIds { get; init; } = [];
    public string[] ConsoleDeviceIds { get; init; } = [];

    // These three travel after the other members when a table is written; the game only reads the table, and a reader takes any order.
    [JsonProperty(nameof(LevelEntry))]
    Dictionary<string, LevelEntry> LevelEntryDeserializer
    {
        get => JsonMap.ToTextKeys(LevelEntry);
        set => LevelEntry = JsonMap.FromTextKeys<int, LevelEntry>(value);
    }

    [JsonProperty(nameof(Leagues))]
    Dictionary<string, LeagueSettings> LeaguesDeserializer
    {
        get => JsonMap.ToTextKeys(Leagues);
        set => Leagues = new(JsonMap.FromTextKeys<int, LeagueSettings>(value));
    }

    // Tiers travel by number everywhere else; the progression table writes these keys back as the tier names it ships with,
    // so that a table written out reads as the one it came from.
    [JsonProperty(nameof(PartTierCompensationCoins))]
    Dictionary<string, int> PartTierCompensationCoinsDeserializer
    {
        get => JsonMap.ToTextKeys(PartTierCompensationCoins, memberNames: true);
        set => PartTierCompensationCoins = JsonMap.FromTextKeys<TankPartTier, int>(value);
    }

    public static void Load(string json) => Data = GameJson.Deserialize<UserProgress>(json);

    // The level and league lookups walk every row, and a new player's kit and part badges read the starting reward.
    [OnDeserialized]
    void RefuseEmptyRows(StreamingContext context)
    {
        if (InitialReward is null || LevelEntry.Values.Any(row => row is null) || Leagues.Values.Any(row => row is null))
            throw new JsonSerializationException("The progression table lists an empty level or league, or no initial reward");
    }

    public void ImportLevelExp(IReadOnlyDictionary<int, LevelEntry> levels) => LevelEntry = new(levels);

    public void ImportInitialReward(Reward reward) => InitialReward = reward;
}
