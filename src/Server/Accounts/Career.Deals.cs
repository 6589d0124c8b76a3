/*
 * Rolls the daily deals and sells them. RenewDeals fills all slots once the day is over, calling
 * RollDeal with the deals made so far, so that each knows its slot and avoids repeated parts.
 * BuyDeal then sells a deal once, from the slots that the player's level has opened.
 */
using Vornex.Server.Tables;
using Vornex.Server.Wire;

namespace Vornex.Server.Accounts;

public sealed partial class Career
{
    /// <summary>
    /// Kept on the career and not in the account, so it is not stored.
    /// </summary>
    bool _haveDealsJustChanged;

    internal Loot BuyDeal(int index, bool canConvertGems)
    {
        // An index that was chosen before midnight would buy something that the player has never seen.
        Refusal.Unless(!_haveDealsJustChanged && index < Progress.SlotsAt(Account.Level, level => level.BonusDailyDealSlots));
        // A negative index or one past the end gives null, which the next check refuses.
        var deal = Account.Deals.ElementAtOrDefault(index);
        Refusal.Unless(deal is { IsBought: false });

        // A rolled deal has at most one price above zero, and a video deal has none.
        PayGems(deal.GemCost);
        PayCoins(deal.CoinCost, canConvertGems);
        Account.Deals[index] = deal with { IsBought = true };
        return Grant(deal.Item);
    }

    /// <summary>Rolls the locked slots too, so that a new level shows its deal at once.</summary>
    void RenewDeals()
    {
        if (Account.NextDealsAt > Now)
            return;

        List<Deal> deals = [];
        // The highest possible level counts every slot that any level opens.
        int slots = Progress.SlotsAt(int.MaxValue, level => level.BonusDailyDealSlots);
        while (deals.Count < slots)
            deals.Add(RollDeal(deals));

        Account.Deals = [.. deals];
        Account.NextDealsAt = Now + Cycle.Days.LeftAt(Now);
        _haveDealsJustChanged = true;
    }

    Deal RollDeal(List<Deal> earlier)
    {
        // The number of earlier deals is the index of the slot being rolled, so SlotWeights needs
        // an entry for each slot.
        var row = _random.PickWeighted([.. _balance.Deals.Details.Where(CanOffer)], row => row.SlotWeights[earlier.Count]);
        var item = row.Item.PartTier is { } tier ? RollDealCards(tier, earlier) : row.Item;
        if (row.CountProbabilities != null)
            item = item with { Count = _random.PickWeighted(row.CountProbabilities) };

        if (row.Type == DealKind.Ads)
            return new(row.Type, item);

        // A row without prices must be for a chest, which then costs its gem price in the player's
        // league.
        var cost = row.CostProbabilities != null
            ? _random.PickWeighted(row.CostProbabilities, cost => cost.Value)
            : new(ItemKind.Gems, _balance.Chests[item.ChestType!.Value].Leagues[Account.League].PriceGems, 1);
        double discount = row.MultiplierProbabilities != null ? _random.PickWeighted(row.MultiplierProbabilities) : 1;
        // Rounded up: 3 items at 15 with a multiplier of 0.5 come to 22.5 and cost 23.
        int price = (int)Math.Ceiling(cost.Item * item.Count * discount);
        return cost.Currency == ItemKind.Gems ? new(row.Type, item, GemCost: price) : new(row.Type, item, CoinCost: price);
    }

    /// <summary>
    /// PartsOnOffer falls back to a lower tier when one is empty, so the first part's tier tells
    /// whether this tier really has parts.
    /// </summary>
    bool CanOffer(DealRow row) => row.Item.PartTier is { } tier
        ? PartsOnOffer(tier)[0].Tier == tier
        : row.Item.ChestType != ChestKind.Commander || AreCommandersUnlocked;

    /// <summary>
    /// A part repeats only when earlier deals already cover all that are on offer.
    /// </summary>
    LootLine RollDealCards(PartTier tier, List<Deal> earlier)
    {
        var parts = PartsOnOffer(tier);
        var unoffered = Array.FindAll(parts, part => earlier.All(deal => deal.Item.PartType != part.Type));
        int count = _random.PickWeighted(_balance.Deals.LeaguePartCounts[tier][Account.League - 1], count => count.Value).Key;
        return new(ItemKind.TankPart, count, _random.Pick(unoffered.Length > 0 ? unoffered : parts).Type);
    }
}
