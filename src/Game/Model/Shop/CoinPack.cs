namespace Vornex.Model.Shop;

/// <summary>Coins sold for gems. The id is also the key of the pack's name.</summary>
public sealed record CoinPack(string Id, string Icon, int Coins, int CostGems)
{
    public CoinPack() : this("", "", 0, 0)
    {
    }

    public string GetAnalyticsName() => Id;
}
