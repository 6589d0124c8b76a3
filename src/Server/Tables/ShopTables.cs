using Vornex.Server.Wire;

namespace Vornex.Server.Tables;

internal sealed record ShopTable(
    Dictionary<int, int> BattleTicketGemPrices, int BundleActiveHours, int BundleRepeatDays, int GemToCoins, CoinPackRow[] CoinPacks);

internal sealed record CoinPackRow(int Coins, int CostGems);

internal sealed record GemPackGroupRow(GemPackRow[] Packs);

internal sealed record GemPackRow(
    int Id, string ProductId, int Gems,
    bool IsOneTime = false, int PayerSkipDays = 0, int NonPayerSkipDays = 0, int RepeatDays = 0, int HoursAvailable = 0);

internal sealed record BundleRow(int Id, string ProductId, int League, Loot Reward);

/// <param name="LeaguePartCounts">By tier and then by league: the weight of each card count.</param>
internal sealed record DealTable(Dictionary<PartTier, Dictionary<int, int>[]> LeaguePartCounts, DealRow[] Details);

/// <param name="CostProbabilities">The price of one item. A chest deal without any costs what the chest does.</param>
/// <param name="MultiplierProbabilities">A discount on the whole price.</param>
internal sealed record DealRow(
    DealKind Type,
    LootLine Item,
    int[] SlotWeights,
    Weighted<int>[]? CountProbabilities = null,
    Weighted<double>[]? MultiplierProbabilities = null,
    DealCost[]? CostProbabilities = null);

internal sealed record DealCost(ItemKind Currency, int Item, double Value);
