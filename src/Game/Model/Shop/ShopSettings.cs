using System.Runtime.Serialization;
using Vornex.Engine.Maths;
using Vornex.Foundation.Json;

namespace Vornex.Model.Shop;

/// <summary>What the shop sells for gems, and how it is laid out.</summary>
public sealed class ShopSettings
{
    public static ShopSettings Data { get; private set; } = new();

    /// <summary>The gem price of each ticket pack by its number of tickets, in display order.</summary>
    [JsonIgnore]
    public Dictionary<int, int> BattleTicketGemPrices = [];

    // The server's schedule of bundles.
    public int BundleActiveHours;
    public int BundleRepeatDays;
    public int BundleNotificationHours;
    public int BundleReminderHours;

    /// <summary>The missing coins that one gem pays for.</summary>
    public int GemToCoins;

    public ShopGroup[] GroupOrder = [];
    public CoinPack[] CoinPacks = [];

    [JsonProperty(nameof(BattleTicketGemPrices))]
    Dictionary<string, int> BattleTicketGemPricesDeserializer
    {
        get => JsonMap.ToTextKeys(BattleTicketGemPrices);
        set => BattleTicketGemPrices = JsonMap.FromTextKeys<int, int>(value);
    }

    public static void Load(string json) => Data = GameJson.Deserialize<ShopSettings>(json);

    // The shop lays out its tabs and its coin cards from these two lists.
    [OnDeserialized]
    void RefuseEmptyLists(StreamingContext context)
    {
        if (GroupOrder is null || CoinPacks is null || Array.Exists(CoinPacks, pack => pack is null))
            throw new JsonSerializationException("The shop settings list no group order or no coin packs, or an empty coin pack");
    }

    /// <summary>The gems that stand in for so many missing coins.</summary>
    public static int GetConversionGemPrice(int coins) => Mathf.CeilToInt((float)coins / Data.GemToCoins);

    public static BattleTicketPack[] GetBattleTicketPacks() =>
        [.. Data.BattleTicketGemPrices.Select((pack, index) => new BattleTicketPack(index, pack.Key, pack.Value))];
}
