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
    [JsonIgnore] public Dictionary<int, LevelEntry> LevelEntry = [];

    [JsonIgnore] public SortedDictionary<int, LeagueSettings> Leagues = [];

    [JsonIgnore] public Dictionary<TankPartTier, int> PartTierCompensationCoins = [];

    public Reward InitialReward = new();
    public int[] InitialQuestIds = [];

    /// <summary>The seconds of a chest's wait that one gem buys.</summary>
    public int OneGemChestSeconds;

    public int FreeChestSpeedUpCount;
    public IntRange BattleTrophyRange = new();

    public ChestType WinChestType;
    public int WinChestCooldownHours;
    public int MaxWinChests;
    public int WinChestScore;

    public ChestType MvpChestType;
    public int MvpChestCooldownHours;
    public int MaxMvpChests;
    public int MvpChestScore;

    public string[] DebugMenuDeviceIds = [];
    public string[] ConsoleDeviceIds = [];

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
        set => PartTierCompensationCoins = OnlyTiers(JsonMap.FromTextKeys<TankPartTier, int>(value));
    }

    // A number is read as a tier only when some tier has it: the shared reader would keep any number as a tier of its own.
    static Dictionary<TankPartTier, int> OnlyTiers(Dictionary<TankPartTier, int> coins) =>
        coins.Keys.All(Enum.IsDefined)
            ? coins
            : throw new JsonSerializationException("The progression table pays compensation for a tier that does not exist");

    public static void Load(string json) => Data = GameJson.Deserialize<UserProgress>(json);

    // The level and league lookups walk every row, and a new player's kit and part badges read the starting reward.
    [OnDeserialized]
    void RefuseEmptyRows(StreamingContext context)
    {
        if (InitialReward is null || LevelEntry.Values.Any(row => row is null) || Leagues.Values.Any(row => row is null))
            throw new JsonSerializationException("The progression table lists an empty level or league, or no initial reward");
    }

    // The table's own map is refilled, so that whoever holds it sees the imported rows.
    public void ImportLevelExp(IReadOnlyDictionary<int, LevelEntry> levels)
    {
        KeyValuePair<int, LevelEntry>[] rows = [.. levels];
        LevelEntry.Clear();
        foreach (var (level, row) in rows)
            LevelEntry.Add(level, row);
    }

    public void ImportInitialReward(Reward reward) => InitialReward = reward;
}
