namespace Vornex.Model.Shop;

/// <summary>Coins sold for gems. The id is also the key of the pack's name.</summary>
public sealed record CoinPack
{
    public CoinPack() : this("", "", 0, 0)
    {
    }

    public CoinPack(string id, string icon, int coins, int costGems) => (Id, Icon, Coins, CostGems) = (id, icon, coins, costGems);

    public string Id;
    public string Icon;
    public int Coins;
    public int CostGems;

    public string GetAnalyticsName() => Id;
}
