namespace Vornex.Model.Shop;

/// <summary>One card of the ticket shop: <see cref="PackCount"/> tickets for <see cref="PackPrice"/> gems.</summary>
public sealed record BattleTicketPack
{
    public BattleTicketPack(int packIndex, int packCount, int packPrice) =>
        (PackIndex, PackCount, PackPrice) = (packIndex, packCount, packPrice);

    public string PackIcon = "tickets";
    public int PackIndex;
    public int PackCount;
    public int PackPrice;
}
