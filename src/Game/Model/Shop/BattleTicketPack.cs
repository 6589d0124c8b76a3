namespace Vornex.Model.Shop;

/// <summary>One card of the ticket shop: <paramref name="PackCount"/> tickets for <paramref name="PackPrice"/> gems.</summary>
public sealed record BattleTicketPack(int PackIndex, int PackCount, int PackPrice, string PackIcon = "tickets");
