using System.Runtime.Serialization;
using Vornex.Model.Account;
using Vornex.Model.Balance;
using Vornex.Model.Clocks;
using Vornex.Model.Rewards;

namespace Vornex.Model.Shop;

/// <summary>One of the offers that the server rolls for the player each day.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class DailyDeal(DailyDealType type, RewardItem item, int coinCost, int gemCost, bool isBought)
{
    const int UnpayablePrice = int.MaxValue;

    static Deadline _nextDealTime;

    public DailyDeal() : this(DailyDealType.Part, new RewardItem(), 0, 0, false)
    {
    }

    // Empty, not null, before the first record with deals, since the shop, the commander panel and a deal's purchase all walk it.
    /// <summary>Today's deals. The server knows a deal by its position here.</summary>
    public static DailyDeal[] ActiveDeals { get; set; } = [];

    public static float NextSecondsRemaining
    {
        get => _nextDealTime.SecondsRemaining;
        set => _nextDealTime = Deadline.In(value);
    }

    [JsonProperty] public readonly DailyDealType Type = type;
    [JsonProperty] public readonly RewardItem Item = item;
    [JsonProperty] public readonly int CoinCost = coinCost;
    [JsonProperty] readonly int GemCost = gemCost;
    [JsonProperty] public readonly bool IsBought = isBought;

    // The shop, the commander panel and the price all read the item of every deal.
    [OnDeserialized]
    void RefuseMissingItem(StreamingContext context)
    {
        if (Item is null)
            throw new JsonSerializationException("A daily deal has no item");
    }

    /// <summary>False for a chest that the catalogue cannot price, which the shop should leave out.</summary>
    public bool IsForSale => GetGemCost() != UnpayablePrice;

    /// <summary>A chest without a price of its own costs what the shop asks in the player's league.</summary>
    public int GetGemCost()
    {
        if (GemCost > 0)
            return GemCost;
        if (Type != DailyDealType.Chest)
            return 0;

        return Chest.GetLeague(Item.ChestType ?? ChestType.None, User.Current.League)?.PriceGems ?? UnpayablePrice;
    }
}
